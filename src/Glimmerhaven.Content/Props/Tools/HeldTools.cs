using Glimmerhaven.Engine.Physics;
using Glimmerhaven.Game.Cleaning.Interaction.Holding;
using Glimmerhaven.Game.Cleaning.Tools;

namespace Glimmerhaven.Content.Props.Tools;

/// <summary>Templates of the tools as the player holds them: right of the view, leaning in, grip in the hand.</summary>
internal static class HeldTools
{
    /// <summary>Where the grip sits, from the hand: to the right and a little low.</summary>
    private static readonly Vector3 GripOffset = new(0.42f, -0.08f, 0.1f);

    /// <summary>Head forward and in towards the middle of the view, as a mop is held out.</summary>
    private static readonly Quaternion Lean = Quaternion.Euler(55, 0, 35);

    /// <summary>For tools held by a handle on top, which hang rather than reach.</summary>
    public static readonly Quaternion Upright = Quaternion.Euler(0, -20, 0);

    public static Template<GrabbedObject> Of(Tool tool, Quaternion? lean = null) => new(tool.Name, node =>
        {
            Node model = tool.Place(node);
            // A tool in the hand must not block the aim or bump into what it is pointed at.
            foreach (Collider collider in model.GetAllInChildren<Collider>())
                collider.Destroy();
            Quaternion rotation = lean ?? Lean;
            return node.Add(
                new HeldTool { _localHoldPosition = GripOffset - rotation * tool.Grip, _localHoldRotation = rotation }
            );
        });
}
