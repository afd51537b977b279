using Glimmerhaven.Engine.Graphics;
using Glimmerhaven.Game.Cleaning.Interaction;
using Glimmerhaven.Game.Cleaning.Interaction.Holding;
using Glimmerhaven.Game.Core.Events;

namespace Glimmerhaven.Game.Cleaning.Tools;

/// <summary>Keeps the tool slots and puts the selected slot's tool into the player's hand.</summary>
internal sealed class ToolActionManager : Singleton<ToolActionManager>
{
    internal required ToolActionSO _defaultToolAction;
    internal required ToolActionSO[] _toolActions;
    internal Texture? LockedIcon;
    internal Texture? LockedBackground;
    internal Texture? UnlockedBackground;
    internal required VoidEventChannelSO _updateUIEvent;

    private ToolActionSO? _currentlySelected;

    public ToolActionSO GetSelectedAction() => _currentlySelected ?? _defaultToolAction;

    public ToolActionSO[] GetToolActions() => _toolActions;

    public void SelectTool(ToolActionSO tool, bool updateUI)
    {
        if (InteractionSystem.InstanceIfAlive is not { } system)
            return;
        // A carried piece thrown from the hand would be left following the player, solid to nothing.
        GrabbedObject? current = _currentlySelected?.GetToolInstance();
        if (system.GetGrabbedObject() is Furniture carried && carried != current)
            return;
        if (current is not null && system.GetGrabbedObject() == current && current.IsGrabbed)
        {
            current.ThrowAway(Vector3.Zero);
            current.Node.SetActive(false);
        }
        if (system.GetGrabbedObject() is not null)
            system.PerformAction(ActionType.THROW);
        // A station put down in the level stays where it stands.
        if (current is not Furniture { IsGrabbed: false })
            current?.Node.SetActive(false);

        _currentlySelected = tool;
        if (updateUI)
            _updateUIEvent.RaiseEvent();

        if (tool.GetToolInstance() is { } instance)
        {
            instance.Node.SetActive(true);
            instance.OnInteraction(system);
            instance.Node.StopTweens();
            (Vector3 position, Quaternion rotation) = instance is IHasHoldPosition pose
                ? (pose.LocalHoldPosition, pose.LocalHoldRotation)
                : (instance.GetGrabShift(), Quaternion.Identity);
            instance.Node.LocalPosition = position;
            instance.Node.LocalRotation = rotation;
            system.ForceRefresh();
        }
        else
        {
            system.ForceRefresh();
            system.PerformAction(ActionType.FINISH);
        }
    }

    public void SelectDefaultTool(bool updateUI) => SelectTool(_defaultToolAction, updateUI);

    /// <summary>Has the HUD show the slots anew, as when a model bought for a slot not in hand unlocks it.</summary>
    public void RefreshSlots() => _updateUIEvent.RaiseEvent();

    public void HideAllTools()
    {
        foreach (ToolActionSO slot in _toolActions)
        {
            if (slot.ExistingInstance is { } instance)
                instance.Node.SetActive(false);
        }
        SelectTool(_defaultToolAction, true);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        foreach (ToolActionSO slot in _toolActions)
            slot.SetDefault();
        _currentlySelected = _toolActions.Length > 0 ? _toolActions[0] : _defaultToolAction;
    }
}
