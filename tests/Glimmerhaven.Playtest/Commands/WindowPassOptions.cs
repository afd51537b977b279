using Glimmerhaven.Desktop.Hosting;

namespace Glimmerhaven.Playtest.Commands;

/// <summary>What a pass through the real window plays, where it keeps its pictures, and what it lets off.</summary>
internal sealed record WindowPassOptions
{
    /// <summary>The built game's assembly.</summary>
    public required string GamePath { get; init; }

    public required string ShotsFolder { get; init; }

    public WindowSize Size { get; init; } = WindowSize.Default;

    /// <summary>Lets a view that neither walking nor turning changes pass, if the loading gave way to the game.</summary>
    public bool AllowStillCamera { get; init; }

    /// <summary>Lets a game pass that leaves no save behind.</summary>
    public bool AllowNoSave { get; init; }
}
