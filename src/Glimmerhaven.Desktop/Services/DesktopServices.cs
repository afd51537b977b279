using Glimmerhaven.Game.Services.Platform;

namespace Glimmerhaven.Desktop.Services;

/// <summary>Gives a world the desktop's stand-ins for the outside services that write to the journal.</summary>
internal static class DesktopServices
{
    public static void Install(World world)
    {
        ServicesJournal journal = new(world.Host.DataFolder, world.Host.WallClock);
        PlatformSdks sdks = PlatformSdks.Current;
        sdks.Analytics = new JournalAnalytics(journal);
        sdks.Attribution = new JournalAttribution(journal);
        sdks.Social = new JournalSocial(journal);
        sdks.Review = new JournalReview(journal);
    }
}
