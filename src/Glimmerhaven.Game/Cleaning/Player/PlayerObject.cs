using Glimmerhaven.Engine.Physics;
using Glimmerhaven.Game.Core;
using Glimmerhaven.Game.Core.Audio;
using Glimmerhaven.Game.Core.Input;
using Glimmerhaven.Game.Core.Utilities;
using Glimmerhaven.Game.Missions.Progression;

namespace Glimmerhaven.Game.Cleaning.Player;

/// <summary>
/// The player's body: a capsule that walks and turns by the controls, falls, and rocks its head with each step.
/// It can also be moved to a pose over time, which the player's facade uses for scripted moves.
/// </summary>
internal sealed class PlayerObject : Component
{
    public const float GravityAcceleration = 9.807f;

    private const float NoInput = 1e-10f;
    private const float HoldingRadius = 0.4f;
    private const float EmptyHandedRadius = 0.3f;
    private const float HoldingReach = 0.4f;
    private const float ColliderOffAfterThrow = 1;

    /// <summary>What a held object keeps the body back from: all but an open door's leaf, which stands beside the way.</summary>
    private static readonly LayerMask HeldKeepsRoomFrom = ~LayerMask.Of(Layers.DoorLeaves);

    internal required CharacterController _controller;
    internal required Node _cameraTransform;
    internal required Node _playerHeadTransform;
    internal required float _yLookMaxAngle;
    internal required float _playerBaseSpeed;
    internal required Modifier _playerSpeedModifier;
    internal required float _headBobTargetRotationZ;
    internal required float _headBobDurationTime;

    private Vector2 _playerMovementInput;
    private Vector2 _playerRotationInput;
    private float _playerCurrentSpeed;
    private Vector3 _fallingVelocity;
    private bool _isLeftHeadBobTurn;
    private CapsuleCollider? _collid;

    /// <summary>Metres a second of scripted moves.</summary>
    internal float moveSpeed = 3;

    public bool inputLocked { get; private set; }

    /// <summary>Raised with true when the body comes into play, with false when it leaves it, so that its controls follow.</summary>
    public Signal<bool> EnabledChanged { get; } = new();

    public Node CameraTransform => _cameraTransform;

    /// <summary>Whether the body stays where it is, neither walking nor falling, as while the place under it changes.</summary>
    public bool IsHeld { get; set; }

    public void LockControls() => inputLocked = true;

    public void UnlockControls() => inputLocked = false;

    /// <summary>
    /// Walks and turns to a pose, taking as long as the longer of the two needs at the usual pace. The body takes the
    /// pose's heading and the eyes its pitch, so that a pose tipped down has the player look down from it.
    /// </summary>
    public void MoveTo(Node target)
    {
        Vector3 angles = target.Rotation.EulerAngles;
        Quaternion heading = Quaternion.Yaw(angles.Y);
        float pitch = Utils.GetEuler360Rotation(angles.X);
        float moving = Vector3.Distance(Node.Position, target.Position) / moveSpeed;
        float turning = AngleBetween(Node.Forward, heading * Vector3.Forward) / 180;
        float tipping =
            MathF.Abs(pitch - Utils.GetEuler360Rotation(_cameraTransform.LocalRotation.EulerAngles.X)) / 180;
        float duration = MathF.Max(moving, MathF.Max(turning, tipping));
        MoveTo(target.Position, duration);
        RotateTo(heading, duration);
        LookTo(pitch, duration);
    }

    public void MoveTo(Node target, float time) => MoveTo(target.Position, target.Rotation, time);

    public void MoveTo(Vector3 position, Quaternion rotation, float time)
    {
        Node.StopTweens();
        Log.Info($"Moving player object to {position} by {rotation.EulerAngles}");
        MoveTo(position, time);
        RotateTo(rotation, time);
    }

    public void MoveTo(Vector3 position, float time) =>
        Node.TweenPosition(position, time).OnComplete(() => StartRoutine(Arrive(position)));

    public void RotateTo(Quaternion rotation, float time)
    {
        _playerHeadTransform.StopTweens();
        _cameraTransform.StopTweens();
        Node.TweenRotation(rotation, time).OnComplete(() => Node.Rotation = rotation);
    }

    /// <summary>Tips the eyes to a pitch, within the limit of looking, positive looking down.</summary>
    public void LookTo(float pitch, float time)
    {
        Quaternion look = Quaternion.Euler(Math.Clamp(pitch, -_yLookMaxAngle, _yLookMaxAngle), 0, 0);
        _cameraTransform.StopTweens();
        _cameraTransform.TweenLocalRotation(look, time).OnComplete(() => _cameraTransform.LocalRotation = look);
    }

    /// <summary>Makes room in front for a held object, or gives it back.</summary>
    public void PrepareForGrabbed(bool flag)
    {
        _controller.Center = _controller.Center with { Z = flag ? HoldingReach : 0 };
        _controller.Radius = flag ? HoldingRadius : EmptyHandedRadius;
        _controller.KeepsRoomFrom = HeldKeepsRoomFrom;
    }

    /// <summary>Lets a thrown object leave the body without striking it.</summary>
    public void HandleThrow()
    {
        if (_collid is null)
            return;
        _collid.Enabled = false;
        StartRoutine(EnableColliderLater(_collid));
    }

    protected override void OnEnable() => EnabledChanged.Raise(true);

    protected override void OnFirstFrame()
    {
        _collid = Node.Get<CapsuleCollider>();
    }

    protected override void OnFrame()
    {
        if (IsHeld)
            return;
        if (!inputLocked)
        {
            HandleMovement();
            HandleLook();
        }
        HandleGravity();
    }

    protected override void OnDisable() => EnabledChanged.Raise(false);

    private static float AngleBetween(Vector3 from, Vector3 to)
    {
        if (from.LengthSquared() < NoInput || to.LengthSquared() < NoInput)
            return 0;
        float cosine = Math.Clamp(Vector3.Dot(from.Normalized, to.Normalized), -1, 1);
        return float.RadiansToDegrees(MathF.Acos(cosine));
    }

    private void HandleMovement()
    {
        _playerMovementInput = PlayerInputSystem.Instance.GetPlayerMovementInput();
        if (_playerMovementInput.LengthSquared() < NoInput)
            return;
        _playerCurrentSpeed = _playerBaseSpeed * _playerSpeedModifier.Value;
        Vector3 direction = Node.Forward * _playerMovementInput.Y + Node.Right * _playerMovementInput.X;
        _controller.Move(direction.Flat * _playerCurrentSpeed * Clock.Delta);
        RockHead();
    }

    private void HandleLook()
    {
        PlayerInputSystem input = PlayerInputSystem.Instance;
        _playerRotationInput = input.GetPlayerRotationInput();
        if (_playerRotationInput.LengthSquared() < NoInput)
            return;
        float sensitivity = input.RotationInputSensitivity;

        // The camera only pitches on its own node, so its yaw and roll are those of the body and the head. Adding
        // angles rather than turns keeps a flick of more than a half turn in one frame from folding over the top.
        float pitch = Utils.GetEuler360Rotation(_cameraTransform.LocalRotation.EulerAngles.X);
        pitch -= sensitivity * _playerRotationInput.Y * Clock.Delta;
        _cameraTransform.LocalRotation = Quaternion.Euler(Math.Clamp(pitch, -_yLookMaxAngle, _yLookMaxAngle), 0, 0);

        Node.Rotate(new Vector3(0, sensitivity * _playerRotationInput.X * Clock.Delta, 0));
    }

    private void HandleGravity()
    {
        if (_controller.IsGrounded && _fallingVelocity.Y < 0)
            _fallingVelocity.Y = 0;
        _fallingVelocity.Y -= GravityAcceleration * Clock.Delta;
        _controller.Move(_fallingVelocity * Clock.Delta);
    }

    private void RockHead()
    {
        if (_playerHeadTransform.IsTweening)
            return;
        bool isLeft = _isLeftHeadBobTurn;
        _isLeftHeadBobTurn = !isLeft;
        float roll = (isLeft ? _headBobTargetRotationZ : -_headBobTargetRotationZ) * _playerMovementInput.Length();
        float rock = _headBobDurationTime / (_playerSpeedModifier.Value * 2);

        Node head = _playerHeadTransform;
        new Sequence(head)
            .Then(head.TweenLocalRotation(Quaternion.Euler(0, 0, roll), rock / 2))
            .Then(head.TweenLocalRotation(Quaternion.Identity, rock / 2))
            .OnComplete(head.StopTweens);
        Sfx.Play(SoundNames.PlayerWalk, ChannelNames.Step, force: true);
    }

    private IEnumerator<Wait> Arrive(Vector3 position)
    {
        // Setting the node's place puts the body there as well.
        Node.Position = position;
        for (int i = 0; i < 3; i++)
            yield return Wait.EndOfFrame;
        Node.Position = position;
    }

    private static IEnumerator<Wait> EnableColliderLater(CapsuleCollider collider)
    {
        yield return Wait.Seconds(ColliderOffAfterThrow);
        collider.Enabled = true;
    }
}
