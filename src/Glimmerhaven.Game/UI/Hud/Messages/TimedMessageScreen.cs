using Glimmerhaven.Engine.Canvas;
using Glimmerhaven.Engine.Localization;
using Glimmerhaven.Game.Core.Localization;
using Glimmerhaven.Game.UI.Screens;
using Glimmerhaven.Game.UI.Screens.Missions;

namespace Glimmerhaven.Game.UI.Hud.Messages;

/// <summary>
/// The HUD's passing texts: a queue of messages over a dark ground, a one-off message in the alternative style, and two
/// side-bar lines that stay until they are hidden. All of them share one root, and every fade and hold runs on real
/// time, so that they go on while a screen stops the game.
/// </summary>
internal sealed class TimedMessageScreen : BaseUIScreen
{
    public const float FadeSeconds = 0.3f;

    internal required Node _root;
    internal required Node _messageContainer;
    internal required Label _messageText;
    internal required Label _alternativeMessageText;
    internal required Label _sidebarMessageText;
    internal required Label _sidebarBottomMessageText;
    internal required Image _background;

    private readonly Queue<Message> _messages = new();
    private Routine? _coordinator;
    private Routine? _sidebarFade;
    private Routine? _alternativeMessage;

    public void Enqueue(string localizedString, float duration)
    {
        _messages.Enqueue(new Message(localizedString, duration));
        if (_coordinator is not { IsDone: false })
            _coordinator = StartRoutine(ShowQueue());
    }

    public void ShowAlternativeStyleMessage(
        string localizedString,
        float duration,
        Color color,
        Vector2 onScreenOffset,
        float fontSize
    )
    {
        _alternativeMessageText.Text = localizedString;
        _alternativeMessageText.Element.Offset = onScreenOffset;
        _alternativeMessageText.FontSize = fontSize;

        // The text that a stopped message had faded to stays until the new one sets its own colour.
        _alternativeMessage?.Stop();
        _alternativeMessage = StartRoutine(ShowAlternative(duration, color));
    }

    public void ShowSideBarMessage(string localizationKey, Color c) =>
        ShowSideBarLine(_sidebarMessageText, localizationKey, c);

    public void HideSideBarMessage() => HideSideBarLine(_sidebarMessageText);

    public void ShowBottomSideBarMessage(string localizationKey, Color c) =>
        ShowSideBarLine(_sidebarBottomMessageText, localizationKey, c);

    public void HideBorromSideBarMessage() => HideSideBarLine(_sidebarBottomMessageText);

    protected override void OnCreate()
    {
        base.OnCreate();
        _root.SetActive(false);
    }

    /// <summary>
    /// Fades the ground in once, shows every message in turn, and fades out when none is left. A mission's results
    /// card stands in front of the HUD, so the queue waits behind it: the message on show goes at once and has its
    /// whole time again when the card has gone.
    /// </summary>
    private IEnumerator<Wait> ShowQueue()
    {
        Message? cutShort = null;
        do
        {
            yield return Wait.Until(() => !IsCovered);
            _root.SetActive(true);
            _messageContainer.SetActive(false);
            foreach (Wait wait in FadeGround(Color.Clear, Color.Black))
                yield return wait;
            _messageContainer.SetActive(!IsCovered);

            while (!IsCovered && (cutShort is not null || _messages.Count > 0))
            {
                Message message = cutShort ?? _messages.Dequeue();
                cutShort = null;
                _messageText.Text = message.LocalizedString;
                for (float left = message.Duration; left > 0 && !IsCovered; left -= Clock.RealDelta)
                    yield return Wait.NextFrame;
                if (IsCovered)
                    cutShort = message;
            }

            _messageContainer.SetActive(false);
            foreach (Wait wait in FadeGround(Color.Black, Color.Clear))
                yield return wait;
            _root.SetActive(false);

            // A message that came while the ground faded out brings it back.
        } while (cutShort is not null || _messages.Count > 0);
    }

    /// <summary>Fades the dark ground, which goes at once when a card comes up in front of it.</summary>
    private IEnumerable<Wait> FadeGround(Color from, Color to)
    {
        foreach (Wait wait in Fade(_background, from, to))
        {
            if (IsCovered)
            {
                _background.Color = Color.Clear;
                yield break;
            }
            yield return wait;
        }
    }

    /// <summary>Whether a card of the mission's own screens covers the middle of the screen, where the queue shows.</summary>
    private static bool IsCovered =>
        UIController.RegisteredController is { IsDestroyed: false } screens
        && (screens.IsShown(typeof(UIMissionEndScreen)) || screens.IsShown(typeof(UIMissionFailedScreen)));

    private IEnumerator<Wait> ShowAlternative(float duration, Color color)
    {
        Label text = _alternativeMessageText;
        Color clear = color with { A = 0 };
        text.Node.SetActive(true);
        _root.SetActive(true);
        text.Color = clear;
        foreach (Wait wait in Fade(text, clear, color))
            yield return wait;
        yield return Wait.RealSeconds(duration);
        foreach (Wait wait in Fade(text, color, clear))
            yield return wait;
        _root.SetActive(false);
        text.Node.SetActive(false);
    }

    private void ShowSideBarLine(Label line, string localizationKey, Color c)
    {
        _root.SetActive(true);
        line.Node.SetActive(true);
        line.Text = LocalizationManager.GetLocalizedString(localizationKey, false);
        line.Node.Require<LocalizedLabel>().Key = localizationKey;
        FadeSideBar(line, c with { A = 0 }, c);
    }

    /// <summary>Switches the line off at once; its fade only leaves it clear for the next time it is shown.</summary>
    private void HideSideBarLine(Label line)
    {
        FadeSideBar(line, line.Color, line.Color with { A = 0 });
        _root.SetActive(false);
        line.Node.SetActive(false);
    }

    /// <summary>One side-bar fade runs at a time, for both lines; the one that it stops leaves its line as it was.</summary>
    private void FadeSideBar(Label line, Color from, Color to)
    {
        _sidebarFade?.Stop();
        _sidebarFade = StartRoutine(Fade(line, from, to).GetEnumerator());
    }

    private IEnumerable<Wait> Fade(Graphic graphic, Color from, Color to)
    {
        for (float timer = 0; timer < FadeSeconds; timer += Clock.RealDelta)
        {
            graphic.Color = Color.Lerp(from, to, timer / FadeSeconds);
            yield return Wait.NextFrame;
        }
        graphic.Color = to;
    }
}
