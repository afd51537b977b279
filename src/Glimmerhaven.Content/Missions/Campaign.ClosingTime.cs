using Glimmerhaven.Content.Interface;
using Glimmerhaven.Content.Places.Diner;
using Glimmerhaven.Game.Cleaning.Props;
using Glimmerhaven.Game.Cleaning.Stains;
using Glimmerhaven.Game.Missions.Levels;
using Glimmerhaven.Game.Missions.Objectives;
using Glimmerhaven.Game.Missions.Quests;

namespace Glimmerhaven.Content.Missions;

internal static partial class Campaign
{
    /// <summary>The clock as the player arrives at the diner: just after it has closed for the night.</summary>
    private const float ClosingHour = 21.5f * 60 * 60;

    /// <summary>
    /// The diner after closing: first the front of house, the rubbish, the counter and the tables and the dishes left on
    /// them; then the owner unlocks the back room, and its opening, the bodies, the floors and the walls follow.
    /// </summary>
    private static Quest ClosingTimeQuest(Node node)
    {
        ObjectsDestroyObjective rubbish = Steps.Rubbish(node, 0);
        ObjectsDestroyObjective counter = Steps.Empties(
            node,
            "Clean the counter",
            StainLayers.Furniture,
            "OBJ_CLEAN_COUNTER",
            1
        );
        ObjectsDestroyObjective dishes = Steps.Dishes(node, 2);
        ParallelObjective front = Steps.Together(
            node,
            "Clean the front of house",
            "OBJ_CLEAN_FRONT_OF_HOUSE",
            rubbish,
            counter,
            dishes
        );

        // The door's flag of being open completes the step, also in a resumed mission.
        BoolElementObjective backRoom = Steps.Flag(
            node,
            "Open the back room",
            HighwayDiner.BackRoomDoorName + Door.OpenedSuffix,
            "OBJ_OPEN_BACK_ROOM"
        );

        ObjectsDestroyObjective bodies = Steps.Bodies(node, "Bag the bodies", "OBJ_BAG_BODIES");
        ObjectsDestroyObjective floor = Steps.FloorStains(node, 1);
        ObjectsDestroyObjective walls = Steps.WallStains(node, 2);
        ParallelObjective rest = Steps.Together(
            node,
            "Clean up after closing",
            "OBJ_CLEAN_UP_AFTER_CLOSING",
            backRoom,
            bodies,
            floor,
            walls
        );
        // As the front is done, the owner keeps their word and unlocks the back room.
        rest.onObjectiveSetActive.Add(() => UnlockDoor(HighwayDiner.BackRoomDoorName));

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
