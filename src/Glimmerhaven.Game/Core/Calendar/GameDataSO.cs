namespace Glimmerhaven.Game.Core.Calendar;

/// <summary>When the day starts and ends, in seconds since midnight.</summary>
internal sealed class GameDataSO
{
    internal required float _dayStartTime;
    internal required float _dayEndTime;

    public (float Start, float End) GetDayTimesData() => (_dayStartTime, _dayEndTime);
}
