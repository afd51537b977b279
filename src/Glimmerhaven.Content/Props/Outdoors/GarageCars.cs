using Glimmerhaven.Game.Cleaning.Interaction;
using Glimmerhaven.Game.Cleaning.Interaction.Simple;
using Glimmerhaven.Game.Core;
using Glimmerhaven.Game.UI.Screens;

namespace Glimmerhaven.Content.Props.Outdoors;

/// <summary>Templates of the player's cars as they stand in the hideout's garage, where using one opens the mission map.</summary>
internal static class GarageCars
{
    /// <summary>The screen that the car opens, known to the screens by its class's name.</summary>
    public const string MissionMapScreen = "UIMissionMap";

    public static Template<ActionInteractable> RustyHatchback { get; } = new(Cars.RustyHatchback.Name, node =>
        {
            Cars.RustyHatchback.AttachTo(node, isStatic: false);
            Node tailgate = Cars.RustyHatchbackTailgate.AttachTo(
                node.Child("Tailgate", Cars.HatchbackHinge),
                isStatic: false
            );
            node.Layer = Layers.Aimable;
            tailgate.Layer = Layers.Aimable;
            UIScreenShower map = node.Add(new UIScreenShower { _uiScreenName = MissionMapScreen });
            return node.Add(
                new ActionInteractable
                {
                    defaultAction = ActionType.START_MISSION,
                    ToOutline = node,
                    _action = map.ShowUIScreen,
                }
            );
        });
}
