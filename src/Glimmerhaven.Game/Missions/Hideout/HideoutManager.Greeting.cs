using Glimmerhaven.Game.Cleaning.Tools;
using Glimmerhaven.Game.Core.Localization;
using Glimmerhaven.Game.Core.Startup;
using Glimmerhaven.Game.Missions.Quests;
using Glimmerhaven.Game.Services.Rating;
using Glimmerhaven.Game.UI.Screens;

namespace Glimmerhaven.Game.Missions.Hideout;

// What follows a homecoming: the reminder to wash dirty tools, and a request for a rating after some missions.
internal sealed partial class HideoutManager
{
    public const string DirtyToolsMessageKey = "UI_DIRTY_TOOLS_MESSAGE";

    /// <summary>How long the reminder stays in the middle of the screen before it moves to the side bar.</summary>
    private const float ReminderSeconds = 5;

    private const float ReminderFontSize = 50;
    private const float RatingDelaySeconds = 6;

    private static readonly Color ReminderColor = new(0.918f, 0.2f, 0.137f, 1);

    private IEnumerator<Wait> RemindOfDirtyTools()
    {
        HideoutSink.sinkAlreadyUsed = false;
        if (ToolController.InstanceIfAlive?.IsAnyToolDirty() != true)
            yield break;
        // A frame first: a mission's results, shown in the same frame as the player is brought home, count too.
        do yield return Wait.NextFrame;
        while (UIController.Instance.ActiveScreen is not null);
        if (GameManager.InstanceIfAlive?.MainUIManager is not { } hud)
            yield break;
        hud.ShowAlternateStyleTimedMessage(
            LocalizationManager.GetLocalizedString(DirtyToolsMessageKey),
            ReminderSeconds,
            ReminderColor,
            Vector2.Zero,
            ReminderFontSize
        );
        yield return Wait.Seconds(ReminderSeconds + 1);
        // Stays on the side until the sink is used or the next mission starts.
        if (!HideoutSink.sinkAlreadyUsed && IsHideoutActive)
            hud.ShowSideBarMessage(DirtyToolsMessageKey, ReminderColor);
    }

    private IEnumerator<Wait> AskForRating()
    {
        yield return Wait.Seconds(RatingDelaySeconds);
        int completed = QuestManager.InstanceIfAlive?.CompletedQuestsCounter ?? 0;
        if (completed == 2 || (completed >= 6 && completed % 2 == 0))
            RateMyApp.InstanceIfAlive?.ShowRateApp();
    }
}
