using Glimmerhaven.Engine.Animation;
using Glimmerhaven.Engine.Physics;
using Glimmerhaven.Game.Cleaning.Interaction;
using Glimmerhaven.Game.Cleaning.Interaction.Holding;
using Glimmerhaven.Game.Core;
using Glimmerhaven.Game.Core.Audio;
using Glimmerhaven.Game.Core.Events;
using Glimmerhaven.Game.Missions.Levels;
using Glimmerhaven.Game.Missions.Quests;

namespace Glimmerhaven.Game.Cleaning.Waste;

/// <summary>A tied bag of rubbish, or a body bag, carried by hand to the car, into whose trunk it hops.</summary>
internal sealed class TrashBag : GrabbedObject, ICanInteractWithOthers, IHasHoldPosition
{
    private const float HopSeconds = 0.6324555f; // √0.4: a hop of 0.5 m under 10 m/s²
    private const float HopSpeed = 3.1622777f; // √10
    private const float LostBelow = -20;
    private const float WallMargin = 0.3f;

    internal Animator? _animator;
    internal Vector3 _localHoldPosition;
    internal Quaternion _localHoldRotation = Quaternion.Identity;
    internal TrashEmptyPointType _trashType;
    internal string _toolActionProgressTextLocalizationKey = "";
    internal StringEventChannelSO? _toolActionProgressTextEvent;

    private Node? _placeholderForQuestCounting;
    private bool _interactionInProgress;
    private Vector3 _safePosition;

    public Vector3 LocalHoldPosition => _localHoldPosition;

    public Quaternion LocalHoldRotation => _localHoldRotation;

    public TrashEmptyPointType TrashType => _trashType;

    /// <summary>
    /// While the bag is carried, the stand-in that it left where it was picked up; none while it lies, and none on its
    /// way into the trunk, which counts it already.
    /// </summary>
    public Node? PickedUpAt => _interactionInProgress ? null : _placeholderForQuestCounting;

    public override void OnInteraction(InteractionSystem context)
    {
        base.OnInteraction(context);
        _toolActionProgressTextEvent?.RaiseEvent(_toolActionProgressTextLocalizationKey);
    }

    public override void OnInteractionAction(InteractionSystem context)
    {
        if (_placeholderForQuestCounting is null && !IsGrabbed)
        {
            // Counters of the layer still find the bag's name while it is carried.
            _placeholderForQuestCounting = new Node(Node.Name, Node.Parent);
            _placeholderForQuestCounting.Position = Node.Position;
            _placeholderForQuestCounting.SetActive(false);
        }
        if (!IsGrabbed)
        {
            _animator?.SetFlag("IsCarried", true);
            _safePosition = Node.Position;
        }
        base.OnInteractionAction(context);
    }

    public override void ThrowAway(Vector3 dir)
    {
        if (_interactionInProgress)
        {
            // Let go of on its way into the trunk, as when the hand changes tool: the hop still ends in the slot.
            IsGrabbed = false;
            return;
        }
        PullInside();
        base.ThrowAway(dir);
        _toolActionProgressTextEvent?.RaiseEvent("");
        if (!IsGrabbed)
            _animator?.SetFlag("IsCarried", false);
        if (_placeholderForQuestCounting is not { } placeholder)
            return;
        // A bag let go of on a job goes back among the job's rubbish or bodies, wherever it was picked up.
        Node? home = LayerOnTheJob(_trashType == TrashEmptyPointType.BodyBag ? Level.BodiesLayer : Level.TrashLayer)
            ?? placeholder.Parent;
        placeholder.Destroy();
        _placeholderForQuestCounting = null;
        Node.SetParent(home, keepWorldPose: true);
    }

    /// <summary>The layer so named of the job under way, or none when there is no job or it has no such layer.</summary>
    internal static Node? LayerOnTheJob(string layerName) =>
        QuestManager.InstanceIfAlive?.CurrentLevelInstance is { IsDestroyed: false } level
            ? level.GetLayer(layerName)
            : null;

    public bool CanInteractWith(Interactable other) => other is TrashEmptyPoint && !_interactionInProgress;

    public void HandleInteractionOn(Interactable other)
    {
        if (other is not TrashEmptyPoint trunk || _interactionInProgress)
            return;
        if (trunk.GetTrashPoint(_trashType) is { } slot)
            StartRoutine(Hop(slot));
    }

    public string GetInteractionInfoKey(Interactable other) =>
        _trashType == TrashEmptyPointType.BodyBag ? "ACTION_CORPSE_CAR" : "ACTION_TRASH_CAR";

    public float GetInteractionMaxDistance(Interactable other) =>
        InteractionSystem.InstanceIfAlive?.InteractionDistanceDefault ?? 3;

    /// <summary>
    /// Brings the bag back to the player's side of a wall that the hand reaches through, so that it is never let go of
    /// outside the world.
    /// </summary>
    public void PullInside()
    {
        if (InteractionSystem.InstanceIfAlive is not { } system)
            return;
        Vector3 eyes = system.RayStart.Position;
        Vector3 way = Node.Position - eyes;
        float length = way.Length();
        if (length < 1e-4f)
            return;
        Ray ray = new(eyes, way / length);
        if (World.Physics.CastRay(ray, out RayHit hit, length, LayerMask.Of(Layers.Default)))
            Node.Position = eyes + ray.Direction * MathF.Max(0, hit.Distance - WallMargin);
    }

    /// <summary>
    /// Lets the bag be moved through walls and the player, without falling, and then makes it solid again where it
    /// has come to rest.
    /// </summary>
    public void SetPassing(bool passing)
    {
        if (OwnCollider() is { } collider)
            collider.IsTrigger = passing;
        if ((Rigid ?? Node.Get<RigidBody>()) is { } body)
        {
            body.IsKinematic = passing;
            body.HasGravity = !passing;
        }
        if (!passing)
            _safePosition = Node.Position;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _animator?.SetFlag("IsCarried", false);
        _safePosition = Node.Position;
        if (OwnCollider() is { } collider)
        {
            // A new bag must not push the player away.
            collider.ExcludedLayers = LayerMask.Of(Layers.Player);
            Tween.After(Node, 0.5f, () => collider.ExcludedLayers = LayerMask.None);
        }
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (IsGrabbed || _interactionInProgress || Node.Position.Y > LostBelow)
            return;
        // Fallen through the floor: back to where it last lay.
        if (Rigid is { } body)
            body.Velocity = Vector3.Zero;
        Node.Position = _safePosition;
    }

    protected override void OnDestroy() => _toolActionProgressTextEvent?.RaiseEvent("");

    private Collider? OwnCollider() => Node.Get<Collider>() ?? Node.GetInChildren<Collider>();

    private IEnumerator<Wait> Hop(Node slot)
    {
        _interactionInProgress = true;
        if (OwnCollider() is { } collider)
            collider.IsTrigger = true;
        if (Node.Get<RigidBody>() is { } body)
        {
            body.IsKinematic = true;
            body.HasGravity = false;
        }
        (Vector3 start, Quaternion startRotation) = (Node.Position, Node.Rotation);
        (Vector3 end, Quaternion endRotation) = (slot.Position, slot.Rotation);
        Node.StopTweens();
        Node.SetParent(null, keepWorldPose: true);
        float t = 0;
        while (t < HopSeconds)
        {
            t += Clock.Delta;
            float share = Math.Clamp(t / HopSeconds, 0, 1);
            Node.Position = new Vector3(
                start.X + (end.X - start.X) * share,
                start.Y + HopSpeed * t - 5 * t * t,
                start.Z + (end.Z - start.Z) * share
            );
            Node.Rotation = Quaternion.Slerp(startRotation, endRotation, share);
            yield return Wait.NextFrame;
        }
        Node.SetParent(slot, keepWorldPose: true);
        Node.SetPose(end, endRotation);
        if (InteractionSystem.InstanceIfAlive is { } system && system.GetGrabbedObject() == this)
            system.GrabObject(null, defaultGrabHandling: false);
        Sfx.Play(
            _trashType == TrashEmptyPointType.BodyBag ? SoundNames.BodyDispose : SoundNames.TrashDispose,
            ChannelNames.Tool
        );
        _animator?.SetFlag("IsCarried", false);
        _placeholderForQuestCounting?.Destroy();
        _placeholderForQuestCounting = null;
        _toolActionProgressTextEvent?.RaiseEvent("");
        // Stays in the trunk as a fixed object that can no longer be used.
        Destroy();
    }
}
