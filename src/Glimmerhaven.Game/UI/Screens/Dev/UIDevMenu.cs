using System.Globalization;
using System.Reflection;
using System.Security.Cryptography;
using System.Text;
using Glimmerhaven.Engine.Canvas;
using Glimmerhaven.Engine.Canvas.Widgets;
using Glimmerhaven.Game.Cleaning.Tools;
using Glimmerhaven.Game.Core.Calendar;
using Glimmerhaven.Game.Core.Saving;
using Glimmerhaven.Game.Core.Startup;
using Glimmerhaven.Game.Core.Utilities;
using Glimmerhaven.Game.Missions.Progression;
using Glimmerhaven.Game.Missions.Quests;

namespace Glimmerhaven.Game.UI.Screens.Dev;

/// <summary>
/// The testers' hidden menu behind the settings' title: first an access code, then money, stars and experience to
/// add, the current mission to complete, every tool to unlock, skills or fame to reset and any mission to start. The
/// code is the deployment's <see cref="DevPasswordSetting"/>; while none is set the menu never opens.
/// </summary>
internal sealed class UIDevMenu : UIScreen
{
    /// <summary>The deployment setting that holds the access code. Its value is never logged nor shown.</summary>
    public const string DevPasswordSetting = "DevPassword";

    internal required Node _background;
    internal required Node _content;
    internal required Node _passwordTab;
    internal required Node _devOptionsTab;
    internal required TextField _passwordInputField;
    internal required Label _titleLabel;
    internal required Label _completedQuestsLabel;
    internal required Label _currentTimeLabel;
    internal required Dropdown _levelSelectDropdown;

    private bool _levelSelectDropdownInitiatiated;

    /// <summary>Whether the deployment has given the menu an access code, without which nothing opens it.</summary>
    public static bool IsAvailable => World.Current.Host.Settings[DevPasswordSetting].Length > 0;

    public bool IsOptionsTabShown => _devOptionsTab.IsActiveSelf;

    public override void ShowScreen(UIScreenParameter? parameters)
    {
        if (!IsAvailable)
            return;
        base.ShowScreen(parameters);
        _background.SetActive(true);
        _content.SetActive(true);
        ShowCheckPasswordTab();
        _titleLabel.Text = $"DEV MENU v {Version}";
        _currentTimeLabel.Text = Utils.GetHourTime(GameTimeManager.InstanceIfAlive?.CurrentTime ?? 0);
    }

    public override void HideScreen()
    {
        base.HideScreen();
        _background.SetActive(false);
        _content.SetActive(false);
    }

    public void ShowCheckPasswordTab()
    {
        _passwordTab.SetActive(true);
        _devOptionsTab.SetActive(false);
        _passwordInputField.Text = "";
        _passwordInputField.Focus();
    }

    /// <summary>Opens the options for the exact code; anything else leaves the field as it was typed.</summary>
    public void CheckPassword(string password)
    {
        string code = World.Host.Settings[DevPasswordSetting];
        if (code.Length > 0 && AreEqual(password, code))
            ShowOptionsTab();
    }

    public void ShowOptionsTab()
    {
        _passwordTab.SetActive(false);
        _devOptionsTab.SetActive(true);
        int completed = QuestManager.InstanceIfAlive?.CompletedQuestsCounter ?? 0;
        _completedQuestsLabel.Text = $"Completed Quests: {completed.ToString(CultureInfo.InvariantCulture)}";
        if (_levelSelectDropdownInitiatiated || QuestManager.InstanceIfAlive is not { } quests)
            return;
        _levelSelectDropdown.Options =
        [
            .. quests.GetQuests().Where(quest => quest.LevelPrefab is not null).Select(quest => quest.ID),
        ];
        _levelSelectDropdownInitiatiated = true;
    }

    public void OnExitButtonClicked() => UIController.Instance.HideScreen(typeof(UIDevMenu));

    /// <summary>The amounts go in as they are, without the skills that raise earnings.</summary>
    public void OnAddMoneyButtonClicked(int amount) => Saved(() => GameManager.Instance.IncreaseDollars(amount, false));

    public void OnAddStarsButtonClicked(int amount) => Saved(() => GameManager.Instance.IncreasePremium(amount, false));

    public void OnAddXPButtonClicked(int amount) =>
        Saved(() => PlayerStatsController.InstanceIfAlive?.GainXP(amount, false));

    public void OnCompleteTasksButtonClicked() => QuestManager.InstanceIfAlive?.GetCurrentQuest()?.ForceCompleteQuest();

    /// <summary>Every slot's tool in hand for the run; nothing of it is saved.</summary>
    public void OnUnlockAllToolsButtonClicked()
    {
        foreach (ToolActionSO slot in ToolActionManager.Instance.GetToolActions())
            slot.IsUnlocked = true;
    }

    public void OnResetAllSkillsButtonClicked() =>
        Saved(() => SkillsManager.Instance.RemoveAllSkills(SkillsManager.SkillSupercategory.Skill));

    public void OnResetAllFameButtonClicked() =>
        Saved(() => SkillsManager.Instance.RemoveAllSkills(SkillsManager.SkillSupercategory.Fame));

    /// <summary>
    /// Starts the chosen mission in developer mode and hides the menu by itself, so that the controller still counts
    /// it shown.
    /// </summary>
    public void OnStartQuestButtonClicked()
    {
        if (_levelSelectDropdown.Chosen is not { } id || QuestManager.InstanceIfAlive is not { } quests)
            return;
        quests.SetDevModeForNextQuest(true);
        quests.StartQuest(id);
        HideScreen();
    }

    protected override void OnCreate() => _passwordInputField.EditingEnded.Add(CheckPassword);

    private static string Version =>
        typeof(UIDevMenu).Assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()?.InformationalVersion
        ?? "0";

    private static bool AreEqual(string typed, string code) =>
        CryptographicOperations.FixedTimeEquals(Encoding.UTF8.GetBytes(typed), Encoding.UTF8.GetBytes(code));

    private static void Saved(Action change)
    {
        using (DataSaver.Instance.AsOneSave())
            change();
    }
}
