using Glimmerhaven.Content.Interface.Builders;
using Glimmerhaven.Content.Interface.Hud;
using Glimmerhaven.Engine.Canvas;
using Glimmerhaven.Engine.Canvas.Layout;
using Glimmerhaven.Engine.Canvas.Widgets;
using Glimmerhaven.Game.UI.Screens.Store;

namespace Glimmerhaven.Content.Interface.Screens;

/// <summary>
/// The HUD's panel of the next delivery, at the right under the level and the end of the day: a truck, the countdown,
/// and buttons that have it delivered now for a video or for stars. A banner under it says when a delivery is here.
/// While the player serves at the till, whose change tray and keypad take the right, it stands at the left over the
/// tool slots.
/// </summary>
internal static class DeliveryPanel
{
    /// <summary>
    /// Clear of the money, the level, the shop's button and the cleaner sense's, which stand above it: an order may be
    /// on its way while the player is on a job.
    /// </summary>
    private const float FromTop = SenseButton.Bottom + Theme.Spacing;

    public static NextDeliveryScreen Build(Element hud)
    {
        View view = hud.Overlay("Delivery");
        Image panel = view.Panel("Next delivery").AsColumn(10, new Padding(16, 12), Anchor.Right);
        AtTheRight(panel);
        Element countdown = panel.Row("Countdown", spacing: 10, align: Anchor.Center);
        countdown.Icon(Icons.Truck, 28, Theme.Accent);
        Label time = countdown.Label("Time", Theme.Body);

        Button video = panel.Button("UI_DELIVER_FOR_VIDEO", color: Theme.Card, icon: Icons.Video);
        video.Named("DeliverForVideoButton");

        Button now = panel.Button("UI_DELIVER_NOW", color: Theme.Card);
        now.Named("DeliverNowButton");
        Label price = now.Label("Star price", Theme.Body, Theme.Gold);

        Image banner = panel.Panel("Ready", Theme.Good, Image.FullyRound).Tall(40).AsRow(8, new Padding(16, 0));
        View ready = banner.Node.Add(new View());
        banner.Icon(Icons.Parcel, 24, Theme.DarkInk);
        banner.Text("UI_DELIVERY_READY", Theme.Body, Theme.DarkInk);

        NextDeliveryScreen screen = view.Node.Add(
            new NextDeliveryScreen
            {
                TimeLabel = time,
                DeliveryReady = ready,
                premiumPrice = price,
                premiumSpeed = now.Node,
                advertSpeed = video.Node,
            }
        );
        now.Clicked.Add(screen.SpeedUpPremium);
        video.Clicked.Add(screen.SpeedUpAdvert);
        return screen;
    }

    /// <summary>Moves the panel to the left while the view of the player's post at the till shows, and back after.</summary>
    public static void StepsAsideFor(NextDeliveryScreen delivery, View till)
    {
        Image panel = delivery.Node.Find("Next delivery")!.Require<Image>();
        till.ShowBegan.Add(() => panel.At(Anchor.BottomLeft, Theme.Margin, ToolPanel.Top + Theme.Spacing));
        till.HideBegan.Add(() => AtTheRight(panel));
    }

    private static void AtTheRight(Image panel) => panel.At(Anchor.TopRight, Theme.Margin, FromTop);
}
