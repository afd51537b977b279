namespace Glimmerhaven.Game.Missions.Hideout;

/// <summary>A category of the hideout's furnishing, of which one element is chosen at a time.</summary>
internal enum HideoutElementType
{
    Wall,
    FloorLivingRoom,
    Carpet,
    KitchenTable,
    KitchenFurniture,
    Fridge,
    Couch,
    Bedroom,
    Bathroom,
    Cabinets,
    Fireplace,
    Desk,
}
