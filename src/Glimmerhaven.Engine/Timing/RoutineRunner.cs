/*
 * Runs each routine's first step at once, then resumes those due during the frame and those
 * waiting for its end.
 */
namespace Glimmerhaven.Engine.Timing;

/// <summary>Resumes a world's routines in the order in which they started.</summary>
internal sealed class RoutineRunner
{
    private readonly List<Routine> _routines = [];
    private readonly List<Routine> _atEndOfFrame = [];

    public void Start(Routine routine)
    {
        _routines.Add(routine);
        routine.Resume();
    }

    public void ResumeDue()
    {
        // Indexed, because a resumed routine may start others, which would break a foreach.
        for (int i = 0; i < _routines.Count; i++)
            _routines[i].ResumeIfDue();
    }

    public void ResumeAtEndOfFrame()
    {
        foreach (Routine routine in _routines)
        {
            if (routine.AwaitsEndOfFrame)
                _atEndOfFrame.Add(routine);
        }
        // Working from a gathered list leaves routines that yield EndOfFrame again for the next
        // frame.
        foreach (Routine routine in _atEndOfFrame)
        {
            // One resumed earlier in this loop may have stopped it.
            if (!routine.IsDone)
                routine.Resume();
        }
        _atEndOfFrame.Clear();
        _routines.RemoveAll(static routine => routine.IsDone);
    }
}
