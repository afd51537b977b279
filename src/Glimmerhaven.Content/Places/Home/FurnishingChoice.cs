namespace Glimmerhaven.Content.Places.Home;

/// <summary>One piece of the hideout's furnishing on sale, built only once something asks for it.</summary>
/// <param name="Key">Its identity in the save and the key of its name.</param>
internal sealed record FurnishingChoice(string Key, Func<Prop> Make, int Price)
{
    public Prop Piece => field ??= Make();
}
