/*
 * Plays through the store with the player's own controls: taps, long presses, performed actions
 * and the hint on screen. The constructor removes the game's store managers and builds a StoreKit
 * in their place, with one shelf unit in front of the player's eyes. Hold then puts a box into the
 * hand, and the tests act through System and check the box, the unit, the hint and the save.
 */
using Glimmerhaven.Engine.Graphics.Lighting;
using Glimmerhaven.Game.Cleaning.Interaction;
using Glimmerhaven.Game.Core.Player;
using Glimmerhaven.Game.Core.Saving;
using Glimmerhaven.Game.Store;
using Glimmerhaven.Game.Store.Boxes;
using Glimmerhaven.Game.Store.Orders;
using Glimmerhaven.Game.Store.Products;
using Glimmerhaven.Game.Store.Shelving;
using Environment = Glimmerhaven.Game.Store.Environment;

namespace Glimmerhaven.Tests.Game.Store;

/// <summary>The player at the kit's store, set up in the hideout's living room: stocking, moving units and unpacking them.</summary>
public sealed class StoreInteractionTests : GameSceneTest
{
    private readonly StoreKit _store;
    private readonly Cupboard _unit;
    /// <summary>
    /// Units of the game's own store that are already in the save, so that the last test can count
    /// those added to them.
    /// </summary>
    private readonly int _unitsSaved;

    public StoreInteractionTests()
    {
        SkipTheIntroduction();
        StandInTheLivingRoom();
        MainLight sun = Find<MainLight>();
        // The kit's store takes the place of the game's, whose units stay in the save.
        _unitsSaved = Saver().LoadShelves().Count;
        Environment.Instance.Node.Destroy();
        ProductManager.Instance.Node.Destroy();
        FurnitureManager.Instance.Node.Destroy();
        OrdersManager.Instance.Node.Destroy();
        // Lets the old managers finish going before the kit brings its own.
        RunFrames();
        Node body = PlayerManager.Instance.PlayerObject.Node;
        _store = new StoreKit(sun, body.Child("Carry point", Vector3.Up * 0.885f));
        _store.Products.GetAllProducts();
        _store.Environment.LoadCardboxes();
        // The top shelf at eye height, a metre and a half ahead.
        _unit = _store.PlaceUnit(_store.ShelfUnit, Eyes + new Vector3(1.5f, -1.2f, 0));
        RunFrames(2);
    }

    /// <summary>
    /// Reads the text on screen at the moment of asking, so frames must run after an action before
    /// it is compared.
    /// </summary>
    private string Hint => Hud.BottomMessageScreen.ActionName.Text;

    [Fact]
    public void An_open_box_in_hand_stocks_the_shelf_aimed_at_and_says_why_when_it_cannot()
    {
        Cardbox box = Hold(_store.BoxOf(_store.Crisps, 3, Eyes + Vector3.Back));
        Assert.Equal(ActionType.OPEN, box.GetAvailableActions(System)[0].ActionType);
        RunFrames(3);
        Assert.Equal("Open the box", Hint);

        System.PerformAction(ActionType.OPEN);
        Assert.Equal(ActionType.CLOSE, box.GetAvailableActions(System)[0].ActionType);
        // The aim was settled while the box was closed. Refreshing it makes the shelf count as a
        // target for the open box.
        System.ForceRefresh();
        RunFrames(2);
        Assert.Equal("Place on the shelf", Hint);
        Tap();
        Tap();
        // The third tap finds the shelf full, so one of the three crisps stays in the box and the
        // hint gives the reason.
        Tap();
        RunSeconds(0.6f);

        Shelf top = _unit.Shelves[2];
        Assert.Equal(2, top.Products.Count);
        Assert.Equal(1, box.GetProductsNumber());
        Assert.Equal("<color=white>No more space on this shelf", Hint);
        // While a box is in hand the label's collider is off, so that taps meant for the shelf
        // don't land on the label.
        Assert.False(top.PriceLabel!.collid.Enabled);

        // Put away without a throw, the box leaves the hand empty, and the labels take taps again.
        System.PerformAction(ActionType.FINISH);
        RunFrames(2);
        Assert.Null(System.GetGrabbedObject());
        Assert.True(top.PriceLabel.collid.Enabled);
    }

    [Fact]
    public void With_empty_hands_a_long_press_on_a_shelf_moves_its_unit()
    {
        RunFrames(2);
        Assert.Equal("Move", Hint);

        World.Input.Pointer.PressAtCrosshair();
        // Held long enough to count as a long press and not a tap.
        RunSeconds(1.7f);
        World.Input.Pointer.ReleaseAtCrosshair();
        RunFrames(2);

        Assert.Same(_unit, System.GetGrabbedObject());
        Assert.Same(_unit, _store.Furniture.SpawnedFurniture);
    }

    [Fact]
    public void Opening_a_furniture_box_drops_it_and_brings_out_its_unit_which_is_kept_by_every_save_until_placed()
    {
        // Takes the kit's unit out of the player's reach and view, leaving free floor for the
        // fridge.
        _unit.Node.Position += Vector3.Back * 30;
        CardboxFurniture box = Hold(_store.BoxOf(_store.Fridge, Eyes + Vector3.Back));
        System.PerformAction(ActionType.OPEN);
        RunSeconds(0.3f);

        // The box leaves the hand first, and the unit is in hand by the second check, 0.3 seconds
        // later.
        Assert.False(box.IsGrabbed);
        RunSeconds(0.3f);
        var unit = (Cupboard)System.GetGrabbedObject()!;
        Assert.Same(_store.Fridge, unit.FurnitureData);
        _store.Environment.SaveCardboxes(force: false);
        // While the fridge is carried and not yet placed, the save still has it in its box, so
        // quitting now would not lose it.
        Assert.Equal(1, Saver().LoadCardboxes()[0].ProductsNumber);

        // Opening again while the unit is in hand must not bring out a second one.
        System.PerformAction(ActionType.OPEN);
        RunSeconds(1);
        Assert.Same(unit, System.GetGrabbedObject());
        System.PerformAction(ActionType.PLACE);
        RunFrames(2);

        Assert.False(box.IsAlive);
        Assert.Contains(unit, _store.Supermarket.Cupboards);
        Assert.Empty(_store.Environment.GetAllCardboxes());
        Assert.True(unit.FurnitureId >= 0);
        // Two more than at the start: the kit's shelf unit and the fridge just placed.
        Assert.Equal(_unitsSaved + 2, Saver().LoadShelves().Count);
    }

    private static DataSaver Saver() => DataSaver.Instance;

    /// <summary>
    /// Takes the box up by its own interaction, as the game does, and waits until it is in the hand
    /// before returning it.
    /// </summary>
    private T Hold<T>(T box)
        where T : CardboxGeneral
    {
        RunFrames();
        box.OnInteractionAction(System);
        // As after a tap on the box, which lets go of what was aimed at.
        System.ForceRefresh();
        RunSeconds(0.4f);
        return box;
    }
}
