namespace Glimmerhaven.Game.UI.Screens.Missions;

/// <summary>The countdown of a timed mission, read from the level timer channel.</summary>
internal sealed class UITimeLimitScreen : UIScreen { }
