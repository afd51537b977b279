using Glimmerhaven.Engine.Physics;
using Glimmerhaven.Game.Cleaning.Photos;
using Glimmerhaven.Game.Core;
using static Glimmerhaven.Content.Kit.Palette;

namespace Glimmerhaven.Content.Props.Missions;

/// <summary>
/// Photo spots and the evidence they look at. A place marks each thing to photograph with <see cref="Evidence"/>
/// (or uses any node of its own, whose position is what the camera must frame), then makes the spot to shoot it from
/// with <see cref="Spot"/>. The spot hides until a <c>PhotosObjective</c> becomes active; that objective lists its
/// photographs as the spot's name, "/" and the target's, so both names must be unique and free of "/".
/// <code>
/// Node knife = PhotoSpots.Evidence(room.Node, "Knife", new Vector3(2, 0, 3), number: 1);
/// PhotoSpot bench = PhotoSpots.Spot(room.Spot("Bench spot", 2, 1.8f), knife);
/// quest: new PhotosObjective { _photosToTake = ["Bench spot/Knife"], ... } directly in the quest's list
/// </code>
/// </summary>
internal static class PhotoSpots
{
    private static readonly Vector3 Zone = new(1.4f, 2, 1.4f);

    /// <summary>Where a tent stands from the thing it marks.</summary>
    private static readonly Vector3 TentBeside = new(0.2f, 0, -0.15f);

    /// <summary>
    /// The target to photograph, on a node of that name at the position: the thing, if any, with a numbered evidence
    /// tent beside it, or the tent alone.
    /// </summary>
    public static Node Evidence(
        Node parent,
        string name,
        Vector3 position,
        int number,
        float yaw = 0,
        Prop? thing = null
    )
    {
        Node target = parent.Child(name, position, Quaternion.Yaw(yaw));
        Node tent = target.Child("Marker", thing is null ? Vector3.Zero : TentBeside);
        Missions.Evidence.Marker(number).AttachTo(tent, isStatic: false);
        thing?.AttachTo(target.Child(thing.Name));
        return target;
    }

    /// <summary>Makes the spot a photo spot for the targets: a trigger the player walks into, framed on the floor.</summary>
    public static PhotoSpot Spot(Node spot, params Node[] targets)
    {
        spot.Layer = Layers.Zones;
        spot.Add(
            new BoxCollider
            {
                Center = Vector3.Up * Zone.Y / 2,
                Size = Zone,
                IsTrigger = true,
            }
        );
        Missions.Evidence.Frame(Yellow).AttachTo(spot.Child("Frame"), isStatic: false);
        return spot.Add(new PhotoSpot { _photoTargets = [.. targets] });
    }
}
