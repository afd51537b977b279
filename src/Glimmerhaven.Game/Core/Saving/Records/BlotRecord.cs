/*
 * Saves nothing beyond the pose, so PoseRecord does the writing and Read only builds the object.
 */
using System.Text.Json;

namespace Glimmerhaven.Game.Core.Saving.Records;

/// <summary>A stain on the shop floor.</summary>
internal sealed class BlotRecord(Vector3 position, Quaternion rotation) : PoseRecord(position, rotation)
{
    public static BlotRecord Read(JsonElement json) => new(ReadPosition(json), ReadRotation(json));
}
