using Glimmerhaven.Engine.Graphics.Effects;
using Glimmerhaven.Game.Store.Checkout;

namespace Glimmerhaven.Game.UI.Screens.Store;

/// <summary>The till's cash display: the cash received, the change owed, and the change handed back so far.</summary>
internal sealed class ChangeLabels : Component
{
    private const float Tolerance = 0.001f;

    private static readonly Color wrongColor = new(1, 0, 0, 1);
    private static readonly Color okColor = new(0, 1, 0, 1);

    internal required WorldLabel Received;
    internal required WorldLabel Change;
    internal required WorldLabel Giving;

    private float requiredChange;

    public void SetReceivedAndChange(float received, float change)
    {
        Received.Text = Checkout.Amount(received);
        Change.Text = Checkout.Amount(change);
        requiredChange = change;
        UpdateGiving(0);
    }

    /// <summary>Green once the change handed back is what is owed, to the cent; red otherwise.</summary>
    public void UpdateGiving(float val)
    {
        Giving.Text = Checkout.Amount(val);
        Giving.Ink = Math.Abs(val - requiredChange) > Tolerance ? wrongColor : okColor;
    }
}
