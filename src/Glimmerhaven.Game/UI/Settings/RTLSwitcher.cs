using Glimmerhaven.Engine.Canvas;
using Glimmerhaven.Engine.Localization;
using Glimmerhaven.Game.Core.Localization;

namespace Glimmerhaven.Game.UI.Settings;

/// <summary>Sets the label on its node to run from right to left while Arabic is selected, and back when it is not.</summary>
internal sealed class RTLSwitcher : Component
{
    private Label? label;
    private bool rtl;

    public void OnLocaleChanged(Locale loc) => SetRTL(LocalizationManager.IsRightToLeft(loc));

    public void SetRTL(bool fl)
    {
        if (label is null || fl == rtl)
            return;
        label.IsRightToLeft = fl;
        rtl = fl;
    }

    protected override void OnFirstFrame()
    {
        label = Node.Get<Label>();
        World.Strings.LocaleChanged.Add(OnLocaleChanged);
        StartRoutine(ScheduledSetRTL());
    }

    protected override void OnDestroy() => World.Strings.LocaleChanged.Remove(OnLocaleChanged);

    private IEnumerator<Wait> ScheduledSetRTL()
    {
        yield return Wait.Until(() => World.Strings.IsReady);
        if (LocalizationManager.IsRightToLeft(World.Strings.SelectedLocale))
            SetRTL(true);
    }
}
