using Glimmerhaven.Game.Core.Audio;
using Glimmerhaven.Game.Core.Localization;
using Glimmerhaven.Game.Core.Startup;
using Glimmerhaven.Game.Missions.Saving;

namespace Glimmerhaven.Game.Cleaning.Props;

/// <summary>
/// A door of a mission's place that swings open and shut, and may be locked until something unlocks it. Whether it
/// stands open and whether it is unlocked are kept in the mission's flags, so a resumed mission shows it as it was
/// left. It is not aimed at itself: its leaf's interactable, or an objective, calls it.
/// </summary>
internal sealed class Door : Component
{
    public const string OpenedSuffix = "_opened";

    private const float _animationDuration = 0.5f;
    private const float MessageFontSize = 50;

    private static readonly Color MessageColor = new(0.918f, 0.2f, 0.137f, 1);

    internal string _cannotOpenMessageKey = "UI.DOORS_BLOCKED_MESSAGE";
    internal float _cannotOpenMessageDuration = 0.5f;
    internal bool _initialOpenableState;
    internal bool _initialOpenedState;

    /// <summary>The leaf that turns, on its hinge; a door without one only keeps its state.</summary>
    internal Node? _doorTransform;

    /// <summary>Degrees added to the shut leaf's heading to open it.</summary>
    internal float _doorOpenedRotationDelta;

    internal string _overwriteSaveName = "";

    private Vector3 _doorOpenedRotation;
    private Vector3 _doorClosedRotation;
    private bool _openable;
    private bool _isOpen;

    /// <summary>Raised with the new state whenever the door opens or shuts.</summary>
    public Signal<bool> _doorStateChanged { get; } = new();

    public Signal _doorOpened { get; } = new();

    public Signal _doorClosed { get; } = new();

    /// <summary>The flag that holds whether the door is unlocked.</summary>
    public string UnlockedSaveName => LevelFlags.NameOf(_overwriteSaveName, Node);

    /// <summary>The flag that holds whether the door stands open.</summary>
    public string OpenedSaveName => UnlockedSaveName + OpenedSuffix;

    public bool IsOpen => _isOpen;

    public bool IsOpenable => _openable;

    /// <summary>
    /// Whether the door is taking the state the mission's flags give it, as a resumed mission loads; what listens to
    /// its changes may then leave out what belongs only to a door being moved, such as its sound.
    /// </summary>
    public bool IsBeingRestored { get; private set; }

    public void OpenDoor() => SetDoorState(true, _doorOpenedRotation, instant: false);

    public void CloseDoor() => SetDoorState(false, _doorClosedRotation, instant: false);

    public void SwitchDoorState()
    {
        if (_isOpen)
            CloseDoor();
        else
            OpenDoor();
    }

    /// <summary>Opens or shuts an unlocked door; a locked one only says so.</summary>
    public void TryOpen()
    {
        if (_openable)
        {
            SwitchDoorState();
            return;
        }
        ShowCannotOpenMessage();
        Sfx.Play(SoundNames.Open, ChannelNames.UI, force: true);
    }

    /// <summary>Locks or unlocks the door, and remembers which.</summary>
    public void SetOpenableState(bool flag)
    {
        _openable = flag;
        ActiveLevelSaver.SetBoolValue(UnlockedSaveName, flag);
    }

    public void ShowCannotOpenMessage()
    {
        if (string.IsNullOrEmpty(_cannotOpenMessageKey) || _cannotOpenMessageDuration <= 0)
            return;
        GameManager.InstanceIfAlive?.MainUIManager.ShowAlternateStyleTimedMessage(
            LocalizationManager.GetLocalizedString(_cannotOpenMessageKey),
            _cannotOpenMessageDuration,
            MessageColor,
            Vector2.Zero,
            MessageFontSize
        );
    }

    /// <summary>Opens or shuts the door, turning its leaf to <paramref name="eulerAngles"/> in the world.</summary>
    public void SetDoorState(bool state, Vector3 eulerAngles, bool instant)
    {
        if (state == _isOpen)
            return;
        _isOpen = state;
        _doorStateChanged.Raise(state);
        ActiveLevelSaver.SetBoolValue(OpenedSaveName, state);
        if (state)
            _doorOpened.Raise();
        else
            _doorClosed.Raise();
        if (_doorTransform is not { } leaf)
            return;
        Quaternion turned = Quaternion.Euler(eulerAngles);
        leaf.StopTweens();
        if (instant)
            leaf.Rotation = turned;
        else
            leaf.TweenRotation(turned, _animationDuration);
    }

    /// <summary>
    /// Takes the state that the mission's flags give the door. A lock that no flag speaks of is as the designers set it.
    /// </summary>
    public void CheckIfSaved()
    {
        bool opened = ActiveLevelSaver.GetBoolValue(OpenedSaveName);
        IsBeingRestored = true;
        try
        {
            SetDoorState(opened, opened ? _doorOpenedRotation : _doorClosedRotation, instant: true);
        }
        finally
        {
            IsBeingRestored = false;
        }
        if (ActiveLevelSaver.HasBoolValue(UnlockedSaveName))
            _openable = ActiveLevelSaver.GetBoolValue(UnlockedSaveName);
    }

    protected override void OnCreate()
    {
        _isOpen = false;
        _openable = _initialOpenableState;
        _doorClosedRotation = _doorTransform?.Rotation.EulerAngles ?? Vector3.Zero;
        _doorOpenedRotation = _doorClosedRotation + new Vector3(0, _doorOpenedRotationDelta, 0);
        if (_initialOpenedState)
            OpenDoor();
        LevelFlags.RestoreWhenLoaded(CheckIfSaved);
    }

    protected override void OnDisable() => LevelFlags.StopWaiting(CheckIfSaved);
}
