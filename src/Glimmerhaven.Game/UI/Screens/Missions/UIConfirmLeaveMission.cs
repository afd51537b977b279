namespace Glimmerhaven.Game.UI.Screens.Missions;

/// <summary>Asks the player whether to leave the mission.</summary>
internal sealed class UIConfirmLeaveMission : UIScreen { }
