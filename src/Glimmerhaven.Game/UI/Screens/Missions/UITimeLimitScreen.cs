using System.Globalization;
using Glimmerhaven.Engine.Canvas;
using Glimmerhaven.Game.Core.Events;
using Glimmerhaven.Game.Core.Localization;
using Glimmerhaven.Game.Missions.Quests;

namespace Glimmerhaven.Game.UI.Screens.Missions;

/// <summary>
/// The countdown of a timed mission: a bar that empties as the time runs out, and the minutes and seconds left. It
/// follows the level timer channel while hidden too, so that it is right as soon as it shows.
/// </summary>
internal sealed class UITimeLimitScreen : UIScreen
{
    private const string TimeLabelKey = "UI_TIME_LIMIT";

    internal required Label _levelTimerLabel;

    /// <summary>The bar's filled part, which hangs from its parent's left edge.</summary>
    internal required Element _progressBar;

    internal required FloatEventChannelSO _levelTimerEventChannel;

    private float _maxBarWidth;

    /// <summary>Looked up at each update, so that a change of language shows at once.</summary>
    private static string _timeLabelText => LocalizationManager.GetLocalizedString(TimeLabelKey);

    public override void ShowScreen(UIScreenParameter? parameters)
    {
        base.ShowScreen(parameters);
        SetBarWidth(_maxBarWidth);
    }

    /// <summary>
    /// Shows the seconds left against the quest's limit. A car's bonus can leave more than the limit, which shows a
    /// full bar; hours are dropped and fractions of a second cut.
    /// </summary>
    public void UpdateLevelTimerLabel(float time)
    {
        if (QuestManager.InstanceIfAlive?.GetCurrentQuest() is not { } quest)
            return;
        float limit = quest.TimeLimit;
        float spent = limit > 0 ? Math.Clamp((limit - time) / limit, 0, 1) : 1;
        SetBarWidth(_maxBarWidth * (1 - spent));
        TimeSpan left = TimeSpan.FromSeconds(Math.Max(time, 0));
        _levelTimerLabel.Text = string.Create(
            CultureInfo.InvariantCulture,
            $"{_timeLabelText}{left.Minutes:00}:{left.Seconds:00}"
        );
    }

    protected override void OnCreate()
    {
        _levelTimerEventChannel.RegisterListener(UpdateLevelTimerLabel);
        _maxBarWidth = _progressBar.Node.Parent?.Get<Element>()?.Size.X ?? 0;
    }

    protected override void OnDestroy() => _levelTimerEventChannel.UnregisterListener(UpdateLevelTimerLabel);

    private void SetBarWidth(float width) => _progressBar.Size = _progressBar.Size with { X = width };
}
