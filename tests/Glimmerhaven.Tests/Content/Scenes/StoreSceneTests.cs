/*
 * Plays the supermarket of a new game through real systems: ordering, carrying, stocking, pricing,
 * dirt, moving furniture and walking through the front door. Tests share no state of their own;
 * xUnit builds the class anew for each one, and the constructor skips the introduction first. Buy,
 * WalkIn and WalkStraight bring about a situation, game time is then run so that it takes effect,
 * and the singletons and the shop's units are read for the result. Along Z the shop front lies at
 * -21, with the hall on the lower side and the street on the higher.
 */
using Glimmerhaven.Content.Catalogues;
using Glimmerhaven.Content.Places.Store;
using Glimmerhaven.Engine.Input;
using Glimmerhaven.Game.Cleaning.Interaction;
using Glimmerhaven.Game.Core.Player;
using Glimmerhaven.Game.Core.Saving;
using Glimmerhaven.Game.Missions.Quests;
using Glimmerhaven.Game.Store;
using Glimmerhaven.Game.Store.Boxes;
using Glimmerhaven.Game.Store.Orders;
using Glimmerhaven.Game.Store.Products;
using Glimmerhaven.Game.Store.Shelving;
using Environment = Glimmerhaven.Game.Store.Environment;

namespace Glimmerhaven.Tests.Content.Scenes;

/// <summary>The supermarket as a new game has it: its starting units, a delivery stocked by hand, and its dirt.</summary>
public sealed class StoreSceneTests : GameSceneTest
{
    public StoreSceneTests() => SkipTheIntroduction();

    private static Supermarket Shop => Environment.Instance.Supermarket!;

    private static ProductData Cereal => ProductManager.Instance.GetProductData(0)!;

    private static ProductData Pasta => ProductManager.Instance.GetProductData(2)!;

    /// <summary>
    /// Single throws unless exactly one unit stores shelf goods, so a second such unit in the
    /// starting shop would break each test that uses this.
    /// </summary>
    private static Cupboard Shelving => Shop.Cupboards.Single(unit => unit.GetStoredType() == StorageType.Shelf);

    [Fact]
    public void A_delivered_box_is_fetched_opened_and_stocked_and_the_store_comes_back_as_it_was_left()
    {
        // Sorting both kinds makes the comparison independent of the order in which the shop lists
        // its units.
        Assert.Equal(
            [StorageType.Shelf, StorageType.WoodenBox],
            Shop.Cupboards.Select(unit => unit.GetStoredType()).Order()
        );
        Assert.All(Shop.Cupboards, unit => Assert.True(InTheHall(unit.Node.Position)));
        Assert.Equal([0, 7, 0, 0, 0, 5, 0, 0], Shelving.Shelves.Select(shelf => shelf.Products.Count));
        // The starting goods come priced at the market price.
        Assert.Equal("$2.59", Shelving.Shelves[1].PriceLabel!.Price.Text);

        Buy(Cereal);
        RunSeconds(7);
        Cardbox box = Assert.IsType<Cardbox>(Assert.Single(Environment.Instance.GetAllCardboxes()));
        Assert.True(InTheYard(box.Node.Position), $"The box lies at {box.Node.Position}.");

        LookAt(box.Node.Position + Vector3.Up * 0.15f, standing: box.Node.Position + new Vector3(0, 0, 1.2f));
        Tap();
        RunSeconds(0.5f);
        Assert.Same(box, System.GetGrabbedObject());
        System.PerformAction(ActionType.OPEN);
        Shelf second = Shelving.Shelves[1];
        // A spot 1.1 in front of the unit, along its own facing, so that it holds wherever the
        // unit stands or turns.
        Vector3 front = Shelving.Node.Position + Shelving.Node.Forward * 1.1f;
        LookAt(second.Node.Position + Vector3.Up * 0.12f, standing: front + Shelving.Node.Right * 0.4f);
        // Six taps take the shelf from 7 units to 12, a gain of five, so a tap at a full shelf
        // must leave the box's count alone.
        for (int i = 0; i < 6; i++)
        {
            Tap();
            RunSeconds(0.6f);
        }
        Assert.Equal(12, second.Products.Count);
        Assert.Equal(7, box.GetProductsNumber());
        System.PerformAction(ActionType.THROW);
        RunSeconds(2);
        // Read only after the box has had two seconds to fall, since this position is compared
        // with the one after loading.
        Vector3 thrown = box.Node.Position;

        Buy(Pasta);
        // Time left on the pasta order, noted before the reload. The order is deliberately still
        // open when the game is left.
        float due = OrdersManager.Instance.GetFirstOrder()!.RemainingOrderTime;
        float dollars = DataSaver.Instance.GetDollars();
        // The two boxes cost 26.4 together, which leaves 23.6 of the starting 50.
        Assert.Equal(50 - 16.8f - 9.6f, dollars, tolerance: 1e-3f);

        // Losing focus comes straight before the reload, with no explicit call to save, so what is
        // asserted below must have been kept by then.
        World.SetFocus(false);
        LoadTheGameAgain(settlingFrames: 4);

        Assert.Equal([0, 12, 0, 0, 0, 5, 0, 0], Shelving.Shelves.Select(shelf => shelf.Products.Count));
        Assert.Equal(2, Shop.Cupboards.Count);
        Cardbox back = Assert.IsType<Cardbox>(Assert.Single(Environment.Instance.GetAllCardboxes()));
        // The box comes back with its product, the 7 units left in it and its opened state, as
        // OPEN was performed on it before stocking.
        Assert.Equal((Cereal, 7, true), (back.GetProductData(), back.GetProductsNumber(), back.IsOpened()));
        Near.Equal(thrown, back.Node.Position, tolerance: 0.1f);
        Assert.Equal(dollars, DataSaver.Instance.GetDollars());
        CartEntry order = Assert.Single(OrdersManager.Instance.Orders);
        Assert.Same(Pasta, order.Product);
        // The countdown may have run on by up to 3 around the reload, but must neither start again
        // nor gain time.
        Assert.InRange(order.RemainingOrderTime, due - 3, due);
    }

    [Fact]
    public void An_empty_handed_look_at_a_price_label_offers_to_set_the_price_and_a_tap_asks_for_it()
    {
        PriceLabel label = Shelving.Shelves[1].PriceLabel!;
        Vector3 front = Shelving.Node.Position + Shelving.Node.Forward * 1.1f;
        // Nothing has been picked up in this test, so the hand is empty, as the offer requires.
        LookAt(label.Node.Position, standing: front);
        Assert.Equal("Set price", Hud.BottomMessageScreen.ActionName.Text);

        Tap();
        Assert.Same(Hud.PriceScreen, Hud.CurrentScreen);
    }

    [Fact]
    public void Walking_in_dirties_the_store_once_and_a_mission_stands_its_dirt_still_until_the_next_walk_in()
    {
        BlotsSpawner stains = Environment.Instance.BlotsSpawner!;
        TrashSpawner litter = Environment.Instance.TrashSpawner!;
        int entries = 0;
        // Counts the entry events, to show that one walk in raises one event and not one for each
        // frame spent inside.
        StoreEntrance.Instance.OnPlayerEntered.Add(() => entries++);
        // A wait longer than the one that brings the first stain below, to show that time alone
        // dirties nothing before the player has entered.
        RunSeconds(11);
        Assert.Empty(stains.Blots);

        WalkIn();
        RunSeconds(10.5f);
        Assert.Single(stains.Blots);
        Assert.Single(litter.Pieces);
        Assert.Equal(1, entries);
        Assert.True(StoreEntrance.Instance.IsPlayerInside);

        QuestManager.Instance.StartQuest("QuietFlatQuest");
        // The quest runs for about twice the time in which the first stain came, and still none
        // may be added.
        RunSeconds(20);
        Assert.Single(stains.Blots);
        QuestManager.Instance.EndQuest(completed: false);
        // Ending the quest does not set the dirt going again by itself; the count moves from 1 to
        // 2 only after the next WalkIn.
        RunSeconds(11);
        Assert.Single(stains.Blots);

        WalkIn();
        RunSeconds(10);
        Assert.Equal(2, stains.Blots.Count);
        Assert.Equal(2, entries);
    }

    [Fact]
    public void A_unit_carried_over_the_halls_open_floor_may_be_put_down_and_not_into_a_wall()
    {
        Cupboard crates = Shop.Cupboards.Single(unit => unit.GetStoredType() == StorageType.WoodenBox);
        WalkIn();
        crates.StartMoving(false);
        RunSeconds(1);
        // The unit being moved is the shop's own crate unit and not a copy, so its available
        // actions can be asked of it directly.
        Assert.Same(crates, FurnitureManager.Instance.SpawnedFurniture);
        Assert.Contains(crates.GetAvailableActions(System), action => action.ActionType == ActionType.PLACE);

        // Up against the hall's west wall.
        PlayerManager.Instance.MoveAndRotatePlayer(new Vector3(-3.2f, 0, -27), Quaternion.Yaw(-90));
        // The unit needs time to follow the player to the wall before its actions are asked for
        // again.
        RunSeconds(1);
        Assert.DoesNotContain(crates.GetAvailableActions(System), action => action.ActionType == ActionType.PLACE);
    }

    /// <summary>The wall of the shop front, on which the doorway lies.</summary>
    private const float FrontWall = -21;

    /// <summary>
    /// Each row gives the X to walk along, the direction, and whether the way is open. X from 2.6
    /// to 3.3 leads through the doorway; 5.5 and 6.5 meet the glass.
    /// </summary>
    [Theory]
    [InlineData(3.0f, true, true)]
    [InlineData(3.0f, false, true)]
    [InlineData(3.3f, true, true)]
    [InlineData(3.3f, false, true)]
    [InlineData(2.6f, true, true)]
    [InlineData(5.5f, true, false)]
    [InlineData(6.5f, false, false)]
    public void Walking_straight_at_the_front_door_takes_the_player_through_and_at_the_glass_beside_it_does_not(
        float x,
        bool goingIn,
        bool passes
    )
    {
        // Walks start 3.5 from the wall: at Z -17.5 facing 180 to go in, at -24.5 facing 0 to go
        // out.
        float from = FrontWall + (goingIn ? 3.5f : -3.5f);
        Vector3 at = WalkStraight(new Vector3(x, 0, from), yaw: goingIn ? 180 : 0);
        bool inside = at.Z < FrontWall;
        // Passing must end on the far side and being stopped on the near one. For x 6.5, going out
        // and not passing, false == false gives true, so the player must still be inside.
        Assert.True(inside == (goingIn == passes), $"from x {x} the player ended at {at}");
        // Crossing the wall is not enough. Going in from -17.5, the player must get beyond -23.5,
        // which also catches one stuck in the doorway.
        if (passes)
            Assert.True(MathF.Abs(at.Z - from) > 6, $"from x {x} the player was held up at {at}");
    }

    [Theory]
    [InlineData(3.0f)]
    [InlineData(3.3f)]
    public void A_player_carrying_a_delivered_box_walks_in_through_the_front_door(float x)
    {
        Buy(Cereal);
        RunSeconds(7);
        Cardbox box = Assert.IsType<Cardbox>(Assert.Single(Environment.Instance.GetAllCardboxes()));
        LookAt(box.Node.Position + Vector3.Up * 0.15f, standing: box.Node.Position + new Vector3(0, 0, 1.2f));
        Tap();
        RunSeconds(0.5f);
        Assert.Same(box, System.GetGrabbedObject());

        float from = FrontWall + 3.5f;
        Vector3 at = WalkStraight(new Vector3(x, 0, from), yaw: 180);
        // The same distance is asked as of a player with empty hands, so the carried box may not
        // catch on the door frame.
        Assert.True(at.Z < FrontWall && from - at.Z > 6, $"from x {x} the player carrying the box ended at {at}");
        Assert.Same(box, System.GetGrabbedObject());
    }

    /// <summary>Holds W for 2.5 s from a spot, facing one way, and gives where the player got to.</summary>
    private Vector3 WalkStraight(Vector3 from, float yaw)
    {
        PlayerManager.Instance.MoveAndRotatePlayer(from, Quaternion.Yaw(yaw));
        RunFrames(3);
        // The key stays held over all the frames of the run and must be released after, or the
        // player would walk on in whatever the test does next.
        World.Input.Keyboard.Press(Key.W);
        RunSeconds(2.5f);
        World.Input.Keyboard.Release(Key.W);
        return PlayerManager.Instance.PlayerObject.Node.Position;
    }

    /// <summary>
    /// Orders one of a product through the same cart as the game. The cart is set up before it is
    /// fetched, and the check that it can be bought makes a lack of money fail here and not later
    /// as a missing delivery.
    /// </summary>
    private static void Buy(GeneralProduct product)
    {
        ProductManager.Instance.InitCart();
        ProductManager.Instance.GetStoreCart()!.AddToCart(product, 1);
        Assert.True(ProductManager.Instance.CanBuyCurrentCart());
        ProductManager.Instance.BuyCurrentCart();
    }

    /// <summary>
    /// Sets the player down at the door's X, 4 inside the shop front, without walking. The three
    /// frames let the entrance notice.
    /// </summary>
    private void WalkIn()
    {
        PlayerManager.Instance.MoveAndRotatePlayer(new Vector3(StoreBuilding.FrontDoor, 0, -25), Quaternion.Identity);
        RunFrames(3);
    }

    /// <summary>
    /// U bounds X and V bounds Z. The edges themselves do not count as inside, and height is not
    /// looked at.
    /// </summary>
    private static bool InTheHall(Vector3 at) =>
        at.X > StoreBuilding.Hall.U.From
        && at.X < StoreBuilding.Hall.U.To
        && at.Z > StoreBuilding.Hall.V.From
        && at.Z < StoreBuilding.Hall.V.To;

    /// <summary>
    /// Beyond the hall's low Z edge, the side away from the shop front, and low enough to be lying
    /// on the ground.
    /// </summary>
    private static bool InTheYard(Vector3 at) => at.Z < StoreBuilding.Hall.V.From && at.Y < 0.5f;
}
