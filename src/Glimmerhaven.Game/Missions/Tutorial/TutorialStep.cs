using Glimmerhaven.Game.Missions.Objectives;

namespace Glimmerhaven.Game.Missions.Tutorial;

/// <summary>
/// A step of the store's tutorial that completes by itself. The tutorial waits out missions: while one runs, the step
/// neither counts what the player does nor completes, and one done by what the store holds looks again as the player
/// comes back.
/// </summary>
internal abstract class TutorialStep : PlayerObjective
{
    /// <summary>Whether what happens now counts for the step: it is not done yet and no mission runs.</summary>
    protected bool Hears => !stepCompleted && !TutorialManager.IsWaitingOutAMission;

    /// <summary>Told as the player walks into the store again while the step is active, for what came meanwhile.</summary>
    public virtual void CatchUp() { }

    /// <summary>Marks the step done and tells the tutorial, unless it is done already or a mission runs.</summary>
    protected void Complete()
    {
        if (!Hears)
            return;
        stepCompleted = true;
        TutorialManager.InstanceIfAlive?.NotifyObjetiveChanged();
    }
}
