namespace Glimmerhaven.Game.Cleaning.Interaction;

/// <summary>A held object that acts on what the player aims at, such as a tool on a stain.</summary>
internal interface ICanInteractWithOthers
{
    bool CanInteractWith(Interactable other);

    void HandleInteractionOn(Interactable other);

    /// <summary>The text key of the hint shown while aiming at <paramref name="other"/>.</summary>
    string GetInteractionInfoKey(Interactable other);

    /// <summary>In metres.</summary>
    float GetInteractionMaxDistance(Interactable other);
}
