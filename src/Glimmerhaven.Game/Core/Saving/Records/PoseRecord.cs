/*
 * Carries the position and rotation that its derived records share, with the JSON code for both.
 */
using System.Text.Json;
using Glimmerhaven.Engine.Storage;

namespace Glimmerhaven.Game.Core.Saving.Records;

/// <summary>Something of which only the place and the facing are saved.</summary>
internal abstract class PoseRecord(Vector3 position, Quaternion rotation) : TypedValue
{
    public Vector3 Position { get; } = position;

    public Quaternion Rotation { get; } = rotation;

    /// <summary>
    /// A record with more fields overrides this and calls it for the pose, as CleaningRobotRecord
    /// does.
    /// </summary>
    public override void WriteFields(Utf8JsonWriter writer)
    {
        writer.Field(nameof(Position)).WriteVector(Position);
        writer.Field(nameof(Rotation)).WriteRotation(Rotation);
    }

    /// <summary>
    /// Static, because a derived Read needs the pose for the constructor call, before there is an
    /// object.
    /// </summary>
    protected static Vector3 ReadPosition(JsonElement json) => json.GetProperty(nameof(Position)).ReadVector();

    protected static Quaternion ReadRotation(JsonElement json) => json.GetProperty(nameof(Rotation)).ReadRotation();
}
