using System.ComponentModel;
using System.Diagnostics;
using Glimmerhaven.Desktop.Hosting;

namespace Glimmerhaven.Playtest.Harness;

/// <summary>An X display to drive the real game on, and the tools that type, point and photograph there.</summary>
internal sealed class XDisplay : IDisposable
{
    private static readonly TimeSpan ToolTimeout = TimeSpan.FromSeconds(10);

    private readonly VirtualScreen? _screen;

    private XDisplay(string name, VirtualScreen? screen) => (Name, _screen) = (name, screen);

    /// <summary>The value of DISPLAY for the programs that are run there.</summary>
    public string Name { get; }

    public bool IsVirtual => _screen is not null;

    /// <summary>The display we sit at if it answers, or else a virtual screen of our own.</summary>
    public static XDisplay Open(WindowSize size)
    {
        if (Environment.GetEnvironmentVariable("DISPLAY") is { Length: > 0 } current)
        {
            XDisplay sitting = new(current, null);
            if (sitting.TryRun("xdotool", ["getdisplaygeometry"], out _))
                return sitting;
        }
        VirtualScreen screen = new(size);
        return new XDisplay(screen.Display, screen);
    }

    /// <summary>Runs an X tool here and returns what it printed; a tool that fails or hangs fails the pass.</summary>
    public string Run(string tool, params string[] arguments) =>
        TryRun(tool, arguments, out string printed)
            ? printed
            : throw new ScenarioException($"'{tool} {string.Join(' ', arguments)}' failed: {printed}");

    public bool TryRun(string tool, string[] arguments, out string printed)
    {
        ProcessStartInfo start = new(tool, arguments)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment = { ["DISPLAY"] = Name },
        };
        Process process;
        try
        {
            process = Process.Start(start) ?? throw new Win32Exception();
        }
        catch (Win32Exception)
        {
            throw new ScenarioException($"{tool} is missing. ./test installs it; or install xdotool and imagemagick.");
        }

        using (process)
        {
            Task<string> output = process.StandardOutput.ReadToEndAsync();
            Task<string> errors = process.StandardError.ReadToEndAsync();
            if (!process.WaitForExit(ToolTimeout))
            {
                process.Kill();
                printed = $"no answer within {ToolTimeout.TotalSeconds:0} s";
                return false;
            }
            printed =
                process.ExitCode == 0 ? output.Result.Trim() : $"{errors.Result.Trim()} (exit {process.ExitCode})";
            return process.ExitCode == 0;
        }
    }

    public void Dispose() => _screen?.Dispose();
}
