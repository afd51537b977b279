namespace Glimmerhaven.Engine.Graphics.Baking;

/// <summary>
/// Keeps the bakes of the rooms on show, and the latest of those that are no longer, so that a room that is as it
/// once was costs nothing to show again. A bake no longer on show holds the meshes and the light of a place that may
/// be gone for good, so few of those are kept: the room left last, or the one before a change.
/// </summary>
/// <param name="mostUnusedBytes">The bytes of bakes no longer on show that are kept.</param>
internal sealed class BakeCache(long mostUnusedBytes = BakeCache.UnusedAllowance)
{
    /// <summary>About one place's worth.</summary>
    public const long UnusedAllowance = 8 << 20;

    private const int MostBakes = 96;

    private readonly OrderedDictionary<ulong, ZoneBake> _oldestFirst = [];

    public ZoneBake For(ZoneRecipe recipe)
    {
        ulong key = recipe.Fingerprint();
        if (!_oldestFirst.Remove(key, out ZoneBake? bake))
            bake = new ZoneBake(recipe);
        _oldestFirst.Add(key, bake);
        return bake;
    }

    /// <summary>Tells which bakes are on show now, and lets go of the oldest of the others beyond the allowance.</summary>
    public void Show(IEnumerable<ZoneBake> bakes)
    {
        HashSet<ZoneBake> onShow = [.. bakes];
        long unused = _oldestFirst.Values.Where(bake => !onShow.Contains(bake)).Sum(bake => bake.ByteCount);
        for (int i = 0; i < _oldestFirst.Count && (unused > mostUnusedBytes || _oldestFirst.Count > MostBakes); )
        {
            ZoneBake oldest = _oldestFirst.GetAt(i).Value;
            if (onShow.Contains(oldest))
            {
                i++;
                continue;
            }
            unused -= oldest.ByteCount;
            _oldestFirst.RemoveAt(i);
        }
    }
}
