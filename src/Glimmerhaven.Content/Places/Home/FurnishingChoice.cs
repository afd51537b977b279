namespace Glimmerhaven.Content.Places.Home;

/// <summary>
/// One piece of the hideout's furnishing on sale, built only once something asks for it, once whichever thread asks.
/// </summary>
/// <param name="Key">Its identity in the save and the key of its name.</param>
internal sealed record FurnishingChoice(string Key, Func<Prop> Make, int Price)
{
    private readonly Lazy<Prop> _piece = new(Make);

    public Prop Piece => _piece.Value;
}
