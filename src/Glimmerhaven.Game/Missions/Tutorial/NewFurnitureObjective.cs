using Glimmerhaven.Game.Cleaning.Interaction.Holding;
using Glimmerhaven.Game.Store;
using Glimmerhaven.Game.Store.Products;

namespace Glimmerhaven.Game.Missions.Tutorial;

/// <summary>
/// A step of the store's tutorial done when the player puts down a new shelving unit of one of the given kinds; moving
/// a unit that stood already does not count.
/// </summary>
internal sealed class NewFurnitureObjective : TutorialStep
{
    internal List<StorageType> AlloweFurnitures = [];

    private FurnitureManager? listenedTo;

    public override void SetActive()
    {
        base.SetActive();
        listenedTo = FurnitureManager.InstanceIfAlive;
        listenedTo?.OnNewFurniturePlaced.Add(OnFurniturePlaced);
    }

    public override void HandleDone()
    {
        base.HandleDone();
        StopListening();
    }

    public override void StopListening()
    {
        listenedTo?.OnNewFurniturePlaced.Remove(OnFurniturePlaced);
        listenedTo = null;
    }

    private void OnFurniturePlaced(Furniture furniture, bool newOne)
    {
        if (newOne && furniture.FurnitureData is { } kind && AlloweFurnitures.Contains(kind.StorageType))
            Complete();
    }
}
