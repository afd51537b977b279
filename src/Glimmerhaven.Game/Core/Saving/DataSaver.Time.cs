using System.Globalization;

namespace Glimmerhaven.Game.Core.Saving;

internal sealed partial class DataSaver
{
    // The close time is stored in DateTime's binary form for local times: UTC ticks below two bits of flags.
    private const long LocalTimeFlag = long.MinValue;
    private const long TicksMask = (1L << 62) - 1;

    public float GetDayTime() => Get<float>(DayTimeKey);

    public void SetDayTime(float val) => Set(DayTimeKey, val);

    public int GetDayNumber() => Get<int>(DayNumberKey);

    public void SetDayNumber(int num) => Set(DayNumberKey, num);

    public void SaveExitTime()
    {
        long stored = World.Host.WallClock.GetUtcNow().UtcTicks | LocalTimeFlag;
        Set(LastCloseTimeKey, stored.ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>The instant of the last <see cref="SaveExitTime"/>, or now when it is missing or unreadable.</summary>
    public DateTimeOffset GetLastCloseTime() =>
        data.TryGet(PlayerTable, PlayerEntry, LastCloseTimeKey, out string? text)
        && long.TryParse(text, CultureInfo.InvariantCulture, out long stored)
        && (stored & TicksMask) <= DateTimeOffset.MaxValue.UtcTicks
            ? new DateTimeOffset(stored & TicksMask, TimeSpan.Zero)
            : World.Host.WallClock.GetUtcNow();
}
