using Glimmerhaven.Game.Cleaning.Interaction;
using Glimmerhaven.Game.Core.Audio;

namespace Glimmerhaven.Game.UI.Hud;

/// <summary>
/// The one way the rest of the game reaches the HUD and the screens of the hideout and the store. Of its
/// full-screen modes one is current at a time; every other screen shows over whichever that is.
/// </summary>
internal sealed class MainUIManager : Component
{
    internal required ActionsScreen ActionsScreen;
    internal required CurrencyCounters CurrencyCounters;
    internal required BaseUIScreen WelcomeScreen;
    internal required BaseUIScreen ControlsView;
    internal required Node[] _movementContols;

    public BaseUIScreen? CurrentScreen { get; private set; }

    public void ShowAvailableActions(List<ActionData>? actions) => ActionsScreen.ShowActions(actions);

    public void UpdateDollars(float val) => CurrencyCounters.UpdateDollars(val);

    public void UpdatePremium(int val) => CurrencyCounters.UpdatePremium(val);

    public void ShowMovementControls(bool show) =>
        Array.ForEach(_movementContols, controls => controls.SetActive(show));

    public void ShowControls(bool show)
    {
        if (show)
            ControlsView.Show();
        else
            ControlsView.Hide();
    }

    public void ShowWelcome()
    {
        Sfx.Play(SoundNames.UINotification, ChannelNames.UI);
        ShowScreenOverlap(WelcomeScreen);
    }

    public void ShowInGame() => ShowScreenOverlap(ActionsScreen);

    /// <summary>Makes a full-screen mode current, in place of the one before it, even when that is the same.</summary>
    private void ShowScreenOverlap(BaseUIScreen screen)
    {
        CurrentScreen?.Hide();
        CurrentScreen = screen;
        screen.Show();
    }
}
