using Glimmerhaven.Content.Catalogues;
using Glimmerhaven.Content.Kit.Plans;
using Glimmerhaven.Content.Props.Cleaning;
using Glimmerhaven.Engine.Physics;
using Glimmerhaven.Game.Cleaning.Interaction;
using Glimmerhaven.Game.Cleaning.Tools.Classic;
using Glimmerhaven.Game.Core;

namespace Glimmerhaven.Content.Props.Tools;

/// <summary>The classic mop, leaning against a wall, where it goes back to when it is put away.</summary>
internal static class LeaningMops
{
    /// <summary>How far from the wall its head stands.</summary>
    private const float Foot = 0.3f;

    public static Template<Mop> Classic { get; } = new("Classic mop", node =>
        {
            Node model = Mops.Classic.Place(node);
            model.Layer = Layers.Aimable;
            node.Add(new RigidBody());
            HeldTools.Hold hold = HeldTools.Reaching;
            return node.Add(
                new Mop
                {
                    _availableActions = [Actions.Of(ActionType.FINISH)],
                    LocalHoldPosition = HeldTools.PositionOf(Mops.Classic, hold),
                    LocalHoldRotation = hold.Rotation,
                    ToOutline = model,
                }
            );
        });

    /// <summary>Leans the mop against one of the room's walls, its head on the floor and its top on the wall.</summary>
    public static Mop Lean(Room room, Side side, float at)
    {
        Node spot = room.Spot("Classic mop's place", side, at, distance: Foot);
        Mop mop = Classic.Instantiate(spot);
        float top = Mops.Classic.Body.Top;
        Vector3 up = new Vector3(0, MathF.Sqrt(top * top - Foot * Foot), -Foot).Normalized;
        mop.Node.LocalRotation = Quaternion.Facing(Vector3.Cross(Vector3.Right, up), up);
        return mop;
    }
}
