/*
 * Plays the loading scene in front of a game scene made of a chosen number of empty stages, and
 * checks the bar, the label, the fades and the timing. Start defines both scenes and loads the
 * loading scene, which in turn loads the game scene and unloads itself. PlayUntilUnloaded drives
 * the frames up to that point and records what the screen showed.
 */
using Glimmerhaven.Content.Scenes;
using Glimmerhaven.Engine.Canvas;
using Glimmerhaven.Game.UI.Loading;

namespace Glimmerhaven.Tests.Game.Loading;

public sealed class LoadingSceneScreenTests : WorldTest
{
    /// <summary>
    /// Filled in step with _widths by PlayUntilUnloaded, one entry for each change of the label, so
    /// an index found here also finds the bar's width at that moment.
    /// </summary>
    private readonly List<string> _shown = [];
    private readonly List<float> _widths = [];

    /// <summary>
    /// Looked up afresh on each use. Single throws once the loading scene has gone, so check that
    /// it is loaded first.
    /// </summary>
    private LoadingSceneScreen Screen =>
        World.Scenes.Roots.Select(root => root.Get<LoadingSceneScreen>()).OfType<LoadingSceneScreen>().Single();

    private Label Percentage => Screen._progressText;

    [Fact]
    public void The_bar_and_percentage_follow_the_load_but_never_show_it_done()
    {
        Start(gameStages: 20);
        PlayUntilUnloaded();

        // Twenty stages move the label by 5% each, from 0% to 95%. The scene goes without 100%
        // ever being shown.
        Assert.Equal([.. Enumerable.Range(0, 20).Select(stage => $"{stage * 5}%")], _shown);
        Assert.Equal(LoadingSceneScreen.MinBarWidth, _widths[0]);
        Assert.Equal(326, _widths[_shown.IndexOf("45%")], 0.01f);
        Assert.True(World.Scenes.IsLoaded(GameScene.Name));
    }

    [Fact]
    public void A_load_done_at_once_leaves_the_label_as_it_was()
    {
        Start(gameStages: 0);
        PlayUntilUnloaded();
        Assert.Equal(["0%"], _shown.Distinct());
    }

    [Fact]
    public void The_background_stays_while_the_rest_fades_in_and_goes_with_it_at_the_end()
    {
        Start(gameStages: 3);
        // Half of the half-second fade, so the logo and the bar stand near 0.5 while the
        // background is already full.
        RunSeconds(0.25f);
        Assert.Equal(1, Screen._background.Alpha);
        Assert.InRange(Screen._logo.Alpha, 0.4f, 0.6f);
        Assert.Equal(Screen._logo.Alpha, Screen._progressBar.Alpha);

        // Half a second in, three stages, then 1.25 s of waiting before anything fades away.
        RunSeconds(0.25f + 0.1f + 1.2f);
        Assert.Equal((1f, 1f), (Screen._background.Alpha, Screen._logo.Alpha));
        // About 2.15 s have now been played, which falls inside the closing fade, where the
        // background fades along with the rest.
        RunSeconds(0.35f);
        Assert.InRange(Screen._background.Alpha, 0.01f, 0.9f);
        Assert.Equal(Screen._background.Alpha, Percentage.Alpha);
    }

    [Fact]
    public void The_game_scene_is_prepared_as_the_logo_starts_fading_in_and_its_stages_wait_for_the_fade()
    {
        int? preparedIn = null;
        int? firstStageIn = null;
        // The outer function runs when the game scene is prepared; the stage it returns runs
        // later. Each notes the frame of its own call.
        World.Scenes.Define(new SceneDefinition(GameScene.Name, _ =>
            {
                preparedIn = World.Clock.Frame;
                return [() => firstStageIn = World.Clock.Frame];
            }));
        World.Scenes.Define(LoadingScene.Definition);
        World.Scenes.Load(LoadingScene.Name);
        PlayUntilUnloaded();

        // A call that never came counts as 0, which lies outside both ranges, so it fails the test
        // rather than passing unseen.
        Assert.InRange(preparedIn ?? 0, 1, 2);
        Assert.InRange((firstStageIn ?? 0) * FrameTime, 0.5f, 0.6f);
    }

    [Fact]
    public void Long_frames_behind_the_screen_do_not_stretch_its_waits()
    {
        const float Frame = 0.4f;
        Start(gameStages: 3);
        float played = 0;
        while (World.Scenes.IsLoaded(LoadingScene.Name))
        {
            // Ends the loop with a message if the scene never unloads; otherwise the test would
            // hang.
            Assert.True(played < 30, "The loading scene never went.");
            World.RunFrame(Frame);
            played += Frame;
        }

        // Its own 2.25 s, the stages' frames and a frame's rounding here and there; counted in frames cut to the
        // longest that the game's time allows, the waits alone would last four times as long.
        Assert.InRange(played, 2.25f, 6);
    }

    private void Start(int gameStages)
    {
        // The stages do nothing, so their number alone decides how the progress moves.
        World.Scenes.Define(new SceneDefinition(GameScene.Name, _ => [.. Enumerable.Repeat(() => { }, gameStages)]));
        World.Scenes.Define(LoadingScene.Definition);
        World.Scenes.Load(LoadingScene.Name);
    }

    private void PlayUntilUnloaded()
    {
        for (int frame = 0; World.Scenes.IsLoaded(LoadingScene.Name); frame++)
        {
            Assert.True(frame < 600, "The loading scene never went.");
            RunFrames();
            // The frame just run may have unloaded the scene, and Percentage would then throw, so
            // the check is made again before the label is read.
            if (World.Scenes.IsLoaded(LoadingScene.Name) && _shown.LastOrDefault() != Percentage.Text)
            {
                _shown.Add(Percentage.Text);
                _widths.Add(Screen._progressBar.Element.Size.X);
            }
        }
    }
}
