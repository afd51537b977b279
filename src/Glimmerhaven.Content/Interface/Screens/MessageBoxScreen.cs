/*
 * Builds the message window in an order that matters: the label first gets a LocalizedLabel, the
 * screen then takes that component, and the OK button is bound to the screen last.
 */
using Glimmerhaven.Content.Interface.Builders;
using Glimmerhaven.Engine.Canvas;
using Glimmerhaven.Engine.Canvas.Layout;
using Glimmerhaven.Engine.Canvas.Widgets;
using Glimmerhaven.Engine.Input;
using Glimmerhaven.Engine.Localization;
using Glimmerhaven.Game.UI.Screens.Messages;

namespace Glimmerhaven.Content.Interface.Screens;

/// <summary>A few centred lines in a window over the dimmed game, with an OK that Enter presses.</summary>
internal static class MessageBoxScreen
{
    private const float Width = 520;

    public static UIMessageDisplayScreen Build(Element screens)
    {
        View view = screens.Modal("Message box");
        Image window = view.Panel("Window", Theme.Panel, radius: 22)
            .Edged()
            .Wide(Width)
            .AsColumn(24, new Padding(32, 30, 32, 28), Anchor.Center);
        (view.Moving, view.HiddenScale) = (window.Element, 0.92f);
        Label message = window.Label("Message", Theme.Message with { IsRightToLeft = true }, Theme.Ink);
        // The screen is given this component and not the label itself, so it must be on the node
        // before Require looks for it below; the message is then set through it.
        message.Node.Add(new LocalizedLabel());
        Button ok = window.Button("UI_OK", color: Theme.Accent).WithKey(Key.Enter);

        UIMessageDisplayScreen screen = view.Node.Add(
            new UIMessageDisplayScreen { _message = message.Node.Require<LocalizedLabel>() }
        );
        ok.Clicked.Add(screen.OnOkClicked);
        return screen;
    }
}
