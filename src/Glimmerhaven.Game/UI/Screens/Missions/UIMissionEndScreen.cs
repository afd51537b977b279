namespace Glimmerhaven.Game.UI.Screens.Missions;

/// <summary>The mission's results, shown on completion; it will run the reward callback of its parameter on confirming.</summary>
internal sealed class UIMissionEndScreen : UIScreen { }
