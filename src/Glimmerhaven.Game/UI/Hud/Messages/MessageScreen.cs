using Glimmerhaven.Engine.Canvas;
using Glimmerhaven.Engine.Canvas.Widgets;

namespace Glimmerhaven.Game.UI.Hud.Messages;

/// <summary>
/// The HUD's bottom line: a prompt for what a tap on it would do, or an error that may go away by itself after a
/// while of game time.
/// </summary>
internal sealed class MessageScreen : BaseUIScreen
{
    /// <summary>How far a line shifted to the left stands from the middle.</summary>
    public const float LeftShift = -200;

    internal required Label ActionName;
    internal required Node InteractionHint;

    /// <summary>The mouse shown before a prompt that a click answers.</summary>
    internal Node? ClickGlyph;
    internal required Button MessageButton;
    internal Color infoColor = Color.White;
    internal Color errorCOlor = new(1, 0, 0);

    /// <summary>A timed hide of the line is pending.</summary>
    private bool shouldHide;
    private Action? onClicked;

    public bool IsShowing => InteractionHint.IsActiveSelf;

    /// <summary>Counts the lines put up, so that whoever put one up can tell whether it is still theirs.</summary>
    public int LinesShown { get; private set; }

    public void ShiftMessageLeft(bool fl)
    {
        Element line = InteractionHint.Require<Element>();
        line.Offset = line.Offset with { X = fl ? LeftShift : 0 };
    }

    public void ShowInteractionPossible(string label, Action? onClick, bool left)
    {
        ShowLine(label, infoColor, left);
        onClicked = onClick;
        ClickGlyph?.SetActive(onClick is not null);

        // An earlier error's timed hide must not take the prompt away with it.
        shouldHide = false;
    }

    /// <summary>Shows an error in place of whatever the line said. With no time it stays until it is replaced or hidden.</summary>
    public void ShowError(string label, bool left, float time)
    {
        onClicked = null;
        ClickGlyph?.SetActive(false);
        ShowLine(label, errorCOlor, left);
        shouldHide = time > 0;
        if (shouldHide)
            StartRoutine(HideAfter(time));
    }

    public void HideInfo()
    {
        if (!InteractionHint.IsActive)
            return;
        InteractionHint.SetActive(false);
        onClicked = null;
    }

    public void ButtonClicked() => onClicked?.Invoke();

    private void ShowLine(string label, Color color, bool left)
    {
        ShiftMessageLeft(left);
        (ActionName.Text, ActionName.Color) = (label, color);
        InteractionHint.SetActive(true);
        LinesShown++;
    }

    /// <summary>
    /// Each timed error waits on its own, and whichever wait ends first while a hide is pending hides the line, so a
    /// second error shown during the first's wait goes with the first.
    /// </summary>
    private IEnumerator<Wait> HideAfter(float time)
    {
        yield return Wait.Seconds(time);
        if (shouldHide)
            InteractionHint.SetActive(false);
    }
}
