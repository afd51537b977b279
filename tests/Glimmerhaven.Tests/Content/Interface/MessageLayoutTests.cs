/*
 * Fills the HUD with its most crowded state and checks the resulting rectangles: messages must lie
 * on the screen, clear of the counters, the action buttons and one another, and visible labels
 * must hold their words. The screens are built under one root once size and language are set. The
 * bottom line is then tried on both sides while the other messages stay up.
 */
using Glimmerhaven.Content.Interface.Hud;
using Glimmerhaven.Content.Texts;
using Glimmerhaven.Engine.Canvas;
using Glimmerhaven.Engine.Localization;
using Glimmerhaven.Game.Cleaning.Interaction;
using Glimmerhaven.Game.UI.Hud;
using Glimmerhaven.Game.UI.Hud.Messages;

namespace Glimmerhaven.Tests.Content.Interface;

public sealed class MessageLayoutTests : CanvasTest
{
    /// <summary>
    /// The bottom line and the queue get the text looked up from this key, while the side bars get
    /// the key itself.
    /// </summary>
    private const string LongText = "UI_WELCOME_TEXT";

    [Theory]
    [InlineData(1024, 768, "en")]
    [InlineData(1280, 720, "es")]
    [InlineData(1680, 720, "ar")]
    [InlineData(1024, 768, "ar")]
    public void Long_messages_keep_clear_of_the_money_the_action_buttons_and_each_other(
        int width,
        int height,
        string language
    )
    {
        World.Screen.Resize(width, height);
        World.Strings.Start(GameTexts.Table);
        World.Strings.Select(new Locale(language));
        ActionsScreen actions = HudScreens.Actions(Root);
        CurrencyCounters counters = HudScreens.Counters(Root);
        MessageScreen line = MessageScreens.BottomLine(Root);
        TimedMessageScreen timed = MessageScreens.Timed(Root);
        RunFrames();

        actions.Show();
        ActionData action = new() { actionType = ActionType.PICK_UP, actionName = "UI_WELCOME_TITLE" };
        // Fills as many buttons as the screen has, so none is measured empty.
        actions.ShowActions([.. Enumerable.Repeat(action, actions.ActionButtons.Length)]);
        counters.UpdateDollars(9_999_999);
        counters.UpdatePremium(99_999);
        timed.Enqueue(World.Strings.Get(LongText), 10);
        timed.ShowSideBarMessage(LongText, Color.White);
        timed.ShowBottomSideBarMessage(LongText, Color.White);

        foreach (bool left in new[] { false, true })
        {
            line.ShowError(World.Strings.Get(LongText), left, 0);
            Settle();

            Rect[] others = [RectOf(counters), .. actions.ActionButtons.Select(RectOf)];
            Rect[] messages =
            [
                RectOf(line.MessageButton),
                RectOf(timed._background),
                PanelOf(timed._sidebarMessageText),
                PanelOf(timed._sidebarBottomMessageText),
            ];
            Rect screen = new(Vector2.Zero, World.Screen.Size);
            Assert.All(messages, message => Assert.True(screen.Contains(message), $"{message} is off the screen"));
            // Takes each pair of messages once: the first is held against the other three, the
            // last only against the counters and buttons.
            for (int i = 0; i < messages.Length; i++)
            {
                foreach (Rect other in others.Concat(messages[(i + 1)..]))
                    Assert.True(messages[i].Intersection(other).IsEmpty, $"{messages[i]} overlaps {other}");
            }
            Assert.All(World.Canvas.VisibleLabels, label =>
                Assert.False(label.Overflows || label.IsClipped, $"\"{label.Text}\" does not fit")
            );
        }
    }

    /// <summary>
    /// Measures the image on the label's parent, since the panel reaches beyond the words.
    /// </summary>
    private static Rect PanelOf(Label line) => RectOf(line.Node.Parent!.Require<Image>());
}
