namespace Glimmerhaven.Engine.Scenes;

/// <summary>
/// The assets that the rules load by a path, as the content has put them in this world. Each is made on its first load
/// and then kept.
/// </summary>
public sealed class Resources : PerWorld<Resources>
{
    private readonly Dictionary<string, Func<object>> _makers = [];
    private readonly Dictionary<string, object> _made = [];

    public void Add<T>(string path, Func<T> make)
        where T : class
    {
        _makers[path] = make;
        _made.Remove(path);
    }

    /// <summary>The asset at a path, or null when there is none of that type.</summary>
    public T? Load<T>(string path)
        where T : class
    {
        if (_made.TryGetValue(path, out object? asset))
            return asset as T;
        if (!_makers.TryGetValue(path, out Func<object>? make))
            return null;
        _made[path] = asset = make();
        return asset as T;
    }
}
