using System.Runtime.InteropServices;

namespace Glimmerhaven.Engine.Input;

/// <summary>
/// Keys and typed text. What the host reports shows in the next frames in the same order, so a press shorter than a
/// frame is down in one frame and up in the next. Within a frame, keys come before text.
/// </summary>
public sealed class Keyboard
{
    private static readonly int KeyCount = Enum.GetValues<Key>().Length;

    private readonly ButtonState[] _keys = new ButtonState[KeyCount];
    private readonly Queue<Report> _reports = [];
    private readonly List<Key> _strokes = [];
    private readonly List<char> _typed = [];

    internal Keyboard() { }

    /// <summary>The characters typed in this frame, in the player's own layout.</summary>
    public ReadOnlySpan<char> Typed => CollectionsMarshal.AsSpan(_typed);

    /// <summary>The keys that went down in this frame or repeated while held, for editing text.</summary>
    public ReadOnlySpan<Key> Strokes => CollectionsMarshal.AsSpan(_strokes);

    public bool IsHeld(Key key) => _keys[(int)key].IsHeld;

    public bool WentDown(Key key) => _keys[(int)key].WentDown;

    public bool WentUp(Key key) => _keys[(int)key].WentUp;

    /// <summary>Reports a key going down; for a key that is already held, a repeat.</summary>
    public void Press(Key key) => Enqueue(key, isDown: true);

    public void Release(Key key) => Enqueue(key, isDown: false);

    public void Type(ReadOnlySpan<char> text)
    {
        foreach (char character in text)
            _reports.Enqueue(new Report(Key.None, IsDown: false, character));
    }

    internal void ReleaseAll()
    {
        _reports.Clear();
        for (int key = 0; key < KeyCount; key++)
            Release((Key)key);
    }

    internal void BeginFrame()
    {
        foreach (ref ButtonState key in _keys.AsSpan())
            key.HasChanged = false;
        _strokes.Clear();
        _typed.Clear();
        while (_reports.TryPeek(out Report report) && TryApply(report))
            _reports.Dequeue();
    }

    private void Enqueue(Key key, bool isDown)
    {
        if (key != Key.None)
            _reports.Enqueue(new Report(key, isDown));
    }

    private bool TryApply(Report report)
    {
        if (report.Key == Key.None)
        {
            _typed.Add(report.Character);
            return true;
        }

        if ((report.IsDown && _typed.Count > 0) || !_keys[(int)report.Key].TrySet(report.IsDown))
            return false;
        if (report.IsDown)
            _strokes.Add(report.Key);
        return true;
    }

    private readonly record struct Report(Key Key, bool IsDown, char Character = '\0');
}
