namespace Glimmerhaven.Game.Store.Products;

/// <summary>How goods stand on one shelf: across, deep and high. Designers' data stores the number.</summary>
internal enum ShelfPlacingType
{
    Default_Front_4x3x1 = 0,
    Front_2x2x3 = 1,
    Front_3x2x1 = 2,
    Front_6x2x1 = 3,
    Front_4x2x1 = 4,
    Front_5x1x2 = 5,
}
