using Glimmerhaven.Game.Cleaning.Interaction;
using Glimmerhaven.Game.Core.Audio;
using Glimmerhaven.Game.Core.Localization;
using Glimmerhaven.Game.Store.Orders;
using Glimmerhaven.Game.Store.Products;
using Glimmerhaven.Game.UI.Hud.Messages;
using Glimmerhaven.Game.UI.Hud.Objectives;
using Glimmerhaven.Game.UI.Hud.Tutorial;
using Glimmerhaven.Game.UI.Screens.Shop;
using Glimmerhaven.Game.UI.Screens.Store;
using Glimmerhaven.Game.UI.Settings;

namespace Glimmerhaven.Game.UI.Hud;

/// <summary>
/// The one way the rest of the game reaches the HUD and the screens of the hideout and the store. Of its
/// full-screen modes one is current at a time; every other screen shows over whichever that is.
/// </summary>
internal sealed class MainUIManager : Component
{
    internal required ActionsScreen ActionsScreen;
    internal required CurrencyCounters CurrencyCounters;

    /// <summary>The shop's own, since the shop covers the HUD's.</summary>
    internal CurrencyCounters? ShopCounters;
    internal required MessageScreen BottomMessageScreen;
    internal required TimedMessageScreen TimedMessageScreen;
    internal required TutorialMessageScreen TutorialScreen;
    internal required BaseUIScreen WelcomeScreen;
    internal required BaseUIScreen ControlsView;
    internal required Node[] _movementContols;
    internal required SettingsScreen SettingsScreen;
    internal required ControlsTutorialScreen ControlsTutorialScreen;
    internal required HoldControl HoldControl;
    internal required GiveChangeScreen GiveChangeScreen;
    internal required TerminalScreen TerminalScreen;

    /// <summary>Up while the player serves at a till, where the pointer is free to pick out goods, cash and cards.</summary>
    internal required BaseUIScreen TillView;

    internal required EditPriceScreen PriceScreen;
    internal required NextDeliveryScreen DeliveryScreen;
    internal required DayEndScreen DayEndScreen;

    /// <summary>The office computer's, a full-screen mode of its own.</summary>
    internal required CatalogueScreen CatalogueScreen;

    /// <summary>The hideout computer's shop, a full-screen mode of its own, that also opens on its bank over others.</summary>
    internal required ShopScreen ShopScreen;

    public BaseUIScreen? CurrentScreen { get; private set; }

    public void ShowInteractionInfo(string label, Action? onClick, bool left) =>
        BottomMessageScreen.ShowInteractionPossible(label, onClick, left);

    public bool IsInteractionInfoShowing() => BottomMessageScreen.IsShowing;

    /// <summary>How many lines the bottom line has shown, the one on show last.</summary>
    public int InteractionInfoCount => BottomMessageScreen.LinesShown;

    public void HideInteractionInfo() => BottomMessageScreen.HideInfo();

    public void ShowErrorMessage(string lab, bool left, float time) => BottomMessageScreen.ShowError(lab, left, time);

    public void EnqueueMessage(string localizedString, float duration) =>
        TimedMessageScreen.Enqueue(localizedString, duration);

    public void ShowAlternateStyleTimedMessage(
        string localizedString,
        float duration,
        Color c,
        Vector2 onScreenOffset,
        float fontSize
    ) => TimedMessageScreen.ShowAlternativeStyleMessage(localizedString, duration, c, onScreenOffset, fontSize);

    public void ShowSideBarMessage(string localizationKey, Color c) =>
        TimedMessageScreen.ShowSideBarMessage(localizationKey, c);

    public void HideSideBarMessage() => TimedMessageScreen.HideSideBarMessage();

    public void ShowBottomSideBarMessage(string localizationKey, Color c) =>
        TimedMessageScreen.ShowBottomSideBarMessage(localizationKey, c);

    public void HideBottomSideBarMessage() => TimedMessageScreen.HideBorromSideBarMessage();

    public void ShowAvailableActions(List<ActionData>? actions) => ActionsScreen.ShowActions(actions);

    public void UpdateDollars(float val)
    {
        CurrencyCounters.UpdateDollars(val);
        ShopCounters?.UpdateDollars(val);
    }

    public void UpdatePremium(int val)
    {
        CurrencyCounters.UpdatePremium(val);
        ShopCounters?.UpdatePremium(val);
    }

    public void ShowMovementControls(bool show) =>
        Array.ForEach(_movementContols, controls => controls.SetActive(show));

    public void ShowControls(bool show)
    {
        if (show)
            ControlsView.Show();
        else
            ControlsView.Hide();
    }

    public void ShowGiveChange() => GiveChangeScreen.Show();

    public void ShowTerminal() => TerminalScreen.Show();

    /// <summary>
    /// Shows or hides what the player needs at a till; the change tray, the terminal and the till's last hint or error
    /// go with it.
    /// </summary>
    public void ShowTill(bool show)
    {
        if (show)
        {
            TillView.Show();
            return;
        }
        TillView.Hide();
        GiveChangeScreen.Hide();
        TerminalScreen.Hide();
        BottomMessageScreen.HideInfo();
    }

    public void ShowWelcome()
    {
        Sfx.Play(SoundNames.UINotification, ChannelNames.UI);
        ShowScreenOverlap(WelcomeScreen);
    }

    public void ShowInGame() => ShowScreenOverlap(ActionsScreen);

    public void ShowPriceChange(ProductData pd)
    {
        PriceScreen.Init(pd);
        ShowScreenOverlap(PriceScreen);
    }

    /// <summary>Follows the next order on its way; none once the last has come.</summary>
    public void UpdateNextDelivery(CartEntry? entry) => DeliveryScreen.UpdateNextDelivery(entry);

    /// <summary>A second tap on the computer while the catalogue is up leaves it as it is.</summary>
    public void ShowCatalogue()
    {
        if (!CatalogueScreen.IsVisible())
            ShowScreenOverlap(CatalogueScreen);
    }

    /// <summary>Opens the shop on its first tab; a second call while it is up leaves it as it is.</summary>
    public void ShowComputerScreen()
    {
        if (ShopScreen.IsVisible())
            return;
        ShopScreen.ForceTab(ShopScreen.FirstTabIndex);
        ShowScreenOverlap(ShopScreen);
    }

    /// <summary>Opens the shop's bank over whatever is on screen, or turns the open shop to it.</summary>
    public void ShowBankScreen() => ShopScreen.ShowBank();

    public void ShowSettings() => SettingsScreen.Show();

    public void HideTutorial() => TutorialScreen.Hide();

    public void StartLongClick() => HoldControl.StartHold();

    public void UpdateLongClick(float val) => HoldControl.UpdateVal(val);

    public void EndLongClick()
    {
        if (HoldControl.IsVisible())
            HoldControl.EndHold();
    }

    protected override void OnFirstFrame() => LocalizationManager.LanguageDidChanged.Add(OnLanguageChanged);

    protected override void OnDestroy() => LocalizationManager.LanguageDidChanged.Remove(OnLanguageChanged);

    /// <summary>A prompt in the old language would stay up behind the settings where the language was changed.</summary>
    private void OnLanguageChanged()
    {
        if (SettingsScreen.IsVisible())
            BottomMessageScreen.HideInfo();
    }

    /// <summary>Makes a full-screen mode current, in place of the one before it, even when that is the same.</summary>
    private void ShowScreenOverlap(BaseUIScreen screen)
    {
        CurrentScreen?.Hide();
        CurrentScreen = screen;
        screen.Show();
    }
}
