using Glimmerhaven.Content.Interface;
using Glimmerhaven.Content.Places.Diner;
using Glimmerhaven.Game.Missions.Arrows;
using Glimmerhaven.Game.Missions.Levels;
using Glimmerhaven.Game.Missions.Objectives;
using Glimmerhaven.Game.Missions.Quests;

namespace Glimmerhaven.Content.Missions;

internal static partial class Campaign
{
    /// <summary>The clock as the player arrives at the diner: just after it has closed for the night.</summary>
    private const float ClosingHour = 21.5f * 60 * 60;

    /// <summary>
    /// The diner after closing: first the front of house, the rubbish, the counter and the tables; then the owner opens
    /// the back room, and the bodies, the floors and the walls follow.
    /// </summary>
    private static Quest ClosingTimeQuest(Node node)
    {
        ObjectsDestroyObjective rubbish = Empties(node, "Bag the rubbish", Level.TrashLayer, "OBJ_BAG_RUBBISH", 0);
        ObjectsDestroyObjective counter = Empties(
            node,
            "Clean the counter",
            HighwayDiner.CounterStainsLayer,
            "OBJ_CLEAN_COUNTER",
            1
        );
        ParallelObjective front = node.Child("Clean the front of house")
            .Add(
                new ParallelObjective
                {
                    description = "OBJ_CLEAN_FRONT_OF_HOUSE",
                    parallelObjectives = [rubbish, counter],
                }
            );

        ObjectsDestroyObjective bodies = Empties(node, "Bag the bodies", Level.BodiesLayer, "OBJ_BAG_BODIES", 0);
        bodies.Node.Add(
            new InLevelObjectiveArrow { _arrowLayer = Level.BodiesLayer, _arrowOffset = Vector3.Up * 0.9f }
        );
        ObjectsDestroyObjective floor = Empties(
            node,
            "Clean the floor stains",
            HighwayDiner.StainsLayer,
            "OBJ_CLEAN_FLOOR_STAINS",
            1
        );
        ObjectsDestroyObjective walls = Empties(
            node,
            "Clean the wall stains",
            HighwayDiner.WallStainsLayer,
            "OBJ_CLEAN_WALL_STAINS",
            2
        );
        ParallelObjective rest = node.Child("Clean up after closing")
            .Add(
                new ParallelObjective
                {
                    description = "OBJ_CLEAN_UP_AFTER_CLOSING",
                    parallelObjectives = [bodies, floor, walls],
                }
            );

        return node.Add(
            new Quest
            {
                ID = "ClosingTimeQuest",
                _name = "QUEST_CLOSING_TIME",
                DescriptionKey = "QUEST_CLOSING_TIME_DESC",
                CashReward = 650,
                StarReward = 3,
                XpReward = 160,
                TimeLimit = 10 * 60,
                HasOverwriteStartTime = true,
                OverwriteStartTime = ClosingHour,
                _isRepeatable = true,
                _missionObjectives = [front, rest],
                _missionLevelPrefab = HighwayDiner.Level,
                MapIcon = Icons.Cup,
                MapPosition = new Vector2(0.12f, 0.44f),
            }
        );
    }
}
