namespace Glimmerhaven.Game.Store;

/// <summary>Turns the store's sign to the plate that says whether the store is open, folding the other away.</summary>
internal sealed class SignPlates : Component
{
    internal required OpenShop sign;
    internal required PlateModel openPlate;
    internal required PlateModel closedPlate;

    private bool? shown;

    protected override void OnFrame()
    {
        bool open = sign.IsShopOpen;
        if (open == shown)
            return;
        shown = open;
        (open ? openPlate : closedPlate).Show();
        (open ? closedPlate : openPlate).Hide();
    }
}
