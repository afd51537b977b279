/*
 * Opens the change tray and the card terminal through the main UI manager, as play does, and
 * checks what their buttons show and enter. The tray is judged by one note and one coin found
 * among its built buttons. The terminal is fed key by key through HandleButton, and its
 * CurrentValue is read after each step that matters.
 */
using Glimmerhaven.Game.Core.Startup;
using Glimmerhaven.Game.UI.Screens.Store;

namespace Glimmerhaven.Tests.Game.UI.Screens.Store;

/// <summary>The change tray's buttons and the card terminal's keypad, as the HUD builds them.</summary>
public sealed class TillScreensTests : StoreTest
{
    protected override bool WithGame => true;

    private static TerminalScreen Terminal => GameManager.Instance.MainUIManager.TerminalScreen;

    [Fact]
    public void A_note_shows_its_dollars_and_a_coin_its_cents_and_is_worth_a_hundredth()
    {
        GameManager.Instance.MainUIManager.ShowGiveChange();
        RunFrames();
        List<ChangeButton> buttons =
            GameManager.Instance.MainUIManager.GiveChangeScreen.Node.GetAllInChildren<ChangeButton>();
        // Single fails on none or on several, so the Dollars flag and the value together must pick
        // out one button.
        ChangeButton five = buttons.Single(button => button.Dollars && button.ChangeVal == 5);
        ChangeButton fifty = buttons.Single(button => !button.Dollars && button.ChangeVal == 50);
        // ChangeVal is a plain number on both kinds: 5 with Dollars set is worth 5, while 50
        // without it is worth 50 / 100 = 0.5.
        Assert.Equal(("$5", 5f), (five.Label.Text, five.GetChangeValue()));
        Assert.Equal(("50C", 0.5f), (fifty.Label.Text, fifty.GetChangeValue()));
    }

    [Fact]
    public void The_terminal_takes_seven_characters_at_most_and_starts_empty_each_time_it_opens()
    {
        GameManager.Instance.MainUIManager.ShowTerminal();
        // Eight digits are sent and the eighth is dropped.
        foreach (int digit in Enumerable.Range(1, 8))
            Terminal.HandleButton(TerminalButtonType.NUMBER, digit);
        Assert.Equal("1234567", Terminal.CurrentValue);
        // The dot is refused too, as the text is already seven long. Backspace proves it: had the
        // dot been taken, removing it would leave 1234567 and not 123456.
        Terminal.HandleButton(TerminalButtonType.DOT, 0);
        Terminal.HandleButton(TerminalButtonType.BACKSPACE, 0);
        Assert.Equal("123456", Terminal.CurrentValue);
        Terminal.HandleButton(TerminalButtonType.DOT, 0);
        Assert.Equal("123456.", Terminal.Payment!.Text);

        // Hidden with an amount still entered, so the empty value afterwards shows that reopening
        // clears it.
        Terminal.Hide();
        RunSeconds(0.5f);
        GameManager.Instance.MainUIManager.ShowTerminal();
        Assert.Equal("", Terminal.CurrentValue);
    }
}
