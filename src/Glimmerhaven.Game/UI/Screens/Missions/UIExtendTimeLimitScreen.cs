namespace Glimmerhaven.Game.UI.Screens.Missions;

/// <summary>Offers more time when a timed mission's time runs low.</summary>
internal sealed class UIExtendTimeLimitScreen : UIScreen { }
