using Glimmerhaven.Content.Interface.Builders;
using Glimmerhaven.Content.Interface.Screens;
using Glimmerhaven.Content.Interface.Settings;
using Glimmerhaven.Content.Interface.Shop;
using Glimmerhaven.Engine.Canvas;
using Glimmerhaven.Game.Cleaning.Player;
using Glimmerhaven.Game.Core.Startup;
using Glimmerhaven.Game.UI.Hud;
using Glimmerhaven.Game.UI.Hud.Messages;
using Glimmerhaven.Game.UI.Hud.Objectives;
using Glimmerhaven.Game.UI.Hud.Tutorial;
using Glimmerhaven.Game.UI.Screens.Shop;
using Glimmerhaven.Game.UI.Screens.Store;
using Glimmerhaven.Game.UI.Settings;

namespace Glimmerhaven.Content.Interface.Hud;

/// <summary>The HUD and the screens that only it drives, on a canvas of their own, and the facade that reaches them.</summary>
internal static class HudCanvas
{
    public const int SortOrder = 10;

    /// <summary>
    /// The settings' window, on a canvas of its own between the mission's screens and the shop, so that the countdown
    /// and the title card of a job are not drawn over it.
    /// </summary>
    public const int SettingsSortOrder = 25;

    /// <summary>Builds the HUD; with a player, the on-screen controls come and go with the player's body.</summary>
    public static MainUIManager Build(Node parent, PlayerObject? player = null)
    {
        Element hud = parent.Canvas("HUD", SortOrder);
        MainUIManager? manager = null;

        // The sticks lie behind everything else, whose buttons must take the taps first.
        TouchControlSet touch = TouchControls.AddTo(hud.Node);
        player?.EnabledChanged.Add(touch.Layouts.OnPlayerObjectStateChanged);

        ActionsScreen actions = HudScreens.Actions(hud);
        CurrencyCounters counters = HudScreens.Counters(hud);
        MessageScreen bottomLine = MessageScreens.BottomLine(hud);
        TimedMessageScreen timedMessages = MessageScreens.Timed(hud);
        TutorialMessageScreen objectives = ObjectivePanel.Build(hud);
        HudDisplays.Level(hud);
        HudDisplays.Calendar(hud);
        HoldControl hold = HudDisplays.Hold(hud);
        NextDeliveryScreen delivery = DeliveryPanel.Build(hud);
        DayEndScreen dayEnd = hud.Overlay("Day end").Node.Add(new DayEndScreen());
        ToolPanel.Build(hud);
        SenseButton.Build(hud);
        ControlsTutorialScreen tutorial = ControlsTutorial.Screen(hud);
        SettingsDialog.OpenButton(hud, () => manager?.ShowSettings());

        // The store's screens cover the button of the settings, so that Escape closes them instead.
        EditPriceScreen price = PriceScreen.Build(hud);
        CatalogueScreen catalogue = CatalogueWindow.Build(hud);
        BaseUIScreen welcome = HudScreens.Welcome(hud, () => GameManager.Instance.ConfirmWelcomeMessage());
        BaseUIScreen atTheTill = TillScreens.AtTheTill(hud);
        DeliveryPanel.StepsAsideFor(delivery, atTheTill.Node.Require<View>());
        GiveChangeScreen giveChange = TillScreens.GiveChange(hud);
        TerminalScreen terminal = TillScreens.Terminal(hud);
        SettingsScreen settings = SettingsDialog.Build(parent.Canvas("Settings", SettingsSortOrder));
        ShopScreen shop = ShopWindow.Build(parent, out CurrencyCounters shopCounters);
        return manager = hud.Node.Add(
            new MainUIManager
            {
                ActionsScreen = actions,
                CurrencyCounters = counters,
                BottomMessageScreen = bottomLine,
                TimedMessageScreen = timedMessages,
                TutorialScreen = objectives,
                WelcomeScreen = welcome,
                ControlsView = touch.Screen,
                _movementContols = touch.WalkingSticks,
                SettingsScreen = settings,
                ControlsTutorialScreen = tutorial,
                HoldControl = hold,
                GiveChangeScreen = giveChange,
                TerminalScreen = terminal,
                TillView = atTheTill,
                PriceScreen = price,
                DeliveryScreen = delivery,
                DayEndScreen = dayEnd,
                CatalogueScreen = catalogue,
                ShopScreen = shop,
                ShopCounters = shopCounters,
            }
        );
    }
}
