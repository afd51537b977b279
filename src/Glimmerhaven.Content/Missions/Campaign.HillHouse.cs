using Glimmerhaven.Content.Interface;
using Glimmerhaven.Content.Places.Hill;
using Glimmerhaven.Game.Cleaning.Stains;
using Glimmerhaven.Game.Missions.Levels;
using Glimmerhaven.Game.Missions.Objectives;
using Glimmerhaven.Game.Missions.Quests;

namespace Glimmerhaven.Content.Missions;

internal static partial class Campaign
{
    /// <summary>
    /// Hill House, upstairs and down: first the police's photographs by the bodies; then what the evening left about,
    /// the bodies, the bottles, the dinner's dishes and the chairs knocked over, and the study's key from the
    /// housekeeper; then every stain on both floors, the walls and the furniture.
    /// </summary>
    private static Quest HillHouseQuest(Node node)
    {
        PhotosObjective photos = Steps.Photographs(node, HillHouse.Photographs);

        ObjectsDestroyObjective bodies = Steps.Bodies(node, "Bag the bodies", "OBJ_BAG_BODIES");
        ObjectsDestroyObjective rubbish = Steps.Rubbish(node, 1);
        ObjectsDestroyObjective dishes = Steps.Dishes(node, 2);
        ObjectsDestroyObjective chairs = Steps.Furniture(node, 3);
        // The housekeeper's talk unlocks the door, whose flag of that name completes the step, also in a resumed mission.
        BoolElementObjective key = Steps.Flag(
            node,
            "Get the study key",
            HillHouse.StudyDoorName,
            "OBJ_GET_STUDY_KEY",
            4
        );
        ParallelObjective evening = Steps.Together(
            node,
            "Clear away the evening",
            "OBJ_CLEAR_AWAY_THE_EVENING",
            bodies,
            rubbish,
            dishes,
            chairs,
            key
        );

        ObjectsDestroyObjective ground = Steps.Empties(
            node,
            "Clean the ground floor",
            StainLayers.Downstairs,
            "OBJ_CLEAN_GROUND_FLOOR",
            0
        );
        ObjectsDestroyObjective upper = Steps.Empties(
            node,
            "Clean the upper floor",
            StainLayers.Upstairs,
            "OBJ_CLEAN_UPPER_FLOOR",
            1
        );
        ObjectsDestroyObjective walls = Steps.WallStains(node, 2);
        ObjectsDestroyObjective furniture = Steps.FurnitureStains(node, 3);
        ParallelObjective house = Steps.Together(
            node,
            "Clean the house",
            "OBJ_CLEAN_THE_HOUSE",
            ground,
            upper,
            walls,
            furniture
        );

        return node.Add(
            new Quest
            {
                ID = "HillHouseQuest",
                _name = "QUEST_HILL_HOUSE",
                DescriptionKey = "QUEST_HILL_HOUSE_DESC",
                CashReward = 1000,
                StarReward = 5,
                XpReward = 220,
                TimeLimit = 15 * 60,
                _isRepeatable = true,
                _missionObjectives = [photos, evening, house],
                _missionLevelPrefab = HillHouse.Level,
                MapIcon = Icons.Villa,
                MapPosition = new Vector2(0.86f, 0.74f),
            }
        );
    }
}
