using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Glimmerhaven.Desktop.Hosting;

/// <summary>The native window and its OpenGL 3.3 context.</summary>
internal sealed unsafe class GameWindow : IDisposable
{
    private readonly SDL_GLContextState* _context;

    /// <exception cref="LaunchException">There is no display, or no OpenGL 3.3.</exception>
    public GameWindow(WindowSize size)
    {
        NativeHeap.Settle();
        // Left alone, SDL falls back to a driver that draws where nobody can see it.
        if (OperatingSystem.IsLinux())
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11,wayland"u8);
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1"u8);
        SDL_SetLogPriorities(SDL_LogPriority.SDL_LOG_PRIORITY_CRITICAL);
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new LaunchException(
                "Glimmerhaven found no display to open its window on. Start it from a graphical desktop."
            );

        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 24);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        Handle = SDL_CreateWindow(
            "Glimmerhaven"u8,
            size.Width,
            size.Height,
            SDL_WindowFlags.SDL_WINDOW_OPENGL
                | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
                | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
        );
        _context = Handle is null ? null : SDL_GL_CreateContext(Handle);
        if (_context is null)
        {
            SDL_Quit();
            throw new LaunchException(
                "Glimmerhaven needs OpenGL 3.3. Install or update the driver of your graphics card."
            );
        }

        SDL_SetWindowMinimumSize(Handle, WindowSize.Smallest.Width, WindowSize.Smallest.Height);
        Gl = GL.GetApi(GetGlFunction);
    }

    public static int StencilBits => 8;

    public SDL_Window* Handle { get; }

    public GL Gl { get; }

    /// <summary>In pixels, of which a dense screen has several to each of the window's points.</summary>
    public WindowSize PixelSize
    {
        get
        {
            int width;
            int height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            return new WindowSize(width, height);
        }
    }

    public static nint GetGlFunction(string name) => SDL_GL_GetProcAddress(name);

    /// <summary>Asks <see cref="Present"/> to wait for the display, where the driver can, so that no frame tears.</summary>
    public void SyncWithDisplay(bool sync) => SDL_GL_SetSwapInterval(sync ? 1 : 0);

    public void ToggleFullScreen() =>
        SDL_SetWindowFullscreen(Handle, (SDL_GetWindowFlags(Handle) & SDL_WindowFlags.SDL_WINDOW_FULLSCREEN) == 0);

    public void Present() => SDL_GL_SwapWindow(Handle);

    public void Dispose()
    {
        Gl.Dispose();
        SDL_GL_DestroyContext(_context);
        SDL_DestroyWindow(Handle);
        SDL_Quit();
    }
}
