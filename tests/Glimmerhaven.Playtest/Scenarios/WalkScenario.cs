using Glimmerhaven.Engine.Input;
using Glimmerhaven.Game.Core.Audio;

namespace Glimmerhaven.Playtest.Scenarios;

/// <summary>
/// Starts the game, agrees to the consent screen and gets about the hideout: looks round, climbs onto the study's
/// platform, knocks the loose box over, walks through the kitchen into the garage and slides along its wall.
/// </summary>
internal sealed class WalkScenario() : Scenario("walk")
{
    private const float StudyStep = 0.18f;
    private const float GarageEastWall = 20;

    public override void Play(Playthrough game)
    {
        game.Wait(0.6f);
        game.Shot("loading");
        game.UntilPlayable();
        game.Shot("consent");
        game.AgreeToEverything();
        game.Shot("living-room");

        LookAround(game);
        WalkAndRock(game);
        ClimbOntoTheStudy(game);

        // From the north, so that the box goes towards the front wall and out of the way.
        game.WalkTo(new Vector3(3.4f, 0, 2.6f));
        game.WalkTo(new Vector3(4.0f, 0, 3.3f));
        KnockTheBoxOver(game);
        game.WalkTo(new Vector3(5.2f, 0, 3.0f));
        game.WalkTo(new Vector3(7.5f, 0, 2.8f));
        game.WalkTo(new Vector3(12.4f, 0, 2.8f));
        game.Shot("kitchen");
        game.WalkTo(new Vector3(14.2f, 0, 2.8f));
        game.WalkTo(new Vector3(19, 0, 1.8f));
        SlideAlongTheWall(game);
        game.Shot("garage");
    }

    /// <summary>Gives an adult's age where the screen asks for it, and accepts what the screen offers.</summary>
    private static void LookAround(Playthrough game)
    {
        float yaw = game.Player.Node.Rotation.EulerAngles.Y;
        game.Turn(right: 90);
        game.Expect(MathF.Abs(Scalar.Wrap(game.Player.Node.Rotation.EulerAngles.Y - yaw - 90 + 180, 360) - 180) < 1);

        game.Turn(right: 0, down: 200);
        game.Expect(MathF.Abs(game.Pitch - 80) < 0.01f);
        game.Turn(right: 0, down: -20);
        game.Expect(MathF.Abs(game.Pitch - 60) < 0.5f);
        game.Turn(right: -90, down: -60);
        game.Expect(MathF.Abs(game.Pitch) < 0.5f);
    }

    private static void WalkAndRock(Playthrough game)
    {
        Vector3 from = game.Feet;
        Node head = game.Player.Node.Find("Head") ?? throw new ScenarioException("The player has no head.");
        AudioChannelSO steps = AudioController.Instance.GetChannel(ChannelNames.Step)!;
        float roll = 0;
        bool stepped = false;
        game.HoldWhile(
            Key.W,
            () =>
            {
                roll = MathF.Max(roll, MathF.Abs(Scalar.Wrap(head.LocalRotation.EulerAngles.Z + 180, 360) - 180));
                stepped |= steps.IsPlaying();
                return Vector3.Distance(from, game.Feet) < 1.2f;
            },
            seconds: 1,
            "walking forwards"
        );
        game.Expect(roll > 0.5f);
        game.Expect(stepped);
        game.Shot("walked");
    }

    private static void KnockTheBoxOver(Playthrough game)
    {
        Node box = game.World.Scenes.Roots.SelectMany(root => root.Tree()).First(node => node.Name == "Loose box");
        Vector3 before = box.Position;
        game.Face(before);
        game.HoldWhile(Key.W, () => Vector3.Distance(before, box.Position) < 0.3f, seconds: 3, "pushing the box");
        game.Wait(1);
        game.Shot("box-pushed");
    }

    private static void ClimbOntoTheStudy(Playthrough game)
    {
        game.WalkTo(new Vector3(3.6f, 0, 2.9f));
        game.WalkTo(new Vector3(1.7f, 0, 3.4f));
        game.Wait(0.5f);
        game.Expect(MathF.Abs(game.Feet.Y - StudyStep) < 0.02f);
        game.Shot("study");
    }

    private static void SlideAlongTheWall(Playthrough game)
    {
        Vector3 from = game.Feet;
        game.Face(from + new Vector3(1, 0, 1));
        game.Hold(Key.W, 0.8f);
        game.Expect(game.Feet.X < GarageEastWall - 0.29f);
        game.Expect(game.Feet.Z - from.Z > 1);
    }
}
