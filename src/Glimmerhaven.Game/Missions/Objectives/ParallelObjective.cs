/*
 * Groups child objectives into one quest step and keeps no completion flag of its own. Activation,
 * reset, forced completion, saved names and the end of listening are passed down to the parts, and
 * the step's state is worked out from theirs. A part that finishes asks the quest to advance by
 * itself.
 */
using Glimmerhaven.Game.Core.Utilities;
using Glimmerhaven.Game.Missions.Quests;

namespace Glimmerhaven.Game.Missions.Objectives;

/// <summary>A step made of parts done in any order; it is done when all of them are.</summary>
internal sealed class ParallelObjective : PlayerObjective
{
    /// <summary>Its parts, normally child objectives that are not in the quest's own list.</summary>
    internal PlayerObjective[] parallelObjectives = [];

    public override void SetActive()
    {
        onObjectiveSetActive.Raise();
        foreach (PlayerObjective part in parallelObjectives)
            part.SetActive();
        // Parts may already be done here, and an empty list counts as done, so no later event
        // would move the quest on.
        if (IsCompleted())
            StartRoutine(BKFUtils.TriggerAfterFramesWait(AdvanceQuest, 2));
    }

    public override bool IsCompleted() => parallelObjectives.All(part => part.IsCompleted());

    public override void ResetObjective()
    {
        base.ResetObjective();
        foreach (PlayerObjective part in parallelObjectives)
            part.ResetObjective();
    }

    /// <summary>
    /// Stops at the first part that accepts the name; the group's own name is not compared.
    /// </summary>
    public override bool TryForceComplete(string questName) =>
        parallelObjectives.Any(part => part.TryForceComplete(questName));

    public override void AddCompletedObjective(List<string> result)
    {
        foreach (PlayerObjective part in parallelObjectives)
            part.AddCompletedObjective(result);
    }

    public override void StopListening()
    {
        foreach (PlayerObjective part in parallelObjectives)
            part.StopListening();
    }

    public override string GetLocalizedDesctiption()
    {
        List<string> lines = [];
        if (!string.IsNullOrEmpty(description))
            lines.Add(base.GetLocalizedDesctiption());
        // With a heading and two of three parts unfinished, the text has three lines.
        lines.AddRange(
            parallelObjectives.Where(part => !part.IsCompleted()).Select(part => part.GetLocalizedDesctiption())
        );
        return string.Join('\n', lines);
    }
}
