using Glimmerhaven.Content.Interface;
using Glimmerhaven.Content.Places.Hill;
using Glimmerhaven.Game.Cleaning.Dishes;
using Glimmerhaven.Game.Missions.Arrows;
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
        PhotosObjective photos = node.Child("Photograph the evidence")
            .Add(
                new PhotosObjective { _photosToTake = HillHouse.Photographs, description = "OBJ_PHOTOGRAPH_EVIDENCE" }
            );

        ObjectsDestroyObjective bodies = Empties(node, "Bag the bodies", Level.BodiesLayer, "OBJ_BAG_BODIES", 0);
        bodies.Node.Add(
            new InLevelObjectiveArrow { _arrowLayer = Level.BodiesLayer, _arrowOffset = Vector3.Up * 0.9f }
        );
        ObjectsDestroyObjective rubbish = Empties(node, "Bag the rubbish", Level.TrashLayer, "OBJ_BAG_RUBBISH", 1);
        ObjectsDestroyObjective dishes = Empties(
            node,
            "Wash the dishes",
            CleanableDish.DishesLayer,
            "OBJ_WASH_DISHES",
            2
        );
        ObjectsDestroyObjective chairs = Empties(
            node,
            "Right the furniture",
            Level.OverturnedFurnitureLayer,
            "OBJ_RIGHT_FURNITURE",
            3
        );
        // The housekeeper's talk unlocks the door, whose flag of that name completes the step, also in a resumed mission.
        BoolElementObjective key = node.Child("Get the study key")
            .Add(
                new BoolElementObjective
                {
                    _boolKeysToComplete = [HillHouse.StudyDoorName],
                    description = "OBJ_GET_STUDY_KEY",
                    Priority = 4,
                }
            );
        ParallelObjective evening = node.Child("Clear away the evening")
            .Add(
                new ParallelObjective
                {
                    description = "OBJ_CLEAR_AWAY_THE_EVENING",
                    parallelObjectives = [bodies, rubbish, dishes, chairs, key],
                }
            );

        ObjectsDestroyObjective ground = Empties(
            node,
            "Clean the ground floor",
            HillHouse.DownstairsStainsLayer,
            "OBJ_CLEAN_GROUND_FLOOR",
            0
        );
        ObjectsDestroyObjective upper = Empties(
            node,
            "Clean the upper floor",
            HillHouse.UpstairsStainsLayer,
            "OBJ_CLEAN_UPPER_FLOOR",
            1
        );
        ObjectsDestroyObjective walls = Empties(
            node,
            "Clean the wall stains",
            HillHouse.WallStainsLayer,
            "OBJ_CLEAN_WALL_STAINS",
            2
        );
        ObjectsDestroyObjective furniture = Empties(
            node,
            "Clean the furniture stains",
            HillHouse.FurnitureStainsLayer,
            "OBJ_CLEAN_FURNITURE_STAINS",
            3
        );
        ParallelObjective house = node.Child("Clean the house")
            .Add(
                new ParallelObjective
                {
                    description = "OBJ_CLEAN_THE_HOUSE",
                    parallelObjectives = [ground, upper, walls, furniture],
                }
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
