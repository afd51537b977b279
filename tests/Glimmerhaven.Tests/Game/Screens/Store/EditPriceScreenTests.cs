/*
 * Drives the price screen of a running game through its slider and its confirm call, then checks
 * the labels, the star balance and the stored price. The constructor fixes the cereal's market and
 * wholesale prices, on which the expected numbers rest. The tests set any stored price or star
 * balance they need before calling Open, because the number of stars depends on the price already
 * stored.
 */
using Glimmerhaven.Engine.Localization;
using Glimmerhaven.Game.Core.Startup;
using Glimmerhaven.Game.Store;
using Glimmerhaven.Game.Store.Products;
using Glimmerhaven.Game.UI.Screens.Store;

namespace Glimmerhaven.Tests.Game.Screens.Store;

/// <summary>The slider's range, the stars that prices above the market cost, and what confirming stores.</summary>
public sealed class EditPriceScreenTests : StoreTest
{
    public EditPriceScreenTests()
    {
        Cereal.marketPrice = 2;
        Cereal.unitPrice = 1.2f;
    }

    protected override bool WithGame => true;

    private ProductData Cereal => Store.Cereal;

    private static EditPriceScreen Screen => GameManager.Instance.MainUIManager.PriceScreen;

    /// <summary>
    /// In these rows the free limit is the stored price, or the market price of 2 when none is
    /// stored, with a little tolerance: 2.02 is free but 2.03 costs a star. From 2, a price of 2.6
    /// is 0.6 over and costs two stars, while from 2.8 the top price of 3 costs one. A choice of 9
    /// is held at the slider's maximum of 3, hence two stars.
    /// </summary>
    [Theory]
    [InlineData(0, 2.02f, 0)]
    [InlineData(0, 2.03f, 1)]
    [InlineData(0, 2.4f, 1)]
    [InlineData(0, 2.6f, 2)]
    [InlineData(0, 3f, 2)]
    [InlineData(0, 9f, 2)]
    [InlineData(2.8f, 2.8f, 0)]
    [InlineData(2.8f, 3f, 1)]
    public void Prices_up_to_the_free_limit_cost_no_stars_and_every_half_dollar_above_it_one_more(
        float stored,
        float chosen,
        int stars
    )
    {
        if (stored > 0)
            Cereal.MyStorePrice = stored;
        Open();

        Screen.Slider.Value = chosen;

        Assert.Equal((EditPriceScreen.minValue, 3f), (Screen.Slider.Min, Screen.Slider.Max));
        Assert.Equal(stars, Screen.PremiumValue);
        Assert.Equal($"<sprite index=1> {stars}", Screen.PremiumPrice.Text);
    }

    [Fact]
    public void New_goods_open_at_their_wholesale_price_with_the_market_price_pulsing_and_no_profit()
    {
        Open();

        Assert.Same(Screen, GameManager.Instance.MainUIManager.CurrentScreen);
        Assert.True(Screen.IsVisible());
        Assert.Equal(("$1.20", "$0.00", "$1.2"), (Screen.Price.Text, Screen.Profit.Text, Screen.Cost.Text));
        Assert.Equal("MARKET PRICE $2", Screen.MarketPrice.Text);
        // A price of 1 is 0.20 under the wholesale 1.2, so the profit turns negative.
        Screen.Slider.Value = 1;
        Assert.Equal("$-0.20", Screen.Profit.Text);
        RunSeconds(0.3f);
        Assert.NotEqual(Vector3.One, Screen.MarketPrice.Node.LocalScale);
    }

    [Fact]
    public void Confirming_pays_the_stars_stores_the_price_relabels_the_shelves_and_returns_to_the_game()
    {
        PriceLabel label = Store.Environment.CreatePrice();
        Store.Environment.AddPriceLabel(Cereal, label);
        // Adding the difference makes the balance 5 whatever it was before.
        Saver.IncreasePremium(5 - Saver.GetPremium());
        Open();
        // This is stored as 2.6, and being 0.6 above the market price it costs two of the five
        // stars.
        Screen.Slider.Value = 2.6049f;

        Screen.ConfirmPrice();

        Assert.Equal((2.6f, 3), (Cereal.MyStorePrice, Saver.GetPremium()));
        Assert.Equal("$2.60", label.Price.Text);
        Assert.Same(GameManager.Instance.MainUIManager.ActionsScreen, GameManager.Instance.MainUIManager.CurrentScreen);
    }

    [Theory]
    [InlineData("en", "You don't have enough <sprite index=1>\nBuy some or change the price.")]
    [InlineData("es", "No tienes suficientes <sprite index=1>\nCompra más o cambia el precio.")]
    public void Too_few_stars_leave_the_price_the_stars_and_the_screen_as_they_were_and_say_so(
        string language,
        string said
    )
    {
        World.Strings.Select(new Locale(language));
        Cereal.MyStorePrice = 2;
        // One star is one too few, as 2.6 lies 0.6 above the stored 2 and costs two.
        Saver.IncreasePremium(1 - Saver.GetPremium());
        Open();
        Screen.Slider.Value = 2.6f;

        Screen.ConfirmPrice();

        Assert.Equal((2f, 1), (Cereal.MyStorePrice, Saver.GetPremium()));
        Assert.Same(Screen, GameManager.Instance.MainUIManager.CurrentScreen);
        Assert.Equal(said, GameManager.Instance.MainUIManager.BottomMessageScreen.ActionName.Text);
    }

    private void Open()
    {
        GameManager.Instance.ShowPriceChangeLabel(Cereal);
        RunFrames();
    }
}
