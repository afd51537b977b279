using Glimmerhaven.Content.Interface.Builders;
using Glimmerhaven.Engine.Canvas;
using Glimmerhaven.Engine.Canvas.Layout;
using Glimmerhaven.Engine.Canvas.Widgets;
using Glimmerhaven.Engine.Input;
using Glimmerhaven.Game.Cleaning.Interaction;
using Glimmerhaven.Game.Core.Startup;
using Glimmerhaven.Game.UI.Hud;

namespace Glimmerhaven.Content.Interface.Hud;

/// <summary>The HUD's own screens: the buttons for the object in sight, the money, and the welcome.</summary>
internal static class HudScreens
{
    /// <summary>E, Q, R and F press the action buttons, in their order from the left.</summary>
    private static readonly Key[] ActionKeys = [Key.E, Key.Q, Key.R, Key.F];

    public static ActionsScreen Actions(Element hud)
    {
        View view = hud.Overlay("In game");
        Element row = view.Row("Actions", spacing: 12, align: Anchor.Center).At(Anchor.Bottom, 0, 28);
        ActionButton[] buttons = [.. ActionKeys.Select(key => ActionButtonIn(row, key))];

        // Shown by the store when a day's work is done; below the level, clear of the money.
        Button endDay = view.Button("UI_END_DAY", () => GameManager.Instance.EndDay(), Theme.Glass, Icons.Moon)
            .At(Anchor.TopRight, 20, 152);
        endDay.Node.SetActive(false);
        return view.Node.Add(
            new ActionsScreen
            {
                ActionContainer = row.Node,
                ActionButtons = buttons,
                EndDayAction = endDay.Node,
            }
        );
    }

    public static CurrencyCounters Counters(Element hud)
    {
        Image pill = hud.Panel("Money", radius: Image.FullyRound)
            .Tall(52)
            .AsRow(10, new Padding(14, 0, 24, 0), Anchor.Center)
            .At(Anchor.TopRight, 84, 20);
        pill.Icon(Icons.Dollar, 28);
        Label dollars = pill.Label("Dollars", Theme.Heading, text: "0");
        pill.Box("Gap").Wide(18);
        pill.Icon(Icons.Star, 28);
        Label stars = pill.Label("Stars", Theme.Heading, text: "0");
        return pill.Node.Add(new CurrencyCounters { Dollars = dollars, PremiumCurrency = stars });
    }

    public static BaseUIScreen Welcome(Element hud, Action onConfirm)
    {
        Dialog dialog = hud.Dialog("Welcome", "UI_WELCOME_TITLE", width: 520);
        dialog.Body.Paragraph("UI_WELCOME_TEXT");
        dialog.Footer.Button("UI_OK", onConfirm, Theme.Accent).WithKey(Key.Enter);
        return dialog.Node.Add(new BaseUIScreen());
    }

    private static ActionButton ActionButtonIn(Element row, Key key)
    {
        Button button = row.Button(Caption.Plain(), color: Theme.Glass)
            .WithKey(key, () => InteractionSystem.InstanceIfAlive is not { IsInputLocked: true });
        button.Node.Name = $"Action {key}";
        ActionButton action = button.Node.Add(new ActionButton { ActionName = button.Words });
        button.Clicked.Add(action.PerformAction);
        button.Node.SetActive(false);
        return action;
    }
}
