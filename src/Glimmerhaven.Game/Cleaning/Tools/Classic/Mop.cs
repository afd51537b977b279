using Glimmerhaven.Engine.Physics;
using Glimmerhaven.Game.Cleaning.Interaction;
using Glimmerhaven.Game.Cleaning.Interaction.Holding;
using Glimmerhaven.Game.Cleaning.Stains;

namespace Glimmerhaven.Game.Cleaning.Tools.Classic;

/// <summary>
/// An old mop that leans at a rest place: picked up, it plays a wiping stroke at a tapped stain without changing it, and
/// it goes back to its place when put away.
/// </summary>
internal sealed class Mop : GrabbedObject, IFinishable, IHasHoldPosition, ICanInteractWithOthers
{
    private const float RaiseAboveStain = 0.1f;
    private const float SideReach = 0.25f;
    private const float ApproachTime = 0.2f;
    private const float OutTime = 0.15f;
    private const float AcrossTime = 0.3f;
    private const float ReturnTime = 0.3f;
    private const float NoLength = 1e-5f;

    internal List<ActionData> _availableActions = [];
    internal float _cleanAnimationTimeScale = 1;

    private Vector3 _restWorldPosition;
    private Quaternion _restRotation = Quaternion.Identity;

    public Vector3 LocalHoldPosition { get; set; }

    public Quaternion LocalHoldRotation { get; set; } = Quaternion.Identity;

    public override List<ActionData> GetAvailableActions(InteractionSystem context) => _availableActions;

    public override void OnInteractionAction(InteractionSystem context)
    {
        base.OnInteractionAction(context);
        // In the hand its box would stand between the aim and the stains.
        SetCollidersEnabled(false);
    }

    public void Finish()
    {
        Node.StopTweens();
        CanInteract = true;
        IsGrabbed = false;
        PlaceOnRestLocation();
    }

    /// <summary>Let go of in any other way, as when the hand takes a tool, it goes back to its place all the same.</summary>
    public override void ThrowAway(Vector3 dir)
    {
        Node.SetParent(null, keepWorldPose: true);
        Finish();
    }

    public bool CanInteractWith(Interactable other) => other is Blot;

    public void HandleInteractionOn(Interactable other)
    {
        if (other is Blot stain)
            AnimateCleaning(stain.Node.Position + Vector3.Up * RaiseAboveStain);
    }

    public string GetInteractionInfoKey(Interactable other) => "ACTION_CLEAN";

    public float GetInteractionMaxDistance(Interactable other) => InteractionSystem.Instance.InteractionDistanceDefault;

    /// <summary>Sweeps the mop from side to side over <paramref name="point"/> and brings it back into the hand.</summary>
    public void AnimateCleaning(Vector3 point)
    {
        Node.CompleteTweens();
        Vector3 startLocalPosition = Node.LocalPosition;
        Quaternion startLocalRotation = Node.LocalRotation;
        Node? hand = Node.Parent;
        Node.SetParent(null, keepWorldPose: true);

        Vector3 dir = Flat((point - (hand?.Position ?? Node.Position)) with { Y = 0 });
        Vector3 side = Flat(Vector3.Cross(Vector3.Up, dir));
        new Sequence(Node)
            .Then(Node.TweenPosition(point, ApproachTime))
            .With(Node.TweenRotation(Facing(dir), ApproachTime))
            .Then(Node.TweenPosition(point + SideReach * side, OutTime))
            .With(Node.TweenRotation(Facing(side), OutTime))
            .Then(
                Node.TweenPosition(point - SideReach * side, AcrossTime)
                    .OnComplete(() =>
                    {
                        if (hand is { IsDestroyed: false })
                            Node.SetParent(hand, keepWorldPose: true);
                    })
            )
            .With(Node.TweenRotation(Facing(-side), AcrossTime))
            .Then(Node.TweenLocalPosition(startLocalPosition, ReturnTime))
            .With(Node.TweenLocalRotation(startLocalRotation, ReturnTime))
            .AtSpeed(_cleanAnimationTimeScale);
    }

    public void CaptureRestLocation()
    {
        _restWorldPosition = Node.Position;
        _restRotation = Node.Rotation;
    }

    public void PlaceOnRestLocation()
    {
        Node.Position = _restWorldPosition;
        Node.Rotation = _restRotation;
        SetCollidersEnabled(true);
    }

    protected override void OnCreate()
    {
        Rigid = Node.Get<RigidBody>();
        if (Rigid is not null)
        {
            Rigid.HasGravity = false;
            Rigid.IsKinematic = true;
        }
    }

    protected override void OnFirstFrame() => CaptureRestLocation();

    private void SetCollidersEnabled(bool enabled)
    {
        foreach (Collider collider in Node.GetAllInChildren<Collider>(includeInactive: true))
            collider.Enabled = enabled;
    }

    private static Vector3 Flat(Vector3 way) => way.Length() <= NoLength ? Vector3.Zero : way.Normalized;

    private static Quaternion Facing(Vector3 way) =>
        way == Vector3.Zero ? Quaternion.Identity : Quaternion.Facing(way, Vector3.Up);
}
