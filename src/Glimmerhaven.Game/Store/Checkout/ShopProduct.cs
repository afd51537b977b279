using Glimmerhaven.Engine.Physics;
using Glimmerhaven.Game.Cleaning.Interaction;
using Glimmerhaven.Game.Core;
using Glimmerhaven.Game.Core.Utilities;
using Glimmerhaven.Game.Store.Products;

namespace Glimmerhaven.Game.Store.Checkout;

/// <summary>One unit of goods as an object: in a box, on a shelf, in a customer's bag or on the till's counter.</summary>
internal sealed class ShopProduct : Interactable
{
    public const float jumpTime = 0.5f;

    private ProductData? productData;
    private float currentPrice;
    private const float ScanTime = 0.5f;

    private bool shouldHide;
    private Checkout? myCheckout;

    public ProductData ProductData
    {
        get => productData ?? throw new InvalidOperationException($"{Node.Path} was never given its product.");
        set => productData = value;
    }

    /// <summary>Its own collider, else the first of its parts'.</summary>
    public Collider? Collid => Node.Get<Collider>() ?? Node.GetInChildren<Collider>(includeInactive: true);

    /// <summary>Goods are tapped only on a till's counter, where the till makes them ready; anywhere else a tap is lost.</summary>
    public override void OnInteractionAction(InteractionSystem context)
    {
        if (myCheckout is not null)
            HandleScanned();
    }

    /// <summary>The player stands fixed at the till and points at it freely, so goods ready there are always to be had.</summary>
    public override bool IsReadyForInteraction(InteractionSystem context) => myCheckout is not null && CanInteract;

    /// <summary>Flies into the till's bag, and is gone; the till puts it on the bill.</summary>
    public void HandleScanned()
    {
        if (myCheckout is not { } till)
            return;
        CanInteract = false;
        ShowOutline(false);
        Node.StopTweens();
        Node.TweenRotation(till.CheckoutBag.Rotation, ScanTime);
        Node.TweenPosition(till.CheckoutBag.Position, ScanTime).OnComplete(DestroyProduct);
        till.OnProductScanned(this);
    }

    /// <summary>
    /// Links the goods to the till whose counter they are on, and lets them be tapped when the player serves. Goods
    /// elsewhere lie among the zones, out of the way of the shelves they stand on; on the counter they come among the
    /// things that a tap reaches.
    /// </summary>
    public void SetReadyForCheckout(Checkout check, bool canBeScanned)
    {
        Node.SetLayerRecursive(Layers.AimableNoCollision);
        if (Collid is { } collider)
            collider.Enabled = true;
        if (canBeScanned)
            SetCanBeScanned(true);
        myCheckout = check;
    }

    public void SetCanBeScanned(bool flag)
    {
        CanInteract = flag;
        ShowOutline(flag);
    }

    /// <summary>Fixes the price at the player's current one, as a customer takes the goods.</summary>
    public void SetCurrentPrice() => currentPrice = ProductData.MyStorePrice;

    public float GetCurrentPrice() => currentPrice;

    /// <summary>Puts the goods on a spot, at once or in one jump, and keeps them there.</summary>
    public void PlaceOnSpot(Node tr, float jumpHeight, bool immediate)
    {
        Node.StopTweens();
        if (immediate)
            Node.SetPose(tr.Position, tr.Rotation);
        else
        {
            Node.TweenJump(tr.Position, jumpHeight, 1, jumpTime);
            Node.TweenRotation(tr.Rotation, jumpTime);
        }
        Node.SetParent(tr, keepWorldPose: true);
    }

    /// <summary>Moves the goods onto a point, and out of sight at the end when asked.</summary>
    public void MoveTo(Node pos, float time, bool hideOnEnd)
    {
        shouldHide = hideOnEnd;
        Node.StopTweens();
        Node.TweenRotation(pos.Rotation, time);
        Node.TweenPosition(pos.Position, time).OnComplete(CheckHide);
    }

    public void DestroyProduct() => Node.Destroy();

    protected override void OnCreate() => CanInteract = false;

    private void CheckHide()
    {
        if (shouldHide)
            Node.SetActive(false);
    }
}
