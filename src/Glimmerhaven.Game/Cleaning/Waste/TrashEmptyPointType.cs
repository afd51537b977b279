namespace Glimmerhaven.Game.Cleaning.Waste;

/// <summary>The kinds of bag that a car's trunk keeps apart.</summary>
internal enum TrashEmptyPointType
{
    TrashBag = 0,
    BodyBag = 1,
}
