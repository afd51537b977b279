using Glimmerhaven.Content.Scenes;
using Glimmerhaven.Desktop.Controls;
using Glimmerhaven.Desktop.Services;
using Glimmerhaven.Engine.Hosting;

namespace Glimmerhaven.Desktop.Hosting;

/// <summary>The game from its loading scene on, as a desktop runs it, but with no need of a window.</summary>
internal sealed class RunningGame : IDisposable
{
    public RunningGame(Host host, WindowSize size)
    {
        World = new World(host);
        DesktopServices.Install(World);
        World.Screen.Resize(size.Width, size.Height);
        Desk = new Desk(World);
        World.Scenes.Define(GameScene.Definition);
        World.Scenes.Define(LoadingScene.Definition);
        World.Scenes.Load(LoadingScene.Name);
    }

    public World World { get; }

    public Desk Desk { get; }

    /// <summary>Whether the game scene has loaded and the loading screen has gone, so that the player sees the game.</summary>
    public bool IsPlayable => World.Scenes.IsLoaded(GameScene.Name) && !World.Scenes.IsLoaded(LoadingScene.Name);

    public void RunFrame(float seconds, Action? draw = null) => World.RunFrame(seconds, draw);

    public void SetFocus(bool hasFocus) => Desk.SetFocus(hasFocus);

    public void Dispose() => World.Dispose();
}
