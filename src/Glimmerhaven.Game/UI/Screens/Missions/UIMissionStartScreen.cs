namespace Glimmerhaven.Game.UI.Screens.Missions;

/// <summary>The mission's title card, shown as it starts; it will run the hide callback of its parameter as it goes.</summary>
internal sealed class UIMissionStartScreen : UIScreen { }
