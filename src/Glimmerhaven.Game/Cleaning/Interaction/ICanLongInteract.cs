namespace Glimmerhaven.Game.Cleaning.Interaction;

/// <summary>A held tool whose use goes on while the button is held.</summary>
internal interface ICanLongInteract
{
    /// <summary>Ends the use and its sound.</summary>
    void StopLongInteraction();
}
