using System.Globalization;
using Glimmerhaven.Engine.Canvas;

namespace Glimmerhaven.Game.UI.Hud;

/// <summary>The HUD's dollars and stars.</summary>
internal sealed class CurrencyCounters : Component
{
    internal required Label Dollars;
    internal required Label PremiumCurrency;

    /// <summary>Shows whole dollars: cents are dropped, not rounded.</summary>
    public void UpdateDollars(float v) =>
        Dollars.Text = ((long)MathF.Truncate(v)).ToString(CultureInfo.InvariantCulture);

    public void UpdatePremium(int v) => PremiumCurrency.Text = v.ToString(CultureInfo.InvariantCulture);
}
