using System.Diagnostics;
using System.Runtime.ExceptionServices;
using Glimmerhaven.Desktop.Hosting;
using Glimmerhaven.Engine.Graphics.Drawing;
using SDL;
using Silk.NET.OpenGL;

namespace Glimmerhaven.Desktop.Rendering;

/// <summary>What a strip worker draws in one frame.</summary>
/// <param name="Rows">The height of the whole picture, of which the target holds some strips.</param>
/// <param name="Seconds">The world's time, by which the clouds drift.</param>
internal readonly record struct StripJob(StripTarget Target, ScreenStrips Strips, int Rows, float Seconds);

/// <summary>
/// A thread with an OpenGL context of its own, which draws some strips of each frame's plan into a target of the
/// window's context. A software renderer works out the corners and the coverage of triangles on the thread that
/// draws them, so that several contexts drawing strips side by side draw a full frame in a fraction of the time.
/// </summary>
internal sealed unsafe class StripWorker : IDisposable
{
    private readonly GameWindow _window;
    private readonly GpuResources _shared;
    private readonly FramePlan _plan;
    private readonly SDL_GLContextState* _context;
    private readonly Thread _thread;
    private readonly SemaphoreSlim _begun = new(0);
    private readonly SemaphoreSlim _done = new(0);

    /// <summary>How long the last strips took to draw, in stopwatch ticks, to share the next strips out by.</summary>
    public long LastTicks { get; private set; }
    private StripJob _job;
    private ExceptionDispatchInfo? _failure;
    private volatile bool _isEnding;

    private StripWorker(GameWindow window, GpuResources shared, FramePlan plan, SDL_GLContextState* context, int index)
    {
        (_window, _shared, _plan) = (window, shared, plan);
        _context = context;
        _thread = new Thread(Run) { IsBackground = true, Name = $"Strips {index}" };
        _thread.Start();
    }

    /// <returns>Nothing where the driver cannot make the context that it needs.</returns>
    public static StripWorker? Start(GameWindow window, GpuResources shared, FramePlan plan, int index)
    {
        SDL_GLContextState* context = window.CreateSharedContext();
        return context is null ? null : new StripWorker(window, shared, plan, context, index);
    }

    /// <summary>Starts drawing. The shared uploads must all be made, and nothing may change the plan, till it is done.</summary>
    public void Begin(in StripJob job)
    {
        _job = job;
        _begun.Release();
    }

    /// <summary>Waits until the strips are drawn, and passes on whatever went wrong drawing them.</summary>
    public void Finish()
    {
        _done.Wait();
        if (_failure is { } failure)
        {
            _failure = null;
            failure.Throw();
        }
    }

    public void Dispose()
    {
        _isEnding = true;
        _begun.Release();
        _thread.Join();
        GameWindow.DestroyContext(_context);
        _begun.Dispose();
        _done.Dispose();
    }

    private void Run()
    {
        _window.MakeCurrent(_context);
        GL gl = GL.GetApi(GameWindow.GetGlFunction);
        GpuContext gpu = new(gl, _shared, mayUpload: false);
        PlanDrawing drawing = new(gpu, _plan);
        uint framebuffer = gl.GenFramebuffer();
        StripTarget? attached = null;
        while (true)
        {
            _begun.Wait();
            if (_isEnding)
                break;
            try
            {
                StripJob job = _job;
                gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
                if (attached != job.Target)
                {
                    Attach(gl, job.Target);
                    attached = job.Target;
                }
                drawing.ResetState();
                // The whole picture's viewport, moved down so that these strips fall on the target.
                gl.Viewport(0, -job.Target.FirstRow, (uint)job.Target.Width, (uint)job.Rows);
                long started = Stopwatch.GetTimestamp();
                drawing.Draw(job.Seconds, job.Strips);
                gpu.EndFrame();
                gl.Finish();
                LastTicks = Stopwatch.GetTimestamp() - started;
            }
            catch (Exception failure)
            {
                _failure = ExceptionDispatchInfo.Capture(failure);
            }
            _done.Release();
        }
        drawing.Dispose();
        gpu.Dispose();
        gl.DeleteFramebuffer(framebuffer);
        _window.MakeCurrent(null);
    }

    private static void Attach(GL gl, StripTarget target)
    {
        gl.FramebufferTexture2D(
            FramebufferTarget.Framebuffer,
            FramebufferAttachment.ColorAttachment0,
            TextureTarget.Texture2D,
            target.Color,
            0
        );
        gl.FramebufferRenderbuffer(
            FramebufferTarget.Framebuffer,
            FramebufferAttachment.DepthStencilAttachment,
            RenderbufferTarget.Renderbuffer,
            target.Depth
        );
    }
}
