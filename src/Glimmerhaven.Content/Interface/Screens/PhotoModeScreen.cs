using Glimmerhaven.Content.Interface.Builders;
using Glimmerhaven.Engine.Canvas;
using Glimmerhaven.Engine.Canvas.Layout;
using Glimmerhaven.Engine.Canvas.Widgets;
using Glimmerhaven.Engine.Input;
using Glimmerhaven.Game.UI.Screens.Photo;

namespace Glimmerhaven.Content.Interface.Screens;

/// <summary>
/// A camera's frame over the world: the count of photos at the top, a reticule in the middle and the shutter where the
/// action buttons stand, pressed by the first of their keys. The mouse stays captured, to aim with.
/// </summary>
internal static class PhotoModeScreen
{
    private const float ReticuleSize = 150;

    /// <summary>As far from the bottom edge as the HUD's action buttons, whose place the shutter takes.</summary>
    private const float ShutterRise = 28;

    private const float SearchWidth = 460;

    /// <summary>Under the HUD's clock, which is as tall and stands in the same place.</summary>
    private const float BelowTheClock = Theme.Margin + 52 + Theme.Spacing;

    public static UIPhotoModeScreen Build(Element screens)
    {
        View view = screens.Overlay("Photo mode");
        Element content = view.Box("Content").Filling();

        Image counter = content
            .Panel("Counter", Theme.Glass, Image.FullyRound)
            .Tall(52)
            .AsRow(12, new Padding(18, 0, 24, 0), Anchor.Center)
            .At(Anchor.Top, 0, BelowTheClock);
        counter.Icon(Icons.Camera, 28, Theme.Accent);
        Label progress = counter.Label("Progress", Theme.Heading, text: "0/0");

        Image reticule = content
            .Panel("Reticule", Color.White, Image.FullyRound)
            .Sized(ReticuleSize, ReticuleSize)
            .At(Anchor.Center);
        reticule.RingWidth = 4;

        Image search = content
            .Panel("Search for target", Theme.Glass, Theme.ControlRadius)
            .AsRow(0, new Padding(18, 10), Anchor.Center)
            .AtMost(SearchWidth)
            .At(Anchor.Center, 0, -(ReticuleSize / 2 + 44));
        search.Text("UI_PHOTO_SEARCH", Theme.Centered with { Wraps = true, IsRightToLeft = true });

        Button shutter = content
            .Button("UI_PHOTO_TAKE", color: Theme.Accent, icon: Icons.Camera)
            .WithKey(Key.E)
            .At(Anchor.Bottom, 0, ShutterRise);
        Button close = content
            .IconButton(Icons.Close, size: 52)
            .WithKey(Key.Escape)
            .At(Anchor.TopRight, Theme.Margin, Theme.Margin);

        // In front of all else and never in the way of a tap, so the shutter can be pressed again during the flash.
        Image flash = content.Panel("Flash", Color.Clear, radius: 0).Filling();
        content.Inactive();

        UIPhotoModeScreen screen = view.Node.Add(
            new UIPhotoModeScreen
            {
                _content = content.Node,
                _progressLabel = progress,
                _takePhotoButton = shutter.Node,
                _targettingReticule = reticule,
                _photoEffectOverlay = flash,
                _searchForTargetLabel = search.Node,
            }
        );
        shutter.Clicked.Add(screen.OnTakePhotoButtonClicked);
        close.Clicked.Add(screen.OnCloseButtonClicked);
        return screen;
    }
}
