/*
 * Checks that assets saved through one LocalContent come back in the same order from a new one,
 * which has to read them from the cache file.
 */
using Glimmerhaven.Game.Services.Ombrix.Config;
using Glimmerhaven.Game.Services.Ombrix.Content;

namespace Glimmerhaven.Tests.Game.Services.Ombrix;

public sealed class ContentCacheTests : WorldTest
{
    private static readonly ContentAsset Picture = new(
        "crosspromostatic_summer",
        ContentType.Image,
        "promo/summer.png",
        [1, 2, 3, 250],
        17,
        4,
        "https://example.org/summer",
        3,
        1_900_000_000
    );

    /// <summary>
    /// Null bytes and a zero ValidTo must survive the file too.
    /// </summary>
    private static readonly ContentAsset Video = Picture with
    {
        Id = "crosspromo_summer",
        Type = ContentType.Video,
        Bytes = null,
        ValidTo = 0,
    };

    [Fact]
    public void The_cache_file_gives_back_what_was_stored()
    {
        LocalContent stored = new();
        stored.SaveAsset(Picture);
        stored.SaveAsset(Video);

        ContentAsset[] loaded = new LocalContent().GetAllAssets();

        Assert.Equal(2, loaded.Length);
        // Asset equality compares byte arrays by reference, so the bytes are blanked here and
        // compared by content afterwards.
        Assert.Equal(Picture with { Bytes = null }, loaded[0] with { Bytes = null });
        Assert.Equal(Picture.Bytes, loaded[0].Bytes);
        Assert.Equal(Video, loaded[1]);
    }
}
