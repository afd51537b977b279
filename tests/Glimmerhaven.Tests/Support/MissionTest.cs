using Glimmerhaven.Content.Catalogues;
using Glimmerhaven.Content.Interface.Builders;
using Glimmerhaven.Content.Interface.Screens;
using Glimmerhaven.Engine.Canvas;
using Glimmerhaven.Game.Core.Calendar;
using Glimmerhaven.Game.Missions.Cars;
using Glimmerhaven.Game.Missions.Levels;
using Glimmerhaven.Game.Missions.Objectives;
using Glimmerhaven.Game.Missions.Quests;
using Glimmerhaven.Game.UI.Screens;

namespace Glimmerhaven.Tests.Support;

/// <summary>
/// The base of tests of the missions' rules: the save, the mission screens, the map and the camera, three cars with 0, 30 and 60 seconds of
/// bonus, and a quest manager over the quests that a test builds, without the rest of the game.
/// </summary>
public abstract class MissionTest : SaveTest
{
    private protected static readonly Template<Node> CarModel = new("Car", node => node);

    private protected CarStoreElementSO Starter { get; private set; } = null!;

    private protected CarStoreElementSO Van { get; private set; } = null!;

    private protected CarStoreElementSO Truck { get; private set; } = null!;

    private protected List<PlayerObjective> Raised { get; } = [];

    private protected static QuestManager Manager => QuestManager.Instance;

    private protected static CarController Cars => CarController.Instance;

    private protected static UIController Screens => UIController.Instance;

    /// <summary>Where leaving a place without a mission brings the player.</summary>
    private protected Node Home { get; private set; } = null!;

    /// <summary>A level with a start, a car spot and the named layers, each holding this many children.</summary>
    private protected static Template<Level> LevelOf(params (string Name, int Count)[] layers) => new("Level", root =>
        {
            Node start = root.Child("Start", new Vector3(2, 0, 3));
            Node car = root.Child("Car spot", new Vector3(-4, 0, 0));
            return root.Add(
                new Level
                {
                    _playerStartLocation = start,
                    _carSpawnLocation = car,
                    _levelLayersPrecursor =
                    [
                        .. layers.Select(layer =>
                        {
                            Node node = root.Child(layer.Name);
                            for (int i = 0; i < layer.Count; i++)
                                node.Child($"{layer.Name} {i + 1}");
                            return new LevelLayer(layer.Name, node);
                        }),
                    ],
                }
            );
        });

    protected override void AddManagers()
    {
        Raised.Clear();
        Channels.Current.Objectives.RegisterListener(Raised.Add);
        Element canvas = new Node("Scene").Canvas("Interface");
        Home = new Node("Home", null) { Position = new Vector3(0, 0, -8) };
        Spawn(
            new UIController
            {
                _screensArray =
                [
                    .. MissionScreens.Build(canvas, Home),
                    new UIScreenReference { uiScreen = MissionMapScreen.Build(canvas) },
                    new UIScreenReference { uiScreen = PhotoModeScreen.Build(canvas) },
                ],
            }
        );
        Spawn(new GameTimeManager { _gameData = WorkingDay.Hours, _timeMultiplier = 0 });
        Starter = new()
        {
            CarID = "Starter",
            NameKey = "CAR",
            CarPrefab = CarModel,
        };
        Van = new()
        {
            CarID = "Van",
            NameKey = "CAR",
            CarPrefab = CarModel,
            MissionExtraTimeSeconds = 30,
        };
        Truck = new()
        {
            CarID = "Truck",
            NameKey = "CAR",
            CarPrefab = CarModel,
            MissionExtraTimeSeconds = 60,
        };
        Spawn(
            new CarController
            {
                _cars = [Starter, Van, Truck],
                _initialCar = Starter,
                _newCarSelectedEvent = Channels.Current.NewCarSelected,
            }
        );
        Node quests = new("Quests");
        Spawn(
            new QuestManager
            {
                _levelHolder = new Node("Levels", null) { Position = new Vector3(100, 0, 0) },
                _quests = BuildQuests(quests),
                _questNameEvent = Channels.Current.QuestName,
                _objectiveEvent = Channels.Current.Objectives,
                _levelTimerEventChannel = Channels.Current.LevelTimer,
                _newCarSelectedEvent = Channels.Current.NewCarSelected,
            }
        );
    }

    /// <summary>The quests of the test, on nodes under the root.</summary>
    private protected abstract Quest[] BuildQuests(Node root);

    /// <summary>Gives the car to the player and drives it.</summary>
    private protected static void Drive(CarStoreElementSO car)
    {
        Cars.UnlockCar(car);
        Cars.SelectCar(car);
    }
}
