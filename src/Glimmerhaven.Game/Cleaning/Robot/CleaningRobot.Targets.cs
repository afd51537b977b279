using Glimmerhaven.Game.Cleaning.Stains;
using Glimmerhaven.Game.Missions.Levels;

namespace Glimmerhaven.Game.Cleaning.Robot;

// Which stain to clean next, and the cleaning of it.
internal sealed partial class CleaningRobot
{
    private const float CleanHitInterval = 0.5f;

    /// <summary>How far from the robot's height a storey's stains may lie, on average, to be on its storey.</summary>
    private const float SameStorey = 0.5f;

    /// <summary>The height difference of a layer that has no stain, or of one that the level lacks.</summary>
    private const float NoStains = 1000;

    private readonly HashSet<Node> _unreachable = [];
    private Node? _currentBlotTarget;
    private CleaningRobotAI? _planner;
    private bool _isCleaning;

    /// <summary>
    /// The nearest floor stain, in a straight line, of the storey whose stains lie nearest the robot's height, of
    /// those still to clean that it has not found it cannot reach. None when neither storey's stains lie within half a
    /// metre of it, or both lie as near.
    /// </summary>
    public Node? AcquireTarget(Level level)
    {
        Node? downstairs = level.GetLayer(DownstairsLayer);
        Node? upstairs = level.GetLayer(UpstairsLayer);
        Vector3 body = _robot.Position;
        float down = HeightDifference(downstairs, body.Y);
        float up = HeightDifference(upstairs, body.Y);
        Node? storey =
            down < SameStorey && down < up ? downstairs
            : up < SameStorey && up < down ? upstairs
            : null;
        Node? nearest = null;
        float nearestDistance = float.PositiveInfinity;
        foreach (Node child in storey?.Children ?? [])
        {
            if (!HasWork(child) || child.Get<FloorBlot>() is null || _unreachable.Contains(child))
                continue;
            float distance = Vector3.Distance(child.Position, body);
            if (distance < nearestDistance)
                (nearest, nearestDistance) = (child, distance);
        }
        return nearest;
    }

    private static float HeightDifference(Node? layer, float height)
    {
        if (layer is null)
            return NoStains;
        float sum = 0;
        int count = 0;
        foreach (Node child in layer.Children)
        {
            if (child.IsDestroyed)
                continue;
            sum += child.Position.Y;
            count++;
        }
        return count == 0 ? NoStains : MathF.Abs(height - sum / count);
    }

    /// <summary>
    /// Whether a stain is still there to be cleaned; one fading away after its last hit is not. A stain switched off
    /// for a moment, as its layer is while the stains are drawn anew in another quality, is still there.
    /// </summary>
    private static bool HasWork(Node? stain) =>
        stain is { IsDestroyed: false } && stain.Get<Blot>() is { } blot && Exists(blot) && blot.CanClean();

    private static bool Exists(Blot blot) => !blot.IsDestroyed && !blot.Node.IsDestroyed;

    private void StartCleaning()
    {
        if (_currentBlotTarget?.Get<Blot>() is not { } blot || !HasWork(_currentBlotTarget))
        {
            _currentBlotTarget = null;
            return;
        }
        _isCleaning = true;
        StartRoutine(Clean(blot));
    }

    private IEnumerator<Wait> Clean(Blot blot)
    {
        Log.Info("Starting to clean the blot");
        while (Exists(blot) && blot.CanClean())
        {
            yield return Wait.Seconds(CleanHitInterval);
            // The player may have finished it off in the meantime.
            if (Exists(blot) && blot.CanClean())
                blot.CleanHit(_power);
        }
        Log.Info("Finished cleaning the blot");
        _isCleaning = false;
    }
}
