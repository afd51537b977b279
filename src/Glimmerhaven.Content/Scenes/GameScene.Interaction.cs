using Glimmerhaven.Content.Catalogues;
using Glimmerhaven.Content.Props.Tools;
using Glimmerhaven.Engine.Graphics.Effects;
using Glimmerhaven.Game.Cleaning.Interaction;
using Glimmerhaven.Game.UI.Controls;

namespace Glimmerhaven.Content.Scenes;

internal sealed partial class GameScene
{
    /// <summary>Low in the view, so that the aim passes over what is held, and near enough to see it whole.</summary>
    private void AddInteraction()
    {
        Node camera = Player.CameraTransform;
        Node hand = camera.Child("Hand", HeldTools.HandPosition);
        // What is held is drawn over the world, so that it never disappears into a wall.
        hand.Add(new Foreground());
        AddManager(
            new InteractionSystem
            {
                RayStart = camera,
                PlayerCursor = camera.GetInChildren<PlayerCursorController>()!,
                PlayerCamera = camera.Require<Camera>(),
                GrabPosition = hand,
                objectActions = Actions.All,
                Hud = Hud,
                PlayerBody = Player,
            }
        );
    }
}
