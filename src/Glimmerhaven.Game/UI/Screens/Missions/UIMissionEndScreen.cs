using System.Globalization;
using Glimmerhaven.Engine.Canvas;
using Glimmerhaven.Game.Core.Audio;
using Glimmerhaven.Game.Core.Localization;
using Glimmerhaven.Game.Core.Startup;
using Glimmerhaven.Game.Missions.Progression;
using Glimmerhaven.Game.Missions.Quests;
using Glimmerhaven.Game.Services.Ads;

namespace Glimmerhaven.Game.UI.Screens.Missions;

/// <summary>
/// The results of a completed mission: its name, what it paid and the level it brought the player to. The completion
/// has paid already, so that closing the game here loses nothing; confirming only closes the screens and runs the
/// reward callback of the parameter, and whatever comes on top is paid once per completion however often it is pressed.
/// </summary>
internal sealed class UIMissionEndScreen : UIScreen
{
    private const string LevelUpKey = "UI_LEVEL_UP";

    internal required Label missionTitleLabel;
    internal required Label cashRewardLabel;
    internal required Label starRewardLabel;
    internal required Label xpRewardLabel;

    /// <summary>Shown when the mission's experience raised the player's level.</summary>
    internal required Label levelUpLabel;

    private Quest? _myQuest;
    private Action? _onRewardCollected;
    private int? _levelBefore;

    /// <summary>Set by the first confirmation of a completion; only a new completion clears it.</summary>
    private bool _collected;

    public override void ShowScreen(UIScreenParameter? parameters)
    {
        base.ShowScreen(parameters);
        if (parameters is MissionEndScreenParameters end)
        {
            (_myQuest, _onRewardCollected, _levelBefore) = (end.Quest, end.OnRewardCollected, end.LevelBefore);
            _collected = false;
        }
        if (_myQuest is not { } quest)
            return;
        missionTitleLabel.Text = quest.LevelName;
        cashRewardLabel.Text = Invariant($"<sprite index=0>{quest.CashReward}");
        starRewardLabel.Text = Invariant($"<sprite index=1>{quest.StarReward}");
        xpRewardLabel.Text = Invariant($"+{quest.XpReward}");
        ShowLevel();
    }

    public void OnOkButtonClicked() => Completed(0, 0, 0);

    /// <summary>
    /// Doubles the mission's money and stars for a video watched to its end, on top of what the completion paid; the
    /// experience stays as it was. A video not watched leaves the screen as it is.
    /// </summary>
    public void OnBonusButtonClicked()
    {
        if (_myQuest is not { } quest || _collected)
            return;
        AdvertisingManager.InstanceIfAlive?.ShowRewardedVideo(() => Completed(quest.CashReward, quest.StarReward, 0));
    }

    /// <summary>
    /// Closes the screens and tells the quest that its results were seen, after paying what comes on top of the
    /// mission's own rewards, before the player's modifiers. Only the first call after a completion pays.
    /// </summary>
    public void Completed(int cashReward, int starReward, int xpReward)
    {
        UIController.Instance.HideAllScreens();
        bool first = !_collected;
        _collected = true;
        if (first)
        {
            if (cashReward > 0)
                GameManager.InstanceIfAlive?.IncreaseDollars(cashReward, true);
            if (starReward > 0)
                GameManager.InstanceIfAlive?.IncreasePremium(starReward, true);
            if (xpReward > 0)
                PlayerStatsController.InstanceIfAlive?.GainXP(xpReward, true);
        }
        if (QuestManager.InstanceIfAlive is { DevMode: true } manager)
        {
            manager.SetDevModeForNextQuest(false);
            return;
        }
        _onRewardCollected?.Invoke();
    }

    private void ShowLevel()
    {
        int level = PlayerStatsController.InstanceIfAlive?.Level ?? 0;
        bool levelledUp = level > _levelBefore;
        levelUpLabel.Node.SetActive(levelledUp);
        if (!levelledUp)
            return;
        levelUpLabel.Text = LocalizationManager.GetLocalizedString(
            LevelUpKey,
            level.ToString(CultureInfo.InvariantCulture)
        );
        Sfx.Play(SoundNames.LevelUp, ChannelNames.UI);
    }

    private static string Invariant(FormattableString text) => text.ToString(CultureInfo.InvariantCulture);
}
