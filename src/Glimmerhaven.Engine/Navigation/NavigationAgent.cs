namespace Glimmerhaven.Engine.Navigation;

/// <summary>
/// Walks its node, which is at its feet, over the <see cref="NavigationSurface"/> that it stands on. It steps aside
/// for other agents where there is room but never waits for one, so every walk ends. At rest it leaves the node alone.
/// </summary>
public sealed class NavigationAgent : Component
{
    private const float PersonalSpace = 0.6f;
    private const float Foresight = 1.8f;
    private const float SidestepSpeed = 1;
    private const float ClimbEasing = 15;

    private NavigationGrid? _grid;
    private NavigationPath? _path;
    private int _gridVersion;
    private int _nextCorner;
    private float _ground;
    private Vector3 _onPath;
    private Vector3 _sidestep;

    /// <summary>In metres a second.</summary>
    public float Speed { get; set; } = 1.4f;

    /// <summary>In degrees a second.</summary>
    public float TurnSpeed { get; set; } = 360;

    public bool HasPath => _path is not null;

    /// <summary>The length of the rest of the walk; 0 without one.</summary>
    public float RemainingDistance
    {
        get
        {
            float length = 0;
            Vector3 from = _onPath;
            for (int i = _nextCorner; i < _path?.Corners.Count; from = _path.Corners[i++])
                length += (_path.Corners[i] - from).Flat.Length();
            return length;
        }
    }

    /// <summary>Sets off if a complete path leads to the destination; otherwise changes nothing.</summary>
    public bool TryWalkTo(Vector3 destination)
    {
        if (
            Crowd.Current.GridAt(Node.Position) is not { } grid
            || grid.FindPath(Node.Position, destination) is not { } path
        )
            return false;
        (_grid, _gridVersion, _path, _nextCorner) = (grid, grid.Version, path, 1);
        (_onPath, _ground, _sidestep) = (Node.Position, Node.Position.Y, default);
        return true;
    }

    public void Stop() => _path = null;

    protected override void OnEnable() => Crowd.Current.Agents.Add(this);

    protected override void OnDisable() => Crowd.Current.Agents.Remove(this);

    protected override void OnFrame()
    {
        if (_path is null || _grid is null)
            return;

        // Where the new layout leaves no way at all, brushing through it is better than standing there for ever.
        if (_gridVersion != _grid.Version && !TryWalkTo(_path.End))
            _gridVersion = _grid.Version;

        Advance(_path, Speed * Clock.Delta);
        if (_nextCorner == _path.Corners.Count)
        {
            Node.Position = _path.End;
            Stop();
            return;
        }

        Vector3 heading = (_path.Corners[_nextCorner] - _onPath).Flat.Normalized;
        _ground = _grid.GroundAt(_onPath with { Y = _ground }) ?? _ground;
        StepAside(_grid, heading);
        float height = float.Lerp(_ground, Node.Position.Y, MathF.Exp(-ClimbEasing * Clock.Delta));
        Node.Position = (_onPath + _sidestep) with { Y = height };
        TurnTowards(heading);
    }

    private void Advance(NavigationPath path, float distance)
    {
        for (; _nextCorner < path.Corners.Count; _nextCorner++)
        {
            Vector3 leg = (path.Corners[_nextCorner] - _onPath).Flat;
            if (leg.Length() > distance)
            {
                _onPath += leg.Normalized * distance;
                return;
            }
            _onPath += leg;
            distance -= leg.Length();
        }
    }

    private void StepAside(NavigationGrid grid, Vector3 heading)
    {
        Vector3 right = Vector3.Cross(Vector3.Up, heading);
        Vector3 wanted = right * WantedSidestep(heading, right);
        if (!CanStand(grid, wanted))
            wanted = CanStand(grid, wanted / 2) ? wanted / 2 : default;
        _sidestep += Limited(wanted - _sidestep, SidestepSpeed * Clock.Delta);
        _sidestep = Limited(_sidestep, RemainingDistance / 2);
    }

    private bool CanStand(NavigationGrid grid, Vector3 sidestep) =>
        grid.GroundAt((_onPath + sidestep) with { Y = _ground }) is not null;

    /// <summary>How far to the right of its path the agent would have to be to pass the nearest other one.</summary>
    private float WantedSidestep(Vector3 heading, Vector3 right)
    {
        (float Distance, float Sidestep) nearest = (Foresight, 0);
        foreach (NavigationAgent other in Crowd.Current.Agents)
        {
            Vector3 toOther = other.Node.Position - (_onPath with { Y = _ground });
            float aside = Vector3.Dot(toOther, right);
            bool isInTheWay = Vector3.Dot(toOther, heading) > -PersonalSpace && MathF.Abs(aside) < PersonalSpace;

            // The lean to the right lets two who meet head-on choose opposite sides.
            if (other != this && isInTheWay && toOther.Length() < nearest.Distance)
                nearest = (toOther.Length(), aside < PersonalSpace / 4 ? aside + PersonalSpace : aside - PersonalSpace);
        }
        return nearest.Sidestep;
    }

    private void TurnTowards(Vector3 heading)
    {
        float angle = Node.Forward.DegreesTo(heading);
        if (angle > 0)
            Node.Rotation = Quaternion.Slerp(
                Node.Rotation,
                Quaternion.Facing(heading),
                MathF.Min(1, TurnSpeed * Clock.Delta / angle)
            );
    }

    private static Vector3 Limited(Vector3 vector, float length) =>
        vector.Length() > length ? vector.Normalized * length : vector;
}
