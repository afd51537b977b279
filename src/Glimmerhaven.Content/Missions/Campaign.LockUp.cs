/*
 * Builds the lock-up's quest on the node that Build passes in, with each objective on a child node
 * made through Steps. The quest lists two stages, the photographs and then one parallel objective
 * that holds the other three steps. Build links the result into the campaign: collecting the party
 * house's reward shows this quest on the map, and collecting its own shows the diner.
 */
using Glimmerhaven.Content.Interface;
using Glimmerhaven.Content.Places.Lockup;
using Glimmerhaven.Game.Cleaning.Stains;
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
        PhotosObjective photos = Steps.Photographs(node, LockUp.Photographs);
        // Completed by a flag under the blocker's name, not by a layer running empty as the next
        // two steps are.
        BoolElementObjective doorway = Steps.Flag(node, "Clear the doorway", LockUp.BlockerName, "OBJ_CLEAR_DOORWAY");
        // Watches the same layer as Steps.FloorStains, but goes through Empties directly to carry
        // its own node name and text key.
        ObjectsDestroyObjective floor = Steps.Empties(
            node,
            "Clean the oil and blood",
            StainLayers.Downstairs,
            "OBJ_CLEAN_OIL_AND_BLOOD",
            1
        );
        ObjectsDestroyObjective walls = Steps.WallStains(node, 2);
        ParallelObjective clean = Steps.Together(node, "Clean the lock-up", "OBJ_CLEAN_LOCK_UP", doorway, floor, walls);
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
