using System.Globalization;
using Glimmerhaven.Engine.Canvas;
using Glimmerhaven.Game.Cleaning.Sense;
using Glimmerhaven.Game.Core.Audio;
using Glimmerhaven.Game.Core.Startup;
using Glimmerhaven.Game.Missions.Quests;

namespace Glimmerhaven.Game.UI.Controls;

/// <summary>
/// The HUD's button that buys the cleaner sense for stars during a mission in a place, and counts its time down on
/// its label while the sense is on.
/// </summary>
internal sealed class CleanerSenseButton : Component
{
    /// <summary>The star among the label's pictures.</summary>
    private const string Star = "<sprite index=1>";

    internal required Node _cleanerSenseButton;
    internal required Node _cleanerSenseActiveBackground;
    internal required Image _cleanerSenseButtonBackgound;
    internal required Label _cleanerSenseButtonLowerLabel;

    private string _lowerLabelCost = "";
    private float _remainingTime;
    private bool _active;

    public bool IsActive => _active;

    /// <summary>Shown while a quest with a place runs; hidden, it switches the sense off.</summary>
    public void ShowButton(bool show)
    {
        if (!show)
        {
            _active = false;
            SetIdle();
            CleanerSenseController.InstanceIfAlive?.DeactivateCleanerSense();
            _cleanerSenseButton.SetActive(false);
            return;
        }
        if (QuestManager.InstanceIfAlive?.GetCurrentQuest()?.LevelPrefab is null)
            return;
        _cleanerSenseButton.SetActive(true);
    }

    /// <summary>Buys the sense, unless it is on already or the stars fall short, which the payment deals with.</summary>
    public void OnButtonClicked()
    {
        if (_active || CleanerSenseController.InstanceIfAlive is not { } sense)
            return;
        if (!GameManager.Instance.TryPay(sense.CleanerSenseCost, PriceType.Premium))
            return;
        sense.ActivateCleanerSense();
        _active = true;
        _remainingTime = sense.CleanerSenseDuration;
        SetActiveLook();
        Sfx.Play(SoundNames.UICleanerSense, ChannelNames.UI, force: true);
    }

    // After every creation step, so that the sense's price is there to be read.
    protected override void OnFirstFrame()
    {
        int cost = CleanerSenseController.InstanceIfAlive?.CleanerSenseCost ?? 0;
        _lowerLabelCost = cost.ToString(CultureInfo.InvariantCulture) + "\u00A0" + Star;
        SetIdle();
        if (QuestManager.InstanceIfAlive is not { } quests)
            return;
        quests.QuestActive.Add(ShowButton);
        ShowButton(quests.GetCurrentQuest() is not null);
    }

    protected override void OnDestroy() => QuestManager.InstanceIfAlive?.QuestActive.Remove(ShowButton);

    protected override void OnFrame()
    {
        if (!_active)
            return;
        if (_remainingTime <= 0)
        {
            _active = false;
            SetIdle();
            return;
        }
        _cleanerSenseButtonLowerLabel.Text = RemainingText;
        _remainingTime -= Clock.Delta;
    }

    /// <summary>Whole seconds, and nothing in the last half second.</summary>
    private string RemainingText => _remainingTime.ToString("#", CultureInfo.InvariantCulture);

    private void SetIdle()
    {
        _cleanerSenseButtonBackgound.Enabled = true;
        _cleanerSenseActiveBackground.SetActive(false);
        _cleanerSenseButtonLowerLabel.Text = _lowerLabelCost;
    }

    private void SetActiveLook()
    {
        _cleanerSenseButtonBackgound.Enabled = false;
        _cleanerSenseActiveBackground.SetActive(true);
        _cleanerSenseButtonLowerLabel.Text = RemainingText;
    }
}
