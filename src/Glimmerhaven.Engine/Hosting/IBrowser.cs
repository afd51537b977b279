namespace Glimmerhaven.Engine.Hosting;

/// <summary>The system's web browser, which shows a page outside the game.</summary>
public interface IBrowser
{
    void Open(string url);
}
