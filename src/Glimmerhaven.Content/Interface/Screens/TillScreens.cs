using Glimmerhaven.Content.Interface.Builders;
using Glimmerhaven.Content.Props.Store;
using Glimmerhaven.Engine.Canvas;
using Glimmerhaven.Engine.Canvas.Layout;
using Glimmerhaven.Engine.Canvas.Widgets;
using Glimmerhaven.Engine.Input;
using Glimmerhaven.Game.UI.Hud;
using Glimmerhaven.Game.UI.Screens.Store;

namespace Glimmerhaven.Content.Interface.Screens;

/// <summary>
/// The HUD's screens of the till: the change tray and the card terminal's keypad, which stand at the screen's right
/// and leave the counter in view, and the player's post at the till, which frees the pointer for the goods.
/// </summary>
internal static class TillScreens
{
    private const float TrayWidth = 380;
    private const float MoneySize = 62;
    private const float KeySize = 64;

    /// <summary>The digit keys of the keyboard, in the order of the keypad's numbers.</summary>
    private static readonly Key[] DigitKeys =
    [
        Key.Digit0,
        Key.Digit1,
        Key.Digit2,
        Key.Digit3,
        Key.Digit4,
        Key.Digit5,
        Key.Digit6,
        Key.Digit7,
        Key.Digit8,
        Key.Digit9,
    ];

    /// <summary>Shows nothing: it frees the pointer while the player serves, so that what lies on the counter can be clicked.</summary>
    public static BaseUIScreen AtTheTill(Element hud)
    {
        View view = hud.Overlay("At the till");
        view.Node.Add(new PointerNeed());
        return view.Node.Add(new BaseUIScreen());
    }

    public static GiveChangeScreen GiveChange(Element hud)
    {
        View view = hud.Overlay("Give change");
        view.Node.Add(new PointerNeed());
        view.HiddenShift = new Vector2(40, 0);
        Image tray = Tray(view, "Change tray", "UI_GIVE_CHANGE");
        GiveChangeScreen? screen = null;

        Element notes = tray.Box("Notes").AsGrid(3, MoneySize);
        Element coins = tray.Box("Coins").AsGrid(3, MoneySize);
        List<Node> buttons = [];
        foreach ((int value, bool dollars, var model) in Payments.Change)
        {
            Element row = dollars ? notes : coins;
            Button button = row.Button(Caption.Plain(), color: dollars ? Theme.Good.Shaded(0.55f) : Theme.Control);
            button.Node.Name = dollars ? $"Note {value}" : $"Coin {value}";
            ChangeButton change = button.Node.Add(
                new ChangeButton
                {
                    ChangeVal = value,
                    Dollars = dollars,
                    Label = button.Words,
                    MoneyPrefab = model,
                }
            );
            button.Clicked.Add(change.HandlePressed);
            buttons.Add(button.Node);
        }

        // One over the other, each with its words and key whole in every language.
        Element footer = tray.Column("Footer", spacing: 8);
        footer.Button("UI_RESET", () => screen?.ResetChange(), icon: Icons.Back).WithKey(Key.Backspace);
        footer.Button("UI_CONFIRM", () => screen?.ConfirmChange(), Theme.Accent, Icons.Check).WithKey(Key.Enter);
        return screen = view.Node.Add(new GiveChangeScreen { MoneyObjects = [.. buttons] });
    }

    public static TerminalScreen Terminal(Element hud)
    {
        View view = hud.Overlay("Card terminal");
        view.Node.Add(new PointerNeed());
        view.HiddenShift = new Vector2(40, 0);
        Image tray = Tray(view, "Keypad", "UI_ENTER_AMOUNT");
        Image display = tray.Panel("Display", Theme.Well, Theme.ControlRadius)
            .Tall(54)
            .AsRow(0, new Padding(16, 0), Anchor.Center);
        Label amount = display.Label("Amount", Theme.Title with { Size = 30 });
        TerminalScreen? screen = null;

        Element keys = tray.Box("Keys").AsGrid(3, KeySize).KeepingDirection();
        foreach (int number in (int[])[1, 2, 3, 4, 5, 6, 7, 8, 9])
            TerminalKey(keys, TerminalButtonType.NUMBER, number, DigitKeys[number]);
        TerminalKey(keys, TerminalButtonType.DOT, 0, Key.Period, ".");
        TerminalKey(keys, TerminalButtonType.NUMBER, 0, DigitKeys[0]);
        // Written as the other keys are, so that its key cap keeps room beside it in a narrow key.
        TerminalKey(keys, TerminalButtonType.BACKSPACE, 0, Key.Backspace, "⌫");

        tray.Button("UI_CONFIRM", () => screen?.Confirm(), Theme.Accent, Icons.Check).WithKey(Key.Enter);
        return screen = view.Node.Add(new TerminalScreen { Payment = amount });
    }

    /// <summary>A panel in the bottom right corner, below the shop's button and the end of the day beside it.</summary>
    private static Image Tray(View view, string name, Caption title)
    {
        Image tray = view.Panel(name, Theme.Glass)
            .Edged()
            .Wide(TrayWidth)
            .AsColumn(12, new Padding(18, 16, 18, 18))
            .At(Anchor.BottomRight, Theme.Margin, Theme.Margin);
        tray.Overline(title);
        return tray;
    }

    /// <summary>A key of the keypad; a number key's label comes from its number.</summary>
    private static void TerminalKey(Element keys, TerminalButtonType type, int number, Key key, string text = "")
    {
        Button button = keys.Button(Caption.Plain(text), bounces: false);
        button.Node.Name = type == TerminalButtonType.NUMBER ? $"Key {number}" : $"Key {type}";
        TerminalButton terminalKey = button.Node.Add(
            new TerminalButton
            {
                Number = number,
                ButtonType = type,
                Label = button.Words,
            }
        );
        button.Clicked.Add(terminalKey.HandlePressed);
        button.WithKey(key);
    }
}
