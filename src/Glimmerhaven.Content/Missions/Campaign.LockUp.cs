using Glimmerhaven.Content.Interface;
using Glimmerhaven.Content.Places.Lockup;
using Glimmerhaven.Game.Missions.Objectives;
using Glimmerhaven.Game.Missions.Quests;

namespace Glimmerhaven.Content.Missions;

internal static partial class Campaign
{
    /// <summary>The Lock-up, against the clock: the floor's oil and blood and the walls' smears.</summary>
    private static Quest LockUpQuest(Node node)
    {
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
                    Priority = 1,
                }
            );
        ParallelObjective clean = node.Child("Clean the lock-up")
            .Add(new ParallelObjective { description = "OBJ_CLEAN_LOCK_UP", parallelObjectives = [floor, walls] });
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
                _missionObjectives = [clean],
                _missionLevelPrefab = LockUp.Level,
                MapIcon = Icons.Wrench,
                MapPosition = new Vector2(0.84f, 0.62f),
            }
        );
    }
}
