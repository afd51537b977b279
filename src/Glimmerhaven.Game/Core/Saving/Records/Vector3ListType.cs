/*
 * Makes a list of vectors storable: the inherited code reaches it through Items, and this class
 * supplies how one vector is read and written.
 */
using System.Text.Json;
using Glimmerhaven.Engine.Storage;

namespace Glimmerhaven.Game.Core.Saving.Records;

/// <summary>A saved list of vectors.</summary>
internal sealed class Vector3ListType(IEnumerable<Vector3> items) : ListType<Vector3>
{
    private const int Axes = 3;

    /// <summary>
    /// Copies the given sequence, so later changes to the source don't reach this list.
    /// </summary>
    private List<Vector3> _vector3List = [.. items];

    public Vector3ListType()
        : this([]) { }

    public static Vector3ListType Read(JsonElement json) => Read<Vector3ListType>(json, JsonValues.ReadVector);

    protected override List<Vector3> Items
    {
        get => _vector3List;
        set => _vector3List = value;
    }

    /// <summary>
    /// Takes the numbers in threes, in order: 6 give two vectors, 0 give an empty list, and 7
    /// throw.
    /// </summary>
    protected override List<Vector3> FromNumbers(float[] numbers) =>
        numbers.Length % Axes == 0
            ? [.. numbers.Chunk(Axes).Select(axes => new Vector3(axes))]
            : throw new FormatException($"{numbers.Length} numbers do not make whole vectors.");

    protected override void WriteItem(Utf8JsonWriter writer, Vector3 item) => writer.WriteVector(item);
}
