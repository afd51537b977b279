namespace Glimmerhaven.Content.Interface.Builders;

/// <summary>The words on a widget. A string is a key of the string table, and follows the language.</summary>
internal readonly record struct Caption(string Text, bool IsKey)
{
    public static implicit operator Caption(string key) => new(key, IsKey: true);

    /// <summary>Words that are the same in every language, or that the rules replace.</summary>
    public static Caption Plain(string text = "") => new(text, IsKey: false);
}
