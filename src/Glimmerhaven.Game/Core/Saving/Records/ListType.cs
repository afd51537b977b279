using System.Globalization;
using System.Text.Json;
using Glimmerhaven.Engine.Storage;

namespace Glimmerhaven.Game.Core.Saving.Records;

/// <summary>A saved list that can return to an initial value and be read from numbers separated by commas.</summary>
internal abstract class ListType<T> : TypedValue
{
    public List<T> Value
    {
        get => Items;
        set
        {
            if (Items == value)
                return;
            Items = value;
            RaiseValueChanged();
        }
    }

    public List<T> InitValue { get; set; } = [];

    public override void Reset() => Value = [.. InitValue];

    /// <summary>Takes numbers separated by commas, written with a decimal point in every culture; no text is no list.</summary>
    public override void ConvertFromText(string text)
    {
        Value = FromNumbers(
            string.IsNullOrWhiteSpace(text)
                ? []
                : Array.ConvertAll(text.Split(','), piece => float.Parse(piece, CultureInfo.InvariantCulture))
        );
        InitValue = [.. Value];
    }

    public override void WriteFields(Utf8JsonWriter writer)
    {
        writer.Field(nameof(Value)).WriteList(Value, WriteItem);
        writer.Field(nameof(InitValue)).WriteList(InitValue, WriteItem);
    }

    protected static TList Read<TList>(JsonElement json, Func<JsonElement, T> readItem)
        where TList : ListType<T>, new() =>
        new()
        {
            Value = json.GetProperty(nameof(Value)).ReadList(readItem),
            InitValue = json.GetProperty(nameof(InitValue)).ReadList(readItem),
        };

    /// <summary>The list itself, which each kind keeps in a field of its own.</summary>
    protected abstract List<T> Items { get; set; }

    protected abstract List<T> FromNumbers(float[] numbers);

    protected abstract void WriteItem(Utf8JsonWriter writer, T item);
}
