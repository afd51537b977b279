using System.Globalization;
using Glimmerhaven.Engine.Graphics.Effects;
using Glimmerhaven.Engine.Physics;
using Glimmerhaven.Game.Cleaning.Interaction;
using Glimmerhaven.Game.Core.Startup;
using Glimmerhaven.Game.Store.Shelving;

namespace Glimmerhaven.Game.Store;

/// <summary>The price on the edge of a stocked shelf; a tap on it asks to change the price of the shelf's goods.</summary>
internal sealed class PriceLabel : Interactable
{
    internal required WorldLabel Price;
    internal required Collider collid;

    private Shelf? currentShelf;

    public Shelf? CurrentShelf => currentShelf;

    public override void OnInteractionAction(InteractionSystem context)
    {
        if (currentShelf?.CurrentProductType is not { } product)
            return;
        GameManager.Instance.ShowPriceChangeLabel(product);
        // A tap asks for the price, not an action button, so the tutorial hears of it here.
        InteractionSystem.InstanceIfAlive?.OnActionDone.Raise(ActionType.SET_PRICE);
    }

    public void Init(Shelf sh) => currentShelf = sh;

    /// <summary>Shows dollars and cents with a point in every language; no price shows a dash.</summary>
    public void UpdatePrice(float val) =>
        Price.Text = val > 0 ? "$" + val.ToString("0.00", CultureInfo.InvariantCulture) : "-";

    public void SetColliderEnabled(bool flag) => collid.Enabled = flag;
}
