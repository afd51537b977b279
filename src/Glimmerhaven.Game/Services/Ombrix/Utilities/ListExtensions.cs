namespace Glimmerhaven.Game.Services.Ombrix.Utilities;

/// <summary>Picks from lists by the world's chance.</summary>
public static class ListExtensions
{
    /// <summary>An element drawn uniformly; the element type's empty value for an absent or empty list.</summary>
    public static T? RandomItem<T>(this IReadOnlyList<T>? list) =>
        list is null || list.Count == 0 ? default : list[World.Current.Random.Next(list.Count)];

    /// <inheritdoc cref="RandomItem{T}(IReadOnlyList{T})"/>
    public static T? RandomItem<T>(this List<T>? list) => RandomItem((IReadOnlyList<T>?)list);
}
