using System.Globalization;
using Glimmerhaven.Engine.Canvas;

namespace Glimmerhaven.Game.Services.Ads;

/// <summary>A bank offer of currency for a video: the amount, in dollars or stars, that watching it adds.</summary>
internal sealed class IAPElementCurrency : IAPElementGeneral
{
    internal int CurrencyAmount = 10;
    internal bool HasPremiumCurrency;
    internal required Label Amount;

    public override void Init()
    {
        base.Init();
        string sprite = HasPremiumCurrency ? "<sprite index=1> " : "<sprite index=0> ";
        Amount.Text = sprite + CurrencyAmount.ToString(CultureInfo.InvariantCulture);
    }

    public override int GetAdditionalAmount() => CurrencyAmount;
}
