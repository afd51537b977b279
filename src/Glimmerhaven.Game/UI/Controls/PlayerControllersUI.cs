/*
 * Switches between two groups of controls so that each handler leaves at most one of them active.
 * The layout is not stored here: a change of layout arrives as a signal with its new value, while
 * a change of the player object's state asks PlayerInputSystem for the current one.
 */
using Glimmerhaven.Game.Core.Input;

namespace Glimmerhaven.Game.UI.Controls;

/// <summary>Shows the touch controls of the chosen layout: two joysticks, or one and a drag area.</summary>
internal sealed class PlayerControllersUI : Component
{
    internal required Node _standardControllersGroup;
    internal required Node _alternativeControllersGroup;

    public void OnControllerTypeChanged(bool isAlternativeController)
    {
        _standardControllersGroup.SetActive(!isAlternativeController);
        _alternativeControllersGroup.SetActive(isAlternativeController);
    }

    public void OnPlayerObjectStateChanged(bool isPlayerObjectEnabled)
    {
        bool isAlternative = PlayerInputSystem.Instance.IsAlternativeRotationControllerEnabled;
        // With the player object disabled both groups go dark, whichever layout is chosen.
        _standardControllersGroup.SetActive(isPlayerObjectEnabled && !isAlternative);
        _alternativeControllersGroup.SetActive(isPlayerObjectEnabled && isAlternative);
    }

    protected override void OnCreate() => PlayerInputSystem.e_OnControllerTypeChanged.Add(OnControllerTypeChanged);

    protected override void OnDestroy() => PlayerInputSystem.e_OnControllerTypeChanged.Remove(OnControllerTypeChanged);
}
