using Glimmerhaven.Content.Interface.Builders;
using Glimmerhaven.Engine.Canvas;
using Glimmerhaven.Engine.Canvas.Layout;
using Glimmerhaven.Engine.Canvas.Widgets;
using Glimmerhaven.Engine.Input;
using Glimmerhaven.Game.Cleaning.Interaction;
using Glimmerhaven.Game.UI.Controls;

namespace Glimmerhaven.Content.Interface.Hud;

/// <summary>
/// The cleaner sense's button, at the right below the level: an eye and the price in stars, or, while the sense is on,
/// the seconds left on the accent. G presses it.
/// </summary>
internal static class SenseButton
{
    /// <summary>Below the shop's button under the level's panel, clear of it so that both can be clicked and keyed.</summary>
    private const float BelowTheShop = 216;

    /// <summary>How far down from the screen's top edge the button reaches.</summary>
    public const float Bottom = BelowTheShop + Theme.ControlHeight;

    public static CleanerSenseButton Build(Element hud)
    {
        Element holder = hud.Box("Cleaner sense").Filling();
        Image idle = holder
            .Panel("Cleaner sense button", Theme.Glass, Theme.ControlRadius)
            .Tall(Theme.ControlHeight)
            .AsRow(10, new Padding(20, 0), Anchor.Center)
            .At(Anchor.TopRight, Theme.Margin, BelowTheShop);
        idle.Gradient = Theme.Shade;
        // Drawn over the idle face and under the eye and the words.
        Image active = idle.Panel("Sense on", Theme.Accent, Theme.ControlRadius).Filling();
        active.Gradient = Theme.Shade;
        idle.Icon(Icons.Eye, 24, Theme.Ink);
        Label words = idle.Text(Caption.Plain(), Theme.Centered, Theme.Ink);
        Button button = idle.Clickable()
            .WithKey(Key.G, () => InteractionSystem.InstanceIfAlive is not { IsInputLocked: true });
        CleanerSenseButton sense = holder.Node.Add(
            new CleanerSenseButton
            {
                _cleanerSenseButton = button.Node,
                _cleanerSenseActiveBackground = active.Node,
                _cleanerSenseButtonBackgound = idle,
                _cleanerSenseButtonLowerLabel = words,
            }
        );
        button.Clicked.Add(sense.OnButtonClicked);
        button.Node.SetActive(false);
        return sense;
    }
}
