using Glimmerhaven.Game.Core.Localization;
using Glimmerhaven.Game.Core.Saving;
using Glimmerhaven.Game.Core.Startup;
using Glimmerhaven.Game.Missions.Objectives;
using Glimmerhaven.Game.Missions.Quests;
using Glimmerhaven.Game.Services.Analytics;
using Glimmerhaven.Game.Store.Products;
using Environment = Glimmerhaven.Game.Store.Environment;

namespace Glimmerhaven.Game.Missions.Tutorial;

/// <summary>
/// Runs the store's tutorial: its steps one at a time, from the step in the save, each saved as it is done and the
/// next shown half a second later. It waits out missions: while one runs it shows nothing and its steps hear nothing,
/// and it comes back with its title and step when the player walks into the store, where a step done by what the
/// store holds looks again. It also owns the tutorial's arrow and hand, and the till's first-time hints.
/// </summary>
internal sealed partial class TutorialManager : Singleton<TutorialManager>
{
    /// <summary>Put by the shelves before their placing hints.</summary>
    public static readonly string WrongColorPrefix = "<color=white>";

    /// <summary>The step from which a store without wooden boxes takes up the tutorial: those before it stock them.</summary>
    private const int FirstStepWithoutWoodenBoxes = 8;

    private const float NextStepDelay = 0.5f;

    /// <summary>The steps in order.</summary>
    internal required List<PlayerObjective> PlayerObjectives;

    /// <summary>The localisation key of the tutorial's title over its steps on the HUD.</summary>
    internal required string TutorialName;

    private int currentObjective;
    private bool tutorialVisible;

    /// <summary>The step that has been made active in this run, which walking in again only shows once more.</summary>
    private int activatedObjective = -1;

    public int CurrentStep => currentObjective;

    public bool IsTutorialVisible => tutorialVisible;

    public bool IsFinished => tutorialVisible && currentObjective >= PlayerObjectives.Count;

    /// <summary>Whether a mission runs, through which the tutorial's steps hear nothing.</summary>
    public static bool IsWaitingOutAMission => QuestManager.InstanceIfAlive?.GetCurrentQuest() is not null;

    /// <summary>Starts or resumes the tutorial at the saved step.</summary>
    public void ShowTutorial()
    {
        currentObjective = DataSaver.Instance.GetTutorialStep();
        FixTutorialStep();
        if (currentObjective >= PlayerObjectives.Count)
            return;
        tutorialVisible = true;
        ShowCurrentObjective();
    }

    /// <summary>
    /// The player has walked into the store: the tutorial starts, or its title and step come back after a mission.
    /// Nothing shows while a mission runs.
    /// </summary>
    public void OnPlayerEnteredStore()
    {
        if (IsWaitingOutAMission)
            return;
        if (!tutorialVisible)
        {
            ShowTutorial();
            return;
        }
        ShowCurrentObjective();
    }

    /// <summary>Told by a step that has just marked itself done; any other step's word changes nothing.</summary>
    public void NotifyObjetiveChanged()
    {
        if (currentObjective >= PlayerObjectives.Count)
            return;
        Log.Info("Notified tutorial changed");
        PlayerObjective step = PlayerObjectives[currentObjective];
        if (!step.IsCompleted())
            return;
        step.HandleDone();
        currentObjective++;
        DataSaver.Instance.IncreaseTutorialStep();
        if (currentObjective < PlayerObjectives.Count)
            StartRoutine(ShowNextObjective());
        else
            HideTutorialScreen();
    }

    protected override void OnFirstFrame() => LocalizationManager.LanguageDidChanged.Add(OnLanguageChanged);

    protected override void OnDestroy() => LocalizationManager.LanguageDidChanged.Remove(OnLanguageChanged);

    private void OnLanguageChanged() => Log.Info("Locale changed ");

    /// <summary>The steps before the wooden boxes' last one need them; a store that has none skips those steps.</summary>
    private void FixTutorialStep()
    {
        Log.Info("Fixing tutorial");
        if (Environment.InstanceIfAlive?.Supermarket?.HasCupboardOfType(StorageType.WoodenBox) == true)
            return;
        Log.Info("HAs no wooden boxes");
        if (currentObjective >= FirstStepWithoutWoodenBoxes)
            return;
        Log.Info("Applying fixed number");
        currentObjective = FirstStepWithoutWoodenBoxes;
        DataSaver.Instance.SetTutorialStep(FirstStepWithoutWoodenBoxes);
    }

    private IEnumerator<Wait> ShowNextObjective()
    {
        yield return Wait.Seconds(NextStepDelay);
        // A step done while a mission runs waits to be shown until the player walks into the store again.
        if (!IsWaitingOutAMission)
            ShowCurrentObjective();
    }

    /// <summary>
    /// Heads the HUD's panel with the tutorial's title and makes the current step active, or, when it is already,
    /// shows its line again.
    /// </summary>
    private void ShowCurrentObjective()
    {
        if (currentObjective >= PlayerObjectives.Count)
            return;
        PlayerObjective step = PlayerObjectives[currentObjective];
        QuestManager.InstanceIfAlive?.UpdateQuest(TutorialName);
        if (activatedObjective == currentObjective)
        {
            (step as TutorialStep)?.CatchUp();
            if (!step.IsCompleted())
                QuestManager.InstanceIfAlive?.UpdateObjective(step);
            return;
        }
        Log.Info("Setting objective : " + step.Node.Name);
        activatedObjective = currentObjective;
        step.SetActive();
        if (currentObjective >= PlayerObjectives.Count)
            HideTutorialScreen();
        else
            AnalyticsManager.ReportTutorial(currentObjective);
    }

    /// <summary>The HUD's panel goes with the last step, unless a mission's steps are on it.</summary>
    private static void HideTutorialScreen()
    {
        if (!IsWaitingOutAMission)
            GameManager.InstanceIfAlive?.MainUIManager.HideTutorial();
    }
}
