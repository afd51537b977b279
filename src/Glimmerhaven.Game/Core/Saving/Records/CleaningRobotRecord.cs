using System.Text.Json;
using Glimmerhaven.Engine.Storage;

namespace Glimmerhaven.Game.Core.Saving.Records;

/// <summary>
/// The cleaning robot of a job: whether it was down in the place, where its dock stood and faced, where its body had
/// driven to and faced, and whether it was still at work. One in the hand or in its slot is saved as not down.
/// </summary>
internal sealed class CleaningRobotRecord(
    bool placed,
    Vector3 position,
    Quaternion rotation,
    Vector3 bodyPosition,
    Quaternion bodyRotation,
    bool working
) : PoseRecord(position, rotation)
{
    /// <summary>A robot that is not down in the place.</summary>
    public static CleaningRobotRecord NotDown { get; } =
        new(false, Vector3.Zero, Quaternion.Identity, Vector3.Zero, Quaternion.Identity, false);

    public bool Placed { get; } = placed;

    public Vector3 BodyPosition { get; } = bodyPosition;

    public Quaternion BodyRotation { get; } = bodyRotation;

    /// <summary>Still cleaning, as opposed to done with its storey.</summary>
    public bool Working { get; } = working;

    public static CleaningRobotRecord Read(JsonElement json) =>
        new(
            json.GetProperty(nameof(Placed)).GetBoolean(),
            ReadPosition(json),
            ReadRotation(json),
            json.GetProperty(nameof(BodyPosition)).ReadVector(),
            json.GetProperty(nameof(BodyRotation)).ReadRotation(),
            json.GetProperty(nameof(Working)).GetBoolean()
        );

    public override void WriteFields(Utf8JsonWriter writer)
    {
        writer.WriteBoolean(nameof(Placed), Placed);
        base.WriteFields(writer);
        writer.Field(nameof(BodyPosition)).WriteVector(BodyPosition);
        writer.Field(nameof(BodyRotation)).WriteRotation(BodyRotation);
        writer.WriteBoolean(nameof(Working), Working);
    }
}
