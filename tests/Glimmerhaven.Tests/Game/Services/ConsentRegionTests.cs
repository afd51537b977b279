/*
 * Checks how the consent screen decides whether a player counts as being in the European Union,
 * first through the locale of a restarted world, then by asking the membership check directly.
 */
using System.Globalization;
using Glimmerhaven.Content.Interface.Consent;
using Glimmerhaven.Game.Services.Gdpr;

namespace Glimmerhaven.Tests.Game.Services;

public sealed class ConsentRegionTests : WorldTest
{
    /// <summary>
    /// A locale without a country, such as "en", counts as inside; es-419 names a region that is no
    /// member country and counts as outside.
    /// </summary>
    [Theory]
    [InlineData("de-DE", true)]
    [InlineData("el-GR", true)]
    [InlineData("fr-CA", false)]
    [InlineData("en-GB", false)]
    [InlineData("es-419", false)]
    [InlineData("en", true)]
    [InlineData("", true)]
    public void The_systems_country_decides_and_none_counts_as_in_the_union(string locale, bool isInUnion)
    {
        Restart(host => host with { Locale = CultureInfo.GetCultureInfo(locale) });
        GDPRUI ui = ConsentScreen.Gate.Instantiate();

        Assert.Equal(isInUnion, ui._gdprMain.IsEUPlayer);
    }

    /// <summary>
    /// Case matters, so "de" is refused, and Greece is known as GR but not as EL.
    /// </summary>
    [Theory]
    [InlineData("GR", true)]
    [InlineData("LV", true)]
    [InlineData("de", false)]
    [InlineData("EL", false)]
    [InlineData("GB", false)]
    public void Country_codes_match_exactly(string code, bool isMember) =>
        Assert.Equal(isMember, GDPRMain.IsEuropeanUnionMember(code));
}
