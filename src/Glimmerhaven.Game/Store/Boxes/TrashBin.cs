/*
 * Disposal starts from physics contact, not a player's action: a collider on the aimable layer
 * leads to its trashable owner, which decides whether it may go and removes itself.
 */
using Glimmerhaven.Engine.Physics;
using Glimmerhaven.Game.Cleaning.Interaction;
using Glimmerhaven.Game.Core;

namespace Glimmerhaven.Game.Store.Boxes;

/// <summary>The store's bin: an empty box that hits it goes; one with goods left bounces off.</summary>
internal sealed class TrashBin : Interactable, IContactListener
{
    internal required Node trashPoint;

    public override void OnInteractionAction(InteractionSystem context) { }

    public override bool CanBeInteracted(InteractionSystem context) => CanInteract;

    void IContactListener.OnContactBegan(Collider other)
    {
        if (other.Node.Layer != Layers.Aimable)
            return;
        Log.Info($"Has interaction {other.Node.Name} {Clock.Now}");
        // The collider may belong to a part of the box, hence the search through parents; a box
        // still held is refused even when empty.
        if (other.Node.GetInParents<ITrashable>() is { } trashable && trashable.CanBeTrashed())
        {
            trashable.TrashIt(trashPoint);
            InteractionSystem.InstanceIfAlive?.OnActionDone.Raise(ActionType.TRASH);
        }
    }
}
