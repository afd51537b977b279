using Glimmerhaven.Content.Scenes;
using Glimmerhaven.Desktop.Controls;
using Glimmerhaven.Engine.Audio;
using Glimmerhaven.Engine.Physics;
using Glimmerhaven.Game.Cleaning.Interaction;
using Glimmerhaven.Game.Core;
using Glimmerhaven.Game.Core.Audio;
using Glimmerhaven.Game.Core.Player;
using Glimmerhaven.Game.Core.Saving;
using Glimmerhaven.Game.Core.Startup;
using Glimmerhaven.Game.Services.Gdpr;
using Glimmerhaven.Game.UI.Hud;

namespace Glimmerhaven.Tests.Support;

/// <summary>
/// The base of tests that play in the game scene as the game builds it, loaded with the hideout and two frames run.
/// A test at the desk also gets a 1280 × 720 screen with the desktop's keys and mouse, there from the scene's start.
/// The consent screen is still up, holding time still: a test answers it, or skips the whole introduction, when it needs
/// to play.
/// </summary>
public abstract class GameSceneTest : WorldTest
{
    /// <summary>A spot in the hideout's living room with nothing in the way to the east.</summary>
    protected static readonly Vector3 Standing = new(5, 0, 3.5f);

    private readonly Desk? _desk;

    protected GameSceneTest(bool atDesk = false)
    {
        if (atDesk)
        {
            World.Screen.Resize(1280, 720);
            _desk = new Desk(World);
        }
        World.Scenes.Define(GameScene.Definition);
        World.Scenes.Load(GameScene.Name);
        RunFrames(2);
    }

    private protected Desk Desk => _desk ?? throw new InvalidOperationException("The test was not set at the desk.");

    private protected static InteractionSystem System => InteractionSystem.Instance;

    private protected static MainUIManager Hud => GameManager.Instance.MainUIManager;

    protected static Node Camera => PlayerManager.Instance.PlayerObject.CameraTransform;

    protected static Vector3 Eyes => Camera.Position;

    protected static bool ControlsLocked => PlayerManager.Instance.PlayerObject.inputLocked;

    /// <summary>Answers every question on the consent screen with yes.</summary>
    protected void AnswerTheConsentScreen() =>
        Find<GDPRMain>().HandleConsents(analytics: true, advertisement: true, adult: true);

    /// <summary>Answers the consent screen and puts the controls tutorial away, leaving the player at play.</summary>
    protected void SkipTheIntroduction()
    {
        AnswerTheConsentScreen();
        RunSeconds(0.5f);
        Hud.ControlsTutorialScreen.Hide();
        RunSeconds(0.5f);
    }

    /// <summary>Puts the player on <see cref="Standing"/> facing east, the eyes this many degrees below level.</summary>
    protected void StandInTheLivingRoom(float lookingDown = 0)
    {
        PlayerManager.Instance.MoveAndRotatePlayer(Standing, Quaternion.Yaw(90));
        RunFrames();
        Camera.LocalRotation = Quaternion.Euler(lookingDown, 0, 0);
        RunFrames();
    }

    /// <summary>Stands the player at <paramref name="standing"/> with the crosshair on <paramref name="target"/>.</summary>
    protected void LookAt(Vector3 target, Vector3 standing)
    {
        Vector3 way = target - standing;
        float yaw = MathF.Atan2(way.X, way.Z) * 180 / MathF.PI;
        PlayerManager.Instance.MoveAndRotatePlayer(standing with { Y = 0 }, Quaternion.Yaw(yaw));
        RunFrames();
        Vector3 sight = target - Eyes;
        float level = MathF.Sqrt(sight.X * sight.X + sight.Z * sight.Z);
        Camera.LocalRotation = Quaternion.Euler(MathF.Atan2(-sight.Y, level) * 180 / MathF.PI, 0, 0);
        RunFrames(2);
    }

    /// <summary>The one component of its kind in the loaded scenes.</summary>
    protected T Find<T>()
        where T : Component => FindAll<T>().Single();

    protected IEnumerable<T> FindAll<T>()
        where T : Component =>
        World.Scenes.Roots.SelectMany(root => root.Tree()).Select(node => node.Get<T>()).OfType<T>();

    /// <summary>Presses and lets go at the crosshair, then gives the game a few frames to answer.</summary>
    protected void Tap()
    {
        World.Input.Pointer.PressAtCrosshair();
        World.Input.Pointer.ReleaseAtCrosshair();
        RunFrames(3);
    }

    /// <summary>A small box, hanging in the air in front of the eyes at a distance.</summary>
    private protected static T Place<T>(T thing, float distance = 2, bool withBody = false)
        where T : Interactable
    {
        Node node = new(typeof(T).Name) { Layer = Layers.Aimable, Position = Eyes + Vector3.Right * distance };
        node.Add(new BoxCollider { Size = new Vector3(0.3f) });
        if (withBody)
            node.Add(new RigidBody { IsKinematic = true, HasGravity = false });
        node.Add(thing);
        thing.ToOutline = node;
        return thing;
    }

    /// <summary>Whether any sound is playing on a loop.</summary>
    protected static bool LoopPlaying() =>
        AudioController.Instance.Node.GetAllInChildren<AudioSource>().Any(source => source.Loop && source.IsPlaying);

    /// <summary>Kills the game where it stands, without another frame, and loads it again from its files.</summary>
    protected void LoadTheGameAgain(int settlingFrames = 2)
    {
        Restart();
        World.Scenes.Define(GameScene.Definition);
        World.Scenes.Load(GameScene.Name);
        for (int frame = 0; frame < 100 && DataSaver.InstanceIfAlive?.IsDataLoaded() != true; frame++)
            RunFrames();
        RunFrames(settlingFrames);
    }
}
