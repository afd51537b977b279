using System.Globalization;

namespace Glimmerhaven.Engine.Hosting;

/// <summary>What the system's locale tells of the player's language and country.</summary>
public static class SystemLocale
{
    /// <summary>The name of a language that the system does not give.</summary>
    public const string UnknownLanguage = "Unknown";

    extension(Host host)
    {
        /// <summary>The English name of the system's language, without its region: "Spanish" for es-MX.</summary>
        public string LanguageName
        {
            get
            {
                if (host.Locale.Name.Length == 0)
                    return UnknownLanguage;
                try
                {
                    return CultureInfo.GetCultureInfo(host.Locale.TwoLetterISOLanguageName).EnglishName;
                }
                catch (CultureNotFoundException)
                {
                    return UnknownLanguage;
                }
            }
        }

        /// <summary>The country's code, such as "DE"; null when the locale names no country.</summary>
        public string? Country
        {
            get
            {
                if (host.Locale.Name.Length == 0 || host.Locale.IsNeutralCulture)
                    return null;
                try
                {
                    return new RegionInfo(host.Locale.Name).TwoLetterISORegionName;
                }
                catch (ArgumentException)
                {
                    return null;
                }
            }
        }
    }
}
