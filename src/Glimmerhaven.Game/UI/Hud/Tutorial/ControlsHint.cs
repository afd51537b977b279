namespace Glimmerhaven.Game.UI.Hud.Tutorial;

/// <summary>
/// Shows an instruction for the controls in use: the mouse and keys while the mouse turns the player, and otherwise
/// the touch controls, which are then on show.
/// </summary>
internal sealed class ControlsHint : Component
{
    internal required Node _deskHint;
    internal required Node _touchHint;

    protected override void OnEnable() => Follow();

    protected override void OnFrame() => Follow();

    private void Follow()
    {
        bool isAtDesk = !World.Input.IsTouchScreenInUse;
        if (_deskHint.IsActiveSelf != isAtDesk)
            _deskHint.SetActive(isAtDesk);
        if (_touchHint.IsActiveSelf == isAtDesk)
            _touchHint.SetActive(!isAtDesk);
    }
}
