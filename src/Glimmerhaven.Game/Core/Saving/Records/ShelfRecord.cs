/*
 * Saves a shelving unit as the inherited furniture fields plus a Products list filled through
 * AddProduct. Read and WriteFields must agree on the keys, since Read fails on a missing Products.
 */
using System.Text.Json;
using Glimmerhaven.Engine.Storage;

namespace Glimmerhaven.Game.Core.Saving.Records;

/// <summary>A shelving unit with its stock.</summary>
internal sealed class ShelfRecord : FurnitureRecord
{
    public ShelfRecord() { }

    public ShelfRecord(int furnitureIndex, int furnitureTypeId, Vector3 position, Vector3 eulerAngles)
    {
        FurnitureIndex = furnitureIndex;
        FurnitureTypeId = furnitureTypeId;
        FurniturePosition = position;
        FurnitureRotation = eulerAngles;
    }

    /// <summary>One entry for each shelf that holds products.</summary>
    public List<ShelfProduct> Products { get; private init; } = [];

    public static new ShelfRecord Read(JsonElement json)
    {
        // Products can only be set during initialization, so the list is read first and the
        // inherited fields are filled in afterwards.
        ShelfRecord record = new() { Products = json.GetProperty(nameof(Products)).ReadList(ShelfProduct.Read) };
        record.ReadFurnitureFields(json);
        return record;
    }

    /// <summary>
    /// Appends without merging: adding product 7 twice to shelf 0 leaves two entries.
    /// </summary>
    public void AddProduct(int id, int count, int shelfInd) => Products.Add(new ShelfProduct(id, count, shelfInd));

    public override void WriteFields(Utf8JsonWriter writer)
    {
        base.WriteFields(writer);
        writer.Field(nameof(Products)).WriteList(Products, ShelfProduct.Write);
    }
}
