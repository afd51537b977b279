using Glimmerhaven.Game.Cleaning.Interaction;
using Glimmerhaven.Game.Cleaning.Props;
using Glimmerhaven.Game.Core;
using Glimmerhaven.Game.Core.Audio;

namespace Glimmerhaven.Content.Props.Missions;

/// <summary>
/// Puts something heavy in the player's way that a tap shoves aside: such as <see cref="Blockers.CratePile"/> across a
/// doorway. A place gives an empty node where the thing stands in the way, by a name unique in the place (the name
/// of its mission flag), and says where, from that node, it ends up; it also goes in the place's interactables layer
/// (<c>Level.InteractablesLayer</c>) so that the cleaner sense finds it while it is in the way.
/// <code>
/// BlockerTemplates.Shove(yard.Spot("Blocked doorway", Side.East, at: 3), Blockers.CratePile(Palette.Pine),
///     aside: new Vector3(1.3f, 0, 0.4f), turn: 20);
/// </code>
/// </summary>
internal static class BlockerTemplates
{
    /// <summary>
    /// Stands the prop on the spot and returns its mover, which shoves it over <paramref name="seconds"/> to
    /// <paramref name="aside"/> from the spot, in the spot's own frame, turned by <paramref name="turn"/> degrees.
    /// </summary>
    public static ObjectAutoMover Shove(Node spot, Prop look, Vector3 aside, float turn, float seconds = 1.2f)
    {
        Node thing = spot.Child("Object");
        thing.Layer = Layers.Aimable;
        look.AttachTo(thing, isStatic: false);
        ObjectAutoMover mover = spot.Add(
            new ObjectAutoMover
            {
                _object = thing,
                _finalLocalPosition = aside,
                _finalLocalEulersAngles = new Vector3(0, turn, 0),
                _animDuration = seconds,
                defaultAction = ActionType.MOVE,
                IgnoresGrabbedObjects = true,
                ToOutline = thing,
            }
        );
        mover.OnInteractionDone.Add(() => Sfx.PlayInScene(SoundNames.Shove));
        return mover;
    }
}
