/*
 * Checks interactable pieces and trigger zones by their effect on the rest of the game: the shop,
 * quests, message boxes and timed messages. Pieces are placed ahead of the player, aimed at for a
 * frame and tapped. Zones lie behind the player and are entered by moving the player into them
 * with WalkThrough. Whether a zone spoke is read from the timed message label, which must be
 * emptied before each try.
 */
using Glimmerhaven.Engine.Canvas;
using Glimmerhaven.Engine.Physics;
using Glimmerhaven.Game.Cleaning.Interaction;
using Glimmerhaven.Game.Cleaning.Interaction.Simple;
using Glimmerhaven.Game.Core;
using Glimmerhaven.Game.Core.Player;
using Glimmerhaven.Game.Core.Startup;
using Glimmerhaven.Game.Missions.Quests;
using Glimmerhaven.Game.UI.Screens;
using Glimmerhaven.Game.UI.Screens.Messages;
using Glimmerhaven.Game.UI.Screens.Shop;

namespace Glimmerhaven.Tests.Game.Cleaning.Interaction;

/// <summary>The small pieces that tie a place to the rest of the game, in the hideout's living room.</summary>
public sealed class SimpleInteractablesTests : GameSceneTest
{
    public SimpleInteractablesTests()
    {
        SkipTheIntroduction();
        StandInTheLivingRoom();
    }

    private static Label AlternativeMessage =>
        GameManager.Instance.MainUIManager.TimedMessageScreen._alternativeMessageText;

    [Fact]
    public void A_switched_off_action_piece_is_still_aimed_at_but_its_tap_does_nothing()
    {
        int runs = 0;
        ActionInteractable piece = Place(new ActionInteractable { _action = () => runs++ });
        RunFrames();
        Tap();
        Assert.Equal(1, runs);

        // Switching the component off stops its action only; the aim still finds it.
        piece.Enabled = false;
        RunFrames();
        Assert.True(piece.ReadyForInteraction);
        Tap();
        Assert.Equal(1, runs);
    }

    [Fact]
    public void The_computer_opens_the_shop_with_the_player_held_until_it_closes()
    {
        Place(new Computer { defaultAction = ActionType.USE });
        RunFrames();
        Tap();
        ShopScreen shop = GameManager.Instance.MainUIManager.ShopScreen;
        Assert.True(shop.IsVisible() && InteractionSystem.Instance.IsInputLocked);
        shop.Close();
        RunFrames();
        Assert.False(shop.IsVisible() || InteractionSystem.Instance.IsInputLocked);
        // The player object has a lock of its own beside that of the interaction system, and
        // closing must release both.
        Assert.False(PlayerManager.Instance.PlayerObject.inputLocked);
    }

    [Fact]
    public void What_was_aimed_at_before_a_screen_held_the_player_is_aimed_at_and_used_again_after_it()
    {
        int runs = 0;
        Place(new ActionInteractable { _action = () => runs++ });
        RunFrames();
        Tap();

        // Opened from code, so the piece stays under the crosshair the whole time. The aim has to
        // come back by itself, as nothing moves before the last tap.
        GameManager.Instance.OpenComputer();
        RunSeconds(0.5f);
        GameManager.Instance.MainUIManager.ShopScreen.Close();
        RunSeconds(0.5f);
        Tap();

        Assert.Equal(2, runs);
    }

    [Fact]
    public void A_quest_starter_starts_its_quest_when_used()
    {
        Quest quest = PropsPlace.Quest(new Node("Test quests"), "Props");
        Place(new QuestStarterInteractable { _quest = quest });
        RunFrames();
        Tap();
        // The quest is given a little over a second to become the current one after the tap.
        RunSeconds(1.2f);
        Assert.Same(quest, QuestManager.Instance.GetCurrentQuest());
    }

    [Fact]
    public void A_message_piece_opens_its_message_box_and_runs_its_action_on_ok()
    {
        List<string> heard = [];
        Place(
            new ShowMessageInteractable
            {
                _messageTextKey = "ACTION_USE",
                _onShowMessageAction = () => heard.Add("shown"),
                _messageAction = () => heard.Add("ok"),
            }
        );
        RunFrames();
        Tap();
        Assert.Equal(typeof(UIMessageDisplayScreen), UIController.Instance.ActiveScreen);
        // Opening the box runs only the first action; the other waits for OK.
        Assert.Equal(["shown"], heard);

        Find<UIMessageDisplayScreen>().OnOkClicked();
        Assert.Equal(["shown", "ok"], heard);
    }

    [Fact]
    public void A_message_zone_greets_the_player_once_per_showing_and_a_once_only_zone_only_once()
    {
        MessageTrigger again = Zone(new MessageTrigger { _messageKey = "ACTION_USE", _messageDuration = 1 });
        // The message lasts a second. The second walk comes half a second after the first and is
        // ignored, while the third comes 1.2 seconds later, when the message is over.
        Assert.Equal(
            [true, false, true],
            [WalkThrough(again, 0.1f), WalkThrough(again, 0.5f), WalkThrough(again, 1.2f)]
        );
        // The next zone lies in the same place and writes to the same label, so this one has to go
        // first.
        again.Node.Destroy();

        MessageTrigger once = Zone(
            new MessageTrigger
            {
                _messageKey = "ACTION_USE",
                _messageDuration = 0.2f,
                _onlyOnce = true,
            }
        );
        // A wait of one second is well past the 0.2 the message lasts, so only _onlyOnce can
        // account for the silence.
        Assert.Equal([true, false], [WalkThrough(once, 0.1f), WalkThrough(once, 1)]);
        Assert.False(once.Node.IsActive);
    }

    [Fact]
    public void Only_the_player_sets_off_a_message_zone_but_anything_sets_off_a_switch()
    {
        Node lamp = new("Lamp");
        MessageTrigger zone = Zone(new MessageTrigger { _messageKey = "ACTION_USE", _messageDuration = 1 });
        ObjectSwitch off = Zone(new ObjectSwitch { ObjectToSwitch = lamp, TurnObject = false });
        AlternativeMessage.Text = "";

        // Starts a metre above the zones' floor, inside both boxes, and has a body, so it touches
        // them without the player coming near.
        Node falling = new("Falling box") { Position = zone.Node.Position + Vector3.Up };
        falling.Add(new BoxCollider { Size = new Vector3(0.2f) });
        falling.Add(new RigidBody());
        off.Node.Position = zone.Node.Position;
        RunSeconds(1);

        Assert.Equal("", AlternativeMessage.Text);
        Assert.False(lamp.IsActiveSelf);
    }

    /// <summary>Whether the zone showed its message as the player walked into it, this long after the last walk.</summary>
    private bool WalkThrough(Component zone, float afterSeconds)
    {
        RunSeconds(afterSeconds);
        // Emptied so that any text found at the end comes from this walk.
        AlternativeMessage.Text = "";
        PlayerManager.Instance.MoveAndRotatePlayer(zone.Node.Position, Quaternion.Yaw(90));
        RunFrames(5);
        // Stepping out again makes the next walk a fresh entry.
        PlayerManager.Instance.MoveAndRotatePlayer(Standing, Quaternion.Yaw(90));
        RunFrames(5);
        return AlternativeMessage.Text.Length > 0;
    }

    /// <summary>A trigger box on the floor two metres behind the player.</summary>
    private static T Zone<T>(T zone)
        where T : Component
    {
        // Two metres to the west is behind a player who faces east. The box is one metre wide, so
        // its near side is 1.5 metres away and the player doesn't start inside it.
        Node node = new(typeof(T).Name) { Layer = Layers.Zones, Position = Standing + Vector3.Left * 2 };
        node.Add(
            new BoxCollider
            {
                Size = new Vector3(1, 2, 1),
                Center = Vector3.Up,
                IsTrigger = true,
            }
        );
        // The zone is added last, when the node already has its trigger box.
        return node.Add(zone);
    }
}
