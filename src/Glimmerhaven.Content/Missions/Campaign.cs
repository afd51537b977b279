using Glimmerhaven.Content.Interface;
using Glimmerhaven.Content.Places.Flat;
using Glimmerhaven.Content.Places.Home;
using Glimmerhaven.Content.Places.Motel;
using Glimmerhaven.Content.Props.People;
using Glimmerhaven.Engine.Physics;
using Glimmerhaven.Game.Cleaning.Interaction;
using Glimmerhaven.Game.Cleaning.Interaction.Simple;
using Glimmerhaven.Game.Cleaning.Props;
using Glimmerhaven.Game.Core;
using Glimmerhaven.Game.Core.Player;
using Glimmerhaven.Game.Missions.Arrows;
using Glimmerhaven.Game.Missions.Levels;
using Glimmerhaven.Game.Missions.Objectives;
using Glimmerhaven.Game.Missions.Quests;

namespace Glimmerhaven.Content.Missions;

/// <summary>
/// The missions in the order they open, each a quest on its own node with its objectives as children. A completed
/// mission shows the next on the map, and any mission with a place of its own, completed or failed, ends with the player at home.
/// </summary>
internal static partial class Campaign
{
    /// <summary>The manual steps of the first mission, which the hideout's lawyer, computer and car complete.</summary>
    internal sealed record Introduction(
        Quest Quest,
        ManualObjective Lawyer,
        ManualObjective Computer,
        ManualObjective Car
    );

    /// <summary>Builds every quest under the root; <paramref name="home"/> is where the player is brought back to.</summary>
    public static (Quest[] Quests, Introduction Introduction) Build(Node root, HideoutSpots home)
    {
        Introduction introduction = TalkToLawyer(root.Child("TalkToLawyerQuest"), home);
        Quest flat = QuietFlatQuest(root.Child("QuietFlatQuest"));
        Quest motel = MotelQuest(root.Child("Room12Quest"));
        Quest party = PartyHouseQuest(root.Child("PartyHouseQuest"));
        Quest lockUp = LockUpQuest(root.Child("LockUpQuest"));
        Quest diner = ClosingTimeQuest(root.Child("ClosingTimeQuest"));
        Quest hill = HillHouseQuest(root.Child("HillHouseQuest"));
        Quest[] quests = [introduction.Quest, flat, motel, party, lockUp, diner, hill];
        Opens(introduction.Quest, flat);
        Follows(flat, motel);
        Follows(motel, party);
        Follows(party, lockUp);
        Follows(lockUp, diner);
        Follows(diner, hill);
        foreach (Quest job in quests[1..])
            BringsHome(job, home.Start);
        return (quests, introduction);
    }

    private static Introduction TalkToLawyer(Node node, HideoutSpots home)
    {
        ManualObjective lawyer = Step(node, "Talk to the lawyer", "OBJ_TALK_TO_LAWYER", 0);
        ManualObjective computer = Step(node, "Walk to the computer", "OBJ_WALK_TO_COMPUTER", 1);
        computer.Node.Add(new ObjectiveArrow { _arrowAnchor = home.Computer, _arrowOffset = Vector3.Up * 0.7f });
        ManualObjective car = Step(node, "Walk to the car", "OBJ_WALK_TO_CAR", 2);
        car.Node.Add(new ObjectiveArrow { _arrowAnchor = home.Car, _arrowOffset = Vector3.Up * 2.1f });
        Quest quest = node.Add(
            new Quest
            {
                ID = "TalkToLawyerQuest",
                _name = "QUEST_TALK_TO_LAWYER",
                DescriptionKey = "QUEST_TALK_TO_LAWYER_DESC",
                CashReward = 50,
                StarReward = 2,
                XpReward = 30,
                ShowMissionCompletedUI = false,
                ShowOnMap = true,
                MapIcon = Icons.Speech,
                MapPosition = new Vector2(0.56f, 0.28f),
                _missionObjectives = [lawyer, computer, car],
            }
        );
        return new Introduction(quest, lawyer, computer, car);
    }

    private static Quest QuietFlatQuest(Node node)
    {
        ObjectsDestroyObjective stains = node.Child("Clean the floor stains")
            .Add(
                new ObjectsDestroyObjective
                {
                    levelLayerName = QuietFlat.StainsLayer,
                    description = "OBJ_CLEAN_FLOOR_STAINS",
                }
            );
        ObjectsDestroyObjective rubbish = node.Child("Bag the rubbish")
            .Add(
                new ObjectsDestroyObjective
                {
                    levelLayerName = Level.TrashLayer,
                    description = "OBJ_BAG_RUBBISH",
                    Priority = 1,
                }
            );
        ParallelObjective clean = node.Child("Clean the flat")
            .Add(new ParallelObjective { description = "OBJ_CLEAN_THE_FLAT", parallelObjectives = [stains, rubbish] });
        return node.Add(
            new Quest
            {
                ID = "QuietFlatQuest",
                _name = "QUEST_QUIET_FLAT",
                DescriptionKey = "QUEST_QUIET_FLAT_DESC",
                CashReward = 150,
                StarReward = 1,
                XpReward = 60,
                _isRepeatable = true,
                _missionObjectives = [clean],
                _missionLevelPrefab = QuietFlat.Level,
                MapIcon = Icons.House,
                MapPosition = new Vector2(0.32f, 0.58f),
            }
        );
    }

    private static Quest MotelQuest(Node node)
    {
        ObjectsDestroyObjective Layer(string name, string layer, string description, int priority) =>
            Empties(node, name, layer, description, priority);
        // The body's bag keeps to its layer until it is in the boot.
        ObjectsDestroyObjective body = Layer("Bag the body", Level.BodiesLayer, "OBJ_BAG_BODY", 0);
        body.Node.Add(new InLevelObjectiveArrow { _arrowLayer = Level.BodiesLayer, _arrowOffset = Vector3.Up * 0.9f });
        ObjectsDestroyObjective floor = Layer(
            "Clean the floor stains",
            RoadsideMotel.StainsLayer,
            "OBJ_CLEAN_FLOOR_STAINS",
            1
        );
        ObjectsDestroyObjective walls = Layer(
            "Clean the wall stains",
            RoadsideMotel.WallStainsLayer,
            "OBJ_CLEAN_WALL_STAINS",
            2
        );
        ObjectsDestroyObjective furniture = Layer(
            "Clean the furniture stains",
            RoadsideMotel.FurnitureStainsLayer,
            "OBJ_CLEAN_FURNITURE_STAINS",
            3
        );
        ParallelObjective clean = node.Child("Clean Room 12")
            .Add(
                new ParallelObjective
                {
                    description = "OBJ_CLEAN_ROOM_12",
                    parallelObjectives = [body, floor, walls, furniture],
                }
            );
        return node.Add(
            new Quest
            {
                ID = "Room12Quest",
                _name = "QUEST_ROOM_12",
                DescriptionKey = "QUEST_ROOM_12_DESC",
                CashReward = 260,
                StarReward = 2,
                XpReward = 80,
                TimeLimit = 8 * 60,
                _isRepeatable = true,
                _missionObjectives = [clean],
                _missionLevelPrefab = RoadsideMotel.Level,
                MapIcon = Icons.Bed,
                MapPosition = new Vector2(0.7f, 0.36f),
            }
        );
    }

    /// <summary>Puts the lawyer on the hideout's spot for them, before anything of the campaign is bound to them.</summary>
    public static Node StandLawyer(HideoutSpots home) => PeopleTemplates.Stand(home.Lawyer, PeopleTemplates.Lawyer);

    /// <summary>
    /// Makes the lawyer's talk complete the first step, and puts zones by the computer and round the car in the garage
    /// that the player's walking into completes the next two.
    /// </summary>
    public static void Bind(Introduction introduction, HideoutSpots home, Node lawyer)
    {
        lawyer.Add(
            new ShowMessageInteractable
            {
                defaultAction = ActionType.TALK_LAWYER,
                IgnoresGrabbedObjects = true,
                ToOutline = lawyer.Find("Model"),
                _messageTextKey = "LAWYER_TALK",
                _messageAction = () => ObjectiveZone.CompleteIfCurrent(introduction.Lawyer),
            }
        );
        Zone(home.Computer, "Computer zone", ComputerZone, introduction.Computer);
        Zone(home.Car, "Car zone", CarZone, introduction.Car);
    }

    private static readonly Vector3 ComputerZone = new(2.4f, 2.2f, 2.4f);

    private static readonly Vector3 CarZone = new(3.2f, 2.2f, 5.4f);

    private static void Zone(Node spot, string name, Vector3 size, PlayerObjective step)
    {
        // Beside the spot rather than on it: the garage's spot holds only the parked car, which is swapped for another.
        Node zone = spot.Parent!.Child(name, spot.LocalPosition, spot.LocalRotation);
        zone.Layer = Layers.Zones;
        zone.Add(
            new BoxCollider
            {
                Center = Vector3.Up * size.Y / 2,
                Size = size,
                IsTrigger = true,
            }
        );
        zone.Add(new ObjectiveZone { _objective = step });
    }

    /// <summary>An objective of a quest that is done once a layer of its place is empty.</summary>
    private static ObjectsDestroyObjective Empties(
        Node quest,
        string name,
        string layer,
        string description,
        int priority
    ) =>
        quest
            .Child(name)
            .Add(
                new ObjectsDestroyObjective
                {
                    levelLayerName = layer,
                    description = description,
                    Priority = priority,
                }
            );

    /// <summary>Unlocks the door of that name in the mission's place, if it is there.</summary>
    private static void UnlockDoor(string name)
    {
        if (QuestManager.InstanceIfAlive?.CurrentLevelInstance is not { } place)
            return;
        foreach (Door door in place.Node.GetAllInChildren<Door>(includeInactive: true))
        {
            if (door.Node.Name == name)
                door.SetOpenableState(true);
        }
    }

    private static ManualObjective Step(Node quest, string name, string description, int priority) =>
        quest.Child(name).Add(new ManualObjective { description = description, Priority = priority });

    /// <summary>The map trades a mission that cannot be played again for the next one.</summary>
    private static void Opens(Quest done, Quest next) =>
        done._onRewardCollected.Add(() =>
        {
            done.SetShowOnMap(false);
            next.SetShowOnMap(true);
        });

    /// <summary>A mission that can be played again stays on the map and puts the next beside it.</summary>
    private static void Follows(Quest done, Quest next) => done._onRewardCollected.Add(() => next.SetShowOnMap(true));

    private static void BringsHome(Quest quest, Node home)
    {
        void GoHome()
        {
            QuestManager.Instance.DestroyCurrentLevelInstance();
            PlayerManager.InstanceIfAlive?.MovePlayerToFixedPositionFast(home);
        }
        quest._onRewardCollected.Add(GoHome);
        quest._onQuestFailed.Add(GoHome);
    }
}
