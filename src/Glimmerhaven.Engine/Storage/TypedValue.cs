using System.Text.Json;

namespace Glimmerhaven.Engine.Storage;

/// <summary>The base of the records that a game stores in a <see cref="Database"/>; see <see cref="ValueKinds.With"/>.</summary>
public abstract class TypedValue
{
    public event Action? ValueChanged;

    /// <summary>Returns to the initial value, for kinds that keep one.</summary>
    public virtual void Reset() { }

    /// <summary>Takes the value from text, for kinds that have a text form.</summary>
    public virtual void ConvertFromText(string text) =>
        throw new NotSupportedException($"A {GetType().Name} has no text form.");

    /// <summary>Writes the record's fields into an open JSON object.</summary>
    public abstract void WriteFields(Utf8JsonWriter writer);

    protected void RaiseValueChanged() => ValueChanged?.Invoke();
}
