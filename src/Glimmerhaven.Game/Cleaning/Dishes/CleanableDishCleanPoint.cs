using Glimmerhaven.Engine.Physics;
using Glimmerhaven.Game.Cleaning.Interaction;
using Glimmerhaven.Game.Cleaning.Tools;
using Glimmerhaven.Game.Core.Audio;
using Glimmerhaven.Game.Missions.Quests;
using Glimmerhaven.Game.UI.Screens;
using Glimmerhaven.Game.UI.Screens.Progress;

namespace Glimmerhaven.Game.Cleaning.Dishes;

/// <summary>
/// A sink that washes the dish the player brings to it: the dish circles in the water behind the progress bar, then
/// hops onto the stack of clean dishes, which grows with each. It is never used by a tap of its own.
/// </summary>
internal sealed class CleanableDishCleanPoint : Interactable, IModifyCursorBehaviour
{
    public const string CleaningTitleKey = "UI_CLEANING_DISHES";

    /// <summary>How much higher each clean dish sits than the one before it.</summary>
    public static readonly Vector3 VerticalDishSeparation = new(0, 0.015f, 0);

    private const float CircleRadius = 0.1f;
    private const float IntoWaterSeconds = 0.4f;
    private const float CircleTurns = 628.31854f;
    private const float CircleSeconds = 175;
    private const float JumpHeight = 0.25f;
    private const float JumpSeconds = 0.7f;

    private static readonly WorldLocal<CleanableDishCleanPoint?> Current = new(() => null);

    /// <summary>Where the dish circles while it is washed.</summary>
    internal required Node _cleaningPoint;

    /// <summary>The foot of the stack of clean dishes.</summary>
    internal required Node _cleanedDishes;

    private CleanableDish? _currentDish;
    private int _cleanDishesInside;

    /// <summary>The sink made last, while it lasts.</summary>
    public static CleanableDishCleanPoint? CurrentDishCleanPoint =>
        Current.Value is { IsDestroyed: false } sink ? sink : null;

    public Signal _onCleaningStarted { get; } = new();

    public Signal _onCleaningFinished { get; } = new();

    public Color CursorColor => new(0, 0, 1, 1);

    public string CursorHintLocalizationKey => "UI_DISH_CLEAN_POINT_HINT";

    public Color CursorHintColor => new(1, 1, 1, 1);

    /// <summary>How many dishes are on the clean stack.</summary>
    public int CleanDishesInside => _cleanDishesInside;

    public bool NeedsCursor(Interactable? held) => held is not CleanableDish;

    public override bool CanBeInteracted(InteractionSystem context) => false;

    public override void OnInteractionAction(InteractionSystem context) { }

    /// <summary>Takes the dish out of the hand and washes it, unless another bar is running.</summary>
    public void CleanDish(CleanableDish dish)
    {
        if (UIProgressBarScreen.IsAnyInProgress || _currentDish is not null)
            return;
        ToolActionManager.InstanceIfAlive?.SelectDefaultTool(true);
        _currentDish = dish;
        Node node = dish.Node;
        node.SetParent(_cleaningPoint, keepWorldPose: true);
        // The body is kept, still, so that a later throw finds it as it is.
        if (node.Get<RigidBody>() is { } body)
        {
            body.IsKinematic = true;
            body.HasGravity = false;
            body.Velocity = Vector3.Zero;
        }
        node.Rotation = Quaternion.Identity;
        UIProgressBarScreenParameter bar = new(dish.CleaningDuration, CleaningTitleKey, OnCleaningFinished, OnProgress)
        {
            onInterrupted = OnCleaningInterrupted,
        };
        UIController.Instance.ShowUIScreen(typeof(UIProgressBarScreen), false, bar, true);
        Sfx.Play(SoundNames.WaterRefill, ChannelNames.Tool, force: true);
        node.StopTweens();
        new Sequence(node)
            .Then(node.TweenPosition(_cleaningPoint.ToWorld(Circling(0)), IntoWaterSeconds))
            .Then(
                Tween
                    .Value(node, () => 0f, turn => node.LocalPosition = Circling(turn), CircleTurns, CircleSeconds)
                    .Eased(Ease.Linear)
                    .Looping()
            );
        _onCleaningStarted.Raise();
    }

    public void OnProgress(float progress) => _currentDish?.OnCleaningProgress(progress);

    /// <summary>The washed dish hops onto the stack.</summary>
    public void OnCleaningFinished()
    {
        Sfx.Stop(SoundNames.WaterRefill);
        if (_currentDish is not { IsDestroyed: false } dish)
            return;
        _currentDish = null;
        Node node = dish.Node;
        node.SetParent(_cleanedDishes, keepWorldPose: true);
        node.StopTweens();
        node.TweenJump(
            _cleanedDishes.Position + VerticalDishSeparation * _cleanDishesInside,
            JumpHeight,
            1,
            JumpSeconds
        );
        node.TweenLocalRotation(Quaternion.Identity, JumpSeconds);
        _onCleaningFinished.Raise();
        _cleanDishesInside++;
        dish.OnCleaned();
    }

    /// <summary>Puts a dish that was washed before straight onto the stack.</summary>
    public void SetDishInSink(CleanableDish dish)
    {
        Node node = dish.Node;
        node.StopTweens();
        node.SetParent(_cleanedDishes, keepWorldPose: false);
        node.LocalPosition = VerticalDishSeparation * _cleanDishesInside;
        node.LocalRotation = Quaternion.Identity;
        _cleanDishesInside++;
    }

    protected override void OnCreate() => Current.Value = this;

    /// <summary>
    /// A bar cut short, as when the time runs out, leaves the dish still in the water and dirty, back in its layer so
    /// that it is still to be washed, and the tap off.
    /// </summary>
    private void OnCleaningInterrupted()
    {
        Sfx.Stop(SoundNames.WaterRefill);
        if (_currentDish is not { IsDestroyed: false } dish)
            return;
        _currentDish = null;
        dish.Node.StopTweens();
        if (QuestManager.InstanceIfAlive?.CurrentLevelInstance?.GetLayer(CleanableDish.DishesLayer) is { } layer)
            dish.Node.SetParent(layer, keepWorldPose: true);
    }

    private static Vector3 Circling(float turn) =>
        new(CircleRadius * MathF.Sin(turn), 0, CircleRadius * MathF.Cos(turn));
}
