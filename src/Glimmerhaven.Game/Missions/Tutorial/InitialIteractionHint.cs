namespace Glimmerhaven.Game.Missions.Tutorial;

/// <summary>The till's first-time hints, by their place in the tutorial's list of hint texts.</summary>
internal enum InitialIteractionHint
{
    TapToScan = 0,
    TapMoney = 1,
    TapCard = 2,
    GiveTheChange = 3,
    EnterPayment = 4,
    SetPriceUseSlider = 5,
}
