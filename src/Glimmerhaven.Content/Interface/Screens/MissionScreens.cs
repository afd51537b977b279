using Glimmerhaven.Content.Interface.Builders;
using Glimmerhaven.Engine.Canvas;
using Glimmerhaven.Game.UI.Screens;
using Glimmerhaven.Game.UI.Screens.Missions;

namespace Glimmerhaven.Content.Interface.Screens;

/// <summary>The screens of a mission's course, each an overlay of its own that leaves the player in control.</summary>
internal static class MissionScreens
{
    public static UIScreen[] Build(Element screens) =>
        [
            screens.Overlay("Mission start").Node.Add(new UIMissionStartScreen()),
            screens.Overlay("Mission end").Node.Add(new UIMissionEndScreen()),
            screens.Overlay("Mission failed").Node.Add(new UIMissionFailedScreen()),
            screens.Overlay("Time limit").Node.Add(new UITimeLimitScreen()),
            screens.Overlay("Extend time limit").Node.Add(new UIExtendTimeLimitScreen()),
            screens.Overlay("Confirm leaving").Node.Add(new UIConfirmLeaveMission()),
            screens.Overlay("Leaving the area").Node.Add(new UILeavingMissionArea()),
        ];
}
