using Glimmerhaven.Content.Interface;
using Glimmerhaven.Content.Places.Party;
using Glimmerhaven.Game.Cleaning.Stains;
using Glimmerhaven.Game.Missions.Levels;
using Glimmerhaven.Game.Missions.Objectives;
using Glimmerhaven.Game.Missions.Quests;

namespace Glimmerhaven.Content.Missions;

internal static partial class Campaign
{
    /// <summary>
    /// The Morning After: the host's key to the locked bedroom first, then the party house's spills, rubbish, dirty dishes
    /// and knocked-over furniture, in any order.
    /// </summary>
    private static Quest PartyHouseQuest(Node node)
    {
        // The talk unlocks the door, whose flag of that name completes the step, also in a resumed mission.
        BoolElementObjective key = Steps.Flag(
            node,
            "Get the bedroom key",
            PartyHouse.BedroomDoorName,
            "OBJ_GET_BEDROOM_KEY"
        );
        ObjectsDestroyObjective spills = Steps.Empties(
            node,
            "Mop up the spills",
            StainLayers.Downstairs,
            "OBJ_MOP_SPILLS"
        );
        ObjectsDestroyObjective rubbish = Steps.Rubbish(node, 1);
        ObjectsDestroyObjective dishes = Steps.Dishes(node, 2);
        ObjectsDestroyObjective furniture = Steps.Furniture(node, 3);
        ParallelObjective clean = Steps.Together(
            node,
            "Clean up after the party",
            "OBJ_CLEAN_PARTY_HOUSE",
            spills,
            rubbish,
            dishes,
            furniture
        );
        return node.Add(
            new Quest
            {
                ID = "PartyHouseQuest",
                _name = "QUEST_PARTY_HOUSE",
                DescriptionKey = "QUEST_PARTY_HOUSE_DESC",
                CashReward = 340,
                StarReward = 2,
                XpReward = 100,
                _isRepeatable = true,
                _missionObjectives = [key, clean],
                _missionLevelPrefab = PartyHouse.Level,
                MapIcon = Icons.Sparkle,
                MapPosition = new Vector2(0.24f, 0.2f),
            }
        );
    }
}
