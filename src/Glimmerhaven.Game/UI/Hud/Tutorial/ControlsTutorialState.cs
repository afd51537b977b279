namespace Glimmerhaven.Game.UI.Hud.Tutorial;

/// <summary>How far the player has come through the controls tutorial.</summary>
internal enum ControlsTutorialState
{
    NONE,
    DRAG,
    MOVE,
    DONE,
}
