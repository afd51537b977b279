using Glimmerhaven.Content.Kit.Plans;
using Glimmerhaven.Engine.Physics;
using Glimmerhaven.Game.Cleaning.Interaction;
using Glimmerhaven.Game.Cleaning.Interaction.Simple;
using Glimmerhaven.Game.Cleaning.Props;
using Glimmerhaven.Game.Core;
using Glimmerhaven.Game.Core.Audio;

namespace Glimmerhaven.Content.Props.Missions;

/// <summary>
/// Hangs working doors in a floor plan's doorways. A place calls <see cref="Hang"/> with the doorway that
/// <c>plan.Doorway</c> or <c>room.OuterDoor</c> gave it, before <c>plan.Build()</c>; the door's name is the name of its
/// mission flags, so it must be unique in the place. A locked door opens once something calls its
/// <see cref="Door.SetOpenableState"/>, such as an objective's done event:
/// <code>
/// Door backRoom = DoorTemplates.Hang(plan.Doorway(diner, store), "Back room door", Palette.Steel, isLocked: true);
/// dining.onObjectiveDone.Add(() => backRoom.SetOpenableState(true));
/// </code>
/// and an objective that wants doors opened lists their <see cref="Door.OpenedSaveName"/> in a
/// <c>BoolElementObjective</c>.
/// </summary>
internal static class DoorTemplates
{
    /// <summary>A little short of square, so that an open leaf clears the frame round the doorway.</summary>
    private const float Swing = 92;

    /// <summary>
    /// A shut door in the doorway that swings into the doorway's first room, hung on the left (as seen looking the way the
    /// doorway faces) or the right. A locked one has no handle to turn but a lock, and says so when tried.
    /// </summary>
    public static Door Hang(Doorway way, string name, Color paint, bool isLocked = false, bool isHungLeft = true)
    {
        Node root = way.Node.Child(name);
        float leafWidth = way.Size.X - 2 * Doors.Play;
        float leafHeight = way.Size.Y - Doors.Play;
        Doors.Stops(way.Size.X, way.Size.Y, paint.Shaded(0.92f)).AttachTo(root.Child("Stops"));

        int hand = isHungLeft ? 1 : -1;
        Node hinge = root.Child("Leaf", new Vector3(-hand * (way.Size.X / 2 - Doors.Play), 0, 0));
        hinge.Layer = Layers.DoorLeaves;
        Prop leaf = isLocked
            ? Doors.LockedLeaf(leafWidth, leafHeight, paint, hand)
            : Doors.PanelLeaf(leafWidth, leafHeight, paint, hand);
        Node look = hinge.Child("Model");
        look.Layer = Layers.DoorLeaves;
        look.Add(new MeshRenderer(leaf.Mesh) { IsStatic = false });
        Bounds box = leaf.Colliders[0];
        hinge.Add(new BoxCollider { Center = box.Center, Size = box.Size });

        Door door = root.Add(
            new Door
            {
                _doorTransform = hinge,
                _doorOpenedRotationDelta = -hand * Swing,
                _initialOpenableState = !isLocked,
            }
        );
        // A door put back as it was left, as a mission resumes, is heard from no one.
        door._doorOpened.Add(() => Sound(door, SoundNames.DoorOpen));
        door._doorClosed.Add(() => Sound(door, SoundNames.DoorClose));
        hinge.Add(
            new ActionInteractable
            {
                defaultAction = ActionType.TRY_DOOR,
                IgnoresGrabbedObjects = true,
                ToOutline = look,
                _action = door.TryOpen,
            }
        );
        return door;
    }

    private static void Sound(Door door, string sound)
    {
        if (!door.IsBeingRestored)
            Sfx.PlayInScene(sound);
    }
}
