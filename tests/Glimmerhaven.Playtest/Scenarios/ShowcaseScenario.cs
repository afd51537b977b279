/*
 * Drives the running showcase through simulated mouse input and judges the result from the state
 * of its components, not from the pictures it takes. The run waits for the scene to load, then
 * goes through characters, sounds, fonts, prototypes and the spray in one continuous session, so
 * whatever a step leaves switched on or off is what the next one meets. Steps fetch their
 * component with a shared lookup that stops the scenario if the scene lacks it, then click
 * controls by caption and check what changed.
 */
using Glimmerhaven.Desktop.Hosting;
using Glimmerhaven.Engine.Audio;
using Glimmerhaven.Engine.Canvas;
using Glimmerhaven.Engine.Physics;
using Glimmerhaven.Game.Cleaning.SceneProps;
using Glimmerhaven.Game.Cleaning.WaterStreams;
using Glimmerhaven.Game.Core.Audio.Banks;
using Glimmerhaven.Game.Core.Demo;

namespace Glimmerhaven.Playtest.Scenarios;

/// <summary>
/// Opens the developers' showcase as <c>./play --scene showcase</c> does and works every control in it with the mouse:
/// the characters' animations and accessories, the sound banks and their switches, the fonts, the light bar, the lift,
/// the talking customer, and the sprays on the far wall.
/// </summary>
internal sealed class ShowcaseScenario() : Scenario("showcase")
{
    public override string? Scene => RunningGame.ShowcaseOption;

    public override void Play(Playthrough game)
    {
        // The lookups below search the roots of the loaded scenes, so none of them can succeed
        // before this.
        game.Until(() => game.World.Scenes.IsLoaded("Showcase"), what: "the showcase to open");
        game.Wait(1.5f);
        game.Shot("opened");
        Characters(game);
        Sounds(game);
        Fonts(game);
        Prototypes(game);
        // Checked this late so that the boxes have had the earlier steps' time to scatter. One box
        // more than 0.6 from the pile's own node is enough.
        Vector3 pile = Find<Destruction>(game).Node.Position;
        game.Expect(
            Boxes(game).Any(box => (box.Position - pile).Flat.Length() > 0.6f),
            "the pile of boxes has flown apart"
        );
        Spray(game);
    }

    private static void Characters(Playthrough game)
    {
        BkfCharactersDemo demo = Find<BkfCharactersDemo>(game);
        Label name = demo.animationNameText;
        game.Expect(name.Text == "[1/4] Walk");
        game.Click("ChevronLeft");
        game.Expect(name.Text == "[4/4] Give money");
        // The list wraps at both ends: left from 1 gave 4, and these two clicks go from 4 to 1 and
        // on to 2.
        game.Click("ChevronRight");
        game.Click("ChevronRight");
        game.Expect(name.Text == "[2/4] Idle");

        game.Click("Accessories");
        game.Click("DEV_ACCESSORIES_HATS");
        // With no pack chosen the comparison is null == true, which is false, so the check fails
        // instead of throwing.
        game.Expect(
            demo.CurrentAccessoriesPack?.gameObjectsArray.All(hat => hat.IsActive) == true,
            "every figure wears a hat"
        );
        game.Wait(1);
        game.Shot("party-hats");
        game.Click("Accessories");
        game.Click("DEV_ACCESSORIES_BAGS");
        // The hats are pack 1, read from the array because the current pack should be the bags by
        // now.
        game.Expect(demo.accessoriesPacksArray[1].gameObjectsArray.All(hat => !hat.IsActive), "the hats are off again");
        game.Click("ChevronRight");
        game.Wait(1);
        game.Shot("buying-with-bags");
    }

    private static void Sounds(Playthrough game)
    {
        SoundEngine engine = Find<SoundEngine>(game);
        game.Click("DEV_EFFECT_RUBBISH");
        game.Expect(engine.GetBank(ClipType.PLAYER).isPlaying, "a rubbish sound plays");
        // Interpolation turns a null clip into empty text, which then fails the prefix check.
        string played = $"{engine.GetBank(ClipType.PLAYER).Node.Require<AudioSource>().Clip}";
        game.Expect(
            played.StartsWith("TrashCollect", StringComparison.Ordinal),
            $"{played} is one of the rubbish sounds"
        );
        game.Click("DEV_MUSIC_FIRST");
        game.Expect(engine.HasMusicPlaying(), "the first tune plays");
        game.Click("DEV_MUSIC_SWITCH");
        game.Expect(engine.IsMusicStopped() && !engine.GetMusic(), "the music switch stops the tune");

        game.Click("DEV_SOUND_SWITCH");
        // Silences any step still sounding, so that a playing bank afterwards can only come from
        // the click.
        engine.StopClip(ClipType.WALK);
        game.Click("DEV_STEPS");
        game.Expect(!engine.GetBank(ClipType.WALK).isPlaying, "no step sounds with the sounds switched off");
        game.Click("DEV_SOUND_SWITCH");
        game.Click("DEV_STEPS");
        game.Expect(engine.GetBank(ClipType.WALK).isPlaying, "steps sound again");
        game.Shot("sound-banks");
    }

    private static void Fonts(Playthrough game)
    {
        // Collected once, so the same labels are compared before and after. The first one's font
        // stands for them all.
        Label[] labels = [.. game.World.Scenes.Roots.SelectMany(root => root.GetAllInChildren<Label>())];
        string usual = labels[0].Font.Name;
        game.Click("Switch fonts");
        game.Expect(labels.All(label => label.Font.Name != usual), "every label is in the other font");
        game.Shot("other-font");
        game.Click("Switch fonts");
        game.Expect(labels.All(label => label.Font.Name == usual), "every label is back in the usual font");
    }

    private static void Prototypes(Playthrough game)
    {
        LightbarDemo lightbar = Find<LightbarDemo>(game);
        game.Expect(lightbar.lights.All(light => light.IsActive), "the light bar shines");
        game.Click("Light bar");
        game.Expect(lightbar.lights.All(light => !light.IsActive), "the light bar is off");
        game.Click("Light bar");

        Move lift = Find<Move>(game);
        // Read before the click: the lift must gain over 0.4 in 1.5 seconds.
        float low = lift.Node.Position.Y;
        game.Click("Lift up");
        game.Wait(1.5f);
        game.Expect(lift.Node.Position.Y > low + 0.4f, "the lift has risen");

        Rotate fan = Find<Rotate>(game);
        Quaternion before = fan.Node.Rotation;
        game.Wait(0.5f);
        // The dot product of two unit quaternions is the cosine of half the angle between them, so
        // 0.999 asks for a turn of about 5 degrees.
        game.Expect(Quaternion.Dot(before, fan.Node.Rotation) < 0.999f, "the fan turns");

        SimpleCharacterController speaker = Find<SimpleCharacterController>(game);
        game.Click("Talk");
        game.Wait(1);
        game.Click("Pay");
        game.Expect(speaker._money!.IsActive, "the customer holds out money");
        game.Wait(0.3f);
        game.Shot("talking-and-paying");
    }

    private static void Spray(Playthrough game)
    {
        ReflectionTest spray = Find<ReflectionTest>(game);
        WaterPressureTestV2 sweep = Find<WaterPressureTestV2>(game);
        game.Desk.MoveMouseTo(game.World.Screen.Size * new Vector2(0.5f, 0.45f));
        // The button stays down through the checks until it is released below, as the last one
        // needs the jet to stop.
        game.Desk.PressButton();
        game.Wait(0.6f);
        game.Expect(spray.SplashesOut > 0, "splashes where the spray hits the wall");
        game.Expect(sweep.WaterParticles.Any(splash => splash.IsActive), "the wandering jet leaves splashes");
        game.Shot("spraying");
        // Limits growth, not the total: from 30 splashes, up to 229 would pass after 1.5 seconds.
        int made = spray.SplashesOut;
        game.Wait(1.5f);
        game.Expect(spray.SplashesOut < made + 200, "splashes are taken back as their bursts end");
        game.Desk.ReleaseButton();
        game.Wait(0.2f);
        game.Expect(
            sweep.WaterParticles.All(splash => !splash.IsActive),
            "the jet's splashes go when the button is up"
        );
    }

    private static IEnumerable<Node> Boxes(Playthrough game) =>
        Find<Destruction>(game).Node.Children.Where(child => child.Get<RigidBody>() is not null);

    /// <summary>
    /// Takes the first match in root order and never returns null.
    /// </summary>
    private static T Find<T>(Playthrough game)
        where T : Component =>
        game.World.Scenes.Roots.SelectMany(root => root.GetAllInChildren<T>()).FirstOrDefault()
        ?? throw new ScenarioException($"The showcase has no {typeof(T).Name}.");
}
