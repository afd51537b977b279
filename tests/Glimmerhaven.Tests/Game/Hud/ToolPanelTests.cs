/*
 * Drives the tool panel in the game scene through the number keys and the shop, then compares the
 * panel's elements with the tool slots and the selected action. Slots may be hidden, locked or
 * open, and the tests cover how each kind appears and what its key does. A purchase goes through
 * the shop's own cards, and the fill of the mop is set through its save interface so that no
 * cleaning is needed.
 */
using Glimmerhaven.Content.Catalogues;
using Glimmerhaven.Content.Interface;
using Glimmerhaven.Desktop.Controls;
using Glimmerhaven.Engine.Input;
using Glimmerhaven.Game.Cleaning.Interaction;
using Glimmerhaven.Game.Cleaning.Tools;
using Glimmerhaven.Game.Core.Saving;
using Glimmerhaven.Game.Core.Startup;
using Glimmerhaven.Game.Missions.Progression;
using Glimmerhaven.Game.UI.Hud.Tools;
using Glimmerhaven.Game.UI.Screens.Shop;

namespace Glimmerhaven.Tests.Game.Hud;

/// <summary>The tool panel at the desk: the slots and their number keys, and the fill of the tool in hand.</summary>
public sealed class ToolPanelTests : GameSceneTest
{
    public ToolPanelTests()
        : base(atDesk: true) => SkipTheIntroduction();

    private static ToolSlots Slots => ToolSlots.Current;

    private static ToolActionManager Manager => ToolActionManager.Instance;

    private UIActionPanel Panel => Find<UIActionPanel>();

    [Fact]
    public void Each_visible_slot_has_its_number_key_in_order_and_the_one_in_hand_is_marked()
    {
        string[] shown = [.. Elements().Select(element => element.ToolAction!.Name)];
        // Hidden slots get no element, and the others keep the order of the slot list.
        Assert.Equal(Slots.All.Where(slot => !slot.IsHidden).Select(slot => slot.Name), shown);

        (Key Key, ToolActionSO Slot)[] presses =
        [
            (Key.Digit3, Slots.Sponge),
            (Key.Digit2, Slots.Mop),
            (Key.Digit1, Slots.Hands),
        ];
        foreach ((Key key, ToolActionSO slot) in presses)
        {
            Press(key);
            Assert.Same(slot, Manager.GetSelectedAction());
            // The marked background stands for two things, the slot in hand and a locked slot, so
            // both must be allowed for here.
            Assert.All(Elements(), element =>
                Assert.Same(
                    element.ToolAction == slot || !element.ToolAction!.IsUnlocked ? Icons.SlotMarked : Icons.SlotPlain,
                    element._backgroundImage.Texture
                )
            );
            Assert.Equal(World.Strings.Get(slot.NameLocalizationID), Panel._currentlySelectedElement._actionName.Text);
        }
    }

    [Fact]
    public void A_locked_slot_shows_the_lock_and_its_key_opens_the_shop_without_taking_it()
    {
        // Taking the mop first gives the locked key something to leave unchanged; it is still in
        // hand when the shop opens.
        Press(Key.Digit2);
        UIActionPanelElement washer = Elements().Single(element => element.ToolAction == Slots.Washer);
        Assert.Same(Icons.Lock, washer._actionIcon.Texture);

        Press(Key.Digit6);
        Assert.Same(Slots.Mop, Manager.GetSelectedAction());
        ShopScreen shop = GameManager.Instance.MainUIManager.ShopScreen;
        Assert.True(shop.IsVisible());
        shop.Close();
        // Closing takes a moment, and the input lock must be gone before the next key can choose a
        // tool.
        RunSeconds(0.3f);
        Assert.False(InteractionSystem.Instance.IsInputLocked);
        Press(Key.Digit3);
        Assert.Same(Slots.Sponge, Manager.GetSelectedAction());
    }

    [Fact]
    public void A_tool_bought_for_a_locked_slot_shows_in_it_once_the_shop_closes()
    {
        // Level and money are raised before the shop opens, so that neither stands in the way of
        // the two purchases.
        PlayerStatsController.Instance.Level = 5;
        DataSaver.Instance.IncreaseDollars(3000);
        GameManager.Instance.OpenComputer();
        ShopScreen shop = GameManager.Instance.MainUIManager.ShopScreen;
        // Single throws unless exactly one card in the open tab has the id, so a missing or
        // doubled card fails here.
        foreach (string id in (string[])["TOOL_WASHER_HAND", "TOOL_ROBOT_DISC"])
            shop.CurrentTab!.Node.GetAllInChildren<ShopToolElement>()
                .Single(card => card.Tool.ToolID == id)
                .OnBuyButtonClicked();
        shop.Close();
        RunSeconds(0.3f);

        // Buying fills the slot but does not put the tool in hand.
        Assert.Same(Slots.Hands, Manager.GetSelectedAction());
        foreach (ToolActionSO slot in (ToolActionSO[])[Slots.Washer, Slots.Robot])
        {
            UIActionPanelElement element = Elements().Single(element => element.ToolAction == slot);
            Assert.Same(slot.UIIcon, element._actionIcon.Texture);
            // A locked slot would have the marked background, so the plain one shows that the slot
            // is now open.
            Assert.Same(Icons.SlotPlain, element._backgroundImage.Texture);
        }
    }

    [Fact]
    public void The_fill_bar_follows_the_mop_and_says_so_only_when_it_is_full()
    {
        Press(Key.Digit2);
        // Loading a float through the save interface sets the dirt directly; the instance is read
        // after the key has put the mop in hand.
        IHasSaveLoad<float> mop = (IHasSaveLoad<float>)Slots.Mop.ExistingInstance!;
        Assert.True(Panel._progressBar.IsActive);

        (float Dirt, bool Says)[] cases = [(0.5f, false), (0.999f, false), (1, true), (0, false)];
        // 0.999 checks that a nearly full mop says nothing, and the final 0 that the text goes
        // away again.
        foreach ((float dirt, bool says) in cases)
        {
            mop.LoadData(dirt);
            // The bar gets 0.2 seconds to reach the new value before it is compared.
            RunSeconds(0.2f);
            Assert.Equal(dirt, Panel._progressBarFill.Fill, 0.001f);
            Assert.Equal(says, Panel._progressCompletedText.Node.IsActive);
        }

        Press(Key.Digit1);
        // Bare hands hold no dirt, so the bar goes with the mop.
        Assert.False(Panel._progressBar.IsActive);
    }

    [Fact]
    public void Number_keys_pressed_a_frame_apart_each_change_the_tool()
    {
        foreach (
            (Key key, ToolActionSO slot) in (ReadOnlySpan<(Key, ToolActionSO)>)
                [
                    (Key.Digit2, Slots.Mop),
                    (Key.Digit3, Slots.Sponge),
                    (Key.Digit2, Slots.Mop),
                    (Key.Digit1, Slots.Hands),
                ]
        )
        {
            // One frame down and one frame up, without the pause that Press adds, so a change of
            // tool that blocked the next key would fail.
            Desk.PressKey(key);
            RunFrames();
            Desk.ReleaseKey(key);
            RunFrames();
            Assert.Same(slot, Manager.GetSelectedAction());
        }
    }

    /// <summary>
    /// Goes through the holder's children in order; OfType drops the nulls from children that carry
    /// no element.
    /// </summary>
    private IEnumerable<UIActionPanelElement> Elements() =>
        Panel._actionHolder.Children.Select(node => node.Get<UIActionPanelElement>()).OfType<UIActionPanelElement>();

    private void Press(Key key)
    {
        Desk.PressKey(key);
        RunFrames();
        Desk.ReleaseKey(key);
        // The pause lets the change of tool and the panel finish before the test reads them.
        RunSeconds(0.3f);
    }
}
