namespace Glimmerhaven.Game.Cleaning.Interaction.Simple;

/// <summary>Runs what the designers bound to it when it is used. Switched off, it is still aimed at but does nothing.</summary>
internal sealed class ActionInteractable : Interactable
{
    internal Action? _action;

    public override void OnInteractionAction(InteractionSystem context)
    {
        if (Enabled)
            _action?.Invoke();
    }
}
