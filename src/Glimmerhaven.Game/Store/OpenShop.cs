using Glimmerhaven.Game.Cleaning.Interaction;

namespace Glimmerhaven.Game.Store;

/// <summary>The store's open-or-closed sign; using it turns the store round.</summary>
internal sealed class OpenShop : Interactable
{
    /// <summary>Offered while the store is open; while it is closed the sign offers its own default action.</summary>
    internal required ActionData closeAction;

    private bool shopOpen;

    public bool IsShopOpen => shopOpen;

    public override void OnInteractionAction(InteractionSystem context)
    {
        Log.Info($"Open interaction {Clock.Now}");
        ShowOpened(!shopOpen);
        // A tap turns the sign, not an action button, so the tutorial hears of an opening here.
        if (shopOpen)
            InteractionSystem.InstanceIfAlive?.OnActionDone.Raise(ActionType.OPEN_SHOP);
    }

    public override ActionData? GetDefaultAction(InteractionSystem context)
    {
        Log.Info($"Get action {Clock.Now}");
        return shopOpen ? closeAction : context.GetAction(defaultAction);
    }

    public void ShowOpened(bool flag)
    {
        shopOpen = flag;
        Environment.Instance.SetSupermarketOpen(flag);
    }
}
