/*
 * Opens the office computer's catalogue and works its cards as a player would: choosing boxes,
 * filling and buying the cart, and buying licences and sections. The constructor sets the balance
 * to 100, and adds a third licence and two sections to what the base class provides; the prices
 * and counts expected below rest on that. Open must run before cards are read, and the helpers
 * Card, Names and Texts then find a card or reduce it to its words. Purchases are checked by their
 * effects on the money, the orders and the other cards.
 */
using Glimmerhaven.Engine.Canvas;
using Glimmerhaven.Engine.Canvas.Widgets;
using Glimmerhaven.Engine.Localization;
using Glimmerhaven.Game.Core.Startup;
using Glimmerhaven.Game.Store;
using Glimmerhaven.Game.Store.Orders;
using Glimmerhaven.Game.Store.Products;
using Glimmerhaven.Game.UI.Hud;
using Glimmerhaven.Game.UI.Screens.Store;

namespace Glimmerhaven.Tests.Game.Screens.Store;

/// <summary>The office computer's catalogue: its pages, cards, cart, licences and sections.</summary>
public sealed class CatalogueTests : StoreTest
{
    public CatalogueTests()
    {
        // Adds the difference, so the balance is exactly 100 whatever the game starts with.
        Saver.IncreaseDollars(100 - Saver.GetDollars());
        Store.Products.LicensedProducts.Add(Extra);
        // These follow the section already there, making three rows. The number shown is one above
        // the id: id 2 appears as section 3 and needs section 2.
        Store.Supermarket.Sections.AddRange([
            new SectionData
            {
                sectionId = 1,
                price = 10,
                requiredStoreLevel = 1,
            },
            new SectionData
            {
                sectionId = 2,
                price = 10,
                requiredStoreLevel = 4,
            },
        ]);
    }

    protected override bool WithGame => true;

    private static MainUIManager Hud => GameManager.Instance.MainUIManager;

    private static CatalogueScreen Catalogue => Hud.CatalogueScreen;

    /// <summary>A third licence, of pasta, which is not the player's.</summary>
    private ProductLicenseData Extra { get; } =
        new()
        {
            productId = 2,
            unitPrice = 30,
            requiredStoreLevel = 1,
            licensedProducts =
            [
                new ProductData
                {
                    productId = 9,
                    productClass = new ProductClassData { productClassName = "PRODUCT_PASTA" },
                    productProducer = new ProductProducerData { productProducerName = "Nonna" },
                },
            ],
        };

    /// <summary>
    /// A page is 80 high plus 370 for each row begun: the third card still fits the first row at
    /// 450, and the fourth begins a second at 820.
    /// </summary>
    [Theory]
    [InlineData(0, 80)]
    [InlineData(1, 450)]
    [InlineData(3, 450)]
    [InlineData(4, 820)]
    [InlineData(6, 820)]
    [InlineData(7, 1190)]
    public void A_page_is_a_row_taller_for_every_three_cards(int cards, int height) =>
        Assert.Equal(height, Catalogue.Goods.CalculateHeight(cards));

    [Fact]
    public void Locked_cards_follow_those_for_sale_name_their_licence_and_move_up_once_it_is_bought()
    {
        Open();
        // Two goods are for sale; the two locked ones, milk and pasta, come after them with their
        // names left empty.
        Assert.Equal(["Cereal", "Crisps", "", ""], Names(Catalogue.Goods));
        ProductEntry milk = Card(Catalogue.Goods, Store.Milk);
        Assert.True(milk.LockedView.IsActiveSelf);
        Assert.Equal("Needs licence 2", milk.LockedInfo.Text);
        // Four cards make two rows: the 450 of one row plus 370 for the next.
        Assert.Equal(450f + 370, Catalogue.Goods.ContentCotainer.Content.Size.Y);

        Assert.True(Store.Products.BuyLicense(Extra));
        RunFrames();

        // Pasta gains its name and moves ahead of the milk, whose licence is still not owned.
        Assert.Equal(["Cereal", "Crisps", "Pasta", ""], Names(Catalogue.Goods));
        Assert.False(Card(Catalogue.Goods, Extra.LicensedProducts[0]).LockedView.IsActiveSelf);
        Assert.Equal("Nonna", Card(Catalogue.Goods, Extra.LicensedProducts[0]).ProductProducer.Text);
    }

    [Fact]
    public void A_shelving_card_leaves_out_the_brand_and_storage_lines_that_a_goods_card_shows()
    {
        Open();
        ProductEntry cereal = Card(Catalogue.Goods, Store.Cereal);
        ProductEntry fridge = Card(Catalogue.Shelving, Store.Fridge);

        // The goods card is read for the same two lines, so hiding them on every card would fail
        // as well.
        Assert.Equal((true, true), (cereal.ProductProducer.Node.IsActiveSelf, cereal.Display.Node.IsActiveSelf));
        Assert.Equal((false, false), (fridge.ProductProducer.Node.IsActiveSelf, fridge.Display.Node.IsActiveSelf));
    }

    [Fact]
    public void The_boxes_chosen_go_into_the_cart_and_none_chosen_add_nothing()
    {
        Open();
        ProductEntry cereal = Card(Catalogue.Goods, Store.Cereal);
        // A card starts with one box chosen: 12 pieces at $0.99 make $11.88.
        Assert.Equal(("1", "$11.88", "$0.99", "12"), Texts(cereal));

        cereal.OnMinus();
        // The amount goes from 1 to 0 and then stays there, never below.
        cereal.OnMinus();
        Assert.Equal(("0", "$0"), (cereal.CurrentAmount!.Text, cereal.TotalPrice!.Text));
        cereal.AddToCart();
        Assert.Empty(Store.Products.GetStoreCart()!.Entries);

        cereal.OnPlus();
        cereal.OnPlus();
        cereal.AddToCart();
        Card(Catalogue.Shelving, Store.Fridge).AddToCart();
        // Two boxes of cereal make $23.76, and the fridge, with its one preselected box, adds $50:
        // three boxes for $73.76.
        Assert.Equal(("3", "$73.76"), (Catalogue.Goods.Cart.Amount.Text, Catalogue.Goods.Cart.Price.Text));
    }

    [Fact]
    public void Buying_the_cart_pays_orders_it_and_returns_to_the_game_and_an_empty_cart_counts_as_an_order()
    {
        Open();
        int placed = Saver.GetOrdersDone();
        Catalogue.Goods.Cart.Buy();
        // Nothing was in the cart, so the balance is untouched, yet the count of orders goes up by
        // one.
        Assert.Equal((placed + 1, 100f), (Saver.GetOrdersDone(), Saver.GetDollars()));
        Assert.Same(Hud.ActionsScreen, Hud.CurrentScreen);

        Open();
        Assert.Equal("0", Catalogue.Goods.Cart.Amount.Text);
        ProductEntry fridge = Card(Catalogue.Shelving, Store.Fridge);
        // From the preselected one up to three fridges, $150 in all, which the 100 cannot cover.
        // The purchase is refused: the catalogue stays open and no order is placed.
        fridge.OnPlus();
        fridge.OnPlus();
        fridge.AddToCart();
        Catalogue.Goods.Cart.Buy();
        Assert.Same(Catalogue, Hud.CurrentScreen);
        Assert.Empty(Store.Orders.Orders);
    }

    [Fact]
    public void A_licence_card_lists_its_goods_and_is_bought_once_at_its_price()
    {
        Open();
        LicenseStoreEntry dairy = Catalogue
            .Licences.Entries.OfType<LicenseStoreEntry>()
            .Single(card => card.CurrentProduct == Store.Dairy);
        Assert.Equal(
            ("Licence 2", "Needs level 1", "$20"),
            (dairy.ProductName.Text, dairy.RequiredLevel.Text, dairy.UnitPrice.Text)
        );
        Assert.Equal("<color=#70F1FF>Vododude</color> Milk", Assert.Single(dairy.Rows).ProductName.Text);
        Assert.True(dairy.BuyButton.IsActiveSelf);

        // On a licence card this buys directly, without the cart. The second call must not charge
        // again: 100 less 20 leaves 80, where two charges would leave 60.
        dairy.AddToCart();
        dairy.AddToCart();

        Assert.Equal((80f, true), (Saver.GetDollars(), Store.Dairy.IsUnlocked()));
        Assert.Equal((false, true), (dairy.BuyButton.IsActiveSelf, dairy.OwnedObject.IsActiveSelf));
        // The milk card unlocks with the purchase itself, with no frame run in between.
        Assert.False(Card(Catalogue.Goods, Store.Milk).LockedView.IsActiveSelf);
    }

    [Fact]
    public void A_section_names_the_level_and_section_it_needs_in_green_once_the_player_has_them()
    {
        Open();
        SectionBuyEntry[] rows = [.. Catalogue.Sections.Updatables.Cast<SectionBuyEntry>()];
        Assert.Equal(["", "Needs section 1", "Needs section 2"], rows.Select(row => row.RequiredSection.Text));
        Assert.Equal(("Section 3", "Needs level 4"), (rows[2].SectionName.Text, rows[2].RequiredLevel.Text));
        // Only the first row can be bought: the second waits for section 1, and the third lacks
        // both its level and section 2.
        Assert.Equal([true, false, false], rows.Select(row => row.BuyButton!.IsInteractable));
        Assert.Equal(rows[2].notOwnedColor, rows[2].RequiredSection.Color);
        Assert.Equal(rows[2].notOwnedColor, rows[2].RequiredLevel.Color);
        Assert.Equal(rows[1].ownedColor, rows[1].RequiredLevel.Color);

        // Enough that money stands in the way of neither purchase. The order matters, since the
        // second section needs the first.
        Saver.IncreaseDollars(1000);
        rows[0].BuySection();
        rows[1].BuySection();

        Assert.Equal(2, Saver.GetStoreEnlargements());
        // The third row now has the section it needs, but the player is still at level 1 of the
        // required 4, so its button stays off.
        Assert.Equal(rows[2].ownedColor, rows[2].RequiredSection.Color);
        Assert.Equal((true, false), (rows[0].owned.IsActiveSelf, rows[0].notOwned.IsActiveSelf));
        Assert.True(rows[2].notOwned.IsActiveSelf);
        Assert.False(rows[2].BuyButton!.IsInteractable);
        Assert.Equal("Level 1", Catalogue.Level.label.Text);
    }

    [Fact]
    public void No_text_of_the_catalogue_the_price_screen_or_the_delivery_panel_is_cut_off_in_any_language()
    {
        // Places an order first, so that the delivery panel has something to show.
        Store.Orders.AddOrders([new CartEntry(Store.Cereal, 1)]);
        // Goes through nine pairs of screen shape and language, and through each tab for each
        // pair, since a text that fits in one may be cut in another.
        foreach ((int width, int height) in (ReadOnlySpan<(int, int)>)[(1024, 768), (1280, 720), (2560, 1080)])
        foreach (string language in (ReadOnlySpan<string>)["en", "es", "ar"])
        {
            World.Screen.Resize(width, height);
            World.Strings.Select(new Locale(language));
            string where = $"at {width}x{height} in {language}";
            GameManager.Instance.ShowPriceChangeLabel(Store.Cereal);
            RunSeconds(0.3f);
            ExpectWhole(Hud.PriceScreen.Node, where);
            ExpectWhole(Hud.DeliveryScreen.Node, where);
            Open();
            foreach (Toggle tab in Catalogue.Node.GetAllInChildren<ToggleGroup>().Single().Toggles)
            {
                tab.IsOn = true;
                RunSeconds(0.3f);
                ExpectWhole(Catalogue.Node, $"{tab.Node.Name} {where}");
            }
            // Closed so that the next round starts from the game again, where the price screen is
            // shown before the catalogue.
            Catalogue.Close();
        }
    }

    private static void ExpectWhole(Node screen, string where)
    {
        foreach (Label label in screen.GetAllInChildren<Label>().Where(label => label.Element.IsVisible))
        {
            // Inside a scroll view a label may be cut by the edge simply because it is scrolled
            // partly out of sight, so clipping counts only outside one. Words too long for their
            // own label fail everywhere.
            bool scrolled = label.Node.GetInParents<ScrollView>() is not null;
            Assert.False(label.Overflows || (label.IsClipped && !scrolled), $"{label.PlainText} {where} is cut off.");
        }
    }

    private void Open()
    {
        GameManager.Instance.OpenCatalogue();
        // Lets the pages fill and lay out before a test reads them.
        RunFrames();
    }

    private static string[] Names(StoreView page) => [.. page.Entries.Select(card => card.ProductName.Text)];

    /// <summary>
    /// Matches the card by its product and skips entries of other kinds; a product without a card,
    /// or with two, fails the test.
    /// </summary>
    private static ProductEntry Card(StoreView page, GeneralProduct product) =>
        page.Entries.OfType<ProductEntry>().Single(card => card.CurrentProduct == product);

    private static (string, string, string, string) Texts(ProductEntry card) =>
        (card.CurrentAmount!.Text, card.TotalPrice!.Text, card.UnitPrice.Text, card.BoxAmount.Text);
}
