using Glimmerhaven.Game.Cleaning.Interaction;
using Glimmerhaven.Game.Core.Localization;
using Glimmerhaven.Game.Store.Products;

namespace Glimmerhaven.Game.Store.Boxes;

/// <summary>A box holding one flat-packed shelving unit, which comes out to be placed as soon as the box is opened.</summary>
internal sealed class CardboxFurniture : CardboxGeneral
{
    /// <summary>Seconds between opening the box and its dropping from the hand; the unit takes the hand after.</summary>
    private const float LeaveTime = 0.2f;

    private FurnitureData? currentFurnitureData;
    private bool hasFurniture = true;

    /// <summary>A furniture box starts closed, whether or not it opens.</summary>
    public override void Init(GeneralProduct prod, int number)
    {
        currentFurnitureData = (FurnitureData)prod;
        hasFurniture = number != 0;
    }

    public override ProductType GetProductType() => ProductType.Furniture;

    public override GeneralProduct? GetProductData() => currentFurnitureData;

    public override int GetProductsNumber() => hasFurniture ? 1 : 0;

    public override bool HasProducts() => hasFurniture;

    public override string? GetInfo(InteractionSystem context) =>
        LocalizationManager.GetLocalizedString(
            hasFurniture && IsClosed ? "HINT_OPEN_THE_FURNITURE_BOX" : "HINT_THROW_THE_BOX_TO_TRASH"
        );

    /// <summary>Opens the box and, the first time, lets go of it and unpacks its unit for placing.</summary>
    public override void Open()
    {
        if (!IsClosed)
            return;
        Animation?.Play(OpenClip);
        MarkOpened();
        if (!hasFurniture || currentFurnitureData is null)
            return;
        hasFurniture = false;
        StartRoutine(ScheduledLeave(LeaveTime));
        FurnitureManager.Instance.SpawnFurnitureForPlacement(currentFurnitureData, Node.Position, this);
    }

    public IEnumerator<Wait> ScheduledLeave(float t)
    {
        yield return Wait.Seconds(t);
        InteractionSystem.Instance.LeaveGrabbed(this);
    }

    /// <summary>The unit counts as in the box until it has been placed, so that a save in between keeps it.</summary>
    protected override int GetSavedProductsNumber() =>
        hasFurniture || FurnitureManager.InstanceIfAlive?.IsUnpacking(this) == true ? 1 : 0;
}
