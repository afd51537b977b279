using Glimmerhaven.Engine.Canvas.Pointing;
using Glimmerhaven.Engine.Input;

namespace Glimmerhaven.Engine.Canvas.Widgets;

/// <summary>A widget in which the player types one short line. Letters are added and removed at its end.</summary>
public sealed class TextField : Widget, ITapHandler
{
    private const float BlinkSeconds = 1;
    private const char Mask = '•';

    /// <summary>Follows each "less than" sign on show, so that nothing typed is read as a tag.</summary>
    private const string TagBreaker = "<\u200B";

    public required Label Label { get; init; }

    /// <summary>Shown while the field is empty.</summary>
    public Node? Placeholder { get; init; }

    /// <summary>A child of the label, anchored at its pivot.</summary>
    public Element? Caret { get; init; }

    public int MaxLength { get; set; } = 64;

    /// <summary>Shows dots in place of the letters.</summary>
    public bool IsSecret { get; set; }

    /// <summary>Which characters can be typed; all, when null.</summary>
    public Func<char, bool>? Accepts { get; set; }

    public string Text
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Label.Text = IsSecret ? new string(Mask, value.Length) : value.Replace("<", TagBreaker);
            Placeholder?.SetActive(value.Length == 0);
            Changed.Raise(value);
        }
    } = "";

    public Signal<string> Changed { get; } = new();

    /// <summary>Raised with the text when the player presses Enter or Escape, or points elsewhere.</summary>
    public Signal<string> EditingEnded { get; } = new();

    public bool IsEditing => World.Canvas.Focused == this;

    public void OnTap(PointerEvent pointer)
    {
        if (IsUsable)
            Focus();
    }

    public void EndEditing()
    {
        if (!IsEditing)
            return;
        World.Canvas.Focused = null;
        EditingEnded.Raise(Text);
    }

    internal void Edit(Keyboard keyboard)
    {
        if (!IsRunning || !IsUsable)
        {
            World.Canvas.Focused = null;
            return;
        }

        foreach (Key key in keyboard.Strokes)
        {
            if (key == Key.Backspace && Text.Length > 0)
                Text = Text[..^(Text.Length > 1 && char.IsLowSurrogate(Text[^1]) ? 2 : 1)];
            else if (key is Key.Enter or Key.Escape && keyboard.WentDown(key) && !keyboard.IsHeld(Key.Alt))
            {
                EndEditing();
                return;
            }
        }
        foreach (char character in keyboard.Typed)
        {
            if (Text.Length < MaxLength && !char.IsControl(character) && Accepts?.Invoke(character) != false)
                Text += character;
        }
    }

    protected override void OnLateFrame()
    {
        if (Caret is null)
            return;
        Caret.Node.SetActive(IsEditing && Clock.RealNow % BlinkSeconds < BlinkSeconds * 0.6f);
        if (IsEditing)
            Caret.Offset = new Vector2(Label.TextRect.Max.X + Caret.Size.X, 0);
    }
}
