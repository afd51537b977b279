namespace Glimmerhaven.Game.Cleaning.Interaction;

/// <summary>A post at which the player stands fixed until they take the leave action.</summary>
internal interface ILeavable
{
    void Leave();

    /// <summary>The way out, while the post offers one; the HUD keeps it among whatever else it shows.</summary>
    List<ActionData> GetAvailableActions(InteractionSystem context);
}
