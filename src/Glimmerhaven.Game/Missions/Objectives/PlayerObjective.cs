using Glimmerhaven.Game.Core.Localization;
using Glimmerhaven.Game.Missions.Quests;

namespace Glimmerhaven.Game.Missions.Objectives;

/// <summary>
/// One step of a quest. The name of its node is its identity in a saved mission, so it must be unique within the
/// quest. A plain objective completes only when forced; the kinds that complete by themselves derive from it.
/// </summary>
internal class PlayerObjective : Component, IComparable<PlayerObjective>
{
    /// <summary>The order of the HUD's objective lines, lowest first.</summary>
    internal int Priority;

    /// <summary>The localisation key of the objective's text.</summary>
    internal string description = "";

    internal bool TutorialObjective = true;

    protected bool stepCompleted;

    /// <summary>Raised when the objective is done; designers and quest arrows add to it.</summary>
    public Signal onObjectiveDone { get; } = new();

    /// <summary>Raised when the objective becomes the active step.</summary>
    public Signal onObjectiveSetActive { get; } = new();

    public virtual int CompareTo(PlayerObjective? other) => other is null ? 1 : Priority.CompareTo(other.Priority);

    public virtual void SetActive()
    {
        QuestManager.InstanceIfAlive?.UpdateObjective(this);
        onObjectiveSetActive.Raise();
    }

    /// <summary>Tells the HUD and the designers' handlers. Each kind that completes marks itself first.</summary>
    public virtual void HandleDone()
    {
        QuestManager.InstanceIfAlive?.UpdateObjective(this);
        onObjectiveDone.Raise();
    }

    public virtual string GetLocalizedDesctiption() => LocalizationManager.GetLocalizedString(description);

    public virtual bool IsCompleted() => stepCompleted;

    public virtual void ResetObjective() => stepCompleted = false;

    /// <summary>Completes the objective when the name is its own, as a saved mission is restored.</summary>
    public virtual bool TryForceComplete(string questName)
    {
        if (questName != Node.Name)
            return false;
        HandleDone();
        return true;
    }

    public virtual void AddCompletedObjective(List<string> result)
    {
        if (IsCompleted())
            result.Add(Node.Name);
    }

    /// <summary>Stops hearing of what would complete it, as its quest ends. The kinds that listen override it.</summary>
    public virtual void StopListening() { }

    protected static void AdvanceQuest() => QuestManager.InstanceIfAlive?.TryAdvanceCurrentQuest();
}
