using Glimmerhaven.Engine.Physics;

namespace Glimmerhaven.Game.Cleaning.Interaction.Holding;

/// <summary>Something the player picks up with a tap, holds in the hand with actions of its own, and throws.</summary>
internal class GrabbedObject : Interactable
{
    private const float SamePoint = 1e-10f;

    /// <summary>Shared by every object that is not held, so that asking costs nothing.</summary>
    private static readonly List<ActionData> EmptyList = [];

    internal List<ActionType> HoldActions = [];

    /// <summary>The point of the object that sits in the hand.</summary>
    internal Node? GrabedPosition;

    internal float throwStrength = 200;

    private bool grabbed;
    private RigidBody? rigid;
    private List<ActionData> _holdActions = [];

    public bool IsGrabbed
    {
        get => grabbed;
        protected set => grabbed = value;
    }

    public override void OnInteractionAction(InteractionSystem context)
    {
        if (grabbed)
            return;
        if (rigid is not null)
        {
            rigid.HasGravity = false;
            rigid.IsKinematic = true;
        }
        grabbed = true;
        ReadyForInteraction = false;
        CanInteract = false;
        context.GrabObject(this, defaultGrabHandling: true);
    }

    /// <summary>The same list for as long as the object is held.</summary>
    public override List<ActionData> GetAvailableActions(InteractionSystem context) =>
        grabbed ? _holdActions : EmptyList;

    public override bool CanBeInteracted(InteractionSystem context) =>
        base.CanBeInteracted(context) && context.GetGrabbedObject() is null;

    public virtual void PerformAction(ActionType type) { }

    /// <summary>Lets go with a push along <paramref name="dir"/>; none lets it fall.</summary>
    public virtual void ThrowAway(Vector3 dir)
    {
        CanInteract = true;
        grabbed = false;
        rigid ??= Node.Get<RigidBody>() ?? Node.Add(new RigidBody());
        rigid.IsKinematic = false;
        rigid.HasGravity = true;
        rigid.AddForce(dir * throwStrength);
    }

    /// <summary>Where in the hand the object goes so that its grab point sits there.</summary>
    public Vector3 GetGrabShift()
    {
        if (GrabedPosition is null || Vector3.DistanceSquared(GrabedPosition.Position, Node.Position) < SamePoint)
            return Vector3.Zero;
        return -GrabedPosition.LocalPosition;
    }

    protected override void OnCreate()
    {
        rigid = Node.Get<RigidBody>();
        _holdActions = [];
    }

    protected override void OnFirstFrame()
    {
        if (InteractionSystem.InstanceIfAlive is not { } system)
            return;
        foreach (ActionType type in HoldActions)
        {
            if (system.GetAction(type) is { } action)
                _holdActions.Add(action);
        }
    }

    protected RigidBody? Rigid
    {
        get => rigid;
        set => rigid = value;
    }
}
