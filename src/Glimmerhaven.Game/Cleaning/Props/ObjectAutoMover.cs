using Glimmerhaven.Game.Cleaning.Interaction;
using Glimmerhaven.Game.Cleaning.Waste;
using Glimmerhaven.Game.Missions.Saving;

namespace Glimmerhaven.Game.Cleaning.Props;

/// <summary>
/// Something in the way, such as a pile across a doorway, that a tap shoves into its final place. Once moved it keeps
/// a mission flag, so a resumed mission finds it out of the way.
/// </summary>
internal sealed class ObjectAutoMover : Interactable, IModifyCursorBehaviour
{
    /// <summary>What moves; its final pose is local to its parent.</summary>
    internal required Node _object;

    internal Vector3 _finalLocalPosition;
    internal Vector3 _finalLocalEulersAngles;
    internal float _animDuration = 1;
    internal bool _onlyOnce = true;
    internal string _overwriteSaveName = "";

    /// <summary>Raised once the object is in its final place.</summary>
    public Signal _onMoveCompleted { get; } = new();

    public string SaveName => LevelFlags.NameOf(_overwriteSaveName, Node);

    /// <summary>Whether the object has finished its move.</summary>
    public bool MovePerformedState { get; set; }

    public Color CursorColor => new(1, 0, 0, 1);

    public string CursorHintLocalizationKey => "UI_BLOCKED_DOOR_HINT";

    public Color CursorHintColor => new(1, 1, 1, 1);

    public bool NeedsCursor(Interactable? held) => !CanBeInteractedWith(held);

    /// <summary>With the hand empty, or carrying a bag; a tool must be put away first.</summary>
    public bool CanBeInteractedWith(Interactable? held) => held is null || held.GetType() == typeof(TrashBag);

    /// <summary>Once it has been moved for good it is switched off, and can no longer be used.</summary>
    public override bool CanBeInteracted(InteractionSystem context) =>
        Enabled && base.CanBeInteracted(context) && CanBeInteractedWith(context.GetGrabbedObject());

    public override void OnInteractionAction(InteractionSystem context)
    {
        PerformMove();
        if (_onlyOnce)
            Enabled = false;
    }

    /// <summary>Moves the object to its final place over its time, and remembers that it was moved at once.</summary>
    public void PerformMove()
    {
        ActiveLevelSaver.SetBoolValue(SaveName, true);
        _object.StopTweens();
        _object.TweenLocalPosition(_finalLocalPosition, _animDuration);
        _object
            .TweenLocalRotation(Quaternion.Euler(_finalLocalEulersAngles), _animDuration)
            .OnComplete(() =>
            {
                _onMoveCompleted.Raise();
                Enabled = false;
                MovePerformedState = true;
            });
    }

    /// <summary>Puts the object in its final place at once, as a resumed mission does.</summary>
    public void DoInstantMove()
    {
        _object.StopTweens();
        _object.LocalPosition = _finalLocalPosition;
        _object.LocalRotation = Quaternion.Euler(_finalLocalEulersAngles);
        _onMoveCompleted.Raise();
        Enabled = false;
        ActiveLevelSaver.SetBoolValue(SaveName, true);
        MovePerformedState = true;
    }

    public void CheckIfSaved()
    {
        if (ActiveLevelSaver.GetBoolValue(SaveName))
            DoInstantMove();
    }

    protected override void OnCreate()
    {
        MovePerformedState = false;
        LevelFlags.RestoreWhenLoaded(CheckIfSaved);
    }

    protected override void OnDisable() => LevelFlags.StopWaiting(CheckIfSaved);
}
