using Glimmerhaven.Game.Core.Localization;
using Glimmerhaven.Game.Core.Startup;

namespace Glimmerhaven.Game.Missions.Tutorial;

// The till's short hints: what to tap the first times, and what went wrong.
internal sealed partial class TutorialManager
{
    internal bool initialInteractionHints = true;

    /// <summary>The keys of the first-time hints, in the order of <see cref="InitialIteractionHint"/>.</summary>
    internal string[] initialHints =
    [
        "HINT_TAP_PRODUCT",
        "HINT_TAP_MONEY",
        "HINT_TAP_CARD",
        "HINT_GIVE_CHANGE",
        "HINT_ENTER_PAYMENT",
        "HINT_SET_PRICE",
    ];

    /// <summary>The keys of the error hints, in the order of <see cref="ErrorHint"/>.</summary>
    internal string[] errorHints =
    [
        "HINT_WRONG_PAYMENT",
        "HINT_NOT_ENOUGH",
        "HINT_CANNOT_MORE",
        "HINT_CHANGE_TOO_MUCH",
    ];

    public bool ShouldShowInitialInteractionHints() => initialInteractionHints;

    /// <summary>Shows the hint on the HUD's bottom line, on the left or the right; false when hints are off.</summary>
    public bool ShowInitialInteractionHint(InitialIteractionHint hintType, bool left)
    {
        if (!initialInteractionHints)
            return false;
        string text = LocalizationManager.GetLocalizedString(initialHints[(int)hintType]);
        GameManager.InstanceIfAlive?.ShowInfoMessage(text, left, null);
        return true;
    }

    public void ShowInteractionError(ErrorHint hintType, bool left) =>
        GameManager.InstanceIfAlive?.ShowErrorMessage(
            LocalizationManager.GetLocalizedString(errorHints[(int)hintType]),
            left,
            -1
        );
}
