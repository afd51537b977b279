namespace Glimmerhaven.Game.UI.Screens.Missions;

/// <summary>Tells the player that the mission failed; its confirming will fail the quest of its parameter.</summary>
internal sealed class UIMissionFailedScreen : UIScreen { }
