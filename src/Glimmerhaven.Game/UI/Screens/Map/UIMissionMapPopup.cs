using System.Globalization;
using Glimmerhaven.Engine.Canvas;
using Glimmerhaven.Game.Core.Localization;
using Glimmerhaven.Game.Missions.Quests;

namespace Glimmerhaven.Game.UI.Screens.Map;

/// <summary>A mission's card on the map: its name, description, time limit and reward, and the button that starts it.</summary>
internal sealed class UIMissionMapPopup : Component
{
    public const float GrowSeconds = 0.5f;

    internal Color TimeLimitColor = new(251 / 255f, 238 / 255f, 32 / 255f, 1);
    internal required Label _title;
    internal required Label _description;
    internal required Label _timeLimit;
    internal required Label _rewardAmount;
    internal required Image _background;
    internal required Image _labelBackground;
    internal required Image _icon;

    private Quest? _quest;

    public void Show(Quest quest)
    {
        _quest = quest;
        Node.SetActive(true);
        _title.Text = quest.LevelName;
        _background.Texture = quest.MapPopupBG;
        _labelBackground.Texture = quest.MapLabelBG;
        _icon.Texture = quest.MapIcon;
        _icon.Node.SetActive(quest.MapIcon is not null);
        _description.Text = LocalizationManager.GetLocalizedString(quest.DescriptionKey);
        (_timeLimit.Text, _timeLimit.Color) = quest.HasTimeLimit
            ? (
                string.Create(
                    CultureInfo.InvariantCulture,
                    $"{quest.TimeLimit / 60} {LocalizationManager.GetLocalizedString("UI.MINUTES")}"
                ),
                TimeLimitColor
            )
            : (LocalizationManager.GetLocalizedString("UI.NO_TIME_LIMIT"), Color.White);
        _rewardAmount.Text = string.Create(CultureInfo.InvariantCulture, $"<sprite index=0>{quest.CashReward}");

        World.Tweens.Stop(Node);
        Node.LocalScale = Vector3.Zero;
        Node.TweenScale(Vector3.One, GrowSeconds);
    }

    public void Hide()
    {
        World.Tweens.Stop(Node);
        if (!Node.IsActiveSelf)
            return;
        Node.TweenScale(Vector3.Zero, GrowSeconds).OnComplete(() => Node.SetActive(false));
    }

    public void OnStartMissionClicked()
    {
        if (_quest is not { } quest)
            return;
        // Once: a second click or Enter while the map goes would build the job again under the player's feet.
        _quest = null;
        // The mission under way, such as the lawyer's before the walk to the car, only closes the map: starting it
        // again would undo the steps already done.
        if (QuestManager.Instance.GetCurrentQuest() != quest)
            QuestManager.Instance.StartQuest(quest);
        UIController.Instance.HideScreenAfterDelay(UIMissionMap.HideDelay, typeof(UIMissionMap));
    }
}
