/*
 * Builds the motel room's quest from four steps, each on its own child of the given node, gathered
 * into one parallel objective that is the quest's only stage. Build shows it on the map once the
 * flat's reward is collected, and sends the player home when its reward is collected or it fails.
 */
using Glimmerhaven.Content.Interface;
using Glimmerhaven.Content.Places.Motel;
using Glimmerhaven.Game.Missions.Objectives;
using Glimmerhaven.Game.Missions.Quests;

namespace Glimmerhaven.Content.Missions;

internal static partial class Campaign
{
    /// <summary>Room 12, against the clock: the body, and the stains on the floor, the walls and the furniture, in any order.</summary>
    private static Quest MotelQuest(Node node)
    {
        // Also puts arrows over the bodies' layer; the priority stays at 0, so the four steps run
        // from 0 to 3.
        ObjectsDestroyObjective body = Steps.Bodies(node, "Bag the body", "OBJ_BAG_BODY");
        ObjectsDestroyObjective floor = Steps.FloorStains(node, 1);
        ObjectsDestroyObjective walls = Steps.WallStains(node, 2);
        ObjectsDestroyObjective furniture = Steps.FurnitureStains(node, 3);
        ParallelObjective clean = Steps.Together(
            node,
            "Clean Room 12",
            "OBJ_CLEAN_ROOM_12",
            body,
            floor,
            walls,
            furniture
        );
        // Only the parallel objective goes in the list, as it already holds the four steps; the
        // time limit comes to 480.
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
}
