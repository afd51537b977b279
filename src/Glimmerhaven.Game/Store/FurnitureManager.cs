using Glimmerhaven.Game.Cleaning.Interaction.Holding;
using Glimmerhaven.Game.Core.Behaviours;
using Glimmerhaven.Game.Core.Player;
using Glimmerhaven.Game.Core.Saving;
using Glimmerhaven.Game.Core.Saving.Records;
using Glimmerhaven.Game.Store.Boxes;
using Glimmerhaven.Game.Store.Products;
using Glimmerhaven.Game.Store.Shelving;

namespace Glimmerhaven.Game.Store;

/// <summary>
/// Puts the store's saved shelving units back, unpacks delivered ones, tracks the piece of furniture that the player
/// is moving, holds it in front of them and announces each placement.
/// </summary>
internal sealed class FurnitureManager : Singleton<FurnitureManager>
{
    private const float UnpackTime = 0.4f;
    private const float UnpackJump = 0.6f;
    private const float UnpackStart = 0.1f;

    /// <summary>
    /// The point of the player's body that a moved piece keeps in front of. It turns with the body but not with the
    /// gaze, and stands as high above the floor as the piece is held below it, so that the piece rides on the floor.
    /// </summary>
    internal required Node _carryReference;

    /// <summary>Every kind of shelving unit.</summary>
    internal List<FurnitureData> AllFurnitureData = [];

    /// <summary>Metres in front of the player at which an unpacked unit lands.</summary>
    internal float forwardDifference = 1.2f;

    private bool hasNewFurniture;
    private CardboxFurniture? currentCardbox;

    public Furniture? SpawnedFurniture { get; private set; }

    /// <summary>Raised with the piece and whether it was new when a moved piece is put down.</summary>
    public Signal<Furniture, bool> OnNewFurniturePlaced { get; } = new();

    /// <summary>Rebuilds the saved units with their stock, and then the store's walkways once.</summary>
    public void SpawnLoadedShelves()
    {
        foreach (ShelfRecord record in DataSaver.Instance.LoadShelves())
        {
            if (GetFurnitureDataById(record.FurnitureTypeId) is not { } kind)
            {
                Log.Error($"Shelving unit {record.FurnitureIndex} is of no known kind ({record.FurnitureTypeId}).");
                continue;
            }
            if (Create(kind, record.FurniturePosition, Quaternion.Euler(record.FurnitureRotation)) is not { } unit)
                continue;
            unit.FurnitureId = record.FurnitureIndex;
            foreach (ShelfProduct stock in record.Products)
                unit.AddProducts(stock.productDataId, stock.productCount, stock.shelfIndex);
            Environment.Instance.AddNewFurnitureIfNeeded(unit);
        }
        Environment.Instance.Supermarket?.UpdateNavmesh();
    }

    public void SpawnInitialFurniture() => SpawnLoadedShelves();

    public FurnitureData? GetFurnitureDataById(int id) => AllFurnitureData.Find(kind => kind.ProductId == id);

    /// <summary>The first kind of unit that holds this storage, or with <paramref name="reverse"/> the last.</summary>
    public FurnitureData? GetFurnitureByType(StorageType type, bool reverse) =>
        reverse
            ? AllFurnitureData.FindLast(kind => kind.StorageType == type)
            : AllFurnitureData.Find(kind => kind.StorageType == type);

    /// <summary>Whether this box's unit has come out and is not yet placed.</summary>
    public bool IsUnpacking(CardboxFurniture box) => currentCardbox == box;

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
        if (currentCardbox is { } box)
        {
            Log.Info("??????????");
            box.Discard();
            box.Node.Destroy();
            currentCardbox = null;
        }
        OnNewFurniturePlaced.Raise(furniture, hasNewFurniture);
    }

    /// <summary>
    /// Brings a delivered unit out of its box: it hops onto the floor ahead of the player, squared to the room, and
    /// then follows them to be placed.
    /// </summary>
    public Node? SpawnFurnitureForPlacement(FurnitureData furniture, Vector3 pos, CardboxFurniture currentCard)
    {
        currentCardbox = currentCard;
        Node body = PlayerManager.Instance.PlayerObject.Node;
        float yaw = MathF.Round(body.Rotation.EulerAngles.Y / 90, MidpointRounding.ToEven) * 90;
        if (Create(furniture, pos + UnpackStart * body.Forward, Quaternion.Yaw(yaw)) is not { } unit)
            return null;
        unit.Node.SetParent(Node, keepWorldPose: true);
        Vector3 size = unit.Node.LocalScale;
        Vector3 landing = body.Position + body.Forward * forwardDifference;
        unit.Node.LocalScale = Vector3.Zero;
        unit.Node.TweenJump(landing with { Y = body.Position.Y }, UnpackJump, 1, UnpackTime);
        unit.Node.TweenScale(size, UnpackTime);
        StartRoutine(ScheduledEnableMoving(UnpackTime, unit));
        return unit.Node;
    }

    public IEnumerator<Wait> ScheduledEnableMoving(float time, Furniture unit)
    {
        yield return Wait.Seconds(time);
        if (unit.IsAlive)
            unit.StartMoving(true);
    }

    private static Cupboard? Create(FurnitureData kind, Vector3 position, Quaternion rotation)
    {
        Cupboard? unit = kind.ProductPrefab?.Instantiate(position, rotation) switch
        {
            Node node => node.Get<Cupboard>(),
            Component component => component.Node.Get<Cupboard>(),
            _ => null,
        };
        if (unit is null)
        {
            Log.Error($"The shelving unit {kind.ProductId} has no template \"{kind.productPrefabName}\".");
            return null;
        }
        unit.FurnitureData = kind;
        return unit;
    }
}
