using Glimmerhaven.Content.Catalogues;
using Glimmerhaven.Game.Cleaning.Interaction;
using Glimmerhaven.Game.Cleaning.Props;
using Glimmerhaven.Game.Core;

namespace Glimmerhaven.Content.Props.Missions;

/// <summary>How a knocked-over piece of furniture lies.</summary>
internal enum Fallen
{
    /// <summary>Tipped backwards, as a chair falls.</summary>
    OnItsBack,

    /// <summary>Tipped over sideways, as a table is knocked.</summary>
    OnItsSide,

    /// <summary>Turned over, its legs in the air.</summary>
    UpsideDown,
}

/// <summary>
/// Knocks furniture over for a mission: any prop, such as <c>Chairs.Kitchen</c> or <c>Tables.Side</c>, lies on the
/// floor to be carried back to its spot. A place puts an empty node for each piece in its "OverturnedFurniture" layer
/// (<c>Level.OverturnedFurnitureLayer</c>), by a name unique in the place, and another, outside that layer, where the
/// piece stands when righted, facing the way it should; then calls <see cref="Lay"/>. An
/// <c>ObjectsDestroyObjective</c> on the layer counts the pieces righted.
/// </summary>
internal static class KnockedOver
{
    /// <summary>
    /// Lays the prop on the floor at the spot, in the spot's place in its layer and by its name, and removes the spot.
    /// Carried to within a third of a metre of <paramref name="upright"/>, it stands there for good.
    /// </summary>
    public static OverturnedFurniture Lay(Node spot, Node upright, Prop look, Fallen fallen = Fallen.OnItsBack)
    {
        Quaternion tip = fallen switch
        {
            Fallen.OnItsBack => Quaternion.Euler(-90, 0, 0),
            Fallen.OnItsSide => Quaternion.Euler(0, 0, 90),
            _ => Quaternion.Euler(0, 0, 180),
        };
        Bounds lying = look.Mesh.Bounds.Transformed(Matrix4x4.CreateFromQuaternion(tip));
        Node node = new(spot.Name, spot.Parent) { Layer = Layers.Aimable };
        node.SetPose(spot.Position + spot.Rotation * (Vector3.Up * -lying.Min.Y), spot.Rotation * tip);
        node.SiblingIndex = spot.SiblingIndex;
        spot.SetParent(null);
        spot.Destroy();
        look.AttachTo(node, isStatic: false);
        return node.Add(
            new OverturnedFurniture
            {
                _targetTransform = upright,
                ToOutline = node,
                // It goes down only on its spot, by itself; anywhere else the player can only let go of it.
                RotateActions = [.. Actions.All.Where(action => action.ActionType == ActionType.CANCEL_MOVE)],
            }
        );
    }
}
