/*
 * Fills a carried bag with rubbish piece by piece and turns it into a separate TrashBag. A tap
 * reaches HandleInteractionOn, Collect starts the piece's flight and the grab animation, and
 * OnAnimationGrab adds its amount to _currentTrashLevel. That level drives the pile's height, the
 * open or tied look, the extra action and the progress listeners. EmptyTrash, or a tap on a trunk
 * with a full bag, resets the level and drops a new bag, which the trunk path sends straight on
 * into a slot.
 */
using Glimmerhaven.Engine.Animation;
using Glimmerhaven.Game.Cleaning.Interaction;
using Glimmerhaven.Game.Cleaning.Tools;
using Glimmerhaven.Game.Core.Audio;
using Glimmerhaven.Game.Missions.Levels;
using Glimmerhaven.Game.Missions.Progression;

namespace Glimmerhaven.Game.Cleaning.Waste;

/// <summary>A held tool with a bag: each tap on rubbish in reach hops it in, until the bag is full and can be tied.</summary>
internal sealed class TrashCollector : HeldTool, ICanInteractWithOthers, IHasProgressVisuals, IHasSaveLoad<float>
{
    public const float TrashMinY = 0.6f;
    public const float TrashMaxY = 0.71f;

    internal static readonly string[] UseTriggers = ["Use1", "Use2", "Use3"];

    internal required Modifier _capacityModfier;
    internal float _trashBaseCapacity = 5;
    internal required Node _bagRim;
    internal required Node _bagFull;
    internal required Node _trash;
    internal required Node _trashTargetPoint;
    internal Animator? _animator;
    internal required ITemplate<TrashBag> _trashBagPrefab;

    private float _currentTrashLevel;
    private bool _showingTrashAction;
    /// <summary>
    /// The piece in flight whose amount is not yet in the level. OnAnimationGrab clears it before
    /// adding, so that a later call cannot count the piece twice.
    /// </summary>
    private Trash? _currentTrash;
    private List<ActionData>? _withTrashAction;

    /// <summary>
    /// Worked out anew on each read, so a change of the modifier counts at once: a base of 5 with a
    /// modifier of 1.2 holds 6.
    /// </summary>
    public float Capacity => _trashBaseCapacity * _capacityModfier.Value;

    public bool IsFull => _currentTrashLevel >= Capacity;

    public Color ProgressBarColor => new(0.415f, 0.331f, 0.284f, 1);

    public Action? ProgressChanged { get; set; }

    public string ProgressCompletedTextLocalizationKey => "UI_TOOL_FULL_NOTIFF";

    public string ProgressEmptyTextLocalizationKey => "";

    public string SaveTableName => "Quests";

    public string SaveEntryID => "ToolData";

    public string SaveValueID => "TrashCollectorTrashLevel";

    public float GetCurrentProgressNormalised() => Capacity > 0 ? _currentTrashLevel / Capacity : 0;

    public override void OnInteractionAction(InteractionSystem context)
    {
        if (!IsGrabbed)
            _animator?.Fire("Equip");
        base.OnInteractionAction(context);
    }

    public override List<ActionData> GetAvailableActions(InteractionSystem context)
    {
        List<ActionData> held = base.GetAvailableActions(context);
        if (!IsGrabbed || !_showingTrashAction)
            return held;
        if (_withTrashAction is null)
        {
            // A copy, so that the extra action does not end up in the list that the base class
            // returned. It is kept until ShowTrashAction flips the flag.
            _withTrashAction = [.. held];
            if (context.GetAction(ActionType.TRASH_BAG) is { } bag)
                _withTrashAction.Add(bag);
        }
        return _withTrashAction;
    }

    public bool CanInteractWith(Interactable other) =>
        other switch
        {
            Trash piece => !piece.IsBeingCollected,
            TrashEmptyPoint => IsFull,
            _ => false,
        };

    public void HandleInteractionOn(Interactable other)
    {
        if (other is Trash piece)
            Collect(piece);
        else if (other is TrashEmptyPoint trunk && IsFull && trunk.HasEmptyTrashPoints(TrashEmptyPointType.TrashBag))
        {
            // The free slot was checked first because GetTrashPoint starts again at the first slot
            // once all are used, which would put two bags in one place.
            ResetTrash();
            DropTrashBag().HandleInteractionOn(trunk);
        }
    }

    public string GetInteractionInfoKey(Interactable other) =>
        other is TrashEmptyPoint && IsFull ? "ACTION_TRASH_CAR" : "ACTION_PICK_UP";

    public float GetInteractionMaxDistance(Interactable other) =>
        InteractionSystem.InstanceIfAlive?.InteractionDistanceDefault ?? 3;

    /// <summary>Ties the full bag and drops it at the player's feet.</summary>
    public TrashBag EmptyTrash()
    {
        // The level is not tested here, so a part-filled bag is tied just like a full one, and its
        // amount is not passed on to the new bag.
        ResetTrash();
        return DropTrashBag();
    }

    public float GetSaveData() => _currentTrashLevel;

    public void LoadData(float data)
    {
        _currentTrashLevel = data;
        _trash.LocalPosition = _trash.LocalPosition with { Y = PileHeight() };
        _trash.SetActive(_currentTrashLevel > 0);
        // Comes after the pile is shown, since a full bag hides the pile again; it also cuts a
        // saved level above the capacity down to it.
        TrashCollectorFull(_currentTrashLevel >= Capacity);
        if (data == 0)
            ResetTrash();
        ProgressChanged?.Invoke();
    }

    /// <summary>The moment of the grab animation at which the piece lands in the bag.</summary>
    public void OnAnimationGrab()
    {
        if (_currentTrash is not { IsDestroyed: false } piece)
            return;
        _currentTrash = null;
        _trash.SetActive(true);
        Sfx.Play(SoundNames.TrashCollect, ChannelNames.Tool);
        _currentTrashLevel += piece.TrashAmount;
        // A rise still running from the piece before would pull the pile towards its old height.
        _trash.StopTweens();
        _trash.TweenLocalPosition(_trash.LocalPosition with { Y = PileHeight() }, 0.5f);
        // May overshoot: 4 plus a piece of 2 in a bag of 5 makes 6, which TrashCollectorFull cuts
        // to 5 before the listeners are told.
        if (_currentTrashLevel >= Capacity)
            TrashCollectorFull(true);
        ProgressChanged?.Invoke();
    }

    public void TrashPickUp() { }

    public void AnimationHasEnded() { }

    protected override void OnCreate()
    {
        base.OnCreate();
        // A fill loaded before the tool was first taken out must survive its creation.
        if (_currentTrashLevel > 0)
            LoadData(_currentTrashLevel);
        else
            ResetTrash();
    }

    // Put away in mid-grab, the piece already on its way still lands in the bag.
    protected override void OnDisable() => OnAnimationGrab();

    private void Collect(Trash piece)
    {
        if (IsFull || piece.IsBeingCollected)
            return;
        // A quick second tap cuts the first grab short; the piece already on its way still counts.
        OnAnimationGrab();
        // The piece just counted may have filled the bag; the new one is then left lying,
        // unmarked, for the next bag.
        if (IsFull)
            return;
        piece.IsBeingCollected = true;
        _currentTrash = piece;
        Node node = piece.Node;
        node.StopTweens();
        node.TweenJump(_trashTargetPoint.Position, 0.25f, 1, 0.7f);
        // Removal waits for the shrinking to end, apart from the counting, which waits for the
        // animation.
        node.TweenScale(new Vector3(0.3f), 0.71f).OnComplete(piece.Remove);
        // With no animator nothing would call back at the moment of the grab, so the piece is
        // counted at once.
        if (_animator is null)
            OnAnimationGrab();
        else
            _animator.Fire(UseTriggers[World.Random.Next(UseTriggers.Length)]);
    }

    private void ResetTrash()
    {
        _currentTrashLevel = 0;
        TrashCollectorFull(false);
        // Otherwise a rise begun by the last piece would lift the pile off the bottom again.
        _trash.StopTweens();
        _trash.LocalPosition = _trash.LocalPosition with { Y = TrashMinY };
        _trash.SetActive(false);
        ShowTrashAction(false);
        ProgressChanged?.Invoke();
    }

    /// <summary>
    /// Runs from the lowest to the highest mark with the fill: 2.5 of 5 gives 0.6 + 0.11 × 0.5 =
    /// 0.655.
    /// </summary>
    private float PileHeight() =>
        TrashMinY + (TrashMaxY - TrashMinY) * Math.Clamp(GetCurrentProgressNormalised(), 0, 1);

    private void TrashCollectorFull(bool full)
    {
        // The capacity must not be negative, as Math.Clamp throws when the upper bound is below
        // the lower.
        _currentTrashLevel = Math.Clamp(_currentTrashLevel, 0, Capacity);
        if (full)
            _trash.SetActive(false);
        _bagRim.SetActive(!full);
        _bagFull.SetActive(full);
        ShowTrashAction(full);
    }

    private void ShowTrashAction(bool show)
    {
        if (show == _showingTrashAction)
            return;
        _showingTrashAction = show;
        _withTrashAction = null;
        // The action list on show belongs to whatever is in the hand, so it is refreshed only
        // while that is this tool.
        if (InteractionSystem.InstanceIfAlive is { } system && system.GetGrabbedObject() == this)
            system.ShowActions(GetAvailableActions(system));
    }

    private TrashBag DropTrashBag()
    {
        Sfx.Play(SoundNames.TrashDispose, ChannelNames.Tool);
        TrashBag bag = _trashBagPrefab.Instantiate(Node.Position, Node.Rotation);
        // On a job the bag is the job's rubbish until it is in the trunk: counted, saved and cleared with the rest.
        if (TrashBag.LayerOnTheJob(Level.TrashLayer) is { } layer)
            bag.Node.SetParent(layer, keepWorldPose: true);
        // The tool may reach through a wall, so the bag made at its place is brought back to the
        // player's side, after it has its final parent.
        bag.PullInside();
        return bag;
    }
}
