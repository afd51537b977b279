/*
 * Sets up two font switchers that mirror each other, one from the usual font to the plain one and
 * one back, and a bar with a button that runs them in turn. Both must name the same two fonts, or
 * the second press would not undo the first. The flag isPlain is a local captured by the button's
 * callback, and it tells which switcher is due next.
 */
using Glimmerhaven.Content.Interface;
using Glimmerhaven.Content.Interface.Builders;
using Glimmerhaven.Engine.Canvas;
using Glimmerhaven.Game.Core.Demo;

namespace Glimmerhaven.Content.Scenes;

internal sealed partial class ShowcaseScene
{
    /// <summary>A button that sets every label of the scene in the other of two fonts, and back again.</summary>
    private void AddFonts()
    {
        Node fonts = root.Child("Fonts");
        FontSwitcher toPlain = fonts.Add(
            new FontSwitcher
            {
                _previousFontAsset = Fonts.Usual,
                _currentFontAsset = Fonts.Plain,
                _includeInactive = true,
            }
        );
        FontSwitcher back = fonts.Add(
            new FontSwitcher
            {
                _previousFontAsset = Fonts.Plain,
                _currentFontAsset = Fonts.Usual,
                _includeInactive = true,
            }
        );
        bool isPlain = false;
        Image bar = _canvas.Pill("Fonts bar", Theme.Glass).At(Anchor.BottomLeft, Theme.Margin, Theme.Margin).Blocking();
        bar.Icon(Icons.Info, 22, Theme.Accent);
        Label name = bar.Label("Font name", Theme.Body, Theme.MutedInk, Fonts.Usual.Name);
        bar.Button("DEV_SWITCH_FONTS", () =>
        {
            (isPlain ? back : toPlain).SwitchFonts();
            // Flipped between the switch and the label: the first press runs toPlain, then shows
            // the name of Fonts.Plain.
            isPlain = !isPlain;
            name.Text = (isPlain ? Fonts.Plain : Fonts.Usual).Name;
        }).Node.Name = "Switch fonts";
    }
}
