using Glimmerhaven.Content.Interface.Shop;
using Glimmerhaven.Content.Places.Home;
using Glimmerhaven.Game.Core;
using Glimmerhaven.Game.Missions.Hideout;

namespace Glimmerhaven.Content.Catalogues;

/// <summary>
/// The hideout's furnishing as the shop sells it: for each category its three choices, the first of which every
/// player owns and starts with. A chosen piece takes the place of the one on its category's slot, and is lit with the
/// room; a surface is laid on the living room's walls or floor.
/// </summary>
internal static class Furnishing
{
    public const string WallsRenderer = "LivingRoomWalls";
    public const string FloorRenderer = "LivingRoomFloor";

    /// <summary>Every choice, category by category, and the first of each.</summary>
    public static (HideoutElementSO[] All, HideoutElementSO[] Initial) For(HideoutSpots home)
    {
        List<HideoutElementSO[]> categories =
        [
            Surfaces(HideoutElementType.Wall, WallsRenderer, FurnishingChoices.Wallpapers),
            Surfaces(HideoutElementType.FloorLivingRoom, FloorRenderer, FurnishingChoices.Floors),
            Pieces(home, HideoutElementType.Couch, FurnishingChoices.Couch),
            Pieces(home, HideoutElementType.Carpet, FurnishingChoices.Carpet, pitch: 50),
            Pieces(home, HideoutElementType.Fireplace, FurnishingChoices.Fireplace),
            Pieces(home, HideoutElementType.Cabinets, FurnishingChoices.Cabinets),
            Pieces(home, HideoutElementType.Desk, FurnishingChoices.Desk),
            Pieces(home, HideoutElementType.KitchenFurniture, FurnishingChoices.KitchenFurniture),
            Pieces(home, HideoutElementType.Fridge, FurnishingChoices.Fridge),
            Pieces(home, HideoutElementType.KitchenTable, FurnishingChoices.KitchenTable),
            Pieces(home, HideoutElementType.Bedroom, FurnishingChoices.Bedroom),
            Pieces(home, HideoutElementType.Bathroom, FurnishingChoices.Bathroom),
        ];
        return ([.. categories.SelectMany(choices => choices)], [.. categories.Select(choices => choices[0])]);
    }

    public static string DescriptionKey(HideoutElementType category) =>
        $"FURN_DESC_{category.ToString().ToUpperInvariant()}";

    private static HideoutElementSO[] Surfaces(
        HideoutElementType category,
        string renderer,
        (string Key, Material Surface, int Price)[] choices
    ) =>
        [
            .. choices.Select(choice => new MaterialSwapHideoutElement
            {
                ElementID = choice.Key,
                NameKey = choice.Key,
                Category = category,
                Icon = ShopPictures.Of(choice.Surface),
                PriceType = PriceType.Gold,
                Price = choice.Price,
                _descriptionKey = DescriptionKey(category),
                _material = choice.Surface,
                _materialSwapElements = [new MaterialSwapElement(renderer, [0])],
            }),
        ];

    private static HideoutElementSO[] Pieces(
        HideoutSpots home,
        HideoutElementType category,
        FurnishingChoice[] choices,
        float pitch = 22
    )
    {
        FurnishingSlot slot = home.Slots.Single(slot => slot.Node.Name == category.ToString());
        return
        [
            .. choices.Select(choice => new PrefabHideoutElement
            {
                ElementID = choice.Key,
                NameKey = choice.Key,
                Category = category,
                Icon = ShopPictures.Of(choice.Piece.Mesh, pitch: pitch),
                PriceType = PriceType.Gold,
                Price = choice.Price,
                _descriptionKey = DescriptionKey(category),
                _parentTransformElementName = slot.Node.Name,
                // Static, so that the room bakes its light into the new piece as into the rest.
                _prefab = new Template<Node>(choice.Key, node => choice.Piece.AttachTo(node, isStatic: true)),
                _offset = slot.OffsetOf(choice.Piece),
            }),
        ];
    }
}
