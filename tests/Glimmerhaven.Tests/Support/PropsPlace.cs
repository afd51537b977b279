/*
 * Builds a small level and a quest to be played on it, tied together by names rather than
 * references. The level template makes the nodes, then hands its layers to a Level under the layer
 * names that the quest's objectives ask for. The quest's photo list likewise names each spot and
 * piece of evidence by node name. A test makes the quest with Quest and finds what it needs in the
 * built level with The, so renaming a node here means changing whatever looks it up.
 */
using Glimmerhaven.Content.Kit;
using Glimmerhaven.Content.Kit.Plans;
using Glimmerhaven.Content.Props;
using Glimmerhaven.Content.Props.Missions;
using Glimmerhaven.Engine.Physics;
using Glimmerhaven.Game.Cleaning.Dishes;
using Glimmerhaven.Game.Cleaning.Photos;
using Glimmerhaven.Game.Cleaning.Props;
using Glimmerhaven.Game.Missions.Levels;
using Glimmerhaven.Game.Missions.Objectives;
using Glimmerhaven.Game.Missions.Quests;

namespace Glimmerhaven.Tests.Support;

/// <summary>
/// A bare floor with one of each of the mission props on it, and a quest on it: photograph the knife and the glass
/// from the bench and the note from the shelf, then wash the dishes and right the chair, then finish by hand.
/// </summary>
internal static class PropsPlace
{
    /// <summary>
    /// These three constants name the nodes of the quest's objectives, in the order in which the
    /// quest lists them, so that a test can find an objective by name.
    /// </summary>
    public const string Photos = "Photograph";
    public const string Clean = "Clean";
    public const string Finish = "Finish";

    /// <summary>
    /// The full name is needed because Level in an expression here means the property below, which
    /// is a template and has no layer names.
    /// </summary>
    private const string Furniture = Glimmerhaven.Game.Missions.Levels.Level.OverturnedFurnitureLayer;

    /// <summary>Where the knocked-over chair stands when righted.</summary>
    public static readonly Vector3 Upright = new(-1.5f, 0, 1.5f);

    public static Template<Level> Level { get; } = new("Props place", root =>
        {
            // The floor is 0.2 thick and centred at y = -0.1, so its top is at y = 0, where the
            // props stand. It reaches 7 units each way, which leaves the crates at z = 6 on it.
            Node floor = root.Child("Floor", new Vector3(0, -0.1f, 0));
            floor.Add(new BoxCollider { Size = new Vector3(14, 0.2f, 14) });
            Node interactables = root.Child("Interactables");
            Node rubbish = root.Child(Glimmerhaven.Game.Missions.Levels.Level.TrashLayer);

            DoorTemplates.Hang(Way(root, "Back way", -3), "Back door", Palette.Steel, isLocked: true);
            DoorTemplates.Hang(Way(root, "Hall way", 3), "Hall door", Palette.Wine, isHungLeft: false);

            Node overturned = root.Child(Furniture);
            // The chair lies at x = 1.5 and its righted place is at x = -1.5, turned by 90
            // degrees, so a test can tell the two poses apart by both position and angle.
            Node upright = root.Child("Chair spot", Upright, Quaternion.Yaw(90));
            KnockedOver.Lay(
                overturned.Child("Chair", new Vector3(1.5f, 0, 1.5f)),
                upright,
                Chairs.Kitchen(Palette.Oak)
            );

            BlockerTemplates.Shove(
                interactables.Child("Crates", new Vector3(0, 0, 6)),
                Blockers.CratePile(Palette.Pine),
                aside: new Vector3(1.4f, 0, 0.4f),
                turn: 20
            );

            // Evidence is made before the spot that shows it, because Spot takes the nodes. The
            // bench is 1.5 units from the knife and about 1.58 from the glass, and covers both,
            // while the shelf covers the note alone.
            Node knife = PhotoSpots.Evidence(root, "Knife", new Vector3(-2, 0, -2), number: 1);
            Node glass = PhotoSpots.Evidence(root, "Glass", new Vector3(-2.5f, 0, -2), number: 2);
            PhotoSpots.Spot(root.Child("Bench", new Vector3(-2, 0, -0.5f)), knife, glass);
            Node note = PhotoSpots.Evidence(root, "Note", new Vector3(-5, 0, -4.5f), number: 3);
            PhotoSpots.Spot(root.Child("Shelf", new Vector3(-4.5f, 0, -3)), note);

            DishTemplates.Sink(root.Child("Sink", new Vector3(2, 0, -3)), Palette.Sage, Palette.Stone);
            // The plate and the cup go under the node that is later listed as the dishes layer,
            // which is how the washing objective comes to cover them.
            Node dishes = root.Child(CleanableDish.DishesLayer);
            DishTemplates.Put(dishes.Child("Plate 1", new Vector3(1, 0, -1)), DishTemplates.Plate);
            DishTemplates.Put(dishes.Child("Cup 1", new Vector3(1.3f, 0, -1)), DishTemplates.Cup);

            // Comes last because the Level takes the layer nodes filled above. The rubbish layer
            // is listed though it holds nothing.
            return root.Add(
                new Level
                {
                    _playerStartLocation = root.Child("Start"),
                    _carSpawnLocation = root.Child("Car spot", new Vector3(-6, 0, 0)),
                    InteractablesLayer = interactables,
                    _levelLayersPrecursor =
                    [
                        new(Furniture, overturned),
                        new(CleanableDish.DishesLayer, dishes),
                        new(Glimmerhaven.Game.Missions.Levels.Level.TrashLayer, rubbish),
                    ],
                }
            );
        });

    public static Quest Quest(Node root, string id)
    {
        Node node = root.Child(id);
        // Each entry is the spot's node name, a slash and the evidence's node name, as in
        // "Bench/Knife".
        PhotosObjective photos = node.Child(Photos)
            .Add(
                new PhotosObjective
                {
                    description = "OBJ_PHOTOGRAPH_EVIDENCE",
                    _photosToTake = ["Bench/Knife", "Bench/Glass", "Shelf/Note"],
                }
            );
        ObjectsDestroyObjective wash = node.Child("Wash")
            .Add(new ObjectsDestroyObjective { levelLayerName = CleanableDish.DishesLayer });
        ObjectsDestroyObjective right = node.Child("Right")
            .Add(new ObjectsDestroyObjective { levelLayerName = Furniture });
        // Washing and righting are nodes beside this one, joined to it only by the list, so the
        // quest itself lists three objectives and not five.
        ParallelObjective clean = node.Child(Clean).Add(new ParallelObjective { parallelObjectives = [wash, right] });
        return node.Add(
            new Quest
            {
                ID = id,
                _name = "QUEST_QUIET_FLAT",
                ShowMissionCompletedUI = false,
                _isRepeatable = true,
                _missionLevelPrefab = Level,
                _missionObjectives = [photos, clean, node.Child(Finish).Add(new ManualObjective())],
            }
        );
    }

    /// <summary>
    /// Single throws unless exactly one node in the level's tree has the name, so a name that is
    /// looked up must stay unique there.
    /// </summary>
    public static T The<T>(Level level, string name)
        where T : Component => level.Node.Tree().Single(node => node.Name == name).Require<T>();

    private static Doorway Way(Node root, string name, float x) =>
        new(root.Child(name, new Vector3(x, 0, 3)), new Vector2(Doorway.UsualWidth, Doorway.UsualHeight));
}
