namespace Glimmerhaven.Game.Services.Ombrix.Ads.Networks;

/// <summary>Picks items by chance, each as often as its share of the total weight; a weight of 0 is never picked.</summary>
public sealed class RandomWeightedPicker<T>
    where T : IWeighted
{
    private readonly T[] _items;
    private readonly double _totalWeight;

    public RandomWeightedPicker(IEnumerable<T> items)
    {
        _items = [.. items];
        _totalWeight = _items.Sum(static item => item.Weight);
    }

    /// <summary>Whether an item was picked; none is when every weight is 0.</summary>
    public bool Next(out T item)
    {
        float r = (float)(World.Current.Random.NextDouble() * _totalWeight);
        foreach (T candidate in _items)
        {
            r -= (float)candidate.Weight;
            if (r < 0)
            {
                item = candidate;
                return true;
            }
        }
        item = default!;
        return false;
    }
}
