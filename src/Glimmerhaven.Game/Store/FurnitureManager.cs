using Glimmerhaven.Game.Cleaning.Interaction.Holding;
using Glimmerhaven.Game.Core.Behaviours;

namespace Glimmerhaven.Game.Store;

/// <summary>Tracks the piece of furniture that the player is moving, holds it in front of them and announces each placement.</summary>
internal sealed class FurnitureManager : Singleton<FurnitureManager>
{
    /// <summary>
    /// The point of the player's body that a moved piece keeps in front of. It turns with the body but not with the
    /// gaze, and stands as high above the floor as the piece is held below it, so that the piece rides on the floor.
    /// </summary>
    internal required Node _carryReference;

    private bool hasNewFurniture;

    public Furniture? SpawnedFurniture { get; private set; }

    /// <summary>Raised with the piece and whether it was new when a moved piece is put down.</summary>
    public Signal<Furniture, bool> OnNewFurniturePlaced { get; } = new();

    public void SetFurnitureMoving(Furniture newF, bool newItem)
    {
        if (newF == SpawnedFurniture)
            return;
        hasNewFurniture = newItem;
        SpawnedFurniture = newF;
        FixedReferencedPosition follow = newF.Node.Get<FixedReferencedPosition>()
            ?? newF.Node.Add(new FixedReferencedPosition());
        follow.Enabled = true;
        follow.SetReferenced(_carryReference);
        newF.ShowForPlacing();
    }

    public void EndDragging(Furniture furniture)
    {
        if (furniture.Node.Get<FixedReferencedPosition>() is { } follow)
        {
            follow.Enabled = false;
            follow.Destroy();
        }
        SpawnedFurniture = null;
        OnNewFurniturePlaced.Raise(furniture, hasNewFurniture);
    }
}
