/*
 * Drives the office computer's catalogue and the offer to end the day through the running game,
 * with simulated taps. The first test aims at the computer, lets Press work the buttons of the
 * catalogue, then compares the order, the player's money and the delivery countdown. The second
 * moves the player and the clock and reads whether the end-of-day action is active. Each change is
 * followed by some frames or seconds of game time, because the interface answers only as the world
 * runs.
 */
using Glimmerhaven.Content.Interface.Screens;
using Glimmerhaven.Content.Places.Store;
using Glimmerhaven.Engine.Canvas;
using Glimmerhaven.Engine.Canvas.Widgets;
using Glimmerhaven.Game.Core.Calendar;
using Glimmerhaven.Game.Core.Player;
using Glimmerhaven.Game.Core.Saving;
using Glimmerhaven.Game.Core.Startup;
using Glimmerhaven.Game.Store;
using Glimmerhaven.Game.Store.Orders;
using Glimmerhaven.Game.UI.Screens.Store;

namespace Glimmerhaven.Tests.Content.Scenes;

/// <summary>The office computer's catalogue in the game, and the offer to end the day in the shop.</summary>
public sealed class CatalogueSceneTests : GameSceneTest
{
    public CatalogueSceneTests() => SkipTheIntroduction();

    [Fact]
    public void Goods_ordered_on_the_office_computer_are_paid_for_and_counted_down_on_the_hud()
    {
        OfficeComputer computer = Find<OfficeComputer>();
        LookAt(computer.Node.Position + Vector3.Up * 0.2f, standing: computer.Node.Position + new Vector3(-0.5f, 0, 1));
        Tap();
        RunSeconds(0.5f);
        CatalogueScreen catalogue = Hud.CatalogueScreen;
        Assert.Same(catalogue, Hud.CurrentScreen);
        Assert.True(System.IsInputLocked);

        ProductEntry cereal = catalogue
            .Goods.Entries.OfType<ProductEntry>()
            .First(card => card.CurrentProduct!.ProductId == 0);
        Assert.NotNull(cereal.ProductImage!.Texture);
        float dollars = DataSaver.Instance.GetDollars();
        // One press on plus gives an amount of 2, so the card must start at 1.
        Press(cereal.Node, "PlusButton");
        Press(cereal.Node, CatalogueCards.AddToCartButton);
        Assert.Equal("2", catalogue.Goods.Cart.Amount.Text);
        Press(catalogue.Node, CatalogueWindow.BuyCartButton);

        CartEntry order = Assert.Single(OrdersManager.Instance.Orders);
        Assert.Equal(2, order.Amount);
        // The balance must fall by exactly what the order says it costs, both units included.
        Assert.Equal(dollars - order.GetPrice(), DataSaver.Instance.GetDollars(), tolerance: 1e-3f);
        Assert.Same(Hud.ActionsScreen, Hud.CurrentScreen);
        Assert.False(System.IsInputLocked);
        NextDeliveryScreen delivery = Hud.DeliveryScreen;
        Assert.True(delivery.IsVisible());
        string before = delivery.TimeLabel.Text;
        // Slightly more than two seconds pass, so a countdown that shows whole seconds has changed
        // its text.
        RunSeconds(2.1f);
        Assert.NotEqual(before, delivery.TimeLabel.Text);
        Assert.StartsWith("Next delivery ", delivery.TimeLabel.Text);
    }

    [Fact]
    public void The_end_of_the_day_is_offered_in_the_shop_from_the_days_end_to_midnight()
    {
        Node endDay = Hud.ActionsScreen.EndDayAction!;
        PlayerManager.Instance.MoveAndRotatePlayer(new Vector3(StoreBuilding.FrontDoor, 0, -25), Quaternion.Identity);
        RunFrames(3);
        // Standing in the shop is not enough: before the day's end the action stays hidden.
        Assert.False(endDay.IsActiveSelf);

        GameTimeManager.Instance.SetCurrentTime(GameManager.Instance.GetGameData().GetDayTimesData().End + 60);
        RunFrames(2);
        Assert.True(endDay.IsActiveSelf);

        // The clock is still past the day's end here, so only leaving the shop can hide the
        // action.
        PlayerManager.Instance.MoveAndRotatePlayer(new Vector3(StoreBuilding.FrontDoor, 0, -10), Quaternion.Identity);
        RunFrames(3);
        Assert.False(endDay.IsActiveSelf);
    }

    /// <summary>Taps a button of the interface by its name with a finger, and lets it answer.</summary>
    private void Press(Node within, string name)
    {
        // The name alone may also belong to a node without a Button. The search stays inside the
        // given node because each product card has buttons of the same names.
        Node button = within.Tree().First(node => node.Name == name && node.Get<Button>() is not null);
        Vector2 at = button.Require<Element>().ScreenRect.Center;
        World.Input.Fingers.Land(0, at);
        RunFrames(2);
        World.Input.Fingers.Lift(0);
        RunSeconds(0.3f);
    }
}
