/*
 * Opens the hideout's shop from the computer or through a payment the player cannot afford, and
 * checks its cards, the money, the input lock and the clock. The constructor skips the
 * introduction, so tests begin in play. OpenOn opens the computer and goes through the tabs until
 * one holds the wanted card, and leaves that tab current; Card searches the current tab alone and
 * so has to follow it. Tests of the save load the game again and then look their objects up anew
 * through the Instance properties.
 */
using Glimmerhaven.Content.Places.Home;
using Glimmerhaven.Content.Scenes;
using Glimmerhaven.Engine.Canvas;
using Glimmerhaven.Engine.Localization;
using Glimmerhaven.Game.Cleaning.Tools;
using Glimmerhaven.Game.Core;
using Glimmerhaven.Game.Core.Saving;
using Glimmerhaven.Game.Core.Startup;
using Glimmerhaven.Game.Missions.Hideout;
using Glimmerhaven.Game.Missions.Progression;
using Glimmerhaven.Game.UI;
using Glimmerhaven.Game.UI.Screens.Shop;
using Glimmerhaven.Game.UI.Settings;

namespace Glimmerhaven.Tests.Game.Screens.Shop;

/// <summary>The hideout's shop: time while it is open, the bank, paying and what is bought, and a restart.</summary>
public sealed class ShopScreenTests : GameSceneTest
{
    public ShopScreenTests() => SkipTheIntroduction();

    /// <summary>
    /// Read at each use and not kept in a field, because tests restart or reload the game midway.
    /// </summary>
    private static ShopScreen Shop => Hud.ShopScreen;

    private static DataSaver Saver => DataSaver.Instance;

    /// <summary>
    /// The height is 80 plus 370 for each row of three begun: no cards give 80, one gives 450, six
    /// fill two rows for 820, and a seventh begins a third for 1190.
    /// </summary>
    [Theory]
    [InlineData(0, 80)]
    [InlineData(1, 450)]
    [InlineData(6, 820)]
    [InlineData(7, 1190)]
    public void A_tab_grows_a_row_for_every_three_cards_begun(int cards, int height) =>
        Assert.Equal(height, ShopTab.CalculateHeight(cards));

    [Theory]
    [InlineData(1024, 768, 0.85f)]
    [InlineData(1280, 720, 1)]
    public void On_a_narrower_screen_than_wide_the_window_is_drawn_smaller(int width, int height, float scale)
    {
        // The constructor has already brought a game up, so it is restarted and the screen resized
        // before the scene loads, letting the shop start at the tested size. 1024 by 768 is
        // narrower in shape than 1280 by 720 and gets 0.85.
        Restart();
        World.Screen.Resize(width, height);
        World.Scenes.Define(GameScene.Definition);
        World.Scenes.Load(GameScene.Name);
        RunFrames(2);
        Assert.Equal(new Vector3(scale), Shop.ContentToScaleOnIpad.Node.LocalScale);

        GameManager.Instance.OpenComputer();
        // Half a second lets the opening play out, which must leave the scale where it was.
        RunSeconds(0.5f);
        Assert.Equal(new Vector3(scale), Shop.ContentToScaleOnIpad.Node.LocalScale);
    }

    /// <summary>
    /// Each row gives how the shop opens, whether it closes before the settings, and whether the
    /// settings had already stopped time. In the last row the bank comes up over the open settings
    /// and the shop closes first, so the settings alone must then hold the clock at zero.
    /// </summary>
    [Theory]
    [InlineData(Opening.Computer, false, false)]
    [InlineData(Opening.Twice, false, false)]
    [InlineData(Opening.Computer, true, false)]
    [InlineData(Opening.Computer, false, true)]
    [InlineData(Opening.Computer, true, true)]
    [InlineData(Opening.Twice, true, true)]
    [InlineData(Opening.Bank, false, true)]
    [InlineData(Opening.Bank, true, true)]
    public void Time_stands_still_while_the_shop_is_open_and_runs_as_before_whatever_closes_first(
        Opening opening,
        bool shopClosesFirst,
        bool shopOverStoppedTime
    )
    {
        // Half speed and not 1, so that the last check tells restoring the former scale from
        // setting a fixed one.
        World.Clock.Scale = 0.5f;
        SettingsScreen settings = Hud.SettingsScreen;
        if (shopOverStoppedTime)
        {
            settings.Show();
            Assert.Equal(0, World.Clock.Scale);
        }
        if (opening == Opening.Bank)
        {
            // With nothing left, a payment of 10 fails, and that failure is what brings up the
            // bank.
            Saver.DecreaseDollars(Saver.GetDollars());
            Assert.False(GameManager.Instance.TryPay(10, PriceType.Gold));
        }
        else
            GameManager.Instance.OpenComputer();
        // Showing an open shop again must not count as a second stop, or the single Close below
        // would leave time standing.
        if (opening == Opening.Twice)
            Shop.Show();
        // The settings open after the shop here and before it in the other case; either way both
        // are up from this point.
        if (!shopOverStoppedTime)
            settings.Show();
        Assert.True(Shop.IsVisible() && settings.IsVisible());
        Assert.Equal(0, World.Clock.Scale);

        if (shopClosesFirst)
        {
            Shop.Close();
            // Frames pass between the two closings to show that time stays stopped for as long as
            // one of the screens is open.
            RunFrames();
            Assert.Equal(0, World.Clock.Scale);
            settings.Hide();
        }
        else
        {
            settings.Hide();
            RunFrames();
            Assert.Equal(0, World.Clock.Scale);
            Shop.Close();
        }
        // Read straight after the second closing, without running a frame: the old scale is back
        // at once and no stop is left over.
        Assert.Equal(0.5f, World.Clock.Scale);
        Assert.False(TimeStops.IsStopped);
    }

    /// <summary>How the shop comes up: from the computer, from it and shown again, or on the bank for a payment.</summary>
    public enum Opening
    {
        Computer,
        Twice,
        Bank,
    }

    [Fact]
    public void Too_little_money_opens_the_bank_over_the_screen_below_and_closing_leaves_that_screen()
    {
        Saver.DecreaseDollars(Saver.GetDollars());
        Assert.False(GameManager.Instance.TryPay(10, PriceType.Gold));
        Assert.True(Shop.IsVisible() && Shop.IsShowingBankOnly);
        Assert.IsType<BankShopTab>(Shop.CurrentTab);
        Shop.Close();
        RunFrames();
        Assert.False(Shop.IsVisible());
        Assert.Same(Hud.ActionsScreen, Hud.CurrentScreen);

        // Opened from the computer, the bank is a tab like the others and closing goes back to play.
        GameManager.Instance.OpenComputer();
        Assert.IsType<ToolsShopTab>(Shop.CurrentTab);
        // A failed payment while the shop is already open from the computer does not turn it into
        // the bank-only view.
        Assert.False(GameManager.Instance.TryPay(10, PriceType.Gold));
        Assert.True(Shop.IsVisible() && !Shop.IsShowingBankOnly);
        Shop.Close();
        RunFrames();
        Assert.False(Shop.IsVisible() || System.IsInputLocked);
    }

    [Fact]
    public void A_tool_out_of_reach_shows_its_level_until_the_player_has_it()
    {
        // One level below the 4 that this mop needs.
        PlayerStatsController.Instance.Level = 3;
        ShopToolElement spin = OpenOn<ShopToolElement>(card => card.Tool.ToolID == "TOOL_MOP_SPIN");
        Assert.True(
            spin.IsLocked && spin._face.RequiredLevel.Node.IsActiveSelf && !spin._face.BuyElements.IsActiveSelf
        );
        Assert.Equal("Level: 4", spin._face.RequiredLevel.Text);

        Shop.Close();
        // The level rises while the shop is shut, and the card is unlocked once the shop is opened
        // again.
        PlayerStatsController.Instance.Level = 4;
        GameManager.Instance.OpenComputer();
        Assert.False(spin.IsLocked || spin._face.RequiredLevel.Node.IsActiveSelf);
        Assert.True(spin._face.BuyElements.IsActiveSelf);
    }

    [Fact]
    public void A_double_click_buys_once_and_the_save_holds_the_charge_with_the_tool()
    {
        PlayerStatsController.Instance.Level = 2;
        // Adding the difference brings the balance to exactly 1000, whatever the game starts with.
        Saver.IncreaseDollars(1000 - Saver.GetDollars());
        ShopToolElement flat = OpenOn<ShopToolElement>(card => card.Tool.ToolID == "TOOL_MOP_FLAT");
        flat.OnBuyButtonClicked();
        flat.OnBuyButtonClicked();
        // The mop costs 400, so one charge leaves 600; a second would have left 200.
        Assert.Equal(600, Saver.GetDollars());
        Assert.True(flat.IsSelected() && flat._inUseMarker.IsActiveSelf && !flat._face.BuyElements.IsActiveSelf);

        // Killed at once, with no other save: the money and the mop went to the file together.
        LoadTheGameAgain();
        // The tool is looked up again by its id, since the game has been loaded anew.
        ToolDataSO mop = ToolController.Instance.GetTools().Single(tool => tool.ToolID == "TOOL_MOP_FLAT");
        Assert.True(ToolController.Instance.IsToolEquipped(mop));
        Assert.Equal(600, DataSaver.Instance.GetDollars());
    }

    [Fact]
    public void A_piece_of_furnishing_takes_its_slot_at_once_and_an_old_one_can_be_chosen_again()
    {
        Saver.IncreaseDollars(500 - Saver.GetDollars());
        ShopSafehouseElement shabby = OpenOn<ShopSafehouseElement>(card =>
            card.Element.ElementID == "FURN_COUCH_SHABBY"
        );
        // Found on the tab OpenOn left current, so both couches have to be on the same one.
        ShopSafehouseElement classic = Card<ShopSafehouseElement>(card =>
            card.Element.ElementID == "FURN_COUCH_CLASSIC"
        );
        shabby.OnBuyButtonClicked();
        // Frames run before the mesh is read, because CouchOnItsSlot accepts only one piece on the
        // slot and fails while old and new both hang there.
        RunFrames();
        Assert.Same(FurnishingChoices.Couch[1].Piece.Mesh, CouchOnItsSlot());
        Assert.True(shabby.IsSelected() && !classic.IsSelected() && classic._selectButton.IsActiveSelf);

        classic.OnSelectButtonClicked();
        RunFrames();
        Assert.Same(FurnishingChoices.Couch[0].Piece.Mesh, CouchOnItsSlot());
        Assert.True(classic.IsSelected() && shabby._selectButton.IsActiveSelf);
        // Only the shabby couch was paid for, at 110; going back to the classic one took nothing
        // from the 390.
        Assert.Equal(390, Saver.GetDollars());
    }

    [Theory]
    [InlineData(1280, 720, "en")]
    [InlineData(1024, 768, "es")]
    [InlineData(1024, 768, "ar")]
    [InlineData(1680, 720, "ar")]
    public void Every_tab_fits_its_words_in_every_language(int width, int height, string language)
    {
        World.Screen.Resize(width, height);
        World.Strings.Select(new Locale(language));
        PlayerStatsController.Instance.Level = 3;
        GameManager.Instance.OpenComputer();
        for (int tab = 0; tab < Shop.togs.Toggles.Count; tab++)
        {
            Shop.ForceTab(tab);
            // Gives the tab half a second to settle before its words are measured.
            RunSeconds(0.5f);
            Label[] labels =
            [
                .. World.Canvas.VisibleLabels.Where(label => label.Node.GetInParents<ShopScreen>() == Shop),
            ];
            // Needed because the check on all labels would pass on an empty list.
            Assert.NotEmpty(labels);
            Assert.All(labels, label => Assert.False(label.Overflows, $"{language}, tab {tab}: {label.Text}"));
        }
    }

    [Fact]
    public void Saved_items_that_match_nothing_are_skipped()
    {
        // Written after the owners have put their own lists in, as a save of an older or newer game would hold them.
        List<string> saved = ["NO_SUCH_TOOL", "TOOL_MOP_FLAT"];
        DataSaver.OnDataSave.Add(() =>
        {
            Saver.SetData(ToolController.TableName, ToolController.EntryID, ToolController.OwnedToolsValueID, saved);
            Saver.SetData(ToolController.TableName, ToolController.EntryID, ToolController.EquippedToolsValueID, saved);
            Saver.SetData(
                HideoutManager.TableName,
                HideoutManager.EntryID,
                HideoutManager.EquippedElementsValueID,
                new List<string> { "NO_SUCH_PIECE" }
            );
        });
        Saver.SaveData();
        LoadTheGameAgain();

        // The flat mop, bought in an earlier run, is still owned and in use; the unknown id stands for no card.
        ToolController tools = ToolController.Instance;
        ShopToolElement flat = OpenOn<ShopToolElement>(card => card.Tool.ToolID == "TOOL_MOP_FLAT");
        Assert.True(flat.IsOwned() && flat.IsSelected() && flat._inUseMarker.IsActiveSelf);
        Assert.False(flat._face.BuyElements.IsActiveSelf);
        // The shop shows just the tools that are not hidden, in the controller's order, so the
        // unknown id has added no card and displaced none.
        Assert.Equal(
            tools.GetTools().Where(tool => !tool.IsHidden).Select(tool => tool.ToolID),
            Shop.CurrentTab!.Node.GetAllInChildren<ShopToolElement>().Select(card => card.Tool.ToolID)
        );
        // In each category where the player owns something, exactly one tool is in use; categories
        // with nothing owned are left out, as no such rule is checked for them.
        Assert.All(
            tools.GetTools().GroupBy(tool => tool.ToolCategory).Where(group => group.Any(tools.IsToolOwned)),
            group => Assert.Single(group, tools.IsToolEquipped)
        );
        Assert.False(tools.IsToolOwned(tools.GetTools().Single(tool => tool.ToolID == "TOOL_MOP_SPIN")));
        // The save named only a piece that does not exist, yet each furnishing category still has
        // exactly one piece selected.
        Assert.All(HideoutManager.Instance.GetElements().GroupBy(element => element.Category), group =>
            Assert.Single(group, HideoutManager.Instance.IsElementSelected)
        );
    }

    /// <summary>
    /// Both calls to Single are checks as well: there must be one slot of that name and one piece
    /// on it.
    /// </summary>
    private static Mesh CouchOnItsSlot() =>
        HideoutManager
            .Instance._transformElements.Single(spot => spot.ElementName == "Couch")
            .Transform.Children.Single()
            .Require<MeshRenderer>()
            .Mesh;

    /// <summary>
    /// Opens the shop and forces each tab in turn until one has a matching card, returning the
    /// first match. That tab stays current for whatever the test does next; if no tab has the card,
    /// it throws, so the test fails here and not later on a null.
    /// </summary>
    private static T OpenOn<T>(Func<T, bool> which)
        where T : ShopCard
    {
        GameManager.Instance.OpenComputer();
        for (int tab = 0; tab < Shop.togs.Toggles.Count; tab++)
        {
            Shop.ForceTab(tab);
            if (Shop.CurrentTab!.Node.GetAllInChildren<T>().FirstOrDefault(which) is { } card)
                return card;
        }
        throw new InvalidOperationException("No such card.");
    }

    /// <summary>
    /// Does not change tabs, and fails if the current one has no match or several.
    /// </summary>
    private static T Card<T>(Func<T, bool> which)
        where T : ShopCard => Shop.CurrentTab!.Node.GetAllInChildren<T>().Single(which);
}
