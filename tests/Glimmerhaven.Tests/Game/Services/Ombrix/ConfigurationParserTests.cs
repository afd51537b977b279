/*
 * Tests the two steps that turn a downloaded text into a configuration, without starting the
 * library. LoadJson reads the text into a plain object, and ConfigurationParser.Parse converts its
 * texts into numbers and typed entries. The Parse helper chains them and asserts that the first
 * step succeeds, so a false result comes from the second. Texts that the first step refuses are
 * given to LoadJson directly.
 */
using System.Globalization;
using System.Text.Json;
using Glimmerhaven.Game.Services.Ombrix.Config;

namespace Glimmerhaven.Tests.Game.Services.Ombrix;

[Collection(LoopbackCollection.Name)]
public sealed class ConfigurationParserTests : OmbrixTest
{
    [Fact]
    public void Numbers_are_read_the_invariant_way_in_any_language()
    {
        // The culture belongs to the running thread, so it is put back in the finally block even
        // if an assertion fails; otherwise later tests could run in German.
        CultureInfo before = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("de-DE");
        try
        {
            Assert.True(Parse(ConfigFile.With(networks: [ConfigFile.Network("a", "2.5")]), out Configuration parsed));
            Assert.Equal(2.5, parsed.AdsNetworks![0].Weight);
            // "2,5" is a proper decimal in German, so its refusal shows that the current culture
            // is not consulted.
            Assert.False(Parse(ConfigFile.With(networks: [ConfigFile.Network("a", "2,5")]), out _));
            Assert.Contains(ErrorsLogged, line => line.Contains("ads network parser error: "));
        }
        finally
        {
            CultureInfo.CurrentCulture = before;
        }
    }

    [Fact]
    public void A_content_number_that_is_no_number_spoils_only_the_rest_of_its_entry()
    {
        Assert.True(
            Parse(
                ConfigFile.With(
                    content:
                    [
                        ConfigFile.Content(
                            "a",
                            "image",
                            "a.png",
                            filets: "9",
                            metats: "8",
                            limit: "many",
                            validto: "1700000000"
                        ),
                        ConfigFile.Content("b", "gif", "b.gif", filets: "2", metats: "3", limit: "4"),
                    ]
                ),
                out Configuration parsed
            )
        );

        // In entry a, validto is converted before limit, so it keeps its value; "many" then stops
        // the conversion, and limit, metats and filets stay 0 although the last two were valid.
        // Entry b is complete, with metats 3 ahead of filets 2, and the parse as a whole succeeds.
        Assert.Equal(
            [
                new ContentEntry("a", ContentType.Image, "a.png", 1_700_000_000, 0, "https://example.org/game", 0, 0),
                new ContentEntry("b", ContentType.Gif, "b.gif", 0, 4, "https://example.org/game", 3, 2),
            ],
            parsed.Content!
        );
        Assert.Contains(ErrorsLogged, line => line.Contains("content parse error: "));
    }

    /// <summary>
    /// Names are matched with their case, so "Video" is unknown, as are a missing name and a file
    /// extension.
    /// </summary>
    [Theory]
    [InlineData("image", ContentType.Image)]
    [InlineData("gif", ContentType.Gif)]
    [InlineData("video", ContentType.Video)]
    [InlineData("mp4", ContentType.Unknown)]
    [InlineData("Video", ContentType.Unknown)]
    [InlineData(null, ContentType.Unknown)]
    public void Content_types_are_named_exactly(string? name, ContentType type) =>
        Assert.Equal(type, ConfigurationParser.ParseContentType(name));

    [Fact]
    public void Absent_lists_read_as_empty_and_absent_content_as_none()
    {
        // The timestamp "+4" shows that a leading sign is accepted. Callers must expect null for
        // absent content, but empty lists for absent networks and metadata.
        Assert.True(
            Parse(
                """{"app_id": "k", "config_ts": "1", "adn_ts": "2", "cdn_ts": "3", "meta_ts": "+4"}""",
                out Configuration parsed
            )
        );

        Assert.Equal("k", parsed.ApplicationKey);
        Assert.Equal(4, parsed.MetadataTimestamp);
        Assert.Empty(parsed.AdsNetworks!);
        Assert.Empty(parsed.Metadata!);
        Assert.Null(parsed.Content);
    }

    /// <summary>
    /// The long number is about 1e20, beyond the 64-bit range of some 9.2e18. The key is set before
    /// the timestamps are read, and the failure comes before the metadata is filled, hence the
    /// null.
    /// </summary>
    [Theory]
    [InlineData("""{"app_id": "k", "adn_ts": "2", "cdn_ts": "3", "meta_ts": "4"}""", "timestamps parser error: ")]
    [InlineData(
        """{"app_id": "k", "config_ts": "99999999999999999999", "adn_ts": "2", "cdn_ts": "3", "meta_ts": "4"}""",
        "timestamps parser error: "
    )]
    public void A_timestamp_missing_or_out_of_range_fails_the_parse_but_keeps_the_key(string json, string error)
    {
        Assert.False(Parse(json, out Configuration parsed));

        Assert.Equal("k", parsed.ApplicationKey);
        Assert.Null(parsed.Metadata);
        Assert.Contains(ErrorsLogged, line => line.Contains(error));
    }

    /// <summary>
    /// Each text is valid JSON with a wrong type somewhere: a list as the root, an object for a
    /// list, a text for an object, a boolean for a text.
    /// </summary>
    [Theory]
    [InlineData("[1, 2]")]
    [InlineData("""{"networks": {"a": "b"}}""")]
    [InlineData("""{"meta": ["x"]}""")]
    [InlineData("""{"app_id": true}""")]
    public void A_file_of_another_shape_is_refused_by_the_reader(string json)
    {
        Assert.False(ConfigurationDownloader.LoadJson(json, out ConfigurationJson read));
        // A refusal hands back the shared Empty instance, so callers never get null here.
        Assert.Same(ConfigurationJson.Empty, read);
    }

    private static bool Parse(string json, out Configuration configuration)
    {
        Assert.True(ConfigurationDownloader.LoadJson(json, out ConfigurationJson read));
        return ConfigurationParser.Parse(read, out configuration);
    }
}
