/*
 * Converts one shelf's stock to and from a JSON object of three integers, one entry at a time for
 * ShelfRecord's list.
 */
using System.Text.Json;

namespace Glimmerhaven.Game.Core.Saving.Records;

/// <summary>How many of which product stand on one shelf of a unit.</summary>
internal sealed record ShelfProduct(int productDataId, int productCount, int shelfIndex)
{
    /// <summary>
    /// The JSON keys are the parameter names, so renaming a parameter makes existing saves
    /// unreadable: GetProperty throws when a key is missing.
    /// </summary>
    public static ShelfProduct Read(JsonElement json) =>
        new(
            json.GetProperty(nameof(productDataId)).GetInt32(),
            json.GetProperty(nameof(productCount)).GetInt32(),
            json.GetProperty(nameof(shelfIndex)).GetInt32()
        );

    public static void Write(Utf8JsonWriter writer, ShelfProduct product)
    {
        writer.WriteStartObject();
        writer.WriteNumber(nameof(productDataId), product.productDataId);
        writer.WriteNumber(nameof(productCount), product.productCount);
        writer.WriteNumber(nameof(shelfIndex), product.shelfIndex);
        writer.WriteEndObject();
    }
}
