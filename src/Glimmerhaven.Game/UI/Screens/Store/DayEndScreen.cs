using Glimmerhaven.Game.UI.Hud;

namespace Glimmerhaven.Game.UI.Screens.Store;

/// <summary>The place of a view at the day's end, which shows and hides like any of the HUD's screens.</summary>
internal sealed class DayEndScreen : BaseUIScreen;
