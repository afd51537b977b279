/*
 * Supplies what ListType leaves open for floats: the stored list, the conversion from parsed
 * numbers and the writing of one item.
 */
using System.Text.Json;
using Glimmerhaven.Engine.Storage;

namespace Glimmerhaven.Game.Core.Saving.Records;

/// <summary>A saved list of floats.</summary>
internal sealed class FloatListType(IEnumerable<float> items) : ListType<float>
{
    /// <summary>
    /// Copies the items, so later changes to the caller's collection do not show here.
    /// </summary>
    private List<float> _lsint = [.. items];

    /// <summary>
    /// ListType's Read creates the object with new() and then fills it, which needs this
    /// constructor.
    /// </summary>
    public FloatListType()
        : this([]) { }

    public static FloatListType Read(JsonElement json) => Read<FloatListType>(json, JsonValues.ReadFloat);

    protected override List<float> Items
    {
        get => _lsint;
        set => _lsint = value;
    }

    protected override List<float> FromNumbers(float[] numbers) => [.. numbers];

    protected override void WriteItem(Utf8JsonWriter writer, float item) => writer.WriteFloat(item);
}
