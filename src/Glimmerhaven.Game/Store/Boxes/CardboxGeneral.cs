using Glimmerhaven.Engine.Animation;
using Glimmerhaven.Engine.Physics;
using Glimmerhaven.Game.Cleaning.Interaction;
using Glimmerhaven.Game.Cleaning.Interaction.Holding;
using Glimmerhaven.Game.Core.Saving.Records;
using Glimmerhaven.Game.Store.Products;

namespace Glimmerhaven.Game.Store.Boxes;

/// <summary>
/// A delivered cardbox: picked up, opened and closed, carried about, and thrown into a bin once empty. The store
/// keeps every box, wherever it is, so that each save holds them all.
/// </summary>
internal abstract class CardboxGeneral : GrabbedObject, IOpenable, ITrashable
{
    public const string OpenClip = "Open";
    public const string CloseClip = "Close";

    private const float TrashTime = 0.2f;

    /// <summary>A box that does not open counts as open from the start and offers neither action.</summary>
    internal bool IsOpenable = true;

    /// <summary>The lid's clips, "Open" and "Close".</summary>
    internal ClipPlayer? Animation;

    /// <summary>One place for each unit of goods inside.</summary>
    internal required Node[] spots;

    private bool closed = true;

    /// <summary>Set once the box is on its way out of the world, from which moment it is no longer the store's.</summary>
    public bool IsGone { get; private set; }

    public virtual void Init(GeneralProduct product, int number)
    {
        if (!IsOpenable)
            closed = false;
    }

    public virtual ProductType GetProductType() => ProductType.StoreProduct;

    public virtual GeneralProduct? GetProductData() => null;

    public virtual int GetProductsNumber() => 0;

    public virtual bool HasProducts() => false;

    public virtual void Open()
    {
        if (!closed || Animation is null)
            return;
        Animation.Play(OpenClip);
        closed = false;
    }

    public virtual void Close()
    {
        if (closed || Animation is null)
            return;
        Animation.Play(CloseClip);
        closed = true;
    }

    public bool IsOpened() => !closed;

    public override List<ActionData> GetAvailableActions(InteractionSystem context)
    {
        List<ActionData> actions = [.. base.GetAvailableActions(context)];
        if (IsGrabbed && IsOpenable && context.GetAction(closed ? ActionType.OPEN : ActionType.CLOSE) is { } lid)
            actions.Insert(0, lid);
        return actions;
    }

    public virtual bool CanBeTrashed() => !IsGrabbed && !HasProducts();

    /// <summary>Shrinks away; it stops touching anything at once.</summary>
    public virtual void TrashIt(Node trashPoint)
    {
        Discard();
        foreach (Collider collider in Node.GetAllInChildren<Collider>(includeInactive: true))
            collider.Destroy();
        Node.TweenScale(Vector3.Zero, TrashTime);
        Tween.After(Node, TrashTime, Node.Destroy);
    }

    /// <summary>Takes the box out of the store's keeping; its object is the caller's to destroy.</summary>
    public void Discard()
    {
        IsGone = true;
        Environment.InstanceIfAlive?.ForgetCardbox(this);
    }

    /// <summary>What the save keeps of the box.</summary>
    public CardboxRecord GetSaveRecord() =>
        new(
            GetProductType(),
            GetProductData()?.ProductId ?? -1,
            GetSavedProductsNumber(),
            Node.Position,
            Node.Rotation.EulerAngles,
            this is Cardbox && IsOpened()
        );

    /// <summary>How many units the save counts in the box.</summary>
    protected virtual int GetSavedProductsNumber() => GetProductsNumber();

    protected void MarkOpened() => closed = false;

    protected bool IsClosed => closed;

    protected override void OnCreate()
    {
        base.OnCreate();
        Environment.InstanceIfAlive?.RememberCardbox(this);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        Discard();
    }
}
