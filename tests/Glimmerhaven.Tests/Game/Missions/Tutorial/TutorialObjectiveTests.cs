/*
 * Tests each kind of tutorial step by what completes it and what must not. A step under test is
 * followed by After, so that completing it has somewhere to lead; the next step becomes active
 * only half a second later, which is why tests with several steps run 0.6 seconds in between. The
 * actions come through the interaction system, the store or button clicks, as they would in play,
 * and the step's IsCompleted is read after each.
 */
using Glimmerhaven.Engine.Canvas;
using Glimmerhaven.Engine.Canvas.Widgets;
using Glimmerhaven.Game.Cleaning.Interaction;
using Glimmerhaven.Game.Core.Startup;
using Glimmerhaven.Game.Missions.Objectives;
using Glimmerhaven.Game.Missions.Tutorial;
using Glimmerhaven.Game.Store.Boxes;
using Glimmerhaven.Game.Store.Orders;
using Glimmerhaven.Game.Store.Products;
using Glimmerhaven.Game.Store.Shelving;

namespace Glimmerhaven.Tests.Game.Missions.Tutorial;

/// <summary>The tutorial's kinds of step, each the first of a tutorial with a plain step after it.</summary>
public sealed class TutorialObjectiveTests : TutorialTest
{
    /// <summary>A plain step, which only waits.</summary>
    private static PlayerObjective After => Step(new PlayerObjective(), "After");

    [Fact]
    public void An_action_step_is_done_at_its_third_action_of_its_kind_and_hears_no_more()
    {
        // After makes a new step each time it is read, so it is read just once per tutorial, as
        // the last argument.
        var open = Step(new ActioneDoneObjective { ActionType = ActionType.OPEN, ActionsNumber = 3 }, "Open");
        StartTutorial(open, After);
        Tutorial.ShowTutorial();

        System.PerformAction(ActionType.OPEN);
        // Another kind of action in between neither counts nor resets the count: the step is done
        // at the third OPEN, the fourth action in all.
        System.PerformAction(ActionType.THROW);
        System.PerformAction(ActionType.OPEN);
        Assert.False(open.IsCompleted());
        System.PerformAction(ActionType.OPEN);

        Assert.True(open.IsCompleted());
        Assert.Equal((1, 1), (Tutorial.CurrentStep, Saver.GetTutorialStep()));
        // The step must let go of the event once it is done, or later actions would still reach
        // it.
        Assert.Equal(0, System.OnActionDone.ListenerCount);
    }

    [Fact]
    public void A_pick_up_step_counts_what_comes_into_the_hand_and_not_an_emptied_hand()
    {
        var pick = Step(new ActioneDoneObjective { ActionType = ActionType.PICK_UP, ActionsNumber = 2 }, "Pick up");
        StartTutorial(pick, After);
        Tutorial.ShowTutorial();

        // Counting follows what is grabbed. Neither emptying the hand nor a PICK_UP told as an
        // action adds to it, so the count is still 1 until the second box arrives.
        System.GrabObject(Store.BoxOf(Store.Cereal, 2, Vector3.Zero), false);
        System.GrabObject(null, false);
        System.PerformAction(ActionType.PICK_UP);
        Assert.False(pick.IsCompleted());
        System.GrabObject(Store.BoxOf(Store.Milk, 2, Vector3.Zero), false);

        Assert.True(pick.IsCompleted());
    }

    [Fact]
    public void Licence_and_section_steps_are_done_on_activation_by_what_the_save_holds_or_else_by_a_purchase()
    {
        var licence = Step(new NewLicenseObjective(), "Licence");
        var section = Step(new NewSectionObjective(), "Section");
        StartTutorial(licence, section, After);
        Tutorial.ShowTutorial();
        Assert.False(licence.IsCompleted());

        Assert.True(Store.Products.BuyLicense(Store.Dairy));
        Assert.True(licence.IsCompleted());
        // Gets past the half second, so the section step is active and is seen to wait for an
        // enlargement.
        RunSeconds(0.6f);
        Assert.False(section.IsCompleted());

        // Again from the save, which holds both licences: the licence step is done as it becomes active.
        Saver.IncreaseStoreEnlargements();
        Saver.SetTutorialStep(0);
        StartAgain();
        licence = Step(new NewLicenseObjective(), "Licence");
        section = Step(new NewSectionObjective(), "Section");
        StartTutorial(licence, section, After);
        Tutorial.ShowTutorial();
        Assert.True(licence.IsCompleted());
        // Its condition already holds, but a step looks at the save only when it becomes active,
        // and this one is still waiting its turn.
        Assert.False(section.IsCompleted());
        RunSeconds(0.6f);
        Assert.True(section.IsCompleted());
        Assert.Equal(2, Saver.GetTutorialStep());
    }

    /// <summary>
    /// Of the four buttons, two count. MyAddToCartButton contains the name but does not begin with
    /// it, and the hidden one begins with it but is inactive. The focus index applies to the
    /// buttons found, so 1 is the longer name.
    /// </summary>
    [Fact]
    public void A_named_buttons_step_takes_every_active_button_whose_name_begins_so_and_points_the_hand_at_one()
    {
        Node list = GameManager.Instance.MainUIManager.Node.Child("Catalogue");
        Button first = ButtonIn(list, "AddToCartButton");
        Button longer = ButtonIn(list, "AddToCartButton (Crisps)");
        Button within = ButtonIn(list, "MyAddToCartButton");
        Button hidden = ButtonIn(list, "AddToCartButtonHidden");
        hidden.Node.SetActive(false);
        var add = Step(new PressNamedButtonsObjective { parent = list, ButtonIndexToFocus = 1 }, "Add to cart");
        StartTutorial(add, After);
        Tutorial.ShowTutorial();

        Assert.Equal([first, longer], add.ButtonsToCheck);
        Assert.Same(longer.Node, Tutorial.GuiHand.Node.Parent);
        Assert.True(Tutorial.GuiHand.Node.IsActive);
        within.Clicked.Raise();
        hidden.Clicked.Raise();
        Assert.False(add.IsCompleted());

        longer.Clicked.Raise();
        Assert.True(add.IsCompleted());
        // One click completes the step, and the listeners come off all its buttons, not only the
        // one clicked.
        Assert.Equal(0, first.Clicked.ListenerCount + longer.Clicked.ListenerCount);
        // The hand was moved under the button to point at it, so it has to be put back to its home
        // and hidden; left there, it would share the button's fate.
        Assert.Same(HandHome.Node, Tutorial.GuiHand.Node.Parent);
        Assert.False(Tutorial.GuiHand.Node.IsActiveSelf);
    }

    [Fact]
    public void A_button_step_shows_no_hand_for_a_focus_beyond_its_buttons()
    {
        Button buy = ButtonIn(GameManager.Instance.MainUIManager.Node, "Buy");
        // With a single button, index 1 is out of range. The hand is then left hidden, but the
        // step still works by its click.
        var press = Step(new PressButtonObjective { ButtonsToCheck = [buy], ButtonIndexToFocus = 1 }, "Buy");
        StartTutorial(press, After);
        Tutorial.ShowTutorial();

        Assert.False(Tutorial.GuiHand.Node.IsActiveSelf);
        buy.Clicked.Raise();
        Assert.True(press.IsCompleted());
    }

    [Fact]
    public void The_arrow_of_a_unit_without_its_own_drawing_stands_over_its_parts_and_goes_when_the_step_is_done()
    {
        Node units = new("Units");
        new Node("Shelf unit", units);
        Node unit = new("Cupboard wooden boxes", units) { Position = new Vector3(2, 0, 0) };
        // The unit stands at x 2 and has no mesh itself. The crate spans x 1.75 to 2.25 and y 0 to
        // 0.6. The board, a grandchild, spans x 2.1 to 2.3 and y 0.8 to 0.9, so parts at any depth
        // must be taken in.
        Drawn(unit.Child("Crate", new Vector3(0, 0.3f, 0)), new Vector3(0.5f, 0.6f, 0.4f));
        Node lid = unit.Child("Lid");
        Drawn(lid.Child("Board", new Vector3(0.2f, 0.85f, 0)), new Vector3(0.2f, 0.1f, 0.2f));
        var stock = Step(
            new ActioneDoneWithArrowObjective { ActionType = ActionType.PUT_ON, ObjectsParent = units },
            "Stock"
        );
        StartTutorial(stock, After);
        Tutorial.ShowTutorial();

        // The crate and the lid's board together span x 1.75 to 2.3 and y 0 to 0.9: their top centre, 0.2 higher.
        Node arrow = Tutorial.Node.Children.Single();
        Near.Equal(new Vector3(2.025f, 1.1f, 0), arrow.Position);
        // Moves the whole unit by one, and the arrow must come along by the same amount.
        unit.Position += Vector3.Right;
        RunFrames();
        Near.Equal(new Vector3(3.025f, 1.1f, 0), arrow.Position);

        System.PerformAction(ActionType.PUT_ON);
        Assert.False(arrow.IsActiveSelf);
    }

    [Fact]
    public void A_furniture_step_is_done_by_a_new_unit_of_its_kinds_and_not_by_one_moved()
    {
        var place = Step(new NewFurnitureObjective { AlloweFurnitures = [StorageType.Fridge] }, "Place");
        StartTutorial(place, After);
        Tutorial.ShowTutorial();
        Cupboard shelf = Store.PlaceUnit(Store.ShelfUnit, Vector3.Zero);
        Cupboard fridge = Store.PlaceUnit(Store.Fridge, Vector3.Right * 2);

        // A new unit of the wrong kind, then the right kind merely moved: each meets one half of
        // the condition, and the step needs both.
        Put(shelf, isNew: true);
        Put(fridge, isNew: false);
        Assert.False(place.IsCompleted());
        Put(fridge, isNew: true);
        Assert.True(place.IsCompleted());
    }

    [Fact]
    public void A_till_step_counts_checkouts_in_its_line_up_to_its_number()
    {
        var serve = Step(
            new CheckoutObjective { CheckoutsNumber = 2, description = "OBJ_STORE_SERVE_CUSTOMERS" },
            "Serve"
        );
        StartTutorial(serve, After);
        Tutorial.ShowTutorial();

        GameManager.Instance.OnCheckoutDone.Raise();
        // The line ends in the count so far and the number wanted, so it changes with each
        // checkout even before the step is done.
        Assert.EndsWith(" 1/2", serve.GetLocalizedDesctiption());
        Assert.False(serve.IsCompleted());
        GameManager.Instance.OnCheckoutDone.Raise();
        Assert.True(serve.IsCompleted());
    }

    [Fact]
    public void A_box_step_is_done_by_the_next_delivered_box_and_a_type_step_by_a_box_under_its_parent()
    {
        Node yard = new("Yard");
        var delivered = Step(new NewCardboxSpawned(), "Delivered");
        var inYard = Step(new HasObjectsOfType { Parent = yard }, "In the yard");
        StartTutorial(delivered, inYard, After);
        Tutorial.ShowTutorial();

        Store.Environment.SpawnSingleCardbox(Store.Cereal, instant: true);
        Assert.True(delivered.IsCompleted());
        RunSeconds(0.6f);
        // The box becomes a child of the yard without any event. The step looks only from time to
        // time, so it is not done after 0.2 seconds but is after 0.4.
        Store.BoxOf(Store.Crisps, 1, Vector3.Zero).Node.SetParent(yard);
        RunSeconds(0.2f);
        Assert.False(inYard.IsCompleted());
        RunSeconds(0.2f);
        Assert.True(inYard.IsCompleted());
    }

    [Fact]
    public void A_box_step_shown_after_its_delivery_came_is_done_at_once()
    {
        // A closed box with no order outstanding is taken for the delivery, which arrived before
        // the step was shown; waiting for another would leave the player stuck.
        Store.BoxOf(Store.Cereal, 3, Vector3.Zero);
        var delivered = Step(new NewCardboxSpawned(), "Delivered");
        StartTutorial(delivered, After);

        Tutorial.ShowTutorial();

        Assert.True(delivered.IsCompleted());
    }

    /// <summary>
    /// Either sign alone keeps the step waiting: a closed box while an order is still on its way,
    /// or an opened box with no order at all.
    /// </summary>
    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void An_old_box_lying_about_leaves_the_box_step_waiting_for_the_delivery_still_on_its_way(
        bool opened,
        bool orderOnItsWay
    )
    {
        Cardbox old = Store.BoxOf(Store.Cereal, 3, Vector3.Zero);
        if (opened)
            old.Open();
        if (orderOnItsWay)
            Store.Orders.AddOrders([new CartEntry(Store.Milk, 1)]);
        var delivered = Step(new NewCardboxSpawned(), "Delivered");
        StartTutorial(delivered, After);

        Tutorial.ShowTutorial();
        // A full second passes, so the step is seen to wait and not just to be slow in noticing
        // the old box.
        RunSeconds(1);
        Assert.False(delivered.IsCompleted());

        Store.Environment.SpawnSingleCardbox(Store.Milk, instant: true);
        Assert.True(delivered.IsCompleted());
    }

    [Fact]
    public void Stocking_opening_the_shop_and_asking_for_a_price_are_told_as_their_actions_though_done_by_taps()
    {
        List<ActionType> told = [];
        System.OnActionDone.Add(told.Add);
        Shelf shelf = Store.PlaceUnit(Store.ShelfUnit, Vector3.Zero).Shelves[0];
        Cardbox box = Store.BoxOf(Store.Cereal, 3, Vector3.Up);
        // Opened by a direct call, not by the player's interaction, so no OPEN appears among the
        // actions told.
        box.Open();

        box.HandleInteractionOn(shelf);
        Store.Sign.OnInteractionAction(System);
        // The second tap on the sign tells nothing, so OPEN_SHOP is in the list once.
        Store.Sign.OnInteractionAction(System);
        shelf.PriceLabel!.OnInteractionAction(System);

        Assert.Equal([ActionType.PUT_ON, ActionType.OPEN_SHOP, ActionType.SET_PRICE], told);
    }

    /// <summary>
    /// Goes through the same two calls as placing by hand: isNew is given when the move begins, and
    /// the unit is set down when the dragging ends.
    /// </summary>
    private void Put(Cupboard unit, bool isNew)
    {
        Store.Furniture.SetFurnitureMoving(unit, isNew);
        Store.Furniture.EndDragging(unit);
    }

    private static Button ButtonIn(Node parent, string name)
    {
        Node node = parent.Child(name);
        node.Add(new Element { Size = new Vector2(120, 40) });
        return node.Add(new Button());
    }

    /// <summary>Gives the node a drawing of this size about its position.</summary>
    private static void Drawn(Node node, Vector3 size)
    {
        Vector3 half = size / 2;
        // Two opposite corners are enough to give the mesh its extent, half the size to each side
        // of the node. The one triangle has no area, since only the bounds matter here and nothing
        // has to be seen.
        Vertex[] corners =
        [
            new(-half, Vector3.Up, Vector2.Zero, Color.White),
            new(half, Vector3.Up, Vector2.Zero, Color.White),
        ];
        node.Add(
            new MeshRenderer(new Mesh(node.Name, [new MeshSection(corners, [0, 1, 1], new Material("Wood"))], []))
        );
    }
}
