using Glimmerhaven.Content.Scenes;
using Glimmerhaven.Desktop.Controls;
using Glimmerhaven.Desktop.Services;
using Glimmerhaven.Engine.Hosting;

namespace Glimmerhaven.Desktop.Hosting;

/// <summary>The game from its loading scene on, as a desktop runs it, but with no need of a window.</summary>
internal sealed class RunningGame : IDisposable
{
    /// <summary>The name by which the command line asks for the developers' showcase.</summary>
    public const string ShowcaseOption = "showcase";

    private readonly string _firstScene;

    /// <param name="scene">The developers' showcase, by <see cref="ShowcaseOption"/>, instead of the game; or none.</param>
    public RunningGame(Host host, WindowSize size, string? scene = null)
    {
        World = new World(host);
        DesktopServices.Install(World);
        World.Screen.Resize(size.Width, size.Height);
        Desk = new Desk(World);
        World.Scenes.Define(GameScene.Definition);
        World.Scenes.Define(LoadingScene.Definition);
        World.Scenes.Define(ShowcaseScene.Definition);
        _firstScene = scene == ShowcaseOption ? ShowcaseScene.Name : LoadingScene.Name;
        World.Scenes.Load(_firstScene);
    }

    public World World { get; }

    public Desk Desk { get; }

    /// <summary>Whether the game scene has loaded and the loading screen has gone, so that the player sees the game.</summary>
    public bool IsPlayable =>
        _firstScene == ShowcaseScene.Name
            ? World.Scenes.IsLoaded(ShowcaseScene.Name)
            : World.Scenes.IsLoaded(GameScene.Name) && !World.Scenes.IsLoaded(LoadingScene.Name);

    public void RunFrame(float seconds, Action? draw = null) => World.RunFrame(seconds, draw);

    public void SetFocus(bool hasFocus) => Desk.SetFocus(hasFocus);

    public void Dispose() => World.Dispose();
}
