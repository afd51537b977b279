/*
 * Runs the catalogue's cleaning services through StoreServicesManager against a store with boxes
 * and dirt. AddManagers adds the manager to the store's own, and each test makes a mess, buys a
 * service and checks both the store and the save. Dirt spreads with the seconds that RunSeconds
 * plays, while a service's week is measured on the game clock, which moves only by HandleNextDay.
 */
using Glimmerhaven.Content.Catalogues;
using Glimmerhaven.Game.Core.Calendar;
using Glimmerhaven.Game.Missions.PaidServices;
using Glimmerhaven.Game.Missions.Progression;
using Glimmerhaven.Game.Store.Boxes;

namespace Glimmerhaven.Tests.Game.Missions.PaidServices;

/// <summary>The services that tidy the store, as the shop sells them, in a store whose game clock stands still.</summary>
public sealed class StoreServicesTests : StoreTest
{
    private static CleaningServices Offered => CleaningServices.Current;

    private static StoreServicesManager Manager => StoreServicesManager.Instance;

    [Fact]
    public void Box_collection_takes_every_empty_box_and_leaves_those_with_goods()
    {
        Store.Environment.LoadCardboxes();
        Cardbox full = Store.BoxOf(Store.Cereal, 3, new Vector3(1, 0.2f, 1));
        Store.BoxOf(Store.Milk, 0, new Vector3(-1, 0.2f, 1));
        Store.BoxOf(Store.Crisps, 0, new Vector3(-1, 0.2f, -1));

        Manager.RunService(Offered.StoreBoxes);
        Saver.SaveData();

        Assert.Equal([full], Store.Environment.GetAllCardboxes());
        // The collected boxes leave the environment's list at once, but their nodes are looked for
        // only after 0.3 seconds, to give them time to go.
        RunSeconds(0.3f);
        Assert.Single(World.Scenes.Roots.SelectMany(root => root.GetAllInChildren<CardboxGeneral>()));
        StartAgain();
        Assert.Equal([3], Saver.LoadCardboxes().Select(box => box.ProductsNumber));
    }

    [Fact]
    public void Floor_polish_cleans_the_floor_for_good_and_the_dirt_then_spreads_again()
    {
        Store.Environment.StartStoreDirt();
        RunSeconds(20.1f);
        Assert.True(Dirt > 2);

        Manager.RunService(Offered.StoreFloor);
        Assert.Equal(0, Dirt);
        Assert.Equal((0, 0), (Saver.LoadBlots().Count, Saver.LoadTrash().Count));
        Assert.Equal(StoreService.UsedUntilNextMissionKey, Offered.StoreFloor.GetInvalidDescriptionKey());

        RunSeconds(10.1f);
        Assert.True(Dirt > 0);
    }

    [Fact]
    public void The_weekly_crew_keeps_the_floor_clean_through_a_restart_until_its_week_is_out()
    {
        // Comes before the purchase because RunService refuses a service above the player's level;
        // the modifier is left out so the gain is exactly 200.
        PlayerStatsController.Instance.GainXP(200, useModifier: false);
        Store.Environment.StartStoreDirt();
        RunSeconds(10.1f);

        Manager.RunService(Offered.CleaningCrew);
        Assert.True(Manager.IsServiceActive(Offered.CleaningCrew));
        Assert.Equal(0, Dirt);
        RunSeconds(30);
        Assert.Equal(0, Dirt);

        StartAgain();
        Manager.Init();
        // A restart does not set the dirt spreading by itself. Without this call the floor would
        // stay clean even if the crew had not been resumed, and the check would prove nothing.
        Store.Environment.StartStoreDirt();
        RunSeconds(30);
        Assert.Equal(0, Dirt);
        // More than a minute has been played, yet the full 7 days remain, as the game clock has
        // not moved.
        Assert.Equal(new GameTimeSpan(7, 0), Manager.GetServiceTimeLeft(Offered.CleaningCrew));

        GameTimeManager clock = GameTimeManager.Instance;
        // Eight days pass the seven of the service whatever the hour. The frames that follow let
        // the manager stop the crew and the dirt come back.
        for (int day = 0; day < 8; day++)
            clock.HandleNextDay();
        RunSeconds(10.1f);
        Assert.False(Manager.IsServiceActive(Offered.CleaningCrew));
        Assert.True(Dirt > 0);
    }

    /// <summary>The stains and pieces of litter on the store's floor.</summary>
    private int Dirt => Store.Blots.Blots.Count + Store.Trash.Pieces.Count;

    protected override void AddManagers()
    {
        base.AddManagers();
        Spawn(new StoreServicesManager { Services = Offered.All });
    }
}
