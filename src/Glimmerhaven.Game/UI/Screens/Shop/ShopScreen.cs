using Glimmerhaven.Engine.Canvas;
using Glimmerhaven.Engine.Canvas.Widgets;
using Glimmerhaven.Game.Core.Audio;
using Glimmerhaven.Game.Core.Startup;
using Glimmerhaven.Game.Missions.PaidServices;
using Glimmerhaven.Game.UI.Hud;

namespace Glimmerhaven.Game.UI.Screens.Shop;

/// <summary>
/// The hideout computer's shop over the whole screen: tabs of tools, skills, cars, furnishing and the bank, each a page
/// of its own. Time stands still while it is open. It also opens by itself on the bank, over whatever is on screen,
/// when a payment finds too little money; closed, it then leaves that as it was.
/// </summary>
internal sealed class ShopScreen : BaseUIScreen
{
    public const int FirstTabIndex = 0;
    public const int BankTabIndex = 2;

    /// <summary>Below this ratio of width to height the window is drawn smaller, to leave a margin round it.</summary>
    private const float NarrowestFullRatio = 1.7666667f;
    private const float NarrowScale = 0.85f;

    /// <summary>The tabs, whose order is that of <see cref="_tabs"/>.</summary>
    internal required ToggleGroup togs;

    /// <summary>The page of each tab, in the order of the toggles.</summary>
    internal required IShopTab[] _tabs;

    internal required Element ContentToScaleOnIpad;

    /// <summary>The services tab, which the services that the game offers fill once at the start.</summary>
    internal StoreServicesView? StoreServicesView;

    private bool hideOnlyMe;

    /// <summary>Whether the shop was opened over another screen only to show the bank.</summary>
    public bool IsShowingBankOnly => hideOnlyMe;

    /// <summary>The page on show, if any.</summary>
    public IShopTab? CurrentTab => togs.Chosen is { } chosen ? _tabs[IndexOf(chosen)] : null;

    public override void Show()
    {
        hideOnlyMe = false;
        base.Show();
        CurrentTab?.Show();
        Sfx.Play(SoundNames.UIShowShop, ChannelNames.UI);
        // Held once however often it shows, and given back once it hides, whatever else holds time meanwhile.
        TimeStops.Stop(this);
    }

    public override void Hide()
    {
        base.Hide();
        TimeStops.Release(this);
    }

    /// <summary>
    /// The close button: the bank opened over another screen closes alone; otherwise the game goes back to play.
    /// </summary>
    public void Close()
    {
        if (hideOnlyMe)
        {
            hideOnlyMe = false;
            Hide();
        }
        else
            GameManager.Instance.ShowInGame();
    }

    /// <summary>Shows the bank; over the screen below when the shop was not open, so that closing returns to it.</summary>
    public void ShowBank()
    {
        ForceTab(BankTabIndex);
        if (IsVisible())
            return;
        Show();
        hideOnlyMe = true;
    }

    public void InitServices(IEnumerable<StoreService> services) => StoreServicesView?.PopulateWithServices(services);

    /// <summary>Chooses the tab at that index, as a tap on it would.</summary>
    public void ForceTab(int index)
    {
        if (index >= 0 && index < togs.Toggles.Count)
            togs.Toggles[index].IsOn = true;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        for (int i = 0; i < togs.Toggles.Count && i < _tabs.Length; i++)
        {
            IShopTab tab = _tabs[i];
            togs.Toggles[i].Changed.Add(isOn => OnTabChanged(tab, isOn));
            tab.Node.SetActive(togs.Toggles[i].IsOn);
        }
    }

    protected override void OnFirstFrame()
    {
        Vector2 screen = World.Screen.Size;
        if (screen.Y <= 0 || screen.X / screen.Y >= NarrowestFullRatio)
            return;
        // The screen's opening grows the window to its shown size, which is then this smaller one.
        if (Node.Get<View>() is { } view && view.Moving == ContentToScaleOnIpad)
            view.ShownScale = NarrowScale;
        ContentToScaleOnIpad.Node.LocalScale = new Vector3(NarrowScale);
    }

    private int IndexOf(Toggle toggle)
    {
        for (int i = 0; i < togs.Toggles.Count; i++)
        {
            if (togs.Toggles[i] == toggle)
                return i;
        }
        return -1;
    }

    private void OnTabChanged(IShopTab tab, bool isOn)
    {
        tab.Node.SetActive(isOn);
        if (isOn && IsVisible())
            tab.Show();
    }
}
