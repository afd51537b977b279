/*
 * Pairs each kind name found in a save with the method that reads it, on top of the standard
 * kinds; SaveFiles passes the table to Database.Load.
 */
using Glimmerhaven.Engine.Storage;
using Glimmerhaven.Game.Core.Saving.Records;
using Glimmerhaven.Game.Store.Orders;

namespace Glimmerhaven.Game.Core.Saving;

/// <summary>Everything that a save can hold. Players' files contain these names, so they must never change.</summary>
internal static class SaveKinds
{
    /// <summary>
    /// A shelf has its own kind although ShelfRecord is a FurnitureRecord, because only
    /// ShelfRecord.Read restores its Products.
    /// </summary>
    public static ValueKinds All { get; } =
        ValueKinds
            .Standard.With("floats", FloatListType.Read)
            .With("vectors", Vector3ListType.Read)
            .With("settings", SettingsRecord.Read)
            .With("blot", BlotRecord.Read)
            .With("trash", TrashRecord.Read)
            .With("cardbox", CardboxRecord.Read)
            .With("furniture", FurnitureRecord.Read)
            .With("shelf", ShelfRecord.Read)
            .With("activeService", ActiveStoreServiceRecord.Read)
            .With("order", CartEntry.Read)
            .With("cleaningRobot", CleaningRobotRecord.Read);
}
