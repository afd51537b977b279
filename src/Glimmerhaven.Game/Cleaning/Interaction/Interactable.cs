using Glimmerhaven.Engine.Graphics.Effects;
using Glimmerhaven.Game.UI.Hud;

namespace Glimmerhaven.Game.Cleaning.Interaction;

/// <summary>Something in the world that the player can aim at and use, with a tap or a long press.</summary>
internal abstract class Interactable : Component
{
    private static readonly Color OutlineColor = new(0, 1, 0, 1);
    private const float OutlineWidth = 5;

    internal ActionType defaultAction = ActionType.PICK_UP;
    internal ActionType[] alternateActions = [];
    internal bool needOutline = true;
    internal bool canInteractWithoutAim;
    internal bool autoLoseFocusOnInteraction = true;
    internal bool interactionOnMouseUp;
    internal bool checkingLongClick;
    internal float clickTime;
    internal Node? ToOutline;
    internal bool DestroyOutlineEachTime;

    private const float longClickTime = 1.5f;
    private ActionData[]? alternateActionsData;
    private Outline? outline;
    private Vector2 startClickPos;

    /// <summary>Raised just before each use that a tap or a release brings about.</summary>
    public Signal OnInteractionDone { get; } = new();

    public ActionType DefaultAction => defaultAction;

    public bool CanInteractWithoutAim => canInteractWithoutAim;

    public bool AutoLoseFocusOnInteraction => autoLoseFocusOnInteraction;

    /// <summary>Whether the object can be used normally while something is held.</summary>
    internal bool IgnoresGrabbedObjects { get; set; }

    /// <summary>Set while the object is aimed at and outlined, which is when it can be used.</summary>
    public bool ReadyForInteraction { get; set; }

    /// <summary>Cleared by kinds of object while they cannot be used at all.</summary>
    public bool CanInteract { get; set; } = true;

    public virtual string? GetInfo(InteractionSystem context) => null;

    public virtual void OnInteraction(InteractionSystem context)
    {
        if (interactionOnMouseUp)
        {
            ReadyForInteraction = false;
            StartLongClickCheck();
            return;
        }
        OnInteractionDone.Raise();
        OnInteractionAction(context);
    }

    /// <summary>What using the object does.</summary>
    public abstract void OnInteractionAction(InteractionSystem context);

    public virtual ActionData? GetDefaultAction(InteractionSystem context) => context.GetAction(defaultAction);

    /// <summary>Built once, on the first call, and the same array ever after.</summary>
    public virtual ActionData[] GetAlternateActions(InteractionSystem context) =>
        alternateActionsData ??= [.. alternateActions.Select(context.GetAction).OfType<ActionData>()];

    public virtual bool SupportsLongClick() => false;

    public virtual List<ActionData> GetAvailableActions(InteractionSystem context) =>
        context.GetAction(defaultAction) is { } action ? [action] : [];

    public virtual bool CanBeInteracted(InteractionSystem context) =>
        CanInteract && !checkingLongClick && (context.GetGrabbedObject() is null || IgnoresGrabbedObjects);

    public virtual bool IsReadyForInteraction(InteractionSystem context) => ReadyForInteraction;

    public virtual void HandleLongClick() { }

    public virtual bool ShouldDisplayLongClickInteractionHint() => false;

    /// <summary>Runs the use as a tap would, whatever the object's press settings.</summary>
    public void Interaction(InteractionSystem context)
    {
        OnInteractionDone.Raise();
        OnInteractionAction(context);
    }

    public void ShowOutline(bool flag)
    {
        if (needOutline && ToOutline is { IsDestroyed: false })
        {
            outline ??= ToOutline.Get<Outline>()
                ?? ToOutline.Add(
                    new Outline
                    {
                        Color = OutlineColor,
                        Width = OutlineWidth,
                        ShowsThroughWalls = true,
                    }
                );
            if (!DestroyOutlineEachTime)
                outline.Enabled = flag;
            else if (!flag)
            {
                outline.Destroy();
                outline = null;
            }
        }
        ReadyForInteraction = flag;
    }

    public void StartLongClickCheck()
    {
        clickTime = 0;
        checkingLongClick = true;
        if (SupportsLongClick())
            Hud?.StartLongClick();
        startClickPos = World.Input.Pointer.Position;
    }

    protected override void OnFrame()
    {
        if (checkingLongClick)
            CheckLongClick();
    }

    private static MainUIManager? Hud => InteractionSystem.InstanceIfAlive?.Hud;

    private void CheckLongClick()
    {
        var pointer = World.Input.Pointer;
        if (pointer.WentUp)
        {
            checkingLongClick = false;
            if (interactionOnMouseUp && InteractionSystem.InstanceIfAlive is { } system)
            {
                OnInteractionDone.Raise();
                OnInteractionAction(system);
            }
        }
        if (!pointer.IsHeld)
        {
            // A press begun by a key has no release of its own to wait for.
            checkingLongClick = false;
            return;
        }
        if (Vector2.Distance(pointer.Position, startClickPos) > InteractionSystem.PressScope)
        {
            checkingLongClick = false;
            Hud?.EndLongClick();
            return;
        }
        clickTime += Clock.Delta;
        if (clickTime < longClickTime)
        {
            Hud?.UpdateLongClick(clickTime / longClickTime);
            return;
        }
        checkingLongClick = false;
        Hud?.EndLongClick();
        HandleLongClick();
    }
}
