/*
 * Holds the values of one database entry, where a name may carry several values of different
 * types, and turns them into JSON and back. Set and TryGet find a value by its runtime type
 * through IndexOf. Write nests each value under its name and then under its kind's name, and Read
 * feeds that same shape back through Set.
 */
using System.Diagnostics.CodeAnalysis;
using System.Text.Json;

namespace Glimmerhaven.Engine.Storage;

/// <summary>The named values of one entry of a table. A name holds at most one value of each kind.</summary>
internal sealed class DataEntry(ValueKinds kinds)
{
    private readonly OrderedDictionary<string, List<object>> _values = [];

    public bool TryGet<T>(string name, [NotNullWhen(true)] out T? value)
    {
        // IndexOf gives -1 when the name holds no value of this type, and the pattern rejects
        // that. The match is exact, so asking for a base type or an interface finds nothing.
        if (_values.TryGetValue(name, out List<object>? stored) && IndexOf(typeof(T), stored) is >= 0 and int index)
        {
            value = (T)stored[index];
            return true;
        }
        value = default;
        return false;
    }

    public void Set(string name, object value)
    {
        ValueKind kind = kinds.For(value.GetType());
        if (!_values.TryGetValue(name, out List<object>? stored))
            _values[name] = [value];
        else if (IndexOf(kind.Type, stored) is >= 0 and int index)
            stored[index] = value;
        else
            stored.Add(value);
    }

    public void Write(Utf8JsonWriter writer)
    {
        foreach ((string name, List<object> stored) in _values)
        {
            writer.WriteStartObject(name);
            foreach (object value in stored)
            {
                ValueKind kind = kinds.For(value.GetType());
                kind.Write(writer.Field(kind.Name), value);
            }
            writer.WriteEndObject();
        }
    }

    public void Read(JsonElement json)
    {
        foreach (JsonProperty named in json.EnumerateObject())
        {
            // A kind repeated under one name replaces the earlier value, so the last one read
            // stays.
            foreach (JsonProperty typed in named.Value.EnumerateObject())
                Set(named.Name, kinds.Named(typed.Name).Read(typed.Value));
        }
    }

    private static int IndexOf(Type type, List<object> stored)
    {
        for (int i = 0; i < stored.Count; i++)
        {
            if (stored[i].GetType() == type)
                return i;
        }
        return -1;
    }
}
