/*
 * Keeps a piece's ids and pose, and converts them to and from JSON. The class is open to
 * derivation: a derived record can extend WriteFields and fill the shared fields through
 * ReadFurnitureFields.
 */
using System.Text.Json;
using Glimmerhaven.Engine.Storage;

namespace Glimmerhaven.Game.Core.Saving.Records;

/// <summary>A placed piece of furniture.</summary>
internal class FurnitureRecord : TypedValue
{
    /// <summary>The piece's save id.</summary>
    public int FurnitureIndex { get; set; }

    /// <summary>The id of the furniture product that it is.</summary>
    public int FurnitureTypeId { get; set; }

    public Vector3 FurniturePosition { get; set; }

    /// <summary>Euler angles in degrees.</summary>
    public Vector3 FurnitureRotation { get; set; }

    /// <summary>
    /// Builds a plain FurnitureRecord, so a derived type needs a Read of its own.
    /// </summary>
    public static FurnitureRecord Read(JsonElement json)
    {
        FurnitureRecord record = new();
        record.ReadFurnitureFields(json);
        return record;
    }

    /// <summary>
    /// An override has to call this one too, or the fields that ReadFurnitureFields demands will be
    /// missing from the file.
    /// </summary>
    public override void WriteFields(Utf8JsonWriter writer)
    {
        writer.WriteNumber(nameof(FurnitureIndex), FurnitureIndex);
        writer.WriteNumber(nameof(FurnitureTypeId), FurnitureTypeId);
        writer.Field(nameof(FurniturePosition)).WriteVector(FurniturePosition);
        writer.Field(nameof(FurnitureRotation)).WriteVector(FurnitureRotation);
    }

    /// <summary>
    /// Fills an existing object, so a derived reader can create its own type first and then load
    /// the shared part. A missing field throws.
    /// </summary>
    protected void ReadFurnitureFields(JsonElement json)
    {
        FurnitureIndex = json.GetProperty(nameof(FurnitureIndex)).GetInt32();
        FurnitureTypeId = json.GetProperty(nameof(FurnitureTypeId)).GetInt32();
        FurniturePosition = json.GetProperty(nameof(FurniturePosition)).ReadVector();
        FurnitureRotation = json.GetProperty(nameof(FurnitureRotation)).ReadVector();
    }
}
