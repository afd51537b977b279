using Glimmerhaven.Content.Interface;
using Glimmerhaven.Content.Places.Party;
using Glimmerhaven.Game.Cleaning.Dishes;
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
        BoolElementObjective key = node.Child("Get the bedroom key")
            .Add(
                new BoolElementObjective
                {
                    _boolKeysToComplete = [PartyHouse.BedroomDoorName],
                    description = "OBJ_GET_BEDROOM_KEY",
                }
            );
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
        ObjectsDestroyObjective dishes = node.Child("Wash the dishes")
            .Add(
                new ObjectsDestroyObjective
                {
                    levelLayerName = CleanableDish.DishesLayer,
                    description = "OBJ_WASH_DISHES",
                    Priority = 2,
                }
            );
        ObjectsDestroyObjective furniture = node.Child("Right the furniture")
            .Add(
                new ObjectsDestroyObjective
                {
                    levelLayerName = Level.OverturnedFurnitureLayer,
                    description = "OBJ_RIGHT_FURNITURE",
                    Priority = 3,
                }
            );
        ParallelObjective clean = node.Child("Clean up after the party")
            .Add(
                new ParallelObjective
                {
                    description = "OBJ_CLEAN_PARTY_HOUSE",
                    parallelObjectives = [spills, rubbish, dishes, furniture],
                }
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
