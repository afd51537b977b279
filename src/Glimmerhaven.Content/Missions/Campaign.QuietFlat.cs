/*
 * Builds the flat's quest from two steps that each finish when a layer of the place is empty,
 * joined in one parallel objective as the only stage. Build shows it on the map when the
 * introduction's reward is collected, which also takes the introduction off the map.
 */
using Glimmerhaven.Content.Interface;
using Glimmerhaven.Content.Places.Flat;
using Glimmerhaven.Game.Missions.Levels;
using Glimmerhaven.Game.Missions.Objectives;
using Glimmerhaven.Game.Missions.Quests;

namespace Glimmerhaven.Content.Missions;

internal static partial class Campaign
{
    /// <summary>The Quiet Flat: its floor stains and rubbish, in any order.</summary>
    private static Quest QuietFlatQuest(Node node)
    {
        ObjectsDestroyObjective stains = Steps.FloorStains(node);
        // Gives the same name, layer, text key and priority as Steps.Rubbish(node, 1), so a change
        // to that helper does not reach this step.
        ObjectsDestroyObjective rubbish = Steps.Empties(
            node,
            "Bag the rubbish",
            Level.TrashLayer,
            "OBJ_BAG_RUBBISH",
            1
        );
        ParallelObjective clean = Steps.Together(node, "Clean the flat", "OBJ_CLEAN_THE_FLAT", stains, rubbish);
        // Sets no TimeLimit, so the property keeps its default.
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
}
