using Glimmerhaven.Engine.Physics;
using Glimmerhaven.Game.Core.Audio;
using Glimmerhaven.Game.Missions.Levels;
using Glimmerhaven.Game.Missions.Quests;

namespace Glimmerhaven.Game.Cleaning.Robot;

// Driving: from cell centre to cell centre along the grid's axes, feeling for walls at each centre before it decides
// where to go, so that its rays always run along the axes as the planner expects and it never crosses a boundary that
// it has not looked at.
internal sealed partial class CleaningRobot
{
    /// <summary>A wall nearer than this ahead makes the robot plan again.</summary>
    private const float NearWall = 1;

    /// <summary>How little a turn may be left for the robot to count as facing its way.</summary>
    private const float FacingLimit = 0.01f;

    private const float ArrivalDistance = 1e-4f;

    /// <summary>What the rays feel: everything solid but the player and whatever is carried.</summary>
    private static readonly LayerMask Obstacles = ~LayerMask.Of(
        Layers.Player,
        Layers.Zones,
        Layers.AimableNoCollision,
        Layers.Carried
    );

    private Vector3? _currentMoveTarget;

    /// <summary>A step taken from the plan, towards which the robot turns and feels before it drives.</summary>
    private Vector3? _nextMove;

    private bool _isBusy;
    private bool _needsPlan;
    private bool _wallOnPath;

    private void ResetJourney()
    {
        _currentBlotTarget = null;
        _currentMoveTarget = null;
        _nextMove = null;
        _needsPlan = true;
        _unreachable.Clear();
    }

    private void Drive()
    {
        // Nothing moves while the station settles onto the floor, or the body would be carried along off its cell.
        if (_look is { IsTweening: true })
            return;
        if (
            QuestManager.InstanceIfAlive?.CurrentLevelInstance is not { } level
            || CleaningRobotAI.CurrentLevelInstance is not { } planner
        )
        {
            Finish();
            return;
        }
        if (planner != _planner)
        {
            _planner = planner;
            ResetJourney();
        }
        if (!HasWork(_currentBlotTarget))
        {
            _currentBlotTarget = AcquireTarget(level);
            _needsPlan = true;
        }
        if (_currentBlotTarget is not { } target)
        {
            Finish();
            return;
        }

        Vector3 body = _robot.Position;
        Vector3 goal = (_currentMoveTarget ?? planner.MapToWorldPosition(planner.LevelToMapPosition(body))) with
        {
            Y = body.Y,
        };
        _currentMoveTarget = goal;
        bool arrived = MoveTowards(goal);
        planner.IsOnNewNode(_robot.Position);
        if (planner.LevelToMapPosition(target.Position) == planner.LevelToMapPosition(_robot.Position))
        {
            StartCleaning();
            return;
        }
        if (arrived)
            DecideAtCentre(planner, target);
    }

    /// <summary>Drives straight at a point, turning to it first; tells whether the body stands on it.</summary>
    private bool MoveTowards(Vector3 goal)
    {
        Vector3 way = (goal - _robot.Position).Flat;
        float distance = way.Length();
        if (distance <= ArrivalDistance)
            return true;
        if (!IsFacing(goal))
        {
            TurnTowards(goal);
            return false;
        }
        float step = _speed * Clock.Delta;
        if (step < distance)
        {
            _robot.Position += way / distance * step;
            return false;
        }
        _robot.Position = goal;
        return true;
    }

    /// <summary>
    /// On a cell's centre: squares up to the grid, feels the walls left, right and ahead, plans again when a wall
    /// is near or lies across the plan, and sets off towards the next cell once facing it. A stain with no way to it
    /// is given up.
    /// </summary>
    private void DecideAtCentre(CleaningRobotAI planner, Node target)
    {
        float yaw = _robot.Rotation.EulerAngles.Y;
        float square = MathF.Round(yaw / 90) * 90;
        if (MathF.Abs(Scalar.Wrap(yaw - square + 180, 360) - 180) > 0.5f)
        {
            Turn(square);
            return;
        }

        _wallOnPath = false;
        CheckDistance(RobotCheckDirection.Left, planner);
        CheckDistance(RobotCheckDirection.Right, planner);
        float front = CheckDistance(RobotCheckDirection.Front, planner);
        if (Log.IsVerbose)
            Log.Verbose($"Front hit at distance {front}");
        if (_wallOnPath || front < NearWall || (_nextMove is null && planner.RemainingPath.Count == 0))
            _needsPlan = true;
        if (_needsPlan)
        {
            planner.RecalculatePath(_robot.Position, target.Position);
            _needsPlan = false;
            _nextMove = null;
        }

        _nextMove ??= planner.GetNextMove();
        if (_nextMove is not { } next)
        {
            Log.Info($"The robot finds no way to {target.Name} and tries another stain.");
            _unreachable.Add(target);
            _currentBlotTarget = null;
            return;
        }
        next = next with { Y = _robot.Position.Y };
        if (!IsFacing(next))
        {
            TurnTowards(next);
            return;
        }
        _currentMoveTarget = next;
        _nextMove = null;
    }

    private bool IsFacing(Vector3 point)
    {
        Quaternion look = Quaternion.Facing((point - _robot.Position).Flat);
        float apart = 1 - MathF.Abs(Quaternion.Dot(look, _robot.Rotation));
        if (Log.IsVerbose)
            Log.Verbose($"{apart}");
        if (apart >= FacingLimit)
            return false;
        // Near enough is made exact, so that the rays keep to the grid's axes.
        _robot.Rotation = look;
        return true;
    }

    private void TurnTowards(Vector3 point) => Turn(Quaternion.Facing((point - _robot.Position).Flat).EulerAngles.Y);

    /// <summary>Turns the body on the spot to a heading, in the time it takes to drive a metre; it does not drive meanwhile.</summary>
    private void Turn(float yaw)
    {
        _isBusy = true;
        _robot.StopTweens();
        _robot.TweenRotation(Quaternion.Euler(0, yaw, 0), 1 / _speed).OnComplete(() => _isBusy = false);
    }

    /// <summary>
    /// Feels for a wall one way with two rays, and tells the planner where both met something. Returns the nearer
    /// distance, or the largest float when either ray meets nothing.
    /// </summary>
    private float CheckDistance(RobotCheckDirection direction, CleaningRobotAI planner)
    {
        (Node first, Node second, Vector3 way) = direction switch
        {
            RobotCheckDirection.Front => (_leftPoint, _rightPoint, _robot.Forward),
            RobotCheckDirection.Left => (_frontPoint, _backPoint, -_robot.Right),
            _ => (_frontPoint, _backPoint, _robot.Right),
        };
        if (!World.Physics.CastRay(new Ray(first.Position, way), out RayHit near, layers: Obstacles))
            return float.MaxValue;
        if (!World.Physics.CastRay(new Ray(second.Position, way), out RayHit far, layers: Obstacles))
            return float.MaxValue;
        bool onPath = planner.UpdateNodeOnRayHit(near.Point, way);
        if (!onPath)
            onPath = planner.UpdateNodeOnRayHit(far.Point, way);
        _wallOnPath |= onPath;
        return MathF.Min(near.Distance, far.Distance);
    }

    /// <summary>With nothing left that it can reach on its storey, or no level, the robot stops where it is.</summary>
    private void Finish()
    {
        Log.Info("The robot has no stain left to clean and stops.");
        StopRunning();
        Sfx.Play(SoundNames.RobotDone, ChannelNames.Scene, force: true);
    }
}
