/*
 * Describes one box by its product, the number of items, its place and whether it is open, and
 * converts that to and from JSON. The values are fixed at construction, so a changed box needs a
 * new record. Read passes the fields to the constructor by position, in the order of its
 * parameters.
 */
using System.Text.Json;
using Glimmerhaven.Engine.Storage;
using Glimmerhaven.Game.Store.Products;

namespace Glimmerhaven.Game.Core.Saving.Records;

/// <summary>A cardbox lying in the store.</summary>
internal sealed class CardboxRecord(
    ProductType type,
    int productId,
    int number,
    Vector3 position,
    Vector3 eulerAngles,
    bool opened = false
) : TypedValue
{
    /// <summary>
    /// An empty, shut box at the origin, with the product type whose value is 0.
    /// </summary>
    public CardboxRecord()
        : this(default, 0, 0, default, default) { }

    public ProductType ProductType { get; } = type;

    public int ProductTypeId { get; } = productId;

    public int ProductsNumber { get; } = number;

    public Vector3 Position { get; } = position;

    /// <summary>Euler angles in degrees.</summary>
    public Vector3 Rotation { get; } = eulerAngles;

    /// <summary>A box of goods left open; saves from before it was kept hold their boxes shut.</summary>
    public bool Opened { get; } = opened;

    /// <summary>
    /// Only Opened may be absent. GetProperty throws for the other fields, while TryGetProperty
    /// returns false and leaves the box shut.
    /// </summary>
    public static CardboxRecord Read(JsonElement json) =>
        new(
            (ProductType)json.GetProperty(nameof(ProductType)).GetInt32(),
            json.GetProperty(nameof(ProductTypeId)).GetInt32(),
            json.GetProperty(nameof(ProductsNumber)).GetInt32(),
            json.GetProperty(nameof(Position)).ReadVector(),
            json.GetProperty(nameof(Rotation)).ReadVector(),
            json.TryGetProperty(nameof(Opened), out JsonElement opened) && opened.GetBoolean()
        );

    public override void WriteFields(Utf8JsonWriter writer)
    {
        // The type is saved as its number, so the values of ProductType members must not change,
        // or old boxes would come back with other goods.
        writer.WriteNumber(nameof(ProductType), (int)ProductType);
        writer.WriteNumber(nameof(ProductTypeId), ProductTypeId);
        writer.WriteNumber(nameof(ProductsNumber), ProductsNumber);
        writer.Field(nameof(Position)).WriteVector(Position);
        writer.Field(nameof(Rotation)).WriteVector(Rotation);
        writer.WriteBoolean(nameof(Opened), Opened);
    }
}
