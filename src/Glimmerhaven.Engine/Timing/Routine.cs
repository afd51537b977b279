/*
 * Steps an iterator, keeping the wait it last yielded together with the frame and the seconds that
 * wait counts from. ResumeIfDue tests the wait and Resume takes the next step, whatever the wait
 * says. An exception from either ends the routine and is reported to the owner's world.
 */
namespace Glimmerhaven.Engine.Timing;

/// <summary>An iterator that a component runs over several frames.</summary>
public sealed class Routine
{
    private readonly Component _owner;
    private readonly IEnumerator<Wait> _steps;
    private Wait _wait;
    private int _waitingSinceFrame;
    private float _secondsLeft;

    internal Routine(Component owner, IEnumerator<Wait> steps) => (_owner, _steps) = (owner, steps);

    public bool IsDone { get; private set; }

    internal bool AwaitsEndOfFrame => !IsDone && _wait.Kind == Wait.Kinds.EndOfFrame;

    public void Stop() => IsDone = true;

    internal void ResumeIfDue()
    {
        try
        {
            // The test is inside the try because an Until condition is the caller's code and may
            // throw.
            if (!IsDone && IsDue(_owner.World.Clock))
                Resume();
        }
        catch (Exception exception)
        {
            Fail(exception);
        }
    }

    internal void Resume()
    {
        try
        {
            if (!_steps.MoveNext())
            {
                Stop();
                return;
            }
            _wait = _steps.Current;
            _secondsLeft = _wait.Duration;
            _waitingSinceFrame = _owner.World.Clock.Frame;
        }
        catch (Exception exception)
        {
            Fail(exception);
        }
    }

    /// <summary>
    /// The frame is compared first, so the frame that yielded is not counted. At 0.02 s a frame, a
    /// wait of 0.05 s ends in the third frame after. EndOfFrame is never due here; the runner
    /// resumes it separately.
    /// </summary>
    private bool IsDue(Clock clock) =>
        clock.Frame > _waitingSinceFrame
        && _wait.Kind switch
        {
            Wait.Kinds.NextFrame => true,
            Wait.Kinds.Seconds => (_secondsLeft -= clock.Delta) <= 0,
            Wait.Kinds.RealSeconds => (_secondsLeft -= clock.RealDelta) <= 0,
            Wait.Kinds.Until => _wait.Condition!(),
            _ => false,
        };

    private void Fail(Exception exception)
    {
        Stop();
        _owner.World.ReportFault(_owner, exception);
    }
}
