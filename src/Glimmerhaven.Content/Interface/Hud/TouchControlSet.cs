using Glimmerhaven.Game.UI.Controls;
using Glimmerhaven.Game.UI.Hud;

namespace Glimmerhaven.Content.Interface.Hud;

/// <summary>The touch controls, as the HUD wires them.</summary>
/// <param name="Screen">Shows and hides all of them.</param>
/// <param name="Layouts">Swaps the two layouts.</param>
/// <param name="WalkingSticks">The walking stick of each layout, with the area in which a thumb calls it up.</param>
internal sealed record TouchControlSet(BaseUIScreen Screen, PlayerControllersUI Layouts, Node[] WalkingSticks);
