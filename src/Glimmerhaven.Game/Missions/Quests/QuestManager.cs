using Glimmerhaven.Game.Cleaning.Robot;
using Glimmerhaven.Game.Cleaning.Tools;
using Glimmerhaven.Game.Core.Calendar;
using Glimmerhaven.Game.Core.Events;
using Glimmerhaven.Game.Core.Startup;
using Glimmerhaven.Game.Missions.Arrows;
using Glimmerhaven.Game.Missions.Cars;
using Glimmerhaven.Game.Missions.Hideout;
using Glimmerhaven.Game.Missions.Levels;
using Glimmerhaven.Game.Missions.Objectives;
using Glimmerhaven.Game.Missions.PaidServices;
using Glimmerhaven.Game.Missions.Saving;
using Glimmerhaven.Game.Services.Analytics;
using Glimmerhaven.Game.UI.Screens;
using Glimmerhaven.Game.UI.Screens.Missions;

namespace Glimmerhaven.Game.Missions.Quests;

/// <summary>
/// Runs the missions, one at a time: places the quest's level under the holder, counts a timed mission down with the
/// car's bonus, forwards the objectives' requests to advance, ends quests and counts the completed ones, and tells the
/// rest of the game through its events and channels.
/// </summary>
internal sealed partial class QuestManager : Singleton<QuestManager>
{
    internal required Node _levelHolder;

    /// <summary>Every quest of the game; their IDs are compared exactly.</summary>
    internal Quest[] _quests = [];

    internal required StringEventChannelSO _questNameEvent;
    internal required PlayerObjectiveEventChannelSO _objectiveEvent;
    internal required FloatEventChannelSO _levelTimerEventChannel;
    internal required VoidEventChannelSO _newCarSelectedEvent;
    internal ActiveLevelSaver? _levelSaver;

    private Quest? _currentQuest;
    private Level? _currentLevelInstance;

    /// <summary>The placed level of the mission, which stays after the quest ends until the next starts.</summary>
    public Level? CurrentLevelInstance => _currentLevelInstance;

    /// <summary>The quests completed since the save was made.</summary>
    public int CompletedQuestsCounter { get; private set; }

    /// <summary>Raised with true once a quest has started, and with false once it has ended.</summary>
    public Signal<bool> QuestActive { get; private set; } = new();

    /// <summary>Raised with the new count whenever a quest ends completed.</summary>
    public Signal<int> QuestFinished { get; private set; } = new();

    /// <summary>Set by the developer menu: the next completion raises no reward-collected handlers.</summary>
    public bool DevMode { get; private set; }

    public void StartQuest(string id) => StartQuest(id, false);

    public void StartQuest(string id, bool forceInstant)
    {
        if (Array.Find(_quests, quest => quest.ID == id) is { } found)
            StartQuest(found, forceInstant);
        else
            Log.Error($"No such quest found {id}");
    }

    public void StartQuest(Quest? quest) => StartQuest(quest, false);

    public void StartQuest(Quest? quest, bool forceInstant)
    {
        Log.Info($"Starting quest {quest?.ID}");
        if (quest is null || quest.QuestDone)
            return;
        // A mission left unfinished for another stops listening to what would have completed its objectives.
        _currentQuest?.OnEnded();
        _timerPaused = false;
        GameManager.InstanceIfAlive?.MainUIManager.HideSideBarMessage();
        ToolActionManager.InstanceIfAlive?.HideAllTools();
        QuestArrowManager.InstanceIfAlive?.ClearAllArrows();
        UpdateQuest("");
        quest.RestartObjectives();
        DestroyLevelHolderChildren();
        SpawnLevelInstance(quest);
        _currentQuest = quest;
        quest.StartQuest(forceInstant);
        QuestActive.Raise(true);
        Log.Info($"Current quest is now {quest.ID}");
        StoreServicesManager.InstanceIfAlive?.ClearServicesUsed();
        if (quest.TimeLimit > 0)
            _timerSetUp = false;
        // A mission started again from the save goes on at the hour it was left, not a day later at its start.
        if (quest.HasOverwriteStartTime && !forceInstant && GameTimeManager.InstanceIfAlive is { } clock)
            clock.SetCurrentTime(quest.OverwriteStartTime);
    }

    public void TryAdvanceCurrentQuest() => _currentQuest?.TryAdvance();

    /// <summary>
    /// Tells the HUD of an objective. A step of a quest that is not the one running is not told of: the step that ends a
    /// quest may tell of itself once more after the quest has reset it for the next run, and its open row would
    /// otherwise wait on the panel for the next title, such as the store's tutorial.
    /// </summary>
    public void UpdateObjective(PlayerObjective objective)
    {
        if (objective.Node.GetInParents<Quest>() is { } quest && quest != _currentQuest)
            return;
        _objectiveEvent.RaiseEvent(objective);
    }

    /// <summary>Raises the quest-name channel; the empty name also forgets the current quest.</summary>
    public void UpdateQuest(string questName)
    {
        if (questName.Length == 0)
            _currentQuest = null;
        _questNameEvent.RaiseEvent(questName);
    }

    /// <summary>
    /// Ends the current quest, completed or not. The placed level stays. With no quest running it still hides the
    /// countdown and clears the level's flags, and a failure still clears the developers' mode.
    /// </summary>
    public void EndQuest(bool completed)
    {
        Quest? quest = _currentQuest;
        Log.Info($"Ending quest {quest?.ID}");
        quest?.OnEnded();
        UpdateQuest("");
        UIController.Instance.HideScreen(typeof(UITimeLimitScreen));
        ActiveLevelSaver.ResetBoolValues();
        QuestActive.Raise(false);
        // With no quest running there is nothing to count, but what a mission leaves about is still put away.
        if (completed && quest is not null)
        {
            CompletedQuestsCounter++;
            QuestFinished.Raise(CompletedQuestsCounter);
            AnalyticsManager.ReportMissionCompleted(CompletedQuestsCounter);
        }
        else if (!completed)
            DevMode = false;
        _currentQuest = null;
    }

    /// <summary>Shows the hideout again and removes the placed level.</summary>
    public void DestroyCurrentLevelInstance()
    {
        HideoutManager.InstanceIfAlive?.SetHideoutVisible(true);
        if (_currentLevelInstance is null)
            return;
        _currentLevelInstance.Node.SetParent(null);
        _currentLevelInstance.Node.Destroy();
        _currentLevelInstance = null;
    }

    public Quest[] GetQuests() => _quests;

    public Quest? GetCurrentQuest() => _currentQuest;

    public bool HasQuest(string id) => Array.Exists(_quests, quest => quest.ID == id);

    public void SetDevModeForNextQuest(bool value) => DevMode = value;

    protected override void OnCreate()
    {
        base.OnCreate();
        QuestActive = new();
        QuestFinished = new();
        _newCarSelectedEvent.RegisterListener(UpdateCurrentLevelCar);
        Core.Saving.DataSaver.OnDataLoaded.Add(DataLoaded);
        Core.Saving.DataSaver.OnDataSave.Add(SaveData);
        DevMode = false;
    }

    protected override void OnDestroy()
    {
        _newCarSelectedEvent.UnregisterListener(UpdateCurrentLevelCar);
        Core.Saving.DataSaver.OnDataLoaded.Remove(DataLoaded);
        Core.Saving.DataSaver.OnDataSave.Remove(SaveData);
    }

    private void DestroyLevelHolderChildren()
    {
        foreach (Node child in _levelHolder.Children.ToArray())
        {
            child.SetParent(null);
            child.Destroy();
        }
        _currentLevelInstance = null;
    }

    private void SpawnLevelInstance(Quest quest)
    {
        if (quest.LevelPrefab is not { } template)
        {
            _currentLevelInstance = null;
            return;
        }
        Level level = template.Instantiate(_levelHolder);
        _currentLevelInstance = level;
        level.SetUp(_levelHolder, CarController.InstanceIfAlive?.GetSelectedCar());
        HideoutManager.InstanceIfAlive?.SetHideoutVisible(false);
        // Laid over the level where it now stands, so that the robot's cells fall between its walls.
        _ = new CleaningRobotAI(level);
    }

    private void UpdateCurrentLevelCar()
    {
        if (_currentLevelInstance is null)
            return;
        CarStoreElementSO? car = CarController.InstanceIfAlive?.GetSelectedCar();
        _currentLevelInstance.SetCar(car);
        if (
            _currentQuest is { TimeLimit: > 0 }
            && car is not null
            && car.MissionExtraTimeSeconds > _currentHighestTimerCarBonus
        )
        {
            _currentQuestTimer += car.MissionExtraTimeSeconds - _currentHighestTimerCarBonus;
            _currentHighestTimerCarBonus = car.MissionExtraTimeSeconds;
        }
    }
}
