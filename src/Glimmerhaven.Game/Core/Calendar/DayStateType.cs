namespace Glimmerhaven.Game.Core.Calendar;

/// <summary>Whether it is day or night.</summary>
internal enum DayStateType
{
    Day,
    Night,
}
