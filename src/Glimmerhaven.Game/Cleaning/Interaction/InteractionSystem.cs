using Glimmerhaven.Engine.Physics;
using Glimmerhaven.Game.Cleaning.Interaction.Holding;
using Glimmerhaven.Game.Cleaning.Player;
using Glimmerhaven.Game.Core;
using Glimmerhaven.Game.Core.Singletons;
using Glimmerhaven.Game.Core.Utilities;
using Glimmerhaven.Game.UI.Controls;
using Glimmerhaven.Game.UI.Hud;

namespace Glimmerhaven.Game.Cleaning.Interaction;

/// <summary>
/// Stands between the player's eyes and finger and the world's interactables: it finds and outlines what is aimed
/// at, shows its hint, uses it on a tap, and keeps the one object that the player holds.
/// </summary>
internal sealed partial class InteractionSystem : Singleton<InteractionSystem>
{
    public const int InteractionLayer = Layers.Aimable;
    public const int InteractionNoCollisionLayer = Layers.AimableNoCollision;

    private const float NoLength = 1e-5f;
    private const float DefaultPressScope = 20;

    private static readonly WorldLocal<float> pressScope = new(() => DefaultPressScope);

    internal required Node RayStart;
    internal required PlayerCursorController PlayerCursor;
    internal float InteractionDistanceDefault = 3;
    internal float InteractableSearchDistance = 30;
    internal required Camera PlayerCamera;
    internal required Node GrabPosition;
    internal required ActionData[] objectActions;
    internal required MainUIManager Hud;
    internal required PlayerObject PlayerBody;

    private readonly Dictionary<ActionType, ActionData> actionsMap = [];
    private bool inputLocked;
    private bool aimShowing = true;
    private Interactable? _toInteract;
    private GrabbedObject? _currentGrabbedObject;

    public static LayerMask InteractionLayerMask { get; } =
        LayerMask.Of(InteractionLayer, InteractionNoCollisionLayer, Layers.DoorLeaves);

    /// <summary>How far, in pixels, a press may wander before it stops counting as a long press.</summary>
    public static float PressScope => pressScope.Value;

    public Signal<ActionType> OnActionDone { get; } = new();

    public Signal<GrabbedObject?> OnObjectGrabbed { get; } = new();

    public Signal<GrabbedObject> OnGrabbedThrowed { get; } = new();

    /// <summary>True when a hint comes up, false when it goes.</summary>
    public Signal<bool> ActionPossible { get; } = new();

    /// <summary>The registered descriptor; a missing one is the designers' mistake, which is logged and skipped.</summary>
    public ActionData? GetAction(ActionType type)
    {
        if (actionsMap.TryGetValue(type, out ActionData? action))
            return action;
        Log.Error($"No action data for {type}");
        return null;
    }

    /// <summary>Whether the world takes no aim or taps now; the action keys wait as well.</summary>
    public bool IsInputLocked => inputLocked;

    public GrabbedObject? GetGrabbedObject() => _currentGrabbedObject;

    /// <summary>Where the player stands fixed, which the leave action leaves; none while they walk freely.</summary>
    public ILeavable? Post { get; set; }

    /// <summary>
    /// Shows these actions on the HUD's buttons; no list hides them. While the player stands at a post, its way out
    /// stays among them, whatever comes into the hand or the aim meanwhile.
    /// </summary>
    public void ShowActions(List<ActionData>? actions) =>
        Hud.ShowAvailableActions(
            Post?.GetAvailableActions(this) is [_, ..] wayOut ? [.. actions ?? [], .. wayOut] : actions
        );

    public void LockInput(bool flag)
    {
        inputLocked = flag;
        if (!flag)
            return;
        // Forgotten, so that once input is back the aim finds it afresh, with its outline and hint.
        _toInteract?.ShowOutline(false);
        _toInteract = null;
        HideHintIfShown();
        ResetCursor();
        EndLongInteraction();
    }

    public void ShowAim(bool flag)
    {
        aimShowing = flag;
        PlayerCursor.SetActive(flag);
    }

    /// <summary>Lets go of the aimed object and looks again, as after a change of what is in the hand.</summary>
    public void ForceRefresh()
    {
        _toInteract?.ShowOutline(false);
        _toInteract = null;
        CheckAim();
    }

    public Vector3 GetThrowDirection() => AimDirection() + Vector3.Up;

    protected override void OnCreate()
    {
        base.OnCreate();
        if (InstanceIfAlive != this)
            return;
        pressScope.Value = World.Screen.Width / 100f;
        foreach (ActionData action in objectActions)
        {
            if (!actionsMap.TryAdd(action.ActionType, action))
                Log.Error($"Action data for {action.ActionType} is given twice");
        }
    }

    protected override void OnFrame()
    {
        if (inputLocked)
            return;
        if (aimShowing)
            CheckAim();
        var pointer = World.Input.Pointer;
        if (pointer.WentDown)
            Tap();
        if (pointer.WentUp)
        {
            EndLongInteraction();
        }
    }

    protected override void OnApplicationFocus(bool focus)
    {
        if (!focus)
            EndLongInteraction();
    }

    /// <summary>Ends a held tool's continuing use, its sound and the press display.</summary>
    private void EndLongInteraction()
    {
        if (_currentGrabbedObject is ICanLongInteract tool)
            tool.StopLongInteraction();
        Hud.EndLongClick();
    }

    private Vector3 AimDirection()
    {
        Vector3 way = PlayerCursor.position - RayStart.Position;
        return way.Length() <= NoLength ? Vector3.Zero : way.Normalized;
    }

    private void Tap()
    {
        if (Utils.IsInputOverUI())
            return;
        ICanInteractWithOthers? held = _currentGrabbedObject as ICanInteractWithOthers;
        Ray ray = PlayerCamera.RayThrough(World.Input.Pointer.Position);
        if (!World.Physics.CastRay(ray, out RayHit hit, InteractableSearchDistance, InteractionLayerMask))
            return;
        Interactable? it = hit.Node.GetInParents<Interactable>();
        if (it is null || (it != _toInteract && !it.CanInteractWithoutAim))
            return;
        if (CanUseNormally(it))
        {
            _toInteract = it;
            PerformInteraction(null);
        }
        else if (held is not null && held.CanInteractWith(it) && hit.Distance < held.GetInteractionMaxDistance(it))
        {
            _toInteract = it;
            PerformInteraction(held);
        }
    }

    private bool CanUseNormally(Interactable it) =>
        (_currentGrabbedObject is null || it.IgnoresGrabbedObjects) && it.CanBeInteracted(this);

    private void PerformInteraction(ICanInteractWithOthers? actor)
    {
        if (_toInteract is not { } aimed)
            return;
        if (actor is not null)
        {
            if (actor.CanInteractWith(aimed))
                actor.HandleInteractionOn(aimed);
            return;
        }
        if (!aimed.IsReadyForInteraction(this))
            return;
        bool loseFocus = aimed.AutoLoseFocusOnInteraction;
        aimed.ShowOutline(false);
        aimed.OnInteraction(this);
        if (loseFocus)
            NoInteractionPossible();
        else
            HideHintIfShown();
    }

    private void NoInteractionPossible()
    {
        _toInteract?.ShowOutline(false);
        _toInteract = null;
        HideHintIfShown();
        ShowActions(_currentGrabbedObject?.GetAvailableActions(this));
    }
}
