using Glimmerhaven.Engine.Graphics.Effects;
using Glimmerhaven.Engine.Physics;
using Glimmerhaven.Game.Core;
using Glimmerhaven.Game.Core.Behaviours;
using Glimmerhaven.Game.Core.Saving;
using Glimmerhaven.Game.Store;
using Glimmerhaven.Game.Store.Products;
using Glimmerhaven.Game.UI.Hud;

namespace Glimmerhaven.Game.Cleaning.Interaction.Holding;

/// <summary>
/// A piece that is carried rather than held: it follows the player, shows whether it may be put down where it is,
/// turns in quarter turns and is placed where it stands.
/// </summary>
internal class Furniture : GrabbedObject, ISavable, ITriggerListener
{
    public const int WallLayer = Layers.Walls;
    public const int FloorLayer = Layers.Floors;

    private const float ClearTime = 0.2f;
    private const float RotateTime = 0.3f;
    private const float WallRayLength = 100;
    private const float NoAngle = -1;

    /// <summary>How far above its foot the top of what a piece stands on may reach.</summary>
    private const float Underfoot = 0.02f;

    private static readonly Vector3[] checkVectors = [Vector3.Forward, Vector3.Left, Vector3.Right];

    public static LayerMask WallLayerMask { get; } = LayerMask.Of(WallLayer);

    internal Action? _onPlaced;
    internal Action? _onPickedUp;
    internal List<Renderer> PlacingHintRenderers = [];
    internal float checkHeight = 1;
    internal List<ActionData> RotateActions = [];

    private List<MaterialSaver>? rends;
    private bool canPlace = true;
    private float lastStayTime;
    private bool checkingStay;
    private float newAngle = NoAngle;
    private Tween? tw;
    private int furnitureId = -1;
    private FurnitureData? furnitureData;

    /// <summary>The piece's save id; negative until it is first saved.</summary>
    public int FurnitureId
    {
        get => furnitureId;
        set => furnitureId = value;
    }

    /// <summary>The store's kind of unit that this is, set as the store creates it.</summary>
    public FurnitureData? FurnitureData
    {
        get => furnitureData;
        set => furnitureData = value;
    }

    protected bool CanPlace
    {
        get => canPlace;
        set => canPlace = value;
    }

    public override void OnInteractionAction(InteractionSystem context) => StartMoving(false);

    public override List<ActionData> GetAvailableActions(InteractionSystem context)
    {
        List<ActionData> actions = [];
        if (!IsGrabbed)
            return actions;
        actions.AddRange(RotateActions);
        if (canPlace && context.GetAction(ActionType.PLACE) is { } place)
            actions.Add(place);
        return actions;
    }

    public override void PerformAction(ActionType type)
    {
        float step = type switch
        {
            ActionType.ROTATE_RIGHT => 90,
            ActionType.ROTATE_LEFT => -90,
            _ => 0,
        };
        if (step == 0)
            return;
        float start = newAngle == NoAngle ? Node.Rotation.EulerAngles.Y : newAngle;
        newAngle = start + step;
        tw?.Stop();
        tw = Node.TweenRotation(Quaternion.Euler(0, newAngle, 0), RotateTime);
    }

    /// <summary>A carried piece that is let go of by force is put down where it stands, solid again, never thrown.</summary>
    public override void ThrowAway(Vector3 dir)
    {
        if (IsGrabbed)
            SetOnPlace();
        else
            base.ThrowAway(dir);
    }

    /// <summary>Whether a wall lies ahead, to the left and to the right of the piece.</summary>
    public virtual bool CheckPlacingConditions()
    {
        Vector3 origin = Node.Position + Vector3.Up * checkHeight;
        foreach (Vector3 way in checkVectors)
        {
            if (!World.Physics.CastRay(new Ray(origin, way.Normalized), out _, WallRayLength, WallLayerMask))
                return false;
        }
        return true;
    }

    public virtual void ShowForPlacing()
    {
        foreach (Renderer hint in PlacingHintRenderers)
            hint.Node.SetActive(true);
        rends ??= [.. Node.GetAllInChildren<Renderer>().Where(IsOwnLook).Select(SaverFor)];
        SetTriggers(true);
        Rigid ??= Node.Get<RigidBody>() ?? Node.Add(new RigidBody());
        Rigid.IsKinematic = true;
        Rigid.HasGravity = false;
        checkingStay = true;
        ShowCanPlace();
    }

    public virtual void SetOnPlace()
    {
        IsGrabbed = false;
        checkingStay = false;
        foreach (Renderer hint in PlacingHintRenderers)
            hint.Node.SetActive(false);
        rends?.ForEach(saver => saver.RestoreOriginal());
        SetTriggers(false);
        FurnitureManager.InstanceIfAlive?.EndDragging(this);
        SaveData(true);
        _onPlaced?.Invoke();
    }

    public virtual void StartMoving(bool newF)
    {
        _onPickedUp?.Invoke();
        if (Rigid is not null)
        {
            Rigid.IsKinematic = true;
            Rigid.HasGravity = false;
        }
        if (IsGrabbed)
            return;
        ReadyForInteraction = false;
        CanInteract = false;
        IsGrabbed = true;
        InteractionSystem.Instance.GrabObject(this, defaultGrabHandling: false);
        FurnitureManager.InstanceIfAlive?.SetFurnitureMoving(this, newF);
    }

    public virtual void SaveData(bool force) { }

    void ITriggerListener.OnStaying(Collider other)
    {
        if (!checkingStay || other.Node.Layer == FloorLayer || IsUnderfoot(other))
            return;
        if (canPlace)
        {
            canPlace = false;
            ShowCanPlace();
        }
        if (Log.IsVerbose)
            Log.Verbose($"Collision with {other.Node.Name}");
        lastStayTime = Clock.Now;
    }

    protected override void OnPhysicsStep()
    {
        if (!checkingStay)
            return;
        if (CheckPlacingConditions())
        {
            if (Clock.Now - lastStayTime > ClearTime && !canPlace)
            {
                canPlace = true;
                ShowCanPlace();
            }
        }
        else if (canPlace)
        {
            canPlace = false;
            ShowCanPlace();
        }
    }

    /// <summary>
    /// Whether a collider lies wholly at or below the piece's foot: the floor it stands on, which may have a twin on
    /// another layer than the floors', holds it up rather than standing in its way.
    /// </summary>
    private bool IsUnderfoot(Collider other) => other.Bounds.Max.Y <= Node.Position.Y + Underfoot;

    private void ShowCanPlace()
    {
        if (Store.Environment.InstanceIfAlive is { } environment)
        {
            Material look = canPlace ? environment.PlacingFurnitureMaterial : environment.PlacingFailFurnitureMaterial;
            rends?.ForEach(saver => saver.SetNewMaterial(look));
        }
        if (InteractionSystem.InstanceIfAlive is { } system)
            system.ShowActions(GetAvailableActions(system));
    }

    private bool IsOwnLook(Renderer renderer) =>
        renderer is not ParticleEmitter && !PlacingHintRenderers.Contains(renderer);

    private static MaterialSaver SaverFor(Renderer renderer)
    {
        MaterialSaver saver = renderer.Node.Add(new MaterialSaver());
        saver.Init(renderer);
        return saver;
    }

    private void SetTriggers(bool flag)
    {
        foreach (Collider collider in Node.GetAllInChildren<Collider>())
            collider.IsTrigger = flag;
    }
}
