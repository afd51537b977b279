namespace Glimmerhaven.Game.Cleaning.Interaction;

/// <summary>A post at which the player stands fixed until they take the leave action.</summary>
internal interface ILeavable
{
    void Leave();
}
