using Glimmerhaven.Game.Cleaning.Dishes;
using Glimmerhaven.Game.Cleaning.Stains;
using Glimmerhaven.Game.Missions.Arrows;
using Glimmerhaven.Game.Missions.Levels;
using Glimmerhaven.Game.Missions.Objectives;

namespace Glimmerhaven.Content.Missions;

/// <summary>The kinds of step that the campaign's quests are made of, each on a child of the quest's node by its name.</summary>
internal static class Steps
{
    /// <summary>Done once a layer of the mission's place is empty.</summary>
    public static ObjectsDestroyObjective Empties(
        Node quest,
        string name,
        string layer,
        string description,
        int priority = 0
    ) =>
        quest
            .Child(name)
            .Add(
                new ObjectsDestroyObjective
                {
                    levelLayerName = layer,
                    description = description,
                    Priority = priority,
                }
            );

    /// <summary>Done once the stains on the place's floor are cleaned.</summary>
    public static ObjectsDestroyObjective FloorStains(Node quest, int priority = 0) =>
        Empties(quest, "Clean the floor stains", StainLayers.Downstairs, "OBJ_CLEAN_FLOOR_STAINS", priority);

    /// <summary>Done once the stains on the place's walls are cleaned.</summary>
    public static ObjectsDestroyObjective WallStains(Node quest, int priority) =>
        Empties(quest, "Clean the wall stains", StainLayers.Walls, "OBJ_CLEAN_WALL_STAINS", priority);

    /// <summary>Done once the stains on the place's furniture are cleaned.</summary>
    public static ObjectsDestroyObjective FurnitureStains(Node quest, int priority) =>
        Empties(quest, "Clean the furniture stains", StainLayers.Furniture, "OBJ_CLEAN_FURNITURE_STAINS", priority);

    /// <summary>Done once the place's rubbish is bagged.</summary>
    public static ObjectsDestroyObjective Rubbish(Node quest, int priority) =>
        Empties(quest, "Bag the rubbish", Level.TrashLayer, "OBJ_BAG_RUBBISH", priority);

    /// <summary>Done once the place's dirty dishes are washed.</summary>
    public static ObjectsDestroyObjective Dishes(Node quest, int priority) =>
        Empties(quest, "Wash the dishes", CleanableDish.DishesLayer, "OBJ_WASH_DISHES", priority);

    /// <summary>Done once what was knocked over stands where it belongs.</summary>
    public static ObjectsDestroyObjective Furniture(Node quest, int priority) =>
        Empties(quest, "Right the furniture", Level.OverturnedFurnitureLayer, "OBJ_RIGHT_FURNITURE", priority);

    /// <summary>Done once the place's bodies are in the boot, with an arrow over each body still to bag.</summary>
    public static ObjectsDestroyObjective Bodies(Node quest, string name, string description, int priority = 0)
    {
        // A body's bag keeps to its layer until it is in the boot.
        ObjectsDestroyObjective bodies = Empties(quest, name, Level.BodiesLayer, description, priority);
        bodies.Node.Add(
            new InLevelObjectiveArrow { _arrowLayer = Level.BodiesLayer, _arrowOffset = Vector3.Up * 0.9f }
        );
        return bodies;
    }

    /// <summary>Done once the flag of that name is set, as a resumed mission finds it too.</summary>
    public static BoolElementObjective Flag(
        Node quest,
        string name,
        string flag,
        string description,
        int priority = 0
    ) =>
        quest
            .Child(name)
            .Add(
                new BoolElementObjective
                {
                    _boolKeysToComplete = [flag],
                    description = description,
                    Priority = priority,
                }
            );

    /// <summary>Done once each of the place's photographs is taken.</summary>
    public static PhotosObjective Photographs(Node quest, string[] photographs) =>
        quest
            .Child("Photograph the evidence")
            .Add(new PhotosObjective { _photosToTake = photographs, description = "OBJ_PHOTOGRAPH_EVIDENCE" });

    /// <summary>Done once all of its parts are, in any order.</summary>
    public static ParallelObjective Together(
        Node quest,
        string name,
        string description,
        params PlayerObjective[] parts
    ) => quest.Child(name).Add(new ParallelObjective { description = description, parallelObjectives = parts });

    /// <summary>Done when something in the world says so, such as a talk or a zone.</summary>
    public static ManualObjective Manual(Node quest, string name, string description, int priority) =>
        quest.Child(name).Add(new ManualObjective { description = description, Priority = priority });
}
