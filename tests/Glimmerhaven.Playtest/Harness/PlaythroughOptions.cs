using Glimmerhaven.Desktop.Hosting;

namespace Glimmerhaven.Playtest.Harness;

/// <summary>The circumstances of a playthrough.</summary>
internal sealed record PlaythroughOptions
{
    public int Seed { get; init; } = 1;

    /// <summary>Null for an empty folder that is thrown away afterwards.</summary>
    public string? DataFolder { get; init; }

    /// <summary>Null to play without a window.</summary>
    public string? ShotsFolder { get; init; }

    /// <summary>The language of the player's system.</summary>
    public string Language { get; init; } = "en";

    public WindowSize Size { get; init; } = WindowSize.Default;

    /// <summary>
    /// Draws every so many frames in a window, as the game would, so that the graphics card holds what a player's
    /// would; none for no drawing but the pictures asked for.
    /// </summary>
    public int DrawsEvery { get; init; }

    /// <summary>A developers' scene to open instead of the game, as <c>./play --scene</c> does; null for the game.</summary>
    public string? Scene { get; init; }

    /// <summary>The same options with a sub-folder of each folder.</summary>
    public PlaythroughOptions Within(string name) =>
        this with
        {
            DataFolder = DataFolder is null ? null : Path.Combine(DataFolder, name),
            ShotsFolder = ShotsFolder is null ? null : Path.Combine(ShotsFolder, name),
        };
}
