/*
 * Builds the sleep dialog from a table of waking times, one grid button for each entry, and sends
 * every choice and the cancel to one UISleepViewScreen.
 */
using Glimmerhaven.Content.Interface.Builders;
using Glimmerhaven.Engine.Canvas;
using Glimmerhaven.Engine.Canvas.Layout;
using Glimmerhaven.Game.UI.Screens.Sleep;

namespace Glimmerhaven.Content.Interface.Screens;

/// <summary>The bed's window: a button for each time of day to wake at, and a black that covers the whole screen.</summary>
internal static class SleepScreen
{
    /// <summary>
    /// Seconds in an hour, which makes the times below seconds since midnight: 7 * 3600 = 25200 for
    /// the morning.
    /// </summary>
    private const float Hour = 3600;

    private static readonly (string Key, Texture Icon, float Time)[] WakingTimes =
    [
        ("UI_SLEEP_MORNING", Icons.Sun, 7 * Hour),
        ("UI_SLEEP_MIDDAY", Icons.Sun, 12 * Hour),
        ("UI_SLEEP_EVENING", Icons.Moon, 18 * Hour),
        ("UI_SLEEP_NIGHT", Icons.Moon, 22 * Hour),
    ];

    public static UISleepViewScreen Build(Element screens)
    {
        Dialog dialog = screens.Dialog("Sleep", "UI_SLEEP_TITLE", width: 520);
        dialog.Body.Paragraph("UI_SLEEP_TEXT");
        Element choices = dialog.Body.Box("Times").AsGrid(2, Theme.ControlHeight);

        // Hung on the dialog's view and not its body, so that it fills the view; it starts fully
        // transparent.
        Image overlay = dialog.View.Panel("Overlay", Color.Clear, radius: 0).Filling();
        UISleepViewScreen screen = dialog.Node.Add(new UISleepViewScreen { _overlay = overlay });
        // Each pass has its own time variable, so each button keeps its own value.
        foreach ((string key, Texture icon, float time) in WakingTimes)
            choices.Button(key, () => screen.OnSkipToTimeButtonClicked(time), icon: icon);
        dialog.CloseButton(screen.OnCancelButtonClicked);
        return screen;
    }
}
