using Glimmerhaven.Game.Store.Checkout;
using Glimmerhaven.Game.UI.Hud;

namespace Glimmerhaven.Game.UI.Screens.Store;

/// <summary>The change tray: the money buttons, with which the player hands back change, and its reset and confirm.</summary>
internal sealed class GiveChangeScreen : BaseUIScreen
{
    internal required Node[] MoneyObjects;

    public override void Show()
    {
        foreach (Node money in MoneyObjects)
        {
            if (!money.IsActive)
                money.SetActive(true);
        }
        base.Show();
    }

    /// <summary>Takes back all the money handed out so far.</summary>
    public void ResetChange() => Checkouts.Serving()?.ResetChange();

    /// <summary>Gives the change; the tray closes once it is accepted, and says what is wrong otherwise.</summary>
    public void ConfirmChange()
    {
        if (Checkouts.Serving() is not { } till)
            return;
        switch (till.ConfirmChange())
        {
            case GiveChangeResult.OK:
                Hide();
                break;
            case GiveChangeResult.NOT_ENOUGH:
                TillHints.ShowError(TillHints.WrongChange);
                break;
            case GiveChangeResult.TOO_MUCH:
                TillHints.ShowError(TillHints.WrongChangeTooMuch);
                break;
        }
    }
}
