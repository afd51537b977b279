using Glimmerhaven.Engine.Physics;
using Glimmerhaven.Game.Cleaning.Interaction;
using Glimmerhaven.Game.Cleaning.Interaction.Holding;
using Glimmerhaven.Game.Core.Player;

namespace Glimmerhaven.Game.Cleaning.Tools;

/// <summary>
/// A piece of the cleaning kit that the player carries from its slot and puts down in the level. While it is carried
/// its model is held up in view and the spot where it would stand, where the player looks at the floor, shows green or
/// red. Its water is changed by carrying it behind the player for a while.
/// </summary>
internal abstract class Station : Furniture
{
    private const float NearestSpot = 0.9f;
    private const float FarthestSpot = 2.2f;
    private const float PutDownTime = 0.3f;
    private const float MoveTime = 0.3f;
    private const float BeyondPlayer = 0.2f;
    private const float CheckLift = 0.25f;
    private const float FloorSearch = 3;

    /// <summary>The model, held up in view while the station is carried.</summary>
    internal Node? _look;

    /// <summary>Where the model sits in the hand while carried.</summary>
    internal Vector3 _carriedPosition;

    internal Quaternion _carriedRotation = Quaternion.Identity;
    internal Color _canPlaceColor = new(0.2f, 0.85f, 0.3f, 1);
    internal Color _cannotPlaceColor = new(0.9f, 0.15f, 0.1f, 1);

    private BoxCollider? _boxCollider;
    private Vector3 _oldPosition;
    private bool _isAside;

    public override bool CanBeInteracted(InteractionSystem context) => !IsGrabbed;

    /// <summary>A carried station that its slot puts away goes back into the slot rather than onto the floor.</summary>
    public override void ThrowAway(Vector3 dir)
    {
        if (!IsGrabbed)
            return;
        IsGrabbed = false;
        CanInteract = true;
        foreach (Renderer hint in PlacingHintRenderers)
            hint.Node.SetActive(false);
        if (_look is { } look)
        {
            look.StopTweens();
            look.LocalPosition = Vector3.Zero;
            look.LocalRotation = Quaternion.Identity;
        }
    }

    public override void StartMoving(bool newF)
    {
        if (!IsGrabbed)
            SetLayer(Node, Layers.Carried);
        base.StartMoving(newF);
        ShowForPlacing();
    }

    public override void SetOnPlace()
    {
        base.SetOnPlace();
        SetLayer(Node, Layers.Aimable);
        if (_look is { } look)
        {
            look.StopTweens();
            look.TweenLocalPosition(Vector3.Zero, PutDownTime);
            look.TweenLocalRotation(Quaternion.Identity, PutDownTime);
        }
        if (Rigid is not null)
        {
            Rigid.IsKinematic = true;
            Rigid.HasGravity = false;
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _boxCollider = Node.Get<BoxCollider>();
    }

    /// <summary>A carried station stands where the player looks at the floor, near enough to reach, facing them.</summary>
    protected override void OnFrame()
    {
        if (!IsGrabbed || InteractionSystem.InstanceIfAlive is not { } system)
            return;
        Vector3 feet = system.PlayerBody.Node.Position;
        Node eye = system.PlayerCamera.Node;
        Vector3 look = eye.Forward;
        float reach = FarthestSpot;
        if (look.Y < 0)
            reach = Math.Clamp((eye.Position.Y - feet.Y) * look.Flat.Length() / -look.Y, NearestSpot, FarthestSpot);
        Vector3 spot = feet + look.Flat.Normalized * reach;
        Ray down = new(spot + Vector3.Up, Vector3.Down);
        if (World.Physics.CastRay(down, out RayHit floor, FloorSearch, LayerMask.Of(FloorLayer, Layers.Default)))
            spot.Y = floor.Point.Y;
        Node.Position = spot;
        // Its front, where the gauges and the water are, turned to the player.
        Node.Rotation = Quaternion.Facing(-look.Flat.Normalized);
        foreach (Renderer hint in PlacingHintRenderers)
            hint.Material.Color = CanPlace ? _canPlaceColor : _cannotPlaceColor;
    }

    protected override void OnLateFrame()
    {
        if (!IsGrabbed || _look is null || InteractionSystem.InstanceIfAlive is not { } system)
            return;
        Node hand = system.GrabPosition;
        _look.SetPose(hand.ToWorld(_carriedPosition), hand.Rotation * _carriedRotation);
    }

    /// <summary>Put away or removed in the middle of a water change, it gives the player back the controls.</summary>
    protected override void OnDisable()
    {
        if (!_isAside)
            return;
        Node.StopTweens();
        Node.Position = _oldPosition;
        EndWaterChange();
    }

    protected override void OnDestroy() => OnDisable();

    /// <summary>Whether nothing on the given layers stands where the station would go.</summary>
    protected bool IsClear(LayerMask layers)
    {
        if (_boxCollider is null)
            return true;
        Vector3 centre = Node.Position + _boxCollider.Center + Vector3.Up * CheckLift;
        return !World.Physics.Overlaps(
            new OrientedBox(centre, _boxCollider.Size, Quaternion.Identity),
            layers,
            includeTriggers: false
        );
    }

    /// <summary>
    /// Carries the station just beyond the player, on the far side from where it stood, with the player's controls
    /// locked and its collider out of the way.
    /// </summary>
    protected void MoveAside(Action onArrival)
    {
        Node.StopTweens();
        SetTrigger(true);
        PlayerManager.InstanceIfAlive?.LockControlls(true);
        if (!_isAside)
            _oldPosition = Node.Position;
        _isAside = true;
        Vector3 player = PlayerManager.InstanceIfAlive?.GetCharacterPosition() ?? _oldPosition;
        Vector3 target = player + BeyondPlayer * (player - _oldPosition).Flat;
        target.Y = _oldPosition.Y;
        Node.TweenPosition(target, MoveTime).OnComplete(onArrival);
    }

    /// <summary>Brings the station back to exactly where it stood, and the player's controls with it.</summary>
    protected void MoveBack()
    {
        Node.StopTweens();
        if (_isAside)
            Node.TweenPosition(_oldPosition, MoveTime).OnComplete(EndWaterChange);
    }

    /// <summary>Stops what the water change started; each station stops its own sound.</summary>
    protected virtual void EndWaterChange()
    {
        _isAside = false;
        SetTrigger(false);
        PlayerManager.InstanceIfAlive?.LockControlls(false);
    }

    private void SetTrigger(bool flag)
    {
        if (_boxCollider is not null)
            _boxCollider.IsTrigger = flag;
    }

    private static void SetLayer(Node node, int layer)
    {
        node.Layer = layer;
        foreach (Node child in node.Children)
            SetLayer(child, layer);
    }
}
