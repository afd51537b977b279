using Glimmerhaven.Game.Core.Localization;
using Glimmerhaven.Game.Core.Startup;

namespace Glimmerhaven.Game.Store.Checkout;

/// <summary>
/// The short hints of the till and its customers: a first-time hint on the prompt line, and an error on the error line.
/// The texts are keys of the string table.
/// </summary>
internal static class TillHints
{
    public const string TapToScan = "HINT_TAP_PRODUCT";
    public const string TapMoney = "HINT_TAP_MONEY";
    public const string TapCard = "HINT_TAP_CARD";
    public const string GiveTheChange = "HINT_GIVE_CHANGE";
    public const string EnterPayment = "HINT_ENTER_PAYMENT";

    public const string WrongPayment = "HINT_WRONG_PAYMENT";
    public const string WrongChange = "HINT_NOT_ENOUGH";
    public const string ToMuchChange = "HINT_CANNOT_MORE";
    public const string WrongChangeTooMuch = "HINT_CHANGE_TOO_MUCH";

    /// <summary>How long an error stays up: as long as the error line keeps it by itself.</summary>
    private const float ErrorTime = -1;

    public static void ShowInitial(string key) =>
        GameManager.InstanceIfAlive?.ShowInfoMessage(LocalizationManager.GetLocalizedString(key), false, null);

    public static void ShowError(string key) =>
        GameManager.InstanceIfAlive?.ShowErrorMessage(LocalizationManager.GetLocalizedString(key), false, ErrorTime);
}
