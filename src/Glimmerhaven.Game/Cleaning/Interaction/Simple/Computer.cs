using Glimmerhaven.Game.Core.Startup;

namespace Glimmerhaven.Game.Cleaning.Interaction.Simple;

/// <summary>The computer on the desk: using it opens the computer's screen.</summary>
internal sealed class Computer : Interactable
{
    public override void OnInteractionAction(InteractionSystem context) => GameManager.Instance.OpenComputer();
}
