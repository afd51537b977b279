using Glimmerhaven.Content.Interface;
using Glimmerhaven.Content.Places.Lockup;
using Glimmerhaven.Game.Missions.Objectives;
using Glimmerhaven.Game.Missions.Quests;

namespace Glimmerhaven.Content.Missions;

internal static partial class Campaign
{
    /// <summary>
    /// The Lock-up, against the clock: the police's photographs first, then the blocked doorway, the floor's oil and
    /// blood and the walls' smears, in any order.
    /// </summary>
    private static Quest LockUpQuest(Node node)
    {
        PhotosObjective photos = node.Child("Photograph the evidence")
            .Add(new PhotosObjective { _photosToTake = LockUp.Photographs, description = "OBJ_PHOTOGRAPH_EVIDENCE" });
        BoolElementObjective doorway = node.Child("Clear the doorway")
            .Add(
                new BoolElementObjective
                {
                    _boolKeysToComplete = [LockUp.BlockerName],
                    description = "OBJ_CLEAR_DOORWAY",
                }
            );
        ObjectsDestroyObjective floor = node.Child("Clean the oil and blood")
            .Add(
                new ObjectsDestroyObjective
                {
                    levelLayerName = LockUp.StainsLayer,
                    description = "OBJ_CLEAN_OIL_AND_BLOOD",
                }
            );
        ObjectsDestroyObjective walls = node.Child("Clean the wall stains")
            .Add(
                new ObjectsDestroyObjective
                {
                    levelLayerName = LockUp.WallStainsLayer,
                    description = "OBJ_CLEAN_WALL_STAINS",
                    Priority = 2,
                }
            );
        floor.Priority = 1;
        ParallelObjective clean = node.Child("Clean the lock-up")
            .Add(
                new ParallelObjective
                {
                    description = "OBJ_CLEAN_LOCK_UP",
                    parallelObjectives = [doorway, floor, walls],
                }
            );
        return node.Add(
            new Quest
            {
                ID = "LockUpQuest",
                _name = "QUEST_LOCK_UP",
                DescriptionKey = "QUEST_LOCK_UP_DESC",
                CashReward = 480,
                StarReward = 3,
                XpReward = 130,
                TimeLimit = 10 * 60,
                _isRepeatable = true,
                _missionObjectives = [photos, clean],
                _missionLevelPrefab = LockUp.Level,
                MapIcon = Icons.Wrench,
                MapPosition = new Vector2(0.6f, 0.8f),
            }
        );
    }
}
