using Glimmerhaven.Content.Interface.Shop;
using Glimmerhaven.Content.Props.Cleaning;
using Glimmerhaven.Content.Props.Store;
using Glimmerhaven.Game.Cleaning.Stains;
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
    public ClearLevelLayerService Stains { get; } =
        LayerService("SERVICE_CLEAR_STAINS", ShopPictures.Of(Sponges.ScrubbingBrush.Whole), 60, 1, StainLayers.All);

    public ClearLevelLayerService Rubbish { get; } =
        LayerService("SERVICE_CLEAR_RUBBISH", ShopPictures.Of(Bags.FullTrashBag.Mesh), 40, 1, [Level.TrashLayer]);

    public ClearLevelLayerService Bodies { get; } =
        LayerService("SERVICE_CLEAR_BODIES", ShopPictures.Of(Bags.BodyBag.Mesh), 80, 2, [Level.BodiesLayer]);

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

    /// <summary>A service of a mission's place, paid in dollars, that clears the layers so named once a job.</summary>
    private static ClearLevelLayerService LayerService(
        string id,
        Texture picture,
        int price,
        int level,
        string[] layers
    ) =>
        new()
        {
            ServiceID = id,
            NameKey = id,
            DescriptionKey = id + "_DESC",
            DoneKey = id + "_DONE",
            AvailableBG = picture,
            PriceType = PriceType.Gold,
            Price = price,
            RequiredLevel = level,
            _layersToClear = layers,
        };

    public StoreService[] All => [Stains, Rubbish, Bodies, StoreBoxes, StoreFloor, CleaningCrew];
}
