namespace Glimmerhaven.Game.Missions.Objectives;

/// <summary>A step that the designers' events complete, such as talking to someone or reaching a spot.</summary>
internal sealed class ManualObjective : PlayerObjective
{
    public override void HandleDone()
    {
        stepCompleted = true;
        base.HandleDone();
        AdvanceQuest();
    }
}
