namespace Glimmerhaven.Game.Cleaning.Interaction;

/// <summary>A held object that acts on what the player aims at, such as a tool on a stain.</summary>
internal interface ICanInteractWithOthers
{
    bool CanInteractWith(Interactable other);

    void HandleInteractionOn(Interactable other);

    /// <summary>The text key of the hint shown while aiming at <paramref name="other"/>.</summary>
    string GetInteractionInfoKey(Interactable other);

    /// <summary>A hint already in the player's language, shown in place of the key's text; none leaves the key's.</summary>
    string? GetInteractionInfo(Interactable other) => null;

    /// <summary>In metres.</summary>
    float GetInteractionMaxDistance(Interactable other);
}
