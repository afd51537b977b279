/*
 * Runs an Xvfb server as a child process for as long as the object lives. The constructor starts
 * it and waits until it names its display, and disposal ends it, so whatever draws there must be
 * closed first.
 */
using System.ComponentModel;
using System.Diagnostics;
using Glimmerhaven.Desktop.Hosting;

namespace Glimmerhaven.Playtest.Harness;

/// <summary>An X server of our own that nobody sees.</summary>
internal sealed class VirtualScreen : IDisposable
{
    private const string Missing = "A virtual screen could not be started. Install xvfb.";

    private readonly Process _server;

    public VirtualScreen(WindowSize size)
    {
        ProcessStartInfo start = new(
            "Xvfb",
            ["-displayfd", "1", "-screen", "0", $"{size}x24", "-nolisten", "tcp", "-noreset"]
        )
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        try
        {
            _server = Process.Start(start) ?? throw new LaunchException(Missing);
        }
        catch (Win32Exception)
        {
            throw new LaunchException(Missing);
        }
        // Drains the error pipe; left unread, it could fill and block the server.
        _server.BeginErrorReadLine();
        // Because of "-displayfd 1" the server picks a free number and prints it once it is ready,
        // so this read also waits for startup. A printed 99 gives ":99"; output that ends without
        // a line means that the server quit.
        Display = $":{_server.StandardOutput.ReadLine() ?? throw new LaunchException(Missing)}";
    }

    public static bool IsNeeded =>
        OperatingSystem.IsLinux()
        && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))
        && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"));

    /// <summary>The value of DISPLAY that reaches this screen.</summary>
    public string Display { get; }

    public void Dispose()
    {
        // Asked politely, the server takes its socket and lock file with it.
        Process.Start("kill", [$"{_server.Id}"]).WaitForExit();
        _server.WaitForExit();
        _server.Dispose();
    }
}
