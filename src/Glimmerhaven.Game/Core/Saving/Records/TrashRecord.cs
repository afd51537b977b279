using System.Text.Json;

namespace Glimmerhaven.Game.Core.Saving.Records;

/// <summary>A piece of trash in the store.</summary>
internal sealed class TrashRecord(Vector3 position, Quaternion rotation) : PoseRecord(position, rotation)
{
    public static TrashRecord Read(JsonElement json) => new(ReadPosition(json), ReadRotation(json));
}
