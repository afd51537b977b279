/*
 * Plays the store's tutorial against deliveries, missions and reloads, and reads the result from
 * the panel on screen. WalkIntoTheStore triggers the entry that shows the tutorial, and Lines
 * gives the objective texts then visible. Tests that need a later step write its number into
 * DataSaver first and walk in afterwards. By the texts expected here, step 1 waits for the
 * delivery, 2 picks up the box, 3 opens it and 9 bins it. Several tests start and end a mission in
 * between, because mission and tutorial share the one panel.
 */
using Glimmerhaven.Content.Catalogues;
using Glimmerhaven.Content.Interface.Screens;
using Glimmerhaven.Engine.Canvas;
using Glimmerhaven.Engine.Physics;
using Glimmerhaven.Game.Cleaning.Interaction.Holding;
using Glimmerhaven.Game.Core.Player;
using Glimmerhaven.Game.Core.Saving;
using Glimmerhaven.Game.Missions.PaidServices;
using Glimmerhaven.Game.Missions.Quests;
using Glimmerhaven.Game.Missions.Tutorial;
using Glimmerhaven.Game.Store;
using Glimmerhaven.Game.Store.Boxes;
using Glimmerhaven.Game.Store.Orders;
using Glimmerhaven.Game.Store.Products;
using Glimmerhaven.Game.UI.Hud.Objectives;
using Glimmerhaven.Game.UI.Screens;
using Glimmerhaven.Game.UI.Screens.Missions;
using Glimmerhaven.Game.UI.Screens.Store;
using Environment = Glimmerhaven.Game.Store.Environment;

namespace Glimmerhaven.Tests.Content.Missions;

/// <summary>The store's tutorial as the game scene wires it, from a new game.</summary>
public sealed class StoreTutorialTests : GameSceneTest
{
    public StoreTutorialTests() => SkipTheIntroduction();

    private static TutorialMessageScreen Panel => Hud.TutorialScreen;

    /// <summary>
    /// Searches again at each use and leaves out inactive rows, so a comparison with a list of one
    /// also proves that no other row is showing.
    /// </summary>
    private IEnumerable<string> Lines =>
        FindAll<ObjectiveMessageUIElement>().Where(row => row.Node.IsActive).Select(row => row._content.Text);

    [Fact]
    public void Walking_into_the_store_starts_the_tutorial_and_a_restart_resumes_it_at_the_saved_step()
    {
        Assert.False(Panel.IsVisible());
        WalkIntoTheStore();
        Assert.True(Panel.IsVisible());
        Assert.Equal("Running the Shop", Panel.TutorialTitle.Text);
        Assert.Equal(["Order apples at the office computer"], Lines);

        // Two steps on, the game is killed and loaded again: nothing shows until the player walks in.
        DataSaver.Instance.SetTutorialStep(3);
        LoadTheGameAgain();
        // The loaded game needs its introduction skipped again, as the constructor did for the
        // first one.
        SkipTheIntroduction();
        // Checked before the player walks in: loading alone must not open the tutorial, even with
        // a step saved.
        Assert.False(TutorialManager.Instance.IsTutorialVisible);
        WalkIntoTheStore();
        Assert.Equal(3, TutorialManager.Instance.CurrentStep);
        Assert.Equal(["Open the box"], Lines);
    }

    [Fact]
    public void A_job_finished_by_the_services_leaves_none_of_its_steps_under_the_tutorials_title()
    {
        QuestManager.Instance.StartQuest("QuietFlatQuest");
        RunSeconds(1.5f);
        // The two services together finish the whole job, with a wait after each for its work. No
        // test code ends the quest, so the null quest below shows that it ended by itself.
        StoreServicesManager.Instance.RunService(CleaningServices.Current.Stains);
        RunSeconds(1.5f);
        StoreServicesManager.Instance.RunService(CleaningServices.Current.Rubbish);
        RunSeconds(2.5f);
        Assert.Null(QuestManager.Instance.GetCurrentQuest());
        // The end screen is put away before the player goes on to the store.
        UIController.Instance.HideScreen(typeof(UIMissionEndScreen));
        RunSeconds(2);

        WalkIntoTheStore();
        // The whole list is compared, so a mission row left behind would fail even with the right
        // tutorial line beside it.
        Assert.Equal(["Order apples at the office computer"], Lines);
    }

    [Fact]
    public void An_empty_order_brings_nothing_to_wait_for_so_the_order_step_waits_for_one_that_does()
    {
        WalkIntoTheStore();
        ProductManager products = ProductManager.Instance;
        // The cart is bought with nothing in it, which must leave the tutorial on the order step.
        products.InitCart();
        products.BuyCurrentCart();
        RunSeconds(1);
        Assert.Equal(["Order apples at the office computer"], Lines);

        // The same purchase with one product in the cart brings a delivery, and the step moves on.
        products.GetStoreCart()!.AddToCart(products.GetAllProducts()[0], 1);
        products.BuyCurrentCart();
        RunSeconds(1);
        Assert.Equal(["Wait for the delivery in the yard"], Lines);
    }

    [Fact]
    public void The_first_orders_hand_points_at_the_apples_in_view_until_the_cart_has_them_and_then_at_the_order()
    {
        // A fixed screen size keeps the layout the same on every run, since the test compares
        // rectangles on the screen.
        World.Screen.Resize(1280, 720);
        WalkIntoTheStore();
        // The hand is moved under the element it points at, so its node's parent tells its target.
        Element hand = TutorialManager.Instance.GuiHand;
        CatalogueScreen catalogue = Hud.CatalogueScreen;
        ProductData apples = ProductManager
            .Instance.GetAllProducts()
            .Single(goods => goods.ProductClassName == "PRODUCT_APPLES");
        Node order = catalogue.Node.Tree().Single(node => node.Name == CatalogueWindow.BuyCartButton);

        for (int opening = 0; opening < 2; opening++)
        {
            // Each opening starts a new cart, so the hand goes back to the apples.
            Hud.ShowCatalogue();
            // Gives the opened window time to settle before positions are read.
            RunSeconds(0.5f);
            // The cards are looked up at each opening, so the second pass does not rely on a card
            // from the first.
            ProductEntry card = catalogue
                .Goods.Entries.OfType<ProductEntry>()
                .Single(card => card.CurrentProduct == apples);
            Assert.Same(card.AddButton.Node, hand.Node.Parent);
            Assert.True(hand.Node.IsActive);
            Rect view = catalogue.Goods.ContentCotainer.Element.ScreenRect;
            Rect shown = card.Node.Require<Element>().ScreenRect;
            // Only the vertical edges are compared: the card must lie wholly between the top and
            // bottom of the visible list, so that the player can see it without scrolling.
            Assert.True(
                shown.Min.Y >= view.Min.Y && shown.Max.Y <= view.Max.Y,
                $"the apples' card at {shown} in {view}"
            );

            card.AddToCart();
            RunFrames();
            // With the apples in the cart, the hand must have left the card for the order button.
            Assert.Same(order, hand.Node.Parent);
            catalogue.Close();
            RunSeconds(0.5f);
        }
    }

    [Fact]
    public void The_bin_step_waits_while_a_box_is_left_to_bin_and_is_done_once_none_is()
    {
        // The step is set before the player walks in, as the entry is what brings the tutorial up.
        DataSaver.Instance.SetTutorialStep(9);
        OrdersManager.Instance.AddOrders([new CartEntry(ProductManager.Instance.GetAllProducts()[0], 1)]);
        // Hurries the order so that its box is there within the two seconds that follow. The step
        // needs a box to wait for.
        OrdersManager.Instance.SpeedUpCurrentOrder();
        RunSeconds(2);
        WalkIntoTheStore();
        Assert.Equal(["Throw the empty box in the bin"], Lines);

        // Binned or collected before the step asked for it: nothing is left to bin.
        foreach (CardboxGeneral box in Environment.Instance.GetAllCardboxes())
            box.Node.Destroy();
        RunFrames();
        // The player is already standing in the hall, so the entry is reported directly instead of
        // by walking in again.
        TutorialManager.Instance.OnPlayerEnteredStore();
        RunSeconds(1);
        Assert.Equal(["Order a shelving unit at the office computer"], Lines);
    }

    [Fact]
    public void A_mission_takes_the_tutorials_place_on_the_panel_and_walking_in_after_it_brings_back_the_same_step()
    {
        WalkIntoTheStore();
        TutorialManager tutorial = TutorialManager.Instance;
        int activations = 0;
        // Added after the step was first activated, so the count starts from there. Zero at the
        // end means that the step came back on the panel without being activated a second time.
        tutorial.PlayerObjectives[tutorial.CurrentStep].onObjectiveSetActive.Add(() => activations++);
        string step = Lines.Single();

        QuestManager.Instance.StartQuest("QuietFlatQuest");
        RunSeconds(1.5f);
        Assert.DoesNotContain(step, Lines);
        // An entry reported while the mission runs must not take the panel back from it.
        tutorial.OnPlayerEnteredStore();
        Assert.NotEqual("Running the Shop", Panel.TutorialTitle.Text);

        QuestManager.Instance.EndQuest(false);
        RunSeconds(1);
        // Ending the mission leaves the panel hidden. Only the next entry brings the step back.
        Assert.False(Panel.IsVisible());
        WalkIntoTheStore();
        Assert.Equal(("Running the Shop", step), (Panel.TutorialTitle.Text, Lines.Single()));
        Assert.Equal(0, activations);
    }

    [Fact]
    public void A_grab_in_a_mission_does_not_do_the_pick_up_step_which_the_first_grab_back_in_the_store_does()
    {
        DataSaver.Instance.SetTutorialStep(2);
        WalkIntoTheStore();
        Assert.Equal(["Pick up the delivered box"], Lines);

        QuestManager.Instance.StartQuest("QuietFlatQuest");
        RunSeconds(1.5f);
        // Grabs and lets go within the mission, so that the hand is empty for the grab in the
        // store that is meant to count.
        System.GrabObject(Place(new GrabbedObject()), false);
        System.GrabObject(null, false);
        RunSeconds(1);
        QuestManager.Instance.EndQuest(false);
        RunSeconds(1);
        WalkIntoTheStore();
        // Checks the running step and the saved one together, as either could have moved without
        // the other.
        Assert.Equal((2, 2), (TutorialManager.Instance.CurrentStep, DataSaver.Instance.GetTutorialStep()));
        Assert.Equal(["Pick up the delivered box"], Lines);

        System.GrabObject(Place(new GrabbedObject()), false);
        RunSeconds(1);
        Assert.Equal(["Open the box"], Lines);
    }

    [Fact]
    public void A_delivery_that_drops_during_a_mission_does_the_waiting_step_when_the_player_is_back_in_the_store()
    {
        DataSaver.Instance.SetTutorialStep(1);
        WalkIntoTheStore();
        OrdersManager.Instance.AddOrders([new CartEntry(ProductManager.Instance.GetAllProducts()[0], 1)]);
        RunSeconds(1);
        Assert.Equal(["Wait for the delivery in the yard"], Lines);

        QuestManager.Instance.StartQuest("QuietFlatQuest");
        RunSeconds(1.5f);
        // Brings the delivery down while the mission is still running.
        OrdersManager.Instance.SpeedUpCurrentOrder();
        RunSeconds(2);
        // The box has dropped, but the saved step must stay at 1 until the player is back.
        Assert.Equal(1, DataSaver.Instance.GetTutorialStep());
        QuestManager.Instance.EndQuest(false);
        RunSeconds(1);
        WalkIntoTheStore();
        Assert.Equal(2, DataSaver.Instance.GetTutorialStep());
        // The saved step changes first. The panel gets another half second to show the next line.
        RunSeconds(0.5f);
        Assert.Equal(["Pick up the delivered box"], Lines);
    }

    /// <summary>
    /// Puts the player straight into the middle of the entrance's collider, just above the floor,
    /// and runs half a second so that the entry is noticed. The height is replaced because the
    /// collider's centre may lie well above the ground.
    /// </summary>
    private void WalkIntoTheStore()
    {
        Bounds hall = Find<StoreEntrance>().Node.Require<BoxCollider>().Bounds;
        PlayerManager.Instance.MoveAndRotatePlayer(hall.Center with { Y = 0.05f }, Quaternion.Identity);
        RunSeconds(0.5f);
    }
}
