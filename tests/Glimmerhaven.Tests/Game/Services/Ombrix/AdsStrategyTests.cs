/*
 * Checks which ad network is offered next under different values of the show_type metadata.
 * Configure writes networks, weights and counts into a configuration and starts the library from
 * it; Next then asks for one network name at a time. The library remembers its position between
 * calls and some strategies react to reported failures and successes, so the order of calls within
 * a test matters.
 */
using Glimmerhaven.Game.Services.Ombrix.Ads.Networks;
using OmbrixFacade = Glimmerhaven.Game.Services.Ombrix.Ombrix;

namespace Glimmerhaven.Tests.Game.Services.Ombrix;

[Collection(LoopbackCollection.Name)]
public sealed class AdsStrategyTests : OmbrixTest
{
    private const string Type = ConfigFile.Interstitial;

    [Fact]
    public void Rotation_offers_the_heaviest_first_whatever_the_reports()
    {
        // Weights 1, 5 and 3 give the order B, C, A, which begins again at B after the lightest.
        Configure("1", ("A", "1"), ("B", "5"), ("C", "3"));

        List<string> offered = [];
        for (int i = 0; i < 6; i++)
        {
            offered.Add(Next());
            // Failing each offer shows that rotation moves on by itself and skips nothing because
            // of a report.
            OmbrixFacade.ReportAdNetworkFail(Type, offered[^1]);
        }

        Assert.Equal(["B", "C", "A", "B", "C", "A"], offered);
    }

    [Fact]
    public void Force_stays_on_the_lightest_until_it_fails_and_goes_back_to_it_on_success()
    {
        Configure("3", ("A", "5"), ("B", "1"));

        // Asking alone does not move the choice on; a failure does, from B (1) to A (5) and then
        // round to B again.
        Assert.Equal(["B", "B"], [Next(), Next()]);
        OmbrixFacade.ReportAdNetworkFail(Type, "B");
        Assert.Equal("A", Next());
        OmbrixFacade.ReportAdNetworkFail(Type, "A");
        Assert.Equal("B", Next());
        OmbrixFacade.ReportAdNetworkFail(Type, "B");
        // The failure of B has just moved the choice to A, so without this success report the next
        // offer would be A.
        OmbrixFacade.ReportAdNetworkSuccess(Type, "A");
        Assert.Equal("B", Next());
    }

    [Fact]
    public void Specified_offers_each_network_its_count_in_a_row_and_moves_on_at_a_failure()
    {
        // Counts of 2 for B and 1 for A give the cycle B, B, A; the greater weight of A does not
        // put it first.
        Configure("2", [("B", "2"), ("A", "1")], ("A", "5"), ("B", "1"));

        Assert.Equal(["B", "B", "A", "B", "B", "A", "B"], Enumerable.Range(0, 7).Select(_ => Next()));
        // The seventh offer was the first of B's two turns, so the failure drops the second one
        // and A follows at once.
        OmbrixFacade.ReportAdNetworkFail(Type, "B");
        Assert.Equal("A", Next());
    }

    /// <summary>
    /// A count that is no number, such as "x", works like zero. If no network has a positive count,
    /// the offered name is empty and an error is logged.
    /// </summary>
    [Theory]
    [InlineData("0", "3", "A")]
    [InlineData("x", "1", "A")]
    [InlineData("0", "0", "")]
    [InlineData("-2", "0", "")]
    public void Specified_never_offers_a_network_whose_count_is_below_one(string countB, string countA, string offered)
    {
        Configure("2", [("B", countB), ("A", countA)], ("A", "5"), ("B", "1"));

        Assert.All(Enumerable.Range(0, 5), _ => Assert.Equal(offered, Next()));
        Assert.Equal(offered == "", ErrorsLogged.Contains("<color=white>ombrix</color>: couldn't find ad type by id."));
    }

    [Fact]
    public void Chance_follows_the_weights_and_never_picks_a_weight_of_nothing()
    {
        Configure("9", ("A", "3"), ("B", "1"), ("C", "0"));

        Dictionary<string, int> picks = Enumerable
            .Range(0, 4000)
            .Select(_ => Next())
            .GroupBy(name => name)
            .ToDictionary(group => group.Key, group => group.Count());

        Assert.False(picks.ContainsKey("C"));
        // Weights 3 and 1 make about 3000 and 1000 picks out of 4000, a ratio near 3; the range
        // leaves room for chance.
        Assert.InRange(picks["A"] / (double)picks["B"], 2.6, 3.4);
    }

    [Fact]
    public void Chance_among_weights_of_nothing_gives_no_network()
    {
        // Null leaves show_type out of the metadata altogether.
        Configure(null, ("A", "0"), ("B", "0"));

        Assert.Equal(SupportedAdsNetwork.None, OmbrixFacade.NextAdNetworkForType(Type));
        Assert.Equal(SupportedAdsNetwork.None, OmbrixFacade.NextAdNetworkForType("banner"));
        Assert.Contains("<color=white>ombrix</color>: couldn't find ad type by name: banner", ErrorsLogged);
    }

    /// <summary>
    /// The third entry has type id 1 under another name: it joins the interstitial group, which
    /// keeps the name from its first entry, so "other name" finds nothing. Network 7 serves two
    /// types but is listed once.
    /// </summary>
    [Fact]
    public void Groups_are_made_per_ad_type_id_and_networks_listed_once()
    {
        StartFrom(
            ConfigFile.With(
                networks:
                [
                    ConfigFile.Network("A", "1", ConfigFile.Interstitial, id: 7),
                    ConfigFile.Network("A", "1", ConfigFile.Video, id: 7),
                    """{"network_id": "8", "type_id": "1", "network_iid": "B", "type_iid": "other name", "weight": "1"}""",
                ]
            )
        );

        Assert.Equal(
            [new SupportedAdsType(1, ConfigFile.Interstitial), new SupportedAdsType(2, ConfigFile.Video)],
            OmbrixFacade.SupportedAdsTypes
        );
        Assert.Equal(
            [new SupportedAdsNetwork(7, "A"), new SupportedAdsNetwork(8, "B")],
            OmbrixFacade.SupportedAdsNetworks
        );
        Assert.Equal(2, OmbrixFacade.GetSupportedAdsNetworksForType(ConfigFile.Interstitial)!.Count);
        Assert.Null(OmbrixFacade.GetSupportedAdsNetworksForType("other name"));
    }

    private void Configure(string? showType, params (string Name, string Weight)[] networks) =>
        Configure(showType, [], networks);

    private void Configure(
        string? showType,
        (string Key, string Value)[] counts,
        params (string Name, string Weight)[] networks
    )
    {
        // A count is an ordinary metadata entry whose key is the network's name, beside show_type
        // in the same list.
        IEnumerable<string> meta = counts.Select(count => ConfigFile.Meta(count.Key, count.Value));
        if (showType is not null)
            meta = meta.Append(ConfigFile.Meta("show_type", showType));
        Assert.True(
            StartFrom(
                ConfigFile.With(
                    networks: networks.Select(network => ConfigFile.Network(network.Name, network.Weight)),
                    meta: meta
                )
            )
        );
    }

    private static string Next() => OmbrixFacade.NextAdNetworkForType(Type).NetworkName;
}
