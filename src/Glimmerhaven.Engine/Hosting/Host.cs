using System.Globalization;

namespace Glimmerhaven.Engine.Hosting;

/// <summary>What a world is given by the program that runs it.</summary>
public sealed record Host
{
    /// <summary>An existing folder for everything that the game keeps between runs.</summary>
    public required string DataFolder { get; init; }

    public required ILogSink Log { get; init; }

    public int Seed { get; init; }

    /// <summary>The language and country of the player's system.</summary>
    public CultureInfo Locale { get; init; } = CultureInfo.GetCultureInfo("en-US");

    /// <summary>The calendar clock, which also runs while the game is closed.</summary>
    public TimeProvider WallClock { get; init; } = TimeProvider.System;

    public IBrowser Browser { get; init; } = new NoBrowser();

    /// <summary>The deployment's addresses and keys; none, so that the game contacts nobody, unless they are given.</summary>
    public DeploymentSettings Settings { get; init; } = DeploymentSettings.None;
}
