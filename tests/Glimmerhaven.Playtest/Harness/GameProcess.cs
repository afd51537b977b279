using System.ComponentModel;
using System.Diagnostics;
using System.Runtime.InteropServices;
using System.Text;
using Glimmerhaven.Desktop.Hosting;

namespace Glimmerhaven.Playtest.Harness;

/// <summary>
/// The built game, started as a player starts it, with a data folder of its own and its sound recorded to a file.
/// </summary>
internal sealed partial class GameProcess : IDisposable
{
    private const int Terminate = 15;

    private readonly Process _process;
    private readonly StringBuilder _terminal = new();

    public GameProcess(string gamePath, XDisplay display, string folder, WindowSize size)
    {
        DataFolder = Path.Combine(folder, "data");
        SoundPath = Path.Combine(folder, "sound.raw");
        if (!File.Exists(gamePath))
            throw new ScenarioException(
                $"There is no built game at {gamePath}. Build it first, or name it with --game."
            );

        ProcessStartInfo start = new(DotnetHost, [gamePath, "--data-dir", DataFolder, "--size", $"{size}"])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment =
            {
                ["DISPLAY"] = display.Name,
                ["SDL_AUDIO_DRIVER"] = "disk",
                ["SDL_AUDIO_DISK_OUTPUT_FILE"] = SoundPath,
            },
        };
        try
        {
            _process = Process.Start(start) ?? throw new Win32Exception();
        }
        catch (Win32Exception)
        {
            throw new ScenarioException("The game could not be started: dotnet is missing.");
        }
        _process.OutputDataReceived += (_, line) => Keep(line.Data);
        _process.ErrorDataReceived += (_, line) => Keep(line.Data);
        _process.BeginOutputReadLine();
        _process.BeginErrorReadLine();
    }

    public int Id => _process.Id;

    public string DataFolder { get; }

    public string SoundPath { get; }

    public bool HasExited => _process.HasExited;

    /// <summary>What the game printed on its standard output and error, which a player would see in the terminal.</summary>
    public string Terminal
    {
        get
        {
            lock (_terminal)
                return _terminal.ToString();
        }
    }

    /// <summary>The time that the game has spent on all cores together.</summary>
    public TimeSpan CpuTime
    {
        get
        {
            _process.Refresh();
            return _process.TotalProcessorTime;
        }
    }

    /// <summary>The lines of the game's log so far, oldest first.</summary>
    public string[] LogLines()
    {
        string folder = Path.Combine(DataFolder, "logs");
        if (!Directory.Exists(folder))
            return [];
        return
        [
            .. Directory
                .GetFiles(folder, "*.log")
                .Order()
                .SelectMany(path =>
                {
                    using FileStream file = new(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
                    using StreamReader reader = new(file);
                    return reader.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries);
                }),
        ];
    }

    /// <summary>Asks the game to end, as the system does when it shuts down.</summary>
    public void End()
    {
        if (!_process.HasExited)
            _ = Kill(_process.Id, Terminate);
    }

    /// <summary>The exit code, or null if the game is still running after the wait.</summary>
    public int? WaitForExit(TimeSpan wait)
    {
        if (!_process.WaitForExit(wait))
            return null;
        _process.WaitForExit();
        return _process.ExitCode;
    }

    public void Dispose()
    {
        if (!_process.HasExited)
        {
            _process.Kill();
            _process.WaitForExit();
        }
        _process.Dispose();
    }

    // The game is started through the same host that runs us, if that is dotnet.
    private static string DotnetHost =>
        Environment.ProcessPath is { } host && Path.GetFileNameWithoutExtension(host) == "dotnet" ? host : "dotnet";

    private void Keep(string? line)
    {
        if (line is null)
            return;
        lock (_terminal)
            _terminal.AppendLine(line);
    }

    [LibraryImport("libc", EntryPoint = "kill", SetLastError = true)]
    private static partial int Kill(int processId, int signal);
}
