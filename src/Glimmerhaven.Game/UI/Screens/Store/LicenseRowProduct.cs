using Glimmerhaven.Engine.Canvas;
using Glimmerhaven.Game.Core.Localization;

namespace Glimmerhaven.Game.UI.Screens.Store;

/// <summary>A line of a licence's card: one of the goods it lists, after its brand.</summary>
internal sealed class LicenseRowProduct : Component
{
    internal required Label ProductName;

    public void SetProduct(string producer, string product)
    {
        if (LocalizationManager.HasRTLEnabled())
            product = LocalizationManager.Reverse(product);
        ProductName.Text = $"<color=#70F1FF>{producer}</color> {product}";
    }
}
