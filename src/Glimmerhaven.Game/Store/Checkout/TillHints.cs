using Glimmerhaven.Game.Missions.Tutorial;

namespace Glimmerhaven.Game.Store.Checkout;

/// <summary>
/// The short hints of the till and its customers: a first-time hint on the prompt line, and an error on the error line.
/// The store's tutorial shows them, and keeps the first-time ones back once the player has turned them off.
/// </summary>
internal static class TillHints
{
    public const InitialIteractionHint TapToScan = InitialIteractionHint.TapToScan;
    public const InitialIteractionHint TapMoney = InitialIteractionHint.TapMoney;
    public const InitialIteractionHint TapCard = InitialIteractionHint.TapCard;
    public const InitialIteractionHint GiveTheChange = InitialIteractionHint.GiveTheChange;
    public const InitialIteractionHint EnterPayment = InitialIteractionHint.EnterPayment;

    public const ErrorHint WrongPayment = ErrorHint.WrongPayment;
    public const ErrorHint WrongChange = ErrorHint.WrongChange;
    public const ErrorHint ToMuchChange = ErrorHint.ToMuchChange;
    public const ErrorHint WrongChangeTooMuch = ErrorHint.WrongChangeTooMuch;

    public static void ShowInitial(InitialIteractionHint hint) =>
        TutorialManager.InstanceIfAlive?.ShowInitialInteractionHint(hint, left: false);

    public static void ShowError(ErrorHint hint) =>
        TutorialManager.InstanceIfAlive?.ShowInteractionError(hint, left: false);
}
