namespace Glimmerhaven.Desktop.Hosting;

/// <summary>What the command line asks for.</summary>
/// <param name="Scene">A scene to open instead of the game, such as the developers' showcase; none opens the game.</param>
internal sealed record LaunchOptions(string DataFolder, int Seed, WindowSize Size, string? Scene = null);
