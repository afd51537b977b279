using Glimmerhaven.Game.Cleaning.Interaction;
using Glimmerhaven.Game.Cleaning.Interaction.Holding;

namespace Glimmerhaven.Game.Cleaning.Tools;

/// <summary>A tool that lives in a slot and is only ever in the hand or put away, never loose in the world.</summary>
internal class HeldTool : GrabbedObject, IHasHoldPosition
{
    internal Vector3 _localHoldPosition;
    internal Quaternion _localHoldRotation = Quaternion.Identity;

    public Vector3 LocalHoldPosition => _localHoldPosition;

    public Quaternion LocalHoldRotation => _localHoldRotation;

    /// <summary>Put away rather than thrown: it falls nowhere, since its slot hides it.</summary>
    public override void ThrowAway(Vector3 dir)
    {
        IsGrabbed = false;
        CanInteract = true;
    }
}
