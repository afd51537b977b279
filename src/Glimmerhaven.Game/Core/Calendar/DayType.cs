namespace Glimmerhaven.Game.Core.Calendar;

/// <summary>The weekday. Day number 0 is a Monday.</summary>
internal enum DayType
{
    Monday,
    Tuesday,
    Wednesday,
    Thursday,
    Friday,
    Saturday,
    Sunday,
}
