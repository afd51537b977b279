using Glimmerhaven.Content.Scenes;
using Glimmerhaven.Desktop.Controls;
using Glimmerhaven.Engine.Hosting;

namespace Glimmerhaven.Desktop.Hosting;

/// <summary>The game from its loading scene on, as a desktop runs it, but with no need of a window.</summary>
internal sealed class RunningGame : IDisposable
{
    public RunningGame(Host host, WindowSize size)
    {
        World = new World(host);
        World.Screen.Resize(size.Width, size.Height);
        Desk = new Desk(World);
        World.Scenes.Define(GameScene.Definition);
        World.Scenes.Load(GameScene.Name);
    }

    public World World { get; }

    public Desk Desk { get; }

    /// <summary>Whether the game scene has finished loading, so that the player sees the game rather than its loading.</summary>
    public bool IsLoaded => World.Scenes.IsLoaded(GameScene.Name);

    public void RunFrame(float seconds, Action? draw = null) => World.RunFrame(seconds, draw);

    public void SetFocus(bool hasFocus) => Desk.SetFocus(hasFocus);

    public void Dispose() => World.Dispose();
}
