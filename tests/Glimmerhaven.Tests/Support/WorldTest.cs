using Glimmerhaven.Engine.Hosting;

namespace Glimmerhaven.Tests.Support;

/// <summary>
/// The base of tests that need a world. Each test gets an empty one with a data folder of its own, and fails if a
/// callback throws. A world belongs to its thread, so these tests are never async. Field initialisers run before
/// the world exists: make nodes in the constructor.
/// </summary>
public abstract class WorldTest : IDisposable
{
    protected const float FrameTime = 1f / 60;

    private readonly DirectoryInfo _dataFolder = Directory.CreateTempSubdirectory("glimmerhaven-test-");
    private World? _world;

    protected WorldTest() => Restart();

    protected World World => _world!;

    protected MemoryLog Logged { get; } = new();

    protected string DataFolder => _dataFolder.FullName;

    public virtual void Dispose()
    {
        GC.SuppressFinalize(this);
        World.Dispose();
        _dataFolder.Delete(recursive: true);
        if (TakeFaults() is [_, ..] faults)
            Assert.Fail(string.Join('\n', faults));
    }

    /// <summary>Kills the world and starts an empty one on the same data folder.</summary>
    protected void Restart(Func<Host, Host>? change = null)
    {
        _world?.Dispose();
        Host host = new() { DataFolder = DataFolder, Log = Logged };
        _world = new World(change?.Invoke(host) ?? host);
    }

    /// <summary>Puts a component on a new node.</summary>
    protected static T Spawn<T>(T component, Node? parent = null)
        where T : Component => new Node(typeof(T).Name, parent).Add(component);

    protected void RunFrames(int count = 1)
    {
        for (int i = 0; i < count; i++)
            World.RunFrame(FrameTime);
    }

    protected void RunSeconds(float seconds) => RunFrames((int)MathF.Round(seconds / FrameTime));

    /// <summary>The faults so far, for a test that expects some.</summary>
    protected string[] TakeFaults()
    {
        string[] faults = [.. Logged.At(LogLevel.Fault)];
        Logged.Lines.RemoveAll(line => line.Level == LogLevel.Fault);
        return faults;
    }
}
