namespace Glimmerhaven.Game.Cleaning.Interaction;

/// <summary>A held object with a pose of its own in the hand.</summary>
internal interface IHasHoldPosition
{
    Vector3 LocalHoldPosition { get; }

    Quaternion LocalHoldRotation { get; }
}
