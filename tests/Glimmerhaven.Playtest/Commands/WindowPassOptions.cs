using Glimmerhaven.Desktop.Hosting;

namespace Glimmerhaven.Playtest.Commands;

/// <summary>What a pass through the real window plays, where it keeps its pictures, .</summary>
internal sealed record WindowPassOptions
{
    /// <summary>The built game's assembly.</summary>
    public required string GamePath { get; init; }

    public required string ShotsFolder { get; init; }

    public WindowSize Size { get; init; } = WindowSize.Default;
}
