using Glimmerhaven.Engine.Physics;
using Glimmerhaven.Game.Cleaning.Tools;
using Glimmerhaven.Game.Core.Audio;

namespace Glimmerhaven.Game.Cleaning.Robot;

/// <summary>
/// The cleaning robot: a station that the player carries from its slot and puts down in a level, from where its body
/// drives off by itself to the nearest floor stain of its storey, cell by cell along the planner's path, feels the
/// walls with rays as it goes, and cleans each stain it reaches with a hit of its power every half second. It stops
/// once no stain it can reach is left, and picked up it stops and its body goes back onto its base.
/// </summary>
/// <remarks>
/// What a level needs for its robot: its floor stains as the children of the layers named <see cref="DownstairsLayer"/>
/// and <see cref="UpstairsLayer"/>, each storey's in its own, and walls along the boundaries of the planner's half-metre
/// cells (<see cref="CleaningRobotAI"/>). Wall and furniture stains are never its work.
/// </remarks>
internal sealed partial class CleaningRobot : Station
{
    public const string DownstairsLayer = "DownstairsBlood";
    public const string UpstairsLayer = "UpstairsBlood";

    /// <summary>Where the body sits on its base while the robot is carried or idle.</summary>
    public static readonly Vector3 BasePosition = new(0, 0, -0.03f);

    internal float _power = 1;
    internal float _speed = 1;

    /// <summary>The body that drives off; a child of the station.</summary>
    internal required Node _robot;

    internal required Node _frontPoint;
    internal required Node _backPoint;
    internal required Node _rightPoint;
    internal required Node _leftPoint;

    /// <summary>Each spins about its own z axis while the robot runs.</summary>
    internal Node[] _brushes = [];

    internal bool _isRunning;

    private const float _brushSpeed = 1440;

    private BoxCollider? _boxCollider;
    private LayerMask _layerMask;
    private ToolActionSO? _myTool;
    private bool _isDown;

    public float Power => _power;

    public float Speed => _speed;

    /// <summary>Whether the robot is at work, as opposed to carried, idle or done.</summary>
    public bool IsWorking => _isRunning;

    public bool IsCleaning => _isCleaning;

    /// <summary>The stain that the robot is on its way to or cleaning.</summary>
    public Node? CurrentBlotTarget => _currentBlotTarget;

    public Node Body => _robot;

    public override bool CheckPlacingConditions() => IsClear(_layerMask);

    public override void StartMoving(bool newF)
    {
        if (!IsGrabbed)
        {
            _isDown = false;
            if (_boxCollider is not null)
                _boxCollider.Enabled = false;
            // The body is held up in view with the rest, where it would touch the player.
            foreach (Collider collider in _robot.GetAllInChildren<Collider>())
                collider.Enabled = false;
            if (
                _myTool is not null
                && ToolActionManager.InstanceIfAlive is { } tools
                && tools.GetSelectedAction() != _myTool
            )
                tools.SelectTool(_myTool, true);
            ReturnToBase();
        }
        base.StartMoving(newF);
    }

    public override void SetOnPlace()
    {
        base.SetOnPlace();
        _myTool = ToolActionManager.InstanceIfAlive?.GetSelectedAction();
        ToolActionManager.InstanceIfAlive?.SelectDefaultTool(true);
        SettleDown();
        StartRunning();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _boxCollider = Node.Get<BoxCollider>();
        _layerMask = ~LayerMask.Of(Layers.Player);
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (!_isRunning)
            return;
        foreach (Node brush in _brushes)
            brush.LocalRotation *= Quaternion.Euler(0, 0, _brushSpeed * Clock.Delta);
        if (_isCleaning || _isBusy)
            return;
        Drive();
    }

    /// <summary>Switched off with its slot's tools, it stops where it is, and is put back on its base when next taken.</summary>
    protected override void OnDisable()
    {
        base.OnDisable();
        StopRunning();
    }

    /// <summary>Stands solid on the floor, its body found by the aim but tripped over by nobody.</summary>
    private void SettleDown()
    {
        if (_boxCollider is not null)
            _boxCollider.Enabled = true;
        foreach (Collider collider in _robot.GetAllInChildren<Collider>())
            (collider.IsTrigger, collider.Enabled) = (true, true);
        _isDown = true;
    }

    /// <summary>Sets off afresh, feeling anew for the walls, which may have moved with the doors since it last ran.</summary>
    private void StartRunning()
    {
        ResetJourney();
        CleaningRobotAI.CurrentLevelInstance?.ForgetWalls();
        _isRunning = true;
        Sfx.Play(SoundNames.RobotStart, ChannelNames.Scene, force: true);
        Sfx.Play(SoundNames.RobotHum, ChannelNames.Scene, force: true);
    }

    /// <summary>Stops driving and cleaning where the body stands.</summary>
    private void StopRunning()
    {
        bool wasRunning = _isRunning;
        _isRunning = false;
        _isCleaning = false;
        _isBusy = false;
        _robot.StopTweens();
        StopRoutines();
        if (wasRunning)
            Sfx.Stop(SoundNames.RobotHum);
    }

    private void ReturnToBase()
    {
        StopRunning();
        _robot.LocalPosition = BasePosition;
        _robot.LocalRotation = Quaternion.Identity;
    }
}
