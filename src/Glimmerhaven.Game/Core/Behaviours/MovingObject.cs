/*
 * Interpolates the local position between its starting point and that point plus maxMove,
 * reversing every moveTime seconds.
 */
namespace Glimmerhaven.Game.Core.Behaviours;

/// <summary>Moves its node back and forth at an even pace.</summary>
internal sealed class MovingObject : Component
{
    internal float moveTime = 0.4f;
    internal Vector3 maxMove = Vector3.Down;

    private Vector3 _basePos;
    private Vector3 _destPos;
    private bool _moveIn;
    private float _currentTimer;

    protected override void OnFirstFrame()
    {
        _basePos = Node.LocalPosition;
        _destPos = _basePos + maxMove;
        _moveIn = true;
    }

    protected override void OnFrame()
    {
        float t = _currentTimer / moveTime;
        if (t >= 1)
        {
            // Subtracting keeps the overshoot: a timer of 0.45 against 0.4 carries 0.05 into the
            // next leg.
            _currentTimer -= moveTime;
            _moveIn = !_moveIn;
            // With the direction already flipped, zero is the end just reached, so nothing jumps.
            t = 0;
        }
        Node.LocalPosition = Vector3.Lerp(_basePos, _destPos, _moveIn ? t : 1 - t);
        _currentTimer += Clock.Delta;
    }
}
