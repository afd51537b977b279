/*
 * Runs the whole path of promotional content: a configuration lists the entries, the library
 * downloads what is new, LocalContent stores it, and OnContentDownloaded tells that all is done.
 * StartWith publishes a configuration on the loopback server, restarts the world and runs it until
 * that event. The cache file outlives the restart, so a second StartWith shows what a later run
 * fetches, updates or leaves alone.
 */
using System.Text;
using Glimmerhaven.Game.Services.Ombrix.Config;
using Glimmerhaven.Game.Services.Ombrix.Content;
using OmbrixFacade = Glimmerhaven.Game.Services.Ombrix.Ombrix;

namespace Glimmerhaven.Tests.Game.Services.Ombrix;

[Collection(LoopbackCollection.Name)]
public sealed class ContentTests : OmbrixTest
{
    /// <summary>
    /// The server looks up each request here at the time it arrives, so changing an entry between
    /// two runs changes the served file. A path that is missing makes the download fail.
    /// </summary>
    private readonly Dictionary<string, byte[]> _files = new()
    {
        ["/promo/a.png"] = [1, 1, 1],
        ["/promo/b.png"] = [2, 2],
    };

    private readonly List<string> _reports = [];

    [Fact]
    public void A_first_run_stores_videos_at_once_and_reports_when_the_last_file_has_come()
    {
        using LoopbackServer server = LoopbackServer.Serving(path => _files.GetValueOrDefault(path));
        StartWith(
            server,
            new Entry("a", "image", "promo/a.png"),
            new Entry("b", "image", "promo/b.png"),
            new Entry("v", "video", "promo/v.mp4")
        );

        Assert.Equal(["initialised", "content"], _reports);
        // The first path is the configuration, so it is skipped; the images may arrive in any
        // order, so they are sorted. The video is never requested.
        Assert.Equal(["/promo/a.png", "/promo/b.png"], server.Paths.Skip(1).Order());
        // The video comes last in the configuration but waits for no download, so it is stored
        // first.
        Assert.Equal("v", Stored()[0].Id);
        Assert.Equal(["a", "b"], Stored().Skip(1).Select(asset => asset.Id).Order());
        Assert.True(OmbrixFacade.GetAsset("b", out ContentAsset b));
        Assert.Equal(_files["/promo/b.png"], b.Bytes);
        Assert.True(OmbrixFacade.GetAsset("v", out ContentAsset video));
        Assert.Null(video.Bytes);
    }

    [Fact]
    public void Changed_details_update_the_stored_asset_and_a_changed_file_is_fetched_again()
    {
        using LoopbackServer server = LoopbackServer.Serving(path => _files.GetValueOrDefault(path));
        StartWith(server, new Entry("a", "image", "promo/a.png"), new Entry("b", "image", "promo/b.png"));
        byte[] firstA = _files["/promo/a.png"];
        // Both files change on the server, but only b is announced with a new FileTs, so a must
        // keep its old bytes while its details are updated.
        _files["/promo/a.png"] = [9];
        _files["/promo/b.png"] = [8];

        StartWith(
            server,
            new Entry("a", "image", "promo/a.png", MetaTs: "2", Limit: "7"),
            new Entry("b", "image", "promo/b.png", FileTs: "2")
        );

        // The four skipped requests are the first configuration, its two images and the second
        // configuration.
        Assert.Equal(["/promo/b.png"], server.Paths.Skip(4));
        // The files are fetched side by side, so they are stored in the order in which they arrived.
        ContentAsset a = Stored().Single(asset => asset.Id == "a");
        Assert.Equal(
            new ContentAsset("a", ContentType.Image, "promo/a.png", firstA, 1, 2, "https://example.org/game", 7, 0),
            a with
            {
                Bytes = firstA,
            }
        );
        Assert.Equal(firstA, a.Bytes);
        Assert.Equal([8], Stored().Single(asset => asset.Id == "b").Bytes);
    }

    [Fact]
    public void A_damaged_cache_means_downloading_again()
    {
        using LoopbackServer server = LoopbackServer.Serving(path => _files.GetValueOrDefault(path));
        StartWith(server, new Entry("a", "image", "promo/a.png"));
        string cache = Path.Combine(DataFolder, "OmbrixData.dat");
        byte[] written = File.ReadAllBytes(cache);
        // Half a file cannot be deserialised, so the next run begins with nothing stored.
        File.WriteAllBytes(cache, written[..(written.Length / 2)]);

        StartWith(server, new Entry("a", "image", "promo/a.png"));

        Assert.Contains(ErrorsLogged, line => line.Contains("Couldn't deserialize local content: "));
        // Each of the two runs asks for the configuration and the picture, and the second writes
        // the same cache again, byte for byte.
        Assert.Equal(4, server.Requests);
        Assert.Equal(written, File.ReadAllBytes(cache));
    }

    [Fact]
    public void A_cache_of_another_object_is_not_taken_for_the_assets()
    {
        // The file is well formed but its root is a text, so reading succeeds and the check of the
        // type has to refuse it. Both objects are closed before LocalContent opens the file.
        using (FileStream file = File.Create(Path.Combine(DataFolder, "OmbrixData.dat")))
        using (NrbfWriter writer = new(file))
        {
            writer.Header(1);
            writer.Text(1, "hello");
            writer.End();
        }

        Assert.Empty(new LocalContent().Assets);
        Assert.Contains(ErrorsLogged, line => line.Contains("Couldn't load assets from "));
    }

    [Fact]
    public void A_configuration_without_content_empties_the_store_before_the_library_reports()
    {
        using LoopbackServer server = LoopbackServer.Serving(path => _files.GetValueOrDefault(path));
        StartWith(server, new Entry("a", "image", "promo/a.png"));
        Assert.Single(Stored());

        RestartWith(null);
        // The handler notes whether the library was already initialised when the event came. With
        // nothing to download, it comes before the start is complete, unlike in a run with files
        // to fetch.
        OmbrixFacade.OnContentDownloaded += () => _reports.Add(OmbrixFacade.Initialized ? "late" : "before start");
        Assert.True(StartFrom(ConfigFile.With()));

        Assert.Contains("before start", _reports);
        Assert.Empty(Stored());
        Assert.Empty(new LocalContent().Assets);
    }

    [Fact]
    public void A_failed_file_leaves_what_was_stored_and_still_ends_the_downloads()
    {
        using LoopbackServer server = LoopbackServer.Serving(path => _files.GetValueOrDefault(path));
        StartWith(server, new Entry("a", "image", "promo/a.png"));
        _files.Remove("/promo/a.png");

        // Both downloads fail: a is announced as newer but has left the server, and the other was
        // never there. The old a must stay, and the event must still come, or StartWith would wait
        // in vain.
        StartWith(
            server,
            new Entry("a", "image", "promo/a.png", FileTs: "2"),
            new Entry("gone", "image", "promo/gone.png")
        );

        Assert.Equal(["a"], Stored().Select(asset => asset.Id));
        Assert.Equal([1, 1, 1], Stored()[0].Bytes);
        Assert.Equal(2, ErrorsLogged.Count(line => line.EndsWith("Failed while downloading file")));
    }

    private void StartWith(LoopbackServer server, params Entry[] content)
    {
        string configuration = ConfigFile.With(
            content: content.Select(entry =>
                ConfigFile.Content(entry.Name, entry.Type, entry.File, entry.FileTs, entry.MetaTs, entry.Limit)
            )
        );
        // The configuration is served from the same table as the images, so it must be there
        // before Start asks for it.
        _files[$"/{AppKey}/config.json"] = Encoding.UTF8.GetBytes(configuration);
        RestartWith(server);
        // Reports left from an earlier run would end the wait below at once.
        _reports.Clear();
        OmbrixFacade.OnContentDownloaded += () => _reports.Add("content");
        OmbrixFacade.OnInitializationCompleted += _ => _reports.Add("initialised");
        Assert.True(Start());
        // Downloads can go on after Start has returned, so the world is run until the event
        // arrives.
        RunUntil(() => _reports.Contains("content"));
    }

    /// <summary>
    /// A new LocalContent reads the cache file itself, so this shows what was really written and
    /// not what the library holds in memory.
    /// </summary>
    private static ContentAsset[] Stored() => new LocalContent().GetAllAssets();

    /// <summary>
    /// A test announces a change by raising FileTs for the file itself or MetaTs for its details.
    /// </summary>
    private sealed record Entry(
        string Name,
        string Type,
        string File,
        string FileTs = "1",
        string MetaTs = "1",
        string Limit = "3"
    );
}
