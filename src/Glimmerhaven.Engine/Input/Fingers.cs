using System.Runtime.InteropServices;

namespace Glimmerhaven.Engine.Input;

/// <summary>
/// The fingers on the screen. A finger does nothing else in the frame in which it lands, so even the shortest tap is
/// down in one frame and up in the next; it moves at most once a frame.
/// </summary>
public sealed class Fingers
{
    private readonly Queue<Report> _reports = [];
    private readonly List<Finger> _fingers = [];

    internal Fingers() { }

    private enum Change
    {
        Land,
        Move,
        Lift,
        Cancel,
    }

    public Signal<Finger> Down { get; } = new();

    public Signal<Finger> Moved { get; } = new();

    public Signal<Finger> Up { get; } = new();

    /// <summary>The fingers of this frame, oldest first, including those that were lifted in it.</summary>
    public ReadOnlySpan<Finger> All => CollectionsMarshal.AsSpan(_fingers);

    public void Land(long id, Vector2 position) => _reports.Enqueue(new Report(Change.Land, id, position));

    /// <summary>Reports a move. That of a finger that is not down is ignored, as is its lifting.</summary>
    public void Move(long id, Vector2 position) => _reports.Enqueue(new Report(Change.Move, id, position));

    public void Lift(long id) => _reports.Enqueue(new Report(Change.Lift, id));

    public void Cancel(long id) => _reports.Enqueue(new Report(Change.Cancel, id));

    internal void ReleaseAll()
    {
        _reports.Clear();
        foreach (Finger finger in _fingers)
            Cancel(finger.Id);
    }

    internal void BeginFrame()
    {
        _fingers.RemoveAll(static finger => finger.WentUp);
        foreach (Finger finger in _fingers)
            (finger.WentDown, finger.Delta) = (false, Vector2.Zero);
        while (_reports.TryPeek(out Report report) && TryApply(report))
            _reports.Dequeue();
    }

    internal void RaiseSignals()
    {
        foreach (Finger finger in _fingers)
        {
            if (finger.WentDown)
                Down.Raise(finger);
            if (finger.Delta != Vector2.Zero)
                Moved.Raise(finger);
            if (finger.WentUp)
                Up.Raise(finger);
        }
    }

    private bool TryApply(Report report)
    {
        if (Find(report.Id) is not { } finger)
        {
            if (report.Change == Change.Land)
                _fingers.Add(new Finger(report.Id, report.Position));
            return true;
        }

        if (finger.WentUp)
            return report.Change != Change.Land;
        if (finger.WentDown)
            return false;
        if (report.Change is Change.Land or Change.Move)
        {
            finger.Delta += report.Position - finger.Position;
            finger.Position = report.Position;
        }
        else
            (finger.WentUp, finger.WasCancelled) = (true, report.Change == Change.Cancel);
        return true;
    }

    private Finger? Find(long id)
    {
        foreach (Finger finger in _fingers)
        {
            if (finger.Id == id)
                return finger;
        }
        return null;
    }

    private readonly record struct Report(Change Change, long Id, Vector2 Position = default);
}
