/*
 * Describes the player's body as a template and puts one instance of it into the scene. AddPlayer
 * reads the start spot from Home, so the hideout's stage must come first; it then stores the body
 * in Player, which the HUD, interaction, store and startup stages use.
 */
using Glimmerhaven.Content.Catalogues;
using Glimmerhaven.Content.Interface.Hud;
using Glimmerhaven.Engine.Physics;
using Glimmerhaven.Game.Cleaning.Player;
using Glimmerhaven.Game.Core;
using Glimmerhaven.Game.Core.Input;

namespace Glimmerhaven.Content.Scenes;

internal sealed partial class GameScene
{
    /// <summary>
    /// Measured from the feet, which puts the eyes 0.2 below the top of the 1.8 high body.
    /// </summary>
    private const float EyeHeight = 1.6f;
    /// <summary>
    /// In degrees; a positive pitch turns the view down.
    /// </summary>
    private const float StartingPitch = 12;

    /// <summary>The player's body, standing at the hideout's start with eyes at a grown-up's height.</summary>
    private static Template<PlayerObject> PlayerBody { get; } = new("Player", node =>
        {
            node.Layer = Layers.Player;
            CharacterController controller = node.Add(new CharacterController { Radius = 0.3f, Height = 1.8f });
            // The centre at 0.9 is half the height, so the capsule reaches from the node's origin
            // at the feet up to 1.8; change the controller's radius and height together with
            // these.
            node.Add(
                new CapsuleCollider
                {
                    Radius = 0.3f,
                    Height = 1.8f,
                    Center = Vector3.Up * 0.9f,
                }
            );
            node.Add(new RigidBody { IsKinematic = true });
            Node head = node.Child("Head", Vector3.Up * EyeHeight);
            // A player who comes in looks a little down, at the room rather than at its ceiling.
            Node camera = head.Child("Camera", rotation: Quaternion.Euler(StartingPitch, 0, 0));
            camera.Add(new Camera());
            Crosshair.AddTo(camera);
            // The build ends with what Add returns, so Instantiate hands AddPlayer the
            // PlayerObject itself and nothing has to be searched for.
            return node.Add(
                new PlayerObject
                {
                    _controller = controller,
                    _cameraTransform = camera,
                    _playerHeadTransform = head,
                    _yLookMaxAngle = 80,
                    _playerBaseSpeed = 3.2f,
                    _playerSpeedModifier = Modifiers.Current.WalkingSpeed,
                    _headBobTargetRotationZ = 1.2f,
                    _headBobDurationTime = 1.1f,
                }
            );
        });

    private PlayerObject Player
    {
        get => field ?? throw new InvalidOperationException("The player's stage has not run yet.");
        set;
    }

    private void AddPlayer()
    {
        AddManager(new PlayerInputSystem());
        Player = PlayerBody.Instantiate(Home.Start.Position, Home.Start.Rotation, root);
    }
}
