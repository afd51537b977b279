/*
 * Checks which cars CarController holds as owned and selected, how both survive a save and a
 * restart, when a choice is announced, and how the shop words a car's extra time. The tests act on
 * the controller, save, start the game again and compare the new controller with what was saved.
 * The starter car is owned and driven without any call for it, which the other tests rely on.
 */
using Glimmerhaven.Content.Catalogues;
using Glimmerhaven.Content.Texts;
using Glimmerhaven.Game.Core.Saving;
using Glimmerhaven.Game.Missions.Cars;
using Glimmerhaven.Game.Missions.Quests;

namespace Glimmerhaven.Tests.Game.Missions;

public sealed class CarControllerTests : MissionTest
{
    public CarControllerTests()
    {
        StartGame();
        RunFrames();
    }

    /// <summary>
    /// The cars need no missions.
    /// </summary>
    private protected override Quest[] BuildQuests(Node root) => [];

    [Fact]
    public void A_fresh_save_owns_and_drives_the_initial_car_and_keeps_it_after_a_restart()
    {
        Assert.Same(Starter, Cars.GetSelectedCar());
        Saver.SaveData();
        StartGame();
        RunFrames();

        // The order is that of GetCars: Starter, Van, Truck.
        Assert.Equal([true, false, false], Cars.GetCars().Select(Cars.IsCarOwned));
        Assert.True(Cars.IsCarSelected(Starter));
    }

    [Fact]
    public void Three_cars_owned_with_the_second_driven_come_back_as_they_were()
    {
        // Unlocking must come first, since SelectCar refuses a car that is not owned.
        Cars.UnlockCar(Van);
        Cars.UnlockCar(Truck);
        Cars.SelectCar(Van);
        Saver.SaveData();
        StartGame();
        RunFrames();

        Assert.Equal(
            ["Starter", "Van", "Truck"],
            Saver
                .GetData<List<string>>(CarController.TableName, CarController.EntryID, CarController.OwnedCarsValueID)
                .Value
        );
        Assert.Same(Van, Cars.GetSelectedCar());
    }

    private const string TableName = CarController.TableName;
    private const string EntryID = CarController.EntryID;
    private const string OwnedCarsValueID = CarController.OwnedCarsValueID;
    private const string SelectedCarValueID = CarController.SelectedCarValueID;

    [Fact]
    public void Saved_names_of_no_car_stay_owned_and_select_nothing_so_the_initial_car_is_driven()
    {
        // Written over what the controller puts in the save.
        DataSaver.OnDataSave.Add(() =>
        {
            // "Gone" names no car, and "Van" is listed twice.
            Saver.SetData(TableName, EntryID, OwnedCarsValueID, new List<string> { "Gone", "Van", "Van" });
            Saver.SetData(TableName, EntryID, SelectedCarValueID, "Gone");
        });
        Saver.SaveData();
        StartGame();
        RunFrames();
        // Saves what the controller made of the damaged values. The listener above no longer
        // writes after the restart, or its own list would come back.
        Saver.SaveData();

        // The unknown name is kept, the repeated Van is merged and the starter is added at the
        // end, since the controller falls back to it.
        Assert.Equal(
            ["Gone", "Van", "Starter"],
            Saver
                .GetData<List<string>>(CarController.TableName, CarController.EntryID, CarController.OwnedCarsValueID)
                .Value
        );
        Assert.Same(Starter, Cars.GetSelectedCar());
    }

    [Fact]
    public void Only_a_new_choice_of_an_owned_car_is_announced()
    {
        int announced = 0;
        Channels.Current.NewCarSelected.RegisterListener(() => announced++);

        // Three refusals in turn: the car is driven already, is not owned, and is owned already.
        // None of them announces anything, and neither does unlocking the truck.
        Assert.False(Cars.SelectCar(Starter));
        Assert.False(Cars.SelectCar(Truck));
        Assert.False(Cars.UnlockCar(Starter));
        Assert.True(Cars.UnlockCar(Truck));
        Assert.True(Cars.SelectCar(Truck));
        Assert.Equal(1, announced);
    }

    /// <summary>
    /// Seconds are divided by 60 and shown with at most one decimal: 100 / 60 = 1.67 gives 1.7, and
    /// 120 gives a plain 2. Zero has a text of its own without a number.
    /// </summary>
    [Theory]
    [InlineData(0, "No extra mission time")]
    [InlineData(90, "+1.5M\nExtra mission time")]
    [InlineData(120, "+2M\nExtra mission time")]
    [InlineData(100, "+1.7M\nExtra mission time")]
    public void The_shop_tells_the_extra_time_in_minutes(float seconds, string description)
    {
        // The description is put together from translated texts, so the game's table must be
        // started before it is asked for.
        World.Strings.Start(GameTexts.Table);
        RunFrames();
        CarStoreElementSO car = new()
        {
            CarID = "Any",
            NameKey = "CAR",
            MissionExtraTimeSeconds = seconds,
        };

        Assert.Equal(description, car.GetDescription());
    }
}
