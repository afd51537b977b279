namespace Glimmerhaven.Engine.Hosting;

/// <summary>Stands in where there is no browser, as in tests: it only notes what it was asked to show.</summary>
public sealed class NoBrowser : IBrowser
{
    public void Open(string url) => Log.Info($"No browser to show {url}");
}
