using Glimmerhaven.Game.Cleaning.Interaction;
using Glimmerhaven.Game.Cleaning.Interaction.Holding;
using Glimmerhaven.Game.Core.Startup;
using Glimmerhaven.Game.Missions.Arrows;
using Glimmerhaven.Game.Missions.Quests;
using Glimmerhaven.Game.Missions.Saving;

namespace Glimmerhaven.Game.Cleaning.Dishes;

/// <summary>
/// A dirty plate or cup of a mission's place, carried to the sink and washed there. While it is carried, a stand-in
/// keeps its place in its layer and an arrow shows the sink; washed, it stays on the sink's clean stack for good.
/// </summary>
internal sealed class CleanableDish : GrabbedObject, IModifyCursorBehaviour, ICanInteractWithOthers
{
    public const string DishesLayer = "Dishes";

    private const float ThrownStrength = 50;

    /// <summary>Where the sink's arrow floats, from the sink, in the sink's own frame.</summary>
    private static readonly Vector3 SinkArrowOffset = new(0.3f, 1.5f, -0.8f);

    /// <summary>The interface's light blue: a deep blue could hardly be read on the HUD's dark side bar.</summary>
    private static readonly Color HintColor = new(0.361f, 0.784f, 0.941f, 1);

    /// <summary>Seconds at the sink.</summary>
    internal float CleaningDuration = 3;

    /// <summary>The part whose material shows how clean the dish is.</summary>
    internal Renderer? _myRenderer;

    /// <summary>From dirty to clean.</summary>
    internal Material[] _progressMaterials = [];

    internal string _overwriteSaveName = "";

    private int _currentMaterial;
    private Node? _placeholderForQuestCounting;

    public string SaveName => LevelFlags.NameOf(_overwriteSaveName, Node);

    public Color CursorColor => new(1, 0, 0, 1);

    public string CursorHintLocalizationKey => "UI_DISH_HINT";

    public Color CursorHintColor => new(1, 1, 1, 1);

    /// <summary>The stand-in left in the dish's layer while it is carried.</summary>
    public Node? Placeholder => _placeholderForQuestCounting;

    /// <summary>Whether the dish has been washed; a washed dish stays on its stack.</summary>
    public bool IsClean { get; private set; }

    public bool NeedsCursor(Interactable? held) => held is not null;

    public override bool CanBeInteracted(InteractionSystem context) => !IsClean && base.CanBeInteracted(context);

    public override void OnInteractionAction(InteractionSystem context)
    {
        if (_placeholderForQuestCounting is null && !IsGrabbed)
        {
            _placeholderForQuestCounting = new Node(Node.Name, Node.Parent) { Position = Node.Position };
            _placeholderForQuestCounting.SetActive(false);
            if (CleanableDishCleanPoint.CurrentDishCleanPoint is { } sink)
                QuestArrowManager.InstanceIfAlive?.ShowQuestArrow(
                    sink.Node.ToWorld(SinkArrowOffset),
                    sink.Node,
                    QuestArrowType.Standard
                );
            GameManager.InstanceIfAlive?.MainUIManager.ShowBottomSideBarMessage("UI_DISH_CLEAN_POINT_HINT", HintColor);
        }
        base.OnInteractionAction(context);
    }

    /// <summary>Let go of in a mission, it lies in its layer again; elsewhere it keeps its stand-in and the arrow.</summary>
    public override void ThrowAway(Vector3 dir)
    {
        throwStrength = ThrownStrength;
        base.ThrowAway(dir);
        if (QuestManager.InstanceIfAlive?.CurrentLevelInstance is not { IsDestroyed: false } level)
            return;
        if (CleanableDishCleanPoint.CurrentDishCleanPoint is { } sink)
            QuestArrowManager.InstanceIfAlive?.HideArrow(sink.Node, keepInDictionary: true);
        GameManager.InstanceIfAlive?.MainUIManager.HideBottomSideBarMessage();
        DropPlaceholder();
        Node.SetParent(level.GetLayer(DishesLayer), keepWorldPose: true);
    }

    public bool CanInteractWith(Interactable other) => other is CleanableDishCleanPoint;

    public void HandleInteractionOn(Interactable other) => (other as CleanableDishCleanPoint)?.CleanDish(this);

    public string GetInteractionInfoKey(Interactable other) => "ACTION_CLEAN_DISH";

    public float GetInteractionMaxDistance(Interactable other) =>
        InteractionSystem.InstanceIfAlive?.InteractionDistanceDefault ?? 3;

    /// <summary>Steps through the materials from dirty to clean as the washing goes on, from 0 to 1.</summary>
    public void OnCleaningProgress(float progress)
    {
        int count = _progressMaterials.Length;
        if (count == 0 || progress <= (_currentMaterial + 1) / (float)count)
            return;
        _currentMaterial = Math.Min((int)MathF.Floor(count * progress), count - 1);
        _myRenderer?.Material = _progressMaterials[_currentMaterial];
    }

    /// <summary>Marks the dish washed for good, in its look and in the mission's flags.</summary>
    public void OnCleaned()
    {
        DropPlaceholder();
        OnCleaningProgress(1);
        IsClean = true;
        ActiveLevelSaver.SetBoolValue(SaveName, true);
        Enabled = false;
        if (CleanableDishCleanPoint.CurrentDishCleanPoint is { } sink)
            QuestArrowManager.InstanceIfAlive?.HideArrow(sink.Node, keepInDictionary: false);
        GameManager.InstanceIfAlive?.MainUIManager.HideBottomSideBarMessage();
    }

    /// <summary>A dish that the mission's flags call washed goes straight onto the sink's stack, once there is a sink.</summary>
    public void CheckIfSaved()
    {
        if (!ActiveLevelSaver.GetBoolValue(SaveName))
            return;
        if (CleanableDishCleanPoint.CurrentDishCleanPoint is { } sink)
            PutOnStack(sink);
        else
            StartRoutine(WaitForSink());
    }

    protected override void OnEnable() => LevelFlags.RestoreWhenLoaded(CheckIfSaved);

    protected override void OnDisable() => LevelFlags.StopWaiting(CheckIfSaved);

    private void PutOnStack(CleanableDishCleanPoint sink)
    {
        OnCleaned();
        sink.SetDishInSink(this);
    }

    private IEnumerator<Wait> WaitForSink()
    {
        while (CleanableDishCleanPoint.CurrentDishCleanPoint is null)
            yield return Wait.NextFrame;
        PutOnStack(CleanableDishCleanPoint.CurrentDishCleanPoint);
    }

    private void DropPlaceholder()
    {
        _placeholderForQuestCounting?.Destroy();
        _placeholderForQuestCounting = null;
    }
}
