namespace Glimmerhaven.Engine.Graphics.Baking;

/// <summary>Keeps the latest bakes, so that a room that is as it once was costs nothing to show again.</summary>
internal sealed class BakeCache
{
    private const long MostBytes = 48 << 20;
    private const int MostBakes = 96;

    private readonly OrderedDictionary<ulong, ZoneBake> _oldestFirst = [];

    public ZoneBake For(ZoneRecipe recipe)
    {
        ulong key = recipe.Fingerprint();
        if (!_oldestFirst.Remove(key, out ZoneBake? bake))
            bake = new ZoneBake(recipe);
        while (_oldestFirst.Count >= MostBakes || _oldestFirst.Values.Sum(kept => kept.ByteCount) > MostBytes)
            _oldestFirst.RemoveAt(0);
        _oldestFirst.Add(key, bake);
        return bake;
    }
}
