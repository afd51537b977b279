using System.Globalization;
using Glimmerhaven.Engine.Canvas;
using Glimmerhaven.Game.Store.Checkout;
using Glimmerhaven.Game.UI.Hud;

namespace Glimmerhaven.Game.UI.Screens.Store;

/// <summary>The card terminal's keypad, on which the player types the amount to charge, shown on the terminal.</summary>
internal sealed class TerminalScreen : BaseUIScreen
{
    /// <summary>The typed amount takes up to this many characters.</summary>
    private const int MaxLength = 7;

    /// <summary>The amount as it shows on the keypad too.</summary>
    internal Label? Payment;

    private string currentValue = "";

    public string CurrentValue => currentValue;

    public override void Show()
    {
        currentValue = "";
        UpdateVal();
        base.Show();
    }

    public void HandleButton(TerminalButtonType type, int val)
    {
        switch (type)
        {
            case TerminalButtonType.BACKSPACE when currentValue.Length > 0:
                currentValue = currentValue[..^1];
                break;
            case TerminalButtonType.DOT when currentValue.Length < MaxLength:
                currentValue += ".";
                break;
            case TerminalButtonType.NUMBER when currentValue.Length < MaxLength:
                currentValue += val.ToString(CultureInfo.InvariantCulture);
                break;
            default:
                return;
        }
        if (currentValue.Length > MaxLength)
            currentValue = currentValue[..MaxLength];
        UpdateVal();
    }

    /// <summary>Shows the typed amount on the terminal of the till where the player serves.</summary>
    public void UpdateVal()
    {
        if (Payment is not null)
            Payment.Text = currentValue;
        Checkouts.Serving()?.UpdateTerminalVal(currentValue);
    }

    /// <summary>Charges the typed amount; the keypad closes once it is the bill, and says it is wrong otherwise.</summary>
    public void Confirm()
    {
        if (Checkouts.Serving() is not { } till)
            return;
        bool isAmount = float.TryParse(
            currentValue,
            NumberStyles.AllowDecimalPoint,
            CultureInfo.InvariantCulture,
            out float value
        );
        if (isAmount && till.TryPayWithCard(value))
            Hide();
        else
            TillHints.ShowError(TillHints.WrongPayment);
    }
}
