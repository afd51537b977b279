using Glimmerhaven.Engine.Canvas.Pointing;
using Glimmerhaven.Engine.Input;

namespace Glimmerhaven.Engine.Canvas.Widgets;

/// <summary>A widget that reports taps, by a finger or by its key.</summary>
public class Button : Widget, ITapHandler
{
    public Signal Clicked { get; } = new();

    /// <summary>The key that taps the button while a finger could, and no text field has the keyboard.</summary>
    public Key Shortcut { get; set; }

    /// <summary>A further condition for the key, such as that the player's input is not locked.</summary>
    public Func<bool>? AllowsShortcut { get; set; }

    public virtual void OnTap(PointerEvent pointer)
    {
        if (IsUsable)
            Clicked.Raise();
    }

    internal bool AnswersTo(Key key) => Shortcut == key && IsWithinReach && AllowsShortcut?.Invoke() != false;
}
