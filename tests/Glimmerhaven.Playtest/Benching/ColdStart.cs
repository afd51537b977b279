using System.Diagnostics;
using Glimmerhaven.Content.Scenes;
using Glimmerhaven.Desktop.Hosting;

namespace Glimmerhaven.Playtest.Benching;

/// <summary>
/// The game's launch, from its window to the first frame that can be played. It is measured in this process, which must
/// not have run the game before, so that the code is compiled, the pictures painted and the light baked for the first
/// time, as they are when a player starts the game. Only the runtime's own start, before the command line is read, is
/// left out.
/// </summary>
internal static class ColdStart
{
    private const string LoadingScene = "Loading";

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    /// <summary>Plays as the game's own loop does, at its frame rate, until a frame of play has been shown.</summary>
    public static void PlayUntilPlayable(Studio studio, RunningGame game)
    {
        World world = game.World;
        FramePacer pacer = new();
        Action draw = () => studio.Painter.Paint(world);
        Action showDrawn = studio.Painter.ShowDrawn;
        long started = Stopwatch.GetTimestamp();
        bool wasPlayable;
        do
        {
            if (Stopwatch.GetElapsedTime(started) > Patience)
                throw new ScenarioException($"The game was not playable after {Patience.TotalSeconds} s.");
            wasPlayable = IsPlayable(world);
            float seconds = pacer.AwaitFrame(world.Screen.TargetFrameRate, showDrawn);
            studio.DiscardEvents();
            game.RunFrame(seconds, draw);
        } while (!wasPlayable);
        studio.Painter.ShowDrawn();
        studio.Window.Gl.Finish();
    }

    private static bool IsPlayable(World world) =>
        world.Scenes.IsLoaded(GameScene.Name) && !world.Scenes.IsLoaded(LoadingScene);
}
