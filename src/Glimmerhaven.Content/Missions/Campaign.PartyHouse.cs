using Glimmerhaven.Content.Interface;
using Glimmerhaven.Content.Places.Party;
using Glimmerhaven.Game.Missions.Levels;
using Glimmerhaven.Game.Missions.Objectives;
using Glimmerhaven.Game.Missions.Quests;

namespace Glimmerhaven.Content.Missions;

internal static partial class Campaign
{
    /// <summary>The Morning After: the party house's spills, rubbish, dishes and knocked-over furniture, in any order.</summary>
    private static Quest PartyHouseQuest(Node node)
    {
        ObjectsDestroyObjective spills = node.Child("Mop up the spills")
            .Add(
                new ObjectsDestroyObjective { levelLayerName = PartyHouse.StainsLayer, description = "OBJ_MOP_SPILLS" }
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
        ParallelObjective clean = node.Child("Clean up after the party")
            .Add(
                new ParallelObjective { description = "OBJ_CLEAN_PARTY_HOUSE", parallelObjectives = [spills, rubbish] }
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
                _missionObjectives = [clean],
                _missionLevelPrefab = PartyHouse.Level,
                MapIcon = Icons.Sparkle,
                MapPosition = new Vector2(0.18f, 0.34f),
            }
        );
    }
}
