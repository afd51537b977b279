using Glimmerhaven.Game.Core.Localization;
using Glimmerhaven.Game.Core.Player;
using Glimmerhaven.Game.Missions.Levels;
using Glimmerhaven.Game.Missions.Objectives;
using Glimmerhaven.Game.UI.Screens;
using Glimmerhaven.Game.UI.Screens.Missions;

namespace Glimmerhaven.Game.Missions.Quests;

/// <summary>
/// One mission as the designers built it: its level, its objectives in order, its rewards, its time and its entry on
/// the map. Started by the quest manager, it shows its title card, brings the player to the level's start, walks its
/// objectives one after another and, once they are done, pays and tells the designers' handlers.
/// </summary>
internal sealed partial class Quest : Component
{
    /// <summary>Set once a quest that cannot be repeated has been completed; it cannot start again in this run.</summary>
    public bool QuestDone;

    internal required string ID;

    /// <summary>The localisation key of the mission's name.</summary>
    internal required string _name;

    /// <summary>Seconds before the start event, the player's move to the start and the delayed finish.</summary>
    internal float _onStartDelay = 1;

    internal bool _isRepeatable;
    internal string DescriptionKey = "";
    internal int CashReward;
    internal int StarReward;
    internal int XpReward;
    internal PlayerObjective[] _missionObjectives = [];
    internal ITemplate<Level>? _missionLevelPrefab;

    /// <summary>Completion opens the results screen.</summary>
    internal bool ShowMissionCompletedUI = true;

    /// <summary>The mission's seconds; none or fewer means no limit.</summary>
    internal float TimeLimit;

    /// <summary>Whether the mission has an entry on the map; the save keeps it.</summary>
    internal bool ShowOnMap;

    internal Texture? MapIcon;
    internal Texture? MapLabelBG;
    internal Texture? MapPopupBG;
    internal Vector2 MapPosition;
    internal string _mapSecondaryTextKey = "";
    internal bool HasOverwriteStartTime;

    /// <summary>The time of day, in seconds, that the clock is put to as the quest starts, unless from the save.</summary>
    internal float OverwriteStartTime;

    private int _currentObjective;

    /// <summary>From the start until the quest completes or its manager ends it.</summary>
    private bool _running;

    private bool _rewardCollected;
    private bool _finishRaised;

    /// <summary>Raised as the quest starts, after the start delay.</summary>
    public Signal _onStart { get; } = new();

    /// <summary>Raised when the quest is over, completed or failed.</summary>
    public Signal _onFinish { get; } = new();

    /// <summary>Raised once a completion has paid: the designers show the next mission and bring the player home.</summary>
    public Signal _onRewardCollected { get; } = new();

    public Signal _onQuestFailed { get; } = new();

    public string LevelName => LocalizationManager.GetLocalizedString(_name);

    public string LevelMapTimeText => LocalizationManager.GetLocalizedString(_mapSecondaryTextKey);

    public ITemplate<Level>? LevelPrefab => _missionLevelPrefab;

    public bool HasTimeLimit => TimeLimit > 0;

    /// <summary>The localisation key of the mission's name.</summary>
    public string NameKey => _name;

    /// <summary>Whether the player has been brought to the level's start since the quest started.</summary>
    public bool HasBroughtPlayerToStart { get; private set; }

    private static QuestManager Manager => QuestManager.Instance;

    /// <summary>Starts the quest, which its manager has made current and whose level it has placed.</summary>
    public void StartQuest(bool forceInstant)
    {
        if (QuestDone)
            return;
        _running = true;
        _rewardCollected = false;
        _finishRaised = false;
        HasBroughtPlayerToStart = false;
        UIController.Instance.ShowUIScreen(
            typeof(UIMissionStartScreen),
            false,
            new UIMissionStartScreenParameter(_name, HasTimeLimit ? Manager.StartCurrentQuestTimer : null),
            true
        );
        if (_onStartDelay != 0 && !forceInstant)
            StartRoutine(TriggerAfterDelay(_onStart));
        else
            _onStart.Raise();
        if (Manager.CurrentLevelInstance is not null)
        {
            if (forceInstant)
                MovePlayerToStart();
            else
                StartRoutine(BringPlayerToStart());
        }
        _currentObjective = 0;
        ShowCurrentObjective();
    }

    /// <summary>Moves on when the active objective is done; after the last one, completes the quest.</summary>
    public void TryAdvance()
    {
        if (CurrentObjective() is not { } objective || !objective.IsCompleted())
            return;
        _currentObjective++;
        if (_currentObjective < _missionObjectives.Length)
            ShowCurrentObjective();
        else
            QuestCompleted();
    }

    /// <summary>The active objective, or none after the last.</summary>
    public PlayerObjective? CurrentObjective() =>
        _currentObjective >= 0 && _currentObjective < _missionObjectives.Length
            ? _missionObjectives[_currentObjective]
            : null;

    /// <summary>Whether one of the quest's own steps of that kind is done.</summary>
    public bool HasCompletedObjectiveOf<T>()
        where T : PlayerObjective => _missionObjectives.Any(objective => objective is T && objective.IsCompleted());

    /// <summary>Completes the quest whatever its objectives say, as the developer menu does.</summary>
    public void ForceCompleteQuest() => QuestCompleted();

    public void RestartObjectives()
    {
        foreach (PlayerObjective objective in _missionObjectives)
            objective.ResetObjective();
    }

    public void SetShowOnMap(bool show) => ShowOnMap = show;

    /// <summary>The names of the completed objectives, in objective order, the parts of a parallel one in its place.</summary>
    public List<string> GetCompletedObjectives()
    {
        List<string> completed = [];
        foreach (PlayerObjective objective in _missionObjectives)
            objective.AddCompletedObjective(completed);
        return completed;
    }

    /// <summary>Completes the saved objectives again, each by its name. Names that no objective takes are ignored.</summary>
    public void LoadCompletedObjectives(string[] completedObjectives)
    {
        foreach (string name in completedObjectives)
        {
            foreach (PlayerObjective objective in _missionObjectives)
            {
                if (objective.TryForceComplete(name))
                    break;
            }
        }
    }

    /// <summary>
    /// What follows a completion once the player has seen it: the finish event, and the reward-collected one unless
    /// the completion raised it already. Each runs once per completion, however often this is called.
    /// </summary>
    public void OnQuestSuccessfullyFinished()
    {
        if (!_finishRaised)
        {
            _finishRaised = true;
            _onFinish.Raise();
        }
        CollectReward();
    }

    /// <summary>Stops every objective listening, as the quest's manager ends it.</summary>
    internal void OnEnded()
    {
        _running = false;
        if (!HasBroughtPlayerToStart)
            PlayerManager.InstanceIfAlive?.HoldPlayer(false);
        foreach (PlayerObjective objective in _missionObjectives)
            objective.StopListening();
    }

    private void ShowCurrentObjective()
    {
        if (CurrentObjective() is not { } objective)
            return;
        Log.Info($"Setting objective : {objective.Node.Name}");
        objective.SetActive();
        // One that is done as it becomes active, such as a layer emptied before a restore, moves the quest on by itself.
        if (CurrentObjective() == objective && objective.IsCompleted())
            StartRoutine(AdvancePast(objective));
    }

    private IEnumerator<Wait> AdvancePast(PlayerObjective objective)
    {
        yield return Wait.EndOfFrame;
        yield return Wait.EndOfFrame;
        if (CurrentObjective() == objective)
            QuestManager.InstanceIfAlive?.TryAdvanceCurrentQuest();
    }

    /// <summary>The place the player stood in is hidden already: they are held where they are meanwhile, not left to fall.</summary>
    private IEnumerator<Wait> BringPlayerToStart()
    {
        PlayerManager.InstanceIfAlive?.HoldPlayer(true);
        yield return Wait.Seconds(_onStartDelay);
        MovePlayerToStart();
    }

    private void MovePlayerToStart()
    {
        PlayerManager.InstanceIfAlive?.HoldPlayer(false);
        if (Manager.CurrentLevelInstance is not { IsDestroyed: false } level)
            return;
        PlayerManager.InstanceIfAlive?.MovePlayerToFixedPositionFast(level.PlayerSpawnPosition);
        HasBroughtPlayerToStart = true;
    }

    private void CollectReward()
    {
        if (_rewardCollected)
            return;
        _rewardCollected = true;
        _onRewardCollected.Raise();
    }

    private IEnumerator<Wait> TriggerAfterDelay(Signal signal)
    {
        yield return Wait.Seconds(_onStartDelay);
        signal.Raise();
    }

    private IEnumerator<Wait> TriggerAfterDelay(Action? callback)
    {
        yield return Wait.Seconds(_onStartDelay);
        callback?.Invoke();
    }
}
