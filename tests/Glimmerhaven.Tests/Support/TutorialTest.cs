using Glimmerhaven.Content.Catalogues;
using Glimmerhaven.Content.Interface.Hud;
using Glimmerhaven.Content.Props;
using Glimmerhaven.Engine.Canvas;
using Glimmerhaven.Engine.Physics;
using Glimmerhaven.Game.Cleaning.Interaction;
using Glimmerhaven.Game.Cleaning.Player;
using Glimmerhaven.Game.Core.Startup;
using Glimmerhaven.Game.Missions.Objectives;
using Glimmerhaven.Game.Missions.Tutorial;
using Glimmerhaven.Game.Store.Products;
using Glimmerhaven.Game.Store.Shelving;

namespace Glimmerhaven.Tests.Support;

/// <summary>
/// The base of tests of the store's tutorial: the <see cref="StoreKit"/> store with the game's manager and HUD, a
/// player's hand and eyes to act with, and a tutorial of the steps that a test gives <see cref="StartTutorial"/>.
/// </summary>
public abstract class TutorialTest : StoreTest
{
    protected override bool WithGame => true;

    private protected static InteractionSystem System => InteractionSystem.Instance;

    private protected static TutorialManager Tutorial => TutorialManager.Instance;

    /// <summary>Where the hand waits between buttons.</summary>
    private protected Element HandHome { get; private set; } = null!;

    /// <summary>
    /// Makes the tutorial of these steps, on nodes of their own, in a store with wooden boxes, and runs a frame.
    /// </summary>
    private protected TutorialManager StartTutorial(params PlayerObjective[] steps)
    {
        WoodenBoxes = Store.PlaceUnit(
            new FurnitureData { productId = 9, storageType = StorageType.WoodenBox },
            new Vector3(0, 0, -3)
        );
        return StartTutorialWithoutWoodenBoxes(steps);
    }

    /// <summary>The unit of wooden boxes that <see cref="StartTutorial"/> puts in the store.</summary>
    private protected Cupboard? WoodenBoxes { get; private set; }

    private protected TutorialManager StartTutorialWithoutWoodenBoxes(params PlayerObjective[] steps)
    {
        Node canvas = GameManager.Instance.MainUIManager.Node;
        HandHome = canvas.Child("Hand home").Add(new Element());
        Element hand = HandHome.Node.Child("Hand").Add(new Element { IgnoresLayout = true });
        hand.Node.SetActive(false);
        TutorialManager manager = Spawn(
            new TutorialManager
            {
                PlayerObjectives = [.. steps],
                TutorialName = "QUEST_STORE_TUTORIAL",
                TutorialArrowPrefab = Markers.QuestArrow,
                GuiHand = hand,
            }
        );
        RunFrames();
        return manager;
    }

    /// <summary>A step on a node of its own.</summary>
    private protected static T Step<T>(T objective, string name)
        where T : PlayerObjective => new Node(name).Add(objective);

    protected override void AddManagers()
    {
        base.AddManagers();
        Node body = new("Player");
        CharacterController controller = body.Add(new CharacterController { Radius = 0.3f, Height = 1.8f });
        Node head = body.Child("Head", Vector3.Up * 1.6f);
        Node camera = head.Child("Camera");
        camera.Add(new Camera());
        PlayerObject player = body.Add(
            new PlayerObject
            {
                _controller = controller,
                _cameraTransform = camera,
                _playerHeadTransform = head,
                _yLookMaxAngle = 80,
                _playerBaseSpeed = 3,
                _playerSpeedModifier = Modifiers.Current.WalkingSpeed,
                _headBobTargetRotationZ = 0,
                _headBobDurationTime = 1,
            }
        );
        Spawn(
            new InteractionSystem
            {
                RayStart = camera,
                PlayerCursor = Crosshair.AddTo(camera),
                PlayerCamera = camera.Require<Camera>(),
                GrabPosition = camera.Child("Hand", new Vector3(0.3f, -0.3f, 0.5f)),
                objectActions = Actions.All,
                Hud = GameManager.Instance.MainUIManager,
                PlayerBody = player,
            }
        );
    }
}
