namespace Glimmerhaven.Desktop.Hosting;

/// <summary>What the command line asks for.</summary>
internal sealed record LaunchOptions(string DataFolder, int Seed, WindowSize Size);
