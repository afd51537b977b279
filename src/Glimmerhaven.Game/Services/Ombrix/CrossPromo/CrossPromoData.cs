using System.Globalization;
using Glimmerhaven.Engine.Storage;
using Glimmerhaven.Game.Services.Ombrix.Content;

namespace Glimmerhaven.Game.Services.Ombrix.CrossPromo;

/// <summary>
/// One promotion: its video, its still frame if any, and the shows it has left, which live in the preferences under
/// its id so that they carry over between runs.
/// </summary>
public sealed class CrossPromoData
{
    /// <summary>Builds a promotion, giving it its full show limit again when it is new or its file or details changed.</summary>
    public CrossPromoData(ContentAsset videoAsset)
    {
        VideoAsset = videoAsset;
        long storedFile = FileTimestamp;
        long storedMeta = MetaTimestamp;
        bool unchanged =
            storedFile >= videoAsset.FileTimestamp
            && storedMeta >= videoAsset.MetaTimestamp
            && storedFile != 0
            && storedMeta != 0;
        if (unchanged)
            return;
        ShowCounter = videoAsset.ShowLimit;
        FileTimestamp = videoAsset.FileTimestamp;
        MetaTimestamp = videoAsset.MetaTimestamp;
    }

    public ContentAsset VideoAsset { get; }

    public Texture? StaticFrame { get; set; }

    public string PrefId => VideoAsset.Id;

    /// <summary>Shows left.</summary>
    public int ShowCounter
    {
        get => Preferences.GetInt("ShowCounter_" + PrefId);
        set => Preferences.SetInt("ShowCounter_" + PrefId, value);
    }

    public long FileTimestamp
    {
        get => GetLong("FileTimestamp_" + PrefId);
        set => SetLong("FileTimestamp_" + PrefId, value);
    }

    public long MetaTimestamp
    {
        get => GetLong("MetaTimestamp_" + PrefId);
        set => SetLong("MetaTimestamp_" + PrefId, value);
    }

    private static Preferences Preferences => World.Current.Preferences;

    private static long GetLong(string key) =>
        long.TryParse(
            Preferences.GetString(key),
            NumberStyles.AllowLeadingSign,
            CultureInfo.InvariantCulture,
            out long value
        )
            ? value
            : 0;

    private static void SetLong(string key, long value) =>
        Preferences.SetString(key, value.ToString(CultureInfo.InvariantCulture));
}
