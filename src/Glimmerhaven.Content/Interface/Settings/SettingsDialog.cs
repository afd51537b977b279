/*
 * Builds the settings window row by row, in the order in which the rows appear, and gathers the
 * controls into one SettingsScreen on the dialog's node. The row helpers each make a setting's row
 * and return only what that component or its click handlers need. Handlers that call the component
 * are attached after it is created, while those that only keep controls in step with each other
 * stay inside the helpers. The language row stands apart: its arrows call a LanguageSelect of its
 * own, to which SettingsScreen is given no reference.
 */
using System.Globalization;
using Glimmerhaven.Content.Interface.Builders;
using Glimmerhaven.Engine.Canvas;
using Glimmerhaven.Engine.Canvas.Widgets;
using Glimmerhaven.Engine.Input;
using Glimmerhaven.Engine.Localization;
using Glimmerhaven.Game.UI.Settings;

namespace Glimmerhaven.Content.Interface.Settings;

/// <summary>The settings window, and the button on the HUD that opens it.</summary>
internal static class SettingsDialog
{
    private const float RowHeight = 46;
    private const float SmallControlHeight = 36;
    /// <summary>
    /// With the slider's step of 0.1, the range from 0.3 to 3 has 27 steps and so 28 values.
    /// </summary>
    private const float LeastSensitivity = 0.3f;
    private const float MostSensitivity = 3;
    private const float StartingSensitivity = 1;

    /// <summary>A round gear in the screen's top right corner, which Escape presses.</summary>
    public static Button OpenButton(Element hud, Action onClick) =>
        hud.IconButton(Icons.Gear, onClick, Theme.Glass, size: 52)
            .At(Anchor.TopRight, Theme.Margin, Theme.Margin)
            .WithKey(Key.Escape);

    public static SettingsScreen Build(Element hud)
    {
        Dialog dialog = hud.Dialog("Settings", "SETTINGS_TITLE", width: 680);
        Element body = dialog.Body;

        Toggle music = body.ToggleRow("SETTINGS_MUSIC", Icons.Music).Tall(RowHeight);
        Toggle effects = body.ToggleRow("SETTINGS_SOUND", Icons.Speaker).Tall(RowHeight);
        Toggle twoSticks = LayoutChoice(body);
        Slider sensitivity = SensitivityRow(body);
        Toggle lower = body.ToggleRow("SETTINGS_LOWER_RESOLUTION", Icons.Monitor).Tall(RowHeight);
        (Image swatch, Button nextColour) = BloodRow(body);
        LanguageRow(body);
        Button privacy = PrivacyRow(body);
        Image leave = LeaveRow(body, out Button home);

        // Music and effects play until a save says otherwise.
        music.SetQuietly(true);
        effects.SetQuietly(true);

        // The leave row is handed over whole, not just its button, so that switching that node on
        // or off takes the caption and icon along with it.
        SettingsScreen screen = dialog.Node.Add(
            new SettingsScreen
            {
                MusicToggle = music,
                SfxToggle = effects,
                DualJoystickToggle = twoSticks,
                LoweRes = lower,
                SensitivitySlider = sensitivity,
                BloodColor = swatch,
                PrivacyButton = privacy,
                _returnToHideoutButton = leave.Node,
            }
        );
        privacy.Clicked.Add(screen.ShowPrivacy);
        home.Clicked.Add(screen.OnReturnToHideoutClicked);
        nextColour.Clicked.Add(screen.SwitchBloodColor);
        dialog.Title.Clickable(screen.OnTitleClicked, bounces: false);
        // The close button and Done share one handler, so closing the window confirms the settings
        // just as Done does; no button here discards them.
        dialog.CloseButton(screen.ConfirmSettigns);
        dialog.Footer.Button("SETTINGS_DONE", screen.ConfirmSettigns, Theme.Accent).WithKey(Key.Enter);
        return screen;
    }

    /// <summary>The two layouts of the touch controls. Returns the choice of two sticks; the other is its opposite.</summary>
    private static Toggle LayoutChoice(Element body)
    {
        Image row = body.SettingRow("SETTINGS_CONTROLS", Icons.Gamepad).Tall(RowHeight);
        ToggleGroup tabs = row.Tabs("Layout");
        // The strip is 40 high and its tabs 32, which leaves 8 units of height around them within
        // the row's 46.
        tabs.Tall(SmallControlHeight + 4);
        Toggle twoSticks = tabs.Tab("SETTINGS_TWO_STICKS").Tall(SmallControlHeight - 4);
        Toggle stickAndDrag = tabs.Tab("SETTINGS_STICK_DRAG").Tall(SmallControlHeight - 4);
        stickAndDrag.SetQuietly(true);
        // Only twoSticks is listened to here and only it is returned, so it alone carries the
        // choice: when it turns on, the other tab is set off, and the reverse.
        twoSticks.Changed.Add(isOn => stickAndDrag.SetQuietly(!isOn));
        return twoSticks;
    }

    private static Slider SensitivityRow(Element body)
    {
        Image row = body.SettingRow("SETTINGS_SENSITIVITY", Icons.Mouse).Tall(RowHeight);
        Slider slider = row.Slider("Sensitivity", LeastSensitivity, MostSensitivity, step: 0.1f).Wide(200);
        Label shown = row.Label("Value", Theme.Centered).Wide(44);
        // Attached before the starting value is set, so that this first change already writes
        // "1.0" beside the slider. The invariant culture keeps the decimal point in every
        // language, as in "1.5" and never "1,5".
        slider.Changed.Add(value => shown.Text = value.ToString("0.0", CultureInfo.InvariantCulture));
        slider.Value = StartingSensitivity;
        return slider;
    }

    /// <summary>
    /// The swatch is plain white until it is given a colour through SettingsScreen, which gets it
    /// as BloodColor; the button goes back to Build, which ties it to SwitchBloodColor.
    /// </summary>
    private static (Image Swatch, Button Next) BloodRow(Element body)
    {
        Image row = body.SettingRow("SETTINGS_BLOOD", Icons.Drop).Tall(RowHeight);
        Image swatch = row.Panel("Swatch", Color.White, Image.FullyRound).Sized(30, 30).Edged(Color.White, 2);
        Button next = row.Button("SETTINGS_BLOOD_CHANGE").Tall(SmallControlHeight);
        return (swatch, next);
    }

    private static void LanguageRow(Element body)
    {
        Image row = body.SettingRow("SETTINGS_LANGUAGE_TITLE", Icons.Globe).Tall(RowHeight);
        // Added before the arrows and the label, since both arrows use its methods as handlers and
        // the label takes its key from it.
        LanguageSelect select = row.Node.Add(new LanguageSelect());
        Arrow(row, Icons.ChevronLeft, select.SetPrevLocaleSelected, "Previous");

        // Each language gives its own name under the picker's key.
        Label name = row.Label("Language", Theme.Centered).Wide(130);
        name.Node.Add(new LocalizedLabel { Key = select.LanguageName });
        name.Node.Add(new RTLSwitcher());
        Arrow(row, Icons.ChevronRight, select.SetNextLocaleSelected, "Next");
    }

    /// <summary>A button of the language picker, whose arrow points back or on the way that the row is read.</summary>
    private static void Arrow(Image row, Texture arrow, Action onClick, string name)
    {
        Button button = row.IconButton(arrow, onClick, size: SmallControlHeight).Named(name);
        // The icon is found by its texture's name, so this relies on IconButton naming the child
        // node that way. Were no such node found, building the window would fail here with a null
        // reference. The name given to the button above belongs to the button's node, not to the
        // icon.
        button.Node.Find(arrow.Name)!.Require<Image>().TurnsWithReading = true;
    }

    /// <summary>Shown only on a job, to give it up and go home.</summary>
    private static Image LeaveRow(Element body, out Button home)
    {
        Image row = body.SettingRow("SETTINGS_RETURN_TO_HIDEOUT", Icons.House).Tall(RowHeight);
        home = row.Button("SETTINGS_RETURN_TO_HIDEOUT_GO").Tall(SmallControlHeight);
        return row;
    }

    private static Button PrivacyRow(Element body)
    {
        Image row = body.SettingRow("SETTINGS_PRIVACY", Icons.Shield).Tall(RowHeight);
        return row.Button("SETTINGS_PRIVACY_MANAGE").Tall(SmallControlHeight);
    }
}
