using Glimmerhaven.Content.Interface.Builders;
using Glimmerhaven.Engine.Canvas;
using Glimmerhaven.Engine.Canvas.Layout;
using Glimmerhaven.Engine.Canvas.Widgets;
using Glimmerhaven.Engine.Input;
using Glimmerhaven.Engine.Localization;
using Glimmerhaven.Game.UI.Hud;
using Glimmerhaven.Game.UI.Hud.Displays;
using Glimmerhaven.Game.UI.Screens.Progress;

namespace Glimmerhaven.Content.Interface.Screens;

/// <summary>The bar of a timed action, under the crosshair, so that the player still sees what they are working on.</summary>
internal static class ProgressBarScreen
{
    /// <summary>Narrow enough to keep clear of the tool slots at the bottom left.</summary>
    private const float Width = 400;

    /// <summary>From the middle of the screen down to the panel's top, clear of the crosshair's ring.</summary>
    private const float BelowTheCrosshair = 70;

    public static UIProgressBarScreen Build(Element screens, BaseUIScreen[] toHideWhileInProgress)
    {
        View view = screens.Overlay("Progress bar");
        Element content = view.Box("Content").Filling();
        Image panel = content
            .Panel("Panel", Theme.Glass)
            .Wide(Width)
            .AsColumn(14, new Padding(22, 16, 22, 30), Anchor.Center)
            .Shaped(element =>
            {
                (element.AnchorMin, element.AnchorMax, element.Pivot) = (Anchor.Center, Anchor.Center, Anchor.Top);
                element.Offset = new Vector2(0, -BelowTheCrosshair);
            });
        Label title = panel.Label("Title", Theme.Heading with { Align = Engine.Text.TextAlign.Center, Wraps = true });
        title.Node.Add(new LocalizedLabel());
        Image fill = panel.Bar("Bar", Theme.Accent, height: 14);
        ProgressBar bar = fill.Node.Add(new ProgressBar { ImageFill = fill });
        // It costs stars, so it answers a click or Enter, never the action keys that a player taps while working.
        Button speedUp = panel
            .Button("UI_PROGRESS_SPEED_UP", color: Theme.Control, icon: Icons.Star)
            .WithKey(Key.Enter);
        content.Inactive();

        UIProgressBarScreen screen = view.Node.Add(
            new UIProgressBarScreen
            {
                _content = content.Node,
                _title = title.Node.Require<LocalizedLabel>(),
                _progressBar = bar,
                _toHideWhileInProgress = toHideWhileInProgress,
            }
        );
        speedUp.Clicked.Add(screen.OnSpeedUpButtonClicked);
        return screen;
    }
}
