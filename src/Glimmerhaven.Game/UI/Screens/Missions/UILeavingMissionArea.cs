namespace Glimmerhaven.Game.UI.Screens.Missions;

/// <summary>Warns the player who walks out of the mission's playing area.</summary>
internal sealed class UILeavingMissionArea : UIScreen { }
