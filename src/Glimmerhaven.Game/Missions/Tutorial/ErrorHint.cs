namespace Glimmerhaven.Game.Missions.Tutorial;

/// <summary>The till's hints at a mistake, by their place in the tutorial's list of error texts.</summary>
internal enum ErrorHint
{
    WrongPayment = 0,
    WrongChange = 1,
    ToMuchChange = 2,
    WrongChangeTooMuch = 3,
}
