using Glimmerhaven.Content.Interface;
using Glimmerhaven.Content.Places.Flat;
using Glimmerhaven.Content.Places.Home;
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
internal static class Campaign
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
        Quest[] quests = [introduction.Quest, flat];
        Opens(introduction.Quest, flat);
        BringsHome(flat, home.Start);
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

    private static ManualObjective Step(Node quest, string name, string description, int priority) =>
        quest.Child(name).Add(new ManualObjective { description = description, Priority = priority });

    /// <summary>The map trades a mission that cannot be played again for the next one.</summary>
    private static void Opens(Quest done, Quest next) =>
        done._onRewardCollected.Add(() =>
        {
            done.SetShowOnMap(false);
            next.SetShowOnMap(true);
        });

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
