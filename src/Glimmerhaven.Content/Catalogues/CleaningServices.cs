using Glimmerhaven.Content.Interface.Shop;
using Glimmerhaven.Content.Props.Cleaning;
using Glimmerhaven.Content.Props.Store;
using Glimmerhaven.Game.Core;
using Glimmerhaven.Game.Core.Calendar;
using Glimmerhaven.Game.Missions.Levels;
using Glimmerhaven.Game.Missions.PaidServices;

namespace Glimmerhaven.Content.Catalogues;

/// <summary>
/// The paid services, in the order the shop lists them: three that clear a layer of the mission's place, two that
/// tidy the store at once, and a crew that keeps the store's floor clean for a week. A service's id is also the key of
/// its name, whose description and confirmation add "_DESC" and "_DONE".
/// </summary>
internal sealed class CleaningServices : PerWorld<CleaningServices>
{
    /// <summary>Every layer in which a place keeps its stains: the floors of either storey, the walls, the furniture.</summary>
    public static readonly string[] StainLayers = ["DownstairsBlood", "UpstairsBlood", "WallBlood", "FurnitureBlood"];

    public ClearLevelLayerService Stains { get; } =
        new()
        {
            ServiceID = "SERVICE_CLEAR_STAINS",
            NameKey = "SERVICE_CLEAR_STAINS",
            DescriptionKey = "SERVICE_CLEAR_STAINS_DESC",
            DoneKey = "SERVICE_CLEAR_STAINS_DONE",
            AvailableBG = ShopPictures.Of(Sponges.ScrubbingBrush.Whole),
            PriceType = PriceType.Gold,
            Price = 60,
            RequiredLevel = 1,
            _layersToClear = StainLayers,
        };

    public ClearLevelLayerService Rubbish { get; } =
        new()
        {
            ServiceID = "SERVICE_CLEAR_RUBBISH",
            NameKey = "SERVICE_CLEAR_RUBBISH",
            DescriptionKey = "SERVICE_CLEAR_RUBBISH_DESC",
            DoneKey = "SERVICE_CLEAR_RUBBISH_DONE",
            AvailableBG = ShopPictures.Of(Bags.FullTrashBag.Mesh),
            PriceType = PriceType.Gold,
            Price = 40,
            RequiredLevel = 1,
            _layersToClear = [Level.TrashLayer],
        };

    public ClearLevelLayerService Bodies { get; } =
        new()
        {
            ServiceID = "SERVICE_CLEAR_BODIES",
            NameKey = "SERVICE_CLEAR_BODIES",
            DescriptionKey = "SERVICE_CLEAR_BODIES_DESC",
            DoneKey = "SERVICE_CLEAR_BODIES_DONE",
            AvailableBG = ShopPictures.Of(Bags.BodyBag.Mesh),
            PriceType = PriceType.Gold,
            Price = 80,
            RequiredLevel = 2,
            _layersToClear = [Level.BodiesLayer],
        };

    public GarbageCollectionService StoreBoxes { get; } =
        new()
        {
            ServiceID = "SERVICE_STORE_BOXES",
            NameKey = "SERVICE_STORE_BOXES",
            DescriptionKey = "SERVICE_STORE_BOXES_DESC",
            DoneKey = "SERVICE_STORE_BOXES_DONE",
            AvailableBG = ShopPictures.Of(Cardboxes.GoodsBox.Mesh),
            PriceType = PriceType.Gold,
            Price = 25,
            RequiredLevel = 1,
        };

    public FloorCleaningService StoreFloor { get; } =
        new()
        {
            ServiceID = "SERVICE_STORE_FLOOR",
            NameKey = "SERVICE_STORE_FLOOR",
            DescriptionKey = "SERVICE_STORE_FLOOR_DESC",
            DoneKey = "SERVICE_STORE_FLOOR_DONE",
            AvailableBG = ShopPictures.Of(Mops.FlatMop.Whole, roll: -40),
            PriceType = PriceType.Gold,
            Price = 35,
            RequiredLevel = 1,
        };

    public StoreCleaningCrewService CleaningCrew { get; } =
        new()
        {
            ServiceID = "SERVICE_CLEANING_CREW",
            NameKey = "SERVICE_CLEANING_CREW",
            DescriptionKey = "SERVICE_CLEANING_CREW_DESC",
            DoneKey = "SERVICE_CLEANING_CREW_DONE",
            AvailableBG = ShopPictures.Of(Buckets.JanitorBucket.Whole),
            PriceType = PriceType.Premium,
            Price = 5,
            RequiredLevel = 3,
            ServiceType = StoreServiceType.TimeBasedService,
            TimeBasedServiceDuration = new GameTimeSpan(7, 0),
        };

    public StoreService[] All => [Stains, Rubbish, Bodies, StoreBoxes, StoreFloor, CleaningCrew];
}
