/*
 * Supplies the keys by which AudioController finds an effect: FindAudioSound compares them
 * exactly, case included, with each AudioSoundSO's Name and takes the first match. If none
 * matches, the request is logged and nothing plays. Because nameof makes each value equal to its
 * identifier, renaming a constant changes the key, and the sound's _name must change with it.
 * Channels also use the name to tell which sound they hold.
 */
namespace Glimmerhaven.Game.Core.Audio;

/// <summary>The name of every effect.</summary>
internal static class SoundNames
{
    // The interface.
    public const string UIClick = nameof(UIClick);
    /// <summary>
    /// A key of its own, since matching is on the whole string: a request for UIClick never finds
    /// this sound.
    /// </summary>
    public const string UIClick2 = nameof(UIClick2);
    public const string UINotification = nameof(UINotification);
    public const string UIQuestStart = nameof(UIQuestStart);
    public const string UICleanerSense = nameof(UICleanerSense);
    public const string UIShowShop = nameof(UIShowShop);
    public const string UIWrong = nameof(UIWrong);

    // The player and the tools.
    public const string PlayerWalk = nameof(PlayerWalk);
    public const string PickUp = nameof(PickUp);
    public const string Throw = nameof(Throw);
    public const string Drop = nameof(Drop);
    public const string Open = nameof(Open);
    public const string MopDip = nameof(MopDip);
    public const string DipSponge = nameof(DipSponge);
    /// <summary>
    /// One name covers all variants, which lie in the sound's clip array; PlayerEffect instead
    /// gives MOP_CLEAN the successive indexes 12 and 13.
    /// </summary>
    public const string MopClean = nameof(MopClean);
    public const string MopBloodied = nameof(MopBloodied);
    public const string TrashCollect = nameof(TrashCollect);
    public const string TrashDispose = nameof(TrashDispose);
    public const string BodyDispose = nameof(BodyDispose);
    public const string RobotStart = nameof(RobotStart);
    public const string RobotDone = nameof(RobotDone);

    // Loops, which play until they are stopped.
    public const string WaterRefill = nameof(WaterRefill);
    /// <summary>
    /// Looping comes from the sound's Loop flag, not from being listed here. Sfx.Stop with the same
    /// constant ends it on any registered channel that is playing it.
    /// </summary>
    public const string PowerWasherUse = nameof(PowerWasherUse);
    public const string BodyBagLoop = nameof(BodyBagLoop);
    public const string RobotHum = nameof(RobotHum);

    // What the scenes bind to events.
    public const string DoorOpen = nameof(DoorOpen);
    /// <summary>
    /// A binding that stores the text instead of the constant does not follow a rename.
    /// </summary>
    public const string DoorClose = nameof(DoorClose);
    public const string DoorLocked = nameof(DoorLocked);
    public const string CameraShutter = nameof(CameraShutter);
    public const string DishClink = nameof(DishClink);
    public const string Shove = nameof(Shove);
    public const string StainGone = nameof(StainGone);
    public const string ObjectiveDone = nameof(ObjectiveDone);
    public const string MissionComplete = nameof(MissionComplete);
    public const string MissionFailed = nameof(MissionFailed);
    public const string LevelUp = nameof(LevelUp);
    public const string CarDrive = nameof(CarDrive);
    public const string ShopBell = nameof(ShopBell);
    public const string TillBeep = nameof(TillBeep);
    public const string CashDrawer = nameof(CashDrawer);
    public const string Coins = nameof(Coins);
    public const string Banknote = nameof(Banknote);
    public const string TerminalKey = nameof(TerminalKey);
    public const string CardAccepted = nameof(CardAccepted);
    public const string Purchase = nameof(Purchase);
    public const string BoxDrop = nameof(BoxDrop);
    public const string ShelfPlace = nameof(ShelfPlace);
}
