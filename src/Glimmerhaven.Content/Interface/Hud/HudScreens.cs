using Glimmerhaven.Content.Interface.Builders;
using Glimmerhaven.Engine.Canvas;
using Glimmerhaven.Engine.Canvas.Layout;
using Glimmerhaven.Engine.Canvas.Widgets;
using Glimmerhaven.Engine.Input;
using Glimmerhaven.Game.Cleaning.Interaction;
using Glimmerhaven.Game.Core.Startup;
using Glimmerhaven.Game.UI.Hud;
using Glimmerhaven.Game.UI.Screens.Shop;

namespace Glimmerhaven.Content.Interface.Hud;

/// <summary>The HUD's own screens: the buttons for the object in sight, the money, and the welcome.</summary>
internal static class HudScreens
{
    /// <summary>E, Q, R and F press the action buttons, in their order from the left.</summary>
    private static readonly Key[] ActionKeys = [Key.E, Key.Q, Key.R, Key.F];

    public const string ShopButton = "ShopButton";

    private const float ShopButtonSize = 52;

    public static ActionsScreen Actions(Element hud)
    {
        View view = hud.Overlay("In game");
        Element row = view.Row("Actions", spacing: 12, align: Anchor.Center).At(Anchor.Bottom, 0, 28);
        ActionButton[] buttons = [.. ActionKeys.Select(key => ActionButtonIn(row, key))];

        // The shop, at home and on a mission alike, under the level; B opens it.
        view.IconButton(Icons.Cart, () => GameManager.Instance.OpenComputer(), Theme.Glass, size: ShopButtonSize)
            .Named(ShopButton)
            .At(Anchor.TopRight, 20, 152)
            .WithKey(Key.B, () => InteractionSystem.InstanceIfAlive is not { IsInputLocked: true });

        // Shown by the store when a day's work is done; beside the shop's button, clear of the money.
        Button endDay = view.Button("UI_END_DAY", () => GameManager.Instance.EndDay(), Theme.Glass, Icons.Moon)
            .At(Anchor.TopRight, 20 + ShopButtonSize + Theme.Spacing, 152);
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

    /// <summary>The welcome, with a card of swatches that choose the colour of blood; OK keeps the one there is.</summary>
    public static BaseUIScreen Welcome(Element hud, Action onConfirm)
    {
        Dialog dialog = hud.Dialog("Welcome", "UI_WELCOME_TITLE", width: 560);
        dialog.Body.Paragraph("UI_WELCOME_TEXT");
        Image card = dialog.Body.Card("Blood colours").AsColumn(12, 16, Anchor.Center);
        card.Text("UI_WELCOME_BLOOD", Theme.Body, Theme.MutedInk);
        Element swatches = card.Row("Swatches", spacing: 16, align: Anchor.Center);
        dialog.Footer.Button("UI_OK", onConfirm, Theme.Accent).WithKey(Key.Enter);
        SelectColorCard colors = card.Node.Add(
            new SelectColorCard { _colorsHolder = swatches.Node, _colorSelectElement = BloodSwatch }
        );
        return dialog.Node.Add(new WelcomeScreen { _colorCard = colors });
    }

    /// <summary>A round swatch of one blood colour, named for its place among them.</summary>
    private static Template<SelectColorElement> BloodSwatch { get; } = new("Blood swatch", node =>
        {
            Image swatch = node.AsElement().Painted(Color.White, Image.FullyRound).Sized(56, 56).Edged(Theme.Ink, 2);
            SelectColorElement element = node.Add(new SelectColorElement { _background = swatch });
            swatch.Clickable(element.OnClicked);
            return element;
        });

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
