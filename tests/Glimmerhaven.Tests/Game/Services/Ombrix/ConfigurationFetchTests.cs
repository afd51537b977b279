/*
 * Follows the library's start from the download of the configuration, or its saved backup, to the
 * metadata and networks that can then be read. RestartWith begins a new world with or without a
 * server, and Start runs the initialisation and returns whether it succeeded. The loopback server
 * answers with chosen bytes or with nothing and records the requests. The backup outlives a
 * restart, so a test can seed it in one run and rely on it in the next.
 */
using System.Text;
using Glimmerhaven.Game.Services.Ombrix.Ads;
using Glimmerhaven.Game.Services.Ombrix.Config;
using OmbrixFacade = Glimmerhaven.Game.Services.Ombrix.Ombrix;

namespace Glimmerhaven.Tests.Game.Services.Ombrix;

[Collection(LoopbackCollection.Name)]
public sealed class ConfigurationFetchTests : OmbrixTest
{
    /// <summary>
    /// The key is there twice so that reading 30 also shows that the first entry wins.
    /// </summary>
    private static readonly string Good = ConfigFile.With(
        networks: [ConfigFile.Network("videonet", "1")],
        meta: [ConfigFile.Meta("interstitial_delay", "30"), ConfigFile.Meta("interstitial_delay", "45")]
    );

    [Fact]
    public void A_downloaded_configuration_starts_the_library_and_becomes_the_backup()
    {
        using LoopbackServer server = LoopbackServer.Serving(path => Encoding.UTF8.GetBytes(Good));
        RestartWith(server);
        // Before the start, reads must answer with defaults rather than throw.
        Assert.False(OmbrixFacade.HasMetadataKey("interstitial_delay"));
        Assert.Equal("", OmbrixFacade.AppKey);

        Assert.True(Start());

        Assert.Equal([$"/{AppKey}/config.json"], server.Paths);
        Assert.True(OmbrixFacade.Initialized);
        Assert.Equal(AppKey, OmbrixFacade.AppKey);
        Assert.Equal(30, OmbrixFacade.GetMetadataValue("interstitial_delay", 0));
        Assert.True(OmbrixFacade.IsAdTypeSupported("interstitial"));
        // The backup is the downloaded text itself, unchanged.
        Assert.Equal(Good, ConfigurationBackup.GetLastSavedConfig());
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    [InlineData(false, false)]
    public void A_failed_download_falls_back_on_the_backup_if_there_is_one(bool serverSet, bool backupKept)
    {
        using LoopbackServer server = LoopbackServer.Serving(_ => null);
        RestartWith(serverSet ? server : null);
        // The backup must be in place before Start, which is when it is needed.
        if (backupKept)
            ConfigurationBackup.SubmitConfig(Good);

        Assert.Equal(backupKept, Start());

        // A server without the file is asked just once; there is no second try before the backup
        // is used.
        Assert.Equal(serverSet ? 1 : 0, server.Requests);
        Assert.Equal(backupKept, OmbrixFacade.Initialized);
        Assert.Equal(backupKept, OmbrixFacade.HasMetadataKey("interstitial_delay"));
        // 30 comes from the backup, while 7 is the default handed in.
        Assert.Equal(backupKept ? 30 : 7, OmbrixFacade.GetMetadataValue("interstitial_delay", 7));
        Assert.Equal(
            backupKept,
            !ErrorsLogged.Any(line => line.EndsWith("couldn't download any config. default behaviour is enabled."))
        );
        // The ads manager starts in all four cases, even when no configuration was found.
        Assert.True(OmbrixAdsManagerStarted());
    }

    [Theory]
    [InlineData("""{"app_id": "a", "config_ts": "yesterday"}""", "timestamps parser error")]
    [InlineData("""{"app_id": "a", "config_ts": 100}""", "is not a text")]
    [InlineData("<html>Service Unavailable</html>", "is an invalid start of a value")]
    [InlineData("", "couldn't download any config")]
    public void A_download_that_is_no_configuration_keeps_the_last_good_backup(string downloaded, string error)
    {
        using LoopbackServer server = LoopbackServer.Serving(_ => Encoding.UTF8.GetBytes(downloaded));
        RestartWith(server);
        ConfigurationBackup.SubmitConfig(Good);

        // The server did answer here, so the start fails even though a good backup exists. Only a
        // failed download falls back on it.
        Assert.False(Start());

        Assert.False(OmbrixFacade.Initialized);
        Assert.False(OmbrixFacade.HasMetadataKey("interstitial_delay"));
        Assert.Contains(ErrorsLogged, line => line.Contains(error));
        Assert.Equal(Good, ConfigurationBackup.GetLastSavedConfig());

        // The bad answer has not replaced the backup, so a start without a server succeeds with
        // it.
        RestartWith(null);
        Assert.True(Start());
    }

    [Fact]
    public void Metadata_reads_the_first_of_equal_keys_and_whole_numbers_only_whatever_the_language()
    {
        using CultureSwitch german = new("de-DE");
        // German writes decimals with a comma, so "2.5" and "30.5" would be misread if the current
        // culture were used.
        StartFrom(
            ConfigFile.With(
                networks: [ConfigFile.Network("videonet", "2.5")],
                meta:
                [
                    ConfigFile.Meta("twice", "1"),
                    ConfigFile.Meta("twice", "2"),
                    ConfigFile.Meta("half", "30.5"),
                    ConfigFile.Meta("negative", "-1"),
                ]
            )
        );

        Assert.Equal(1, OmbrixFacade.GetMetadataValue("twice", 0));
        Assert.Equal(-1, OmbrixFacade.GetMetadataValue("negative", 0));
        // The same text "30.5" reads as a float, but as a whole number it fails to convert, which
        // logs an error and returns the default.
        Assert.Equal(30.5f, OmbrixFacade.GetMetadataValue("half", 0f));
        Assert.Equal(0, OmbrixFacade.GetMetadataValue("half", 0));
        Assert.Contains(ErrorsLogged, line => line.Contains("GetMetadataValue converting error: "));

        // Setting a key that exists changes the value that reads find, even with a duplicate
        // behind it; an unknown key is added.
        OmbrixFacade.SetMetadataValue("twice", "3");
        OmbrixFacade.SetMetadataValue("new", "4");
        Assert.Equal("3", OmbrixFacade.GetMetadataValueRaw("twice"));
        Assert.Equal(4, OmbrixFacade.GetMetadataValue("new", 0));
    }

    [Fact]
    public void A_second_game_in_the_process_starts_clean()
    {
        // The ad id and the adapter are registered outside any world, so the restart has to clear
        // them as well as the metadata and the scene objects.
        OmbrixAdsManager.SetIdForAd("fake", typeof(FakeAdapter));
        AdsManager.Register<FakeAdapter>();
        Assert.True(StartFrom(Good));

        RestartWith(null);

        Assert.False(OmbrixFacade.Initialized);
        Assert.False(OmbrixFacade.HasMetadataKey("interstitial_delay"));
        Assert.False(AdsManager.Initialized);
        Assert.Empty(OmbrixAdsManager.IdMap);
        Assert.Empty(World.Scenes.Roots);
        // No server is set, so this start rests on the backup left by the first game, and the
        // adapter registered there must not come back with it.
        Assert.True(Start());
        Assert.Empty(AdsManager.GetCachedComponentsBundle().AdsNetworks);
    }

    private static bool OmbrixAdsManagerStarted() => AdsManager.Initialized;

    /// <summary>Runs a test in the number format of another language.</summary>
    private sealed class CultureSwitch : IDisposable
    {
        /// <summary>
        /// Field initialisers run before the constructor body, so this holds the culture from
        /// before the switch.
        /// </summary>
        private readonly System.Globalization.CultureInfo _before = System.Globalization.CultureInfo.CurrentCulture;

        public CultureSwitch(string name) =>
            System.Globalization.CultureInfo.CurrentCulture = System.Globalization.CultureInfo.GetCultureInfo(name);

        public void Dispose() => System.Globalization.CultureInfo.CurrentCulture = _before;
    }
}
