namespace Glimmerhaven.Game.Core.Audio.Banks;

/// <summary>Clip indexes in the player bank. The gap after an effect holds its variants.</summary>
internal enum PlayerEffect
{
    OPEN = 0,
    THROW = 1,
    PUT_ON_SHELF = 2,
    DROP = 3,
    SCAN = 4,
    CASHIER_DRAWER = 5,
    PAYMENT_OK = 6,
    PAYMENT_WRONG = 7,
    BILL = 8,
    COIN = 9,
    PICK_UP = 10,
    TERMINAL_START = 11,
    MOP_CLEAN = 12,
    MOP_BLOODIED = 14,
    MOP_DIP = 16,
    TRASH_COLLECT = 18,
    TRASH_DISPOSE = 24,
    WATER_REFIL = 25,
    POWER_WASHER_USE = 26,
    BODY_BAG = 27,
    BODY_DISPOSE = 28,
}
