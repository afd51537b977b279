/*
 * Drives the window, input, sound and game from one thread until a quit event or a signal sets the
 * ending flag. With focus, each turn waits for the frame's time, handles events and then runs a
 * frame, which draws through the painter. Without focus no frames run: the loop sleeps until an
 * event comes or a short timeout passes. When the loop ends, focus is taken from the game.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;
using Glimmerhaven.Desktop.Controls;
using Glimmerhaven.Desktop.Sound;
using SDL;
using static SDL.SDL3;

namespace Glimmerhaven.Desktop.Hosting;

/// <summary>Runs a game in a window until the player or the system ends it.</summary>
internal sealed unsafe class GameLoop(GameWindow window, RunningGame game) : IDisposable
{
    /// <summary>Begins the log line that tells when the player first sees the game itself.</summary>
    public const string ReadyLine = "Ready to play";

    /// <summary>
    /// A signal only sets a flag and does not wake the wait for events, so this bounds how long an
    /// unfocused game takes to notice it.
    /// </summary>
    private const int UnfocusedWakeMilliseconds = 200;

    private readonly FramePainter _painter = new(window);
    private readonly DeskDevices _devices = new(window, game.Desk);
    private readonly Speakers _speakers = new();
    private readonly FramePacer _pacer = new();
    /// <summary>
    /// Volatile, as signal handlers set it from another thread while the loop reads it.
    /// </summary>
    private volatile bool _isEnding;
    private bool _isReady;

    private World World => game.World;

    public void Run()
    {
        using PosixSignalRegistration interrupt = EndOn(PosixSignal.SIGINT);
        using PosixSignalRegistration terminate = EndOn(PosixSignal.SIGTERM);
        using PosixSignalRegistration hangUp = EndOn(PosixSignal.SIGHUP);
        window.SyncWithDisplay(true);
        // Both delegates are made once here, so that no turn of the loop allocates them again.
        Action draw = Draw;
        Action showDrawn = _painter.ShowDrawn;

        while (!_isEnding)
        {
            if (World.HasFocus)
            {
                float seconds = _pacer.AwaitFrame(World.Screen.TargetFrameRate, showDrawn);
                HandleEvents();
                // The events just handled may have taken the focus away, in which case this frame
                // is skipped.
                if (World.HasFocus)
                {
                    game.RunFrame(seconds, draw);
                    ReportWhenReady();
                }
            }
            else
            {
                // The last frame may be drawn but not yet shown, and no later frame would come to
                // show it.
                _painter.ShowDrawn();
                // Given null, the wait leaves the event in the queue for HandleEvents to poll.
                SDL_WaitEventTimeout(null, UnfocusedWakeMilliseconds);
                HandleEvents();
                // Otherwise the first frame after the focus returns would be told that the whole
                // absence had passed.
                _pacer.Reset();
            }
            _speakers.Follow(World);
        }

        // Losing focus is the game's cue to save.
        game.SetFocus(false);
    }

    public void Dispose()
    {
        _speakers.Dispose();
        _devices.Dispose();
        _painter.Dispose();
    }

    /// <summary>
    /// Cancelling the signal's default action keeps the process alive, so that Run can leave its
    /// loop and let the game save.
    /// </summary>
    private PosixSignalRegistration EndOn(PosixSignal signal) =>
        PosixSignalRegistration.Create(signal, context => context.Cancel = _isEnding = true);

    private void ReportWhenReady()
    {
        if (_isReady || !game.IsPlayable)
            return;
        _isReady = true;
        using Process self = Process.GetCurrentProcess();
        TimeSpan sinceStart = DateTime.Now - self.StartTime;
        Log.Info($"{ReadyLine}, {sinceStart.TotalSeconds:0.0} s after starting");
    }

    private void HandleEvents()
    {
        (int width, int height) = window.PixelSize;
        World.Screen.Resize(width, height);

        SDL_Event next;
        while (SDL_PollEvent(&next))
            Handle(in next);
        _devices.Settle();
    }

    private void Handle(in SDL_Event happened)
    {
        switch (happened.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
                _isEnding = true;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED:
                game.SetFocus(true);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                game.SetFocus(false);
                break;
            // Without focus no frame would repaint the uncovered window, so one is drawn and shown
            // at once.
            case SDL_EventType.SDL_EVENT_WINDOW_EXPOSED when !World.HasFocus:
                Draw();
                _painter.ShowDrawn();
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN when AsksForFullScreen(happened.key):
                // Repeats from a held key are swallowed here, so they neither toggle again nor
                // reach the devices.
                if (!happened.key.repeat)
                    window.ToggleFullScreen();
                break;
            default:
                _devices.Handle(in happened);
                break;
        }
    }

    private static bool AsksForFullScreen(in SDL_KeyboardEvent key) =>
        key.scancode == SDL_Scancode.SDL_SCANCODE_F11
        || (key.scancode == SDL_Scancode.SDL_SCANCODE_RETURN && (key.mod & SDL_Keymod.SDL_KMOD_ALT) != 0);

    private void Draw() => _painter.Paint(World);
}
