/*
 * Lays the price dialog out from top to bottom, then adds an EditPriceScreen to the dialog's node
 * and hands it the widgets. Build itself puts no goods, amounts or slider range into them, so the
 * labels that show figures start without text and the component holds the references needed to
 * fill them. The two ways out part here: the footer button runs the component's ConfirmPrice,
 * while the close button goes to GameManager and does not call ConfirmPrice.
 */
using Glimmerhaven.Content.Interface.Builders;
using Glimmerhaven.Engine.Canvas;
using Glimmerhaven.Engine.Canvas.Layout;
using Glimmerhaven.Engine.Canvas.Widgets;
using Glimmerhaven.Engine.Input;
using Glimmerhaven.Game.Core.Behaviours;
using Glimmerhaven.Game.Core.Startup;
using Glimmerhaven.Game.UI.Screens.Store;

namespace Glimmerhaven.Content.Interface.Screens;

/// <summary>
/// A window over the dimmed store in which the player slides the price of a kind of goods: the goods and their costs
/// at the top, the chosen price and its slider in the middle, and what it earns and costs in stars underneath.
/// </summary>
internal static class PriceScreen
{
    private const float Width = 560;
    private const float IconSize = 84;

    public static EditPriceScreen Build(Element hud)
    {
        Dialog dialog = hud.Dialog("Price", "UI_SET_PRICE", Width);
        Element body = dialog.Body;

        Image goods = body.Card("Goods").AsRow(16, new Padding(14, 12));
        // Made with no picture but at its full size, and passed on below as ProductImage.
        Image icon = goods.Icon(null, IconSize);
        Element facts = goods.Column("Facts", spacing: 6).Growing();
        Label name = facts.Label("Name", Theme.Heading);
        Element costRow = facts.Row("Cost", spacing: 8);
        costRow.Text("UI_COST", Theme.Body, Theme.MutedInk);
        Label cost = costRow.Label("Cost", Theme.Body);
        Element marketRow = facts.Row("Market", spacing: 8);
        Label market = marketRow.Label("Market price", Theme.Body, Theme.Accent);
        // Sits on the label's own node and not on the row, so only the price is scaled; 1.08 is 8
        // percent above a scale of 1.
        market.Node.Add(new ScaledObject { MaxScale = 1.08f, ScaleTime = 0.5f });

        Label price = body.Label("Price", Theme.Title with { Size = 44 }, Theme.Ink);
        Slider slider = body.Slider("Slider");

        Element results = body.Row("Results", spacing: 8, align: Anchor.Center);
        results.Text("UI_PROFIT", Theme.Body, Theme.MutedInk);
        Label profit = results.Label("Profit", Theme.Heading, Theme.Good);
        results.Spacer();
        Image stars = results.Pill("Stars", Theme.Card);
        Label premium = stars.Label("Star price", Theme.Heading, Theme.Gold);

        EditPriceScreen screen = dialog.Node.Add(
            new EditPriceScreen
            {
                Price = price,
                Cost = cost,
                MarketPrice = market,
                Profit = profit,
                ProductName = name,
                PremiumPrice = premium,
                ProductImage = icon,
                Slider = slider,
            }
        );
        // Added after the component, because the handler is a method of that very instance.
        dialog
            .Footer.Button("UI_CONFIRM_PRICE", screen.ConfirmPrice, Theme.Accent, Icons.Tag)
            .Named("ConfirmPriceButton")
            .WithKey(Key.Enter);
        // A lambda, so that GameManager.Instance is read at the click and need not exist yet while
        // the HUD is being built.
        dialog.CloseButton(() => GameManager.Instance.ShowInGame());
        return screen;
    }
}
