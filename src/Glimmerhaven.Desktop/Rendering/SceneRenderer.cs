using Glimmerhaven.Desktop.Hosting;
using Glimmerhaven.Engine.Graphics.Drawing;
using Silk.NET.OpenGL;
using Texture = Glimmerhaven.Engine.Graphics.Texture;

namespace Glimmerhaven.Desktop.Rendering;

/// <summary>
/// Draws a world as its main camera sees it into the window's framebuffer. It may outlive any world. On a software
/// renderer with cores to spare, strips of the screen are drawn side by side on threads of their own.
/// </summary>
internal sealed class SceneRenderer : IDisposable
{
    private const float LowQualityScale = 0.6f;

    /// <summary>A strip worker for each so many cores, as the software renderer's own threads fill the others.</summary>
    private const int CoresPerWorker = 4;

    private const int MostWorkers = 4;

    /// <summary>What a frame behind the loading screen spends on uploads, beside the rest of the frame.</summary>
    private static readonly TimeSpan UploadTimeWhileCovered = TimeSpan.FromMilliseconds(20);

    private readonly GL _gl;
    private readonly GpuAbilities _abilities;
    private readonly GpuResources _shared;
    private readonly GpuContext _gpu;
    private readonly FramePlanner _planner = new();
    private readonly PlanDrawing _drawing;
    private readonly StripWorker[] _workers;
    private readonly StripTarget?[] _strips;

    /// <summary>The strip at which each worker's share begins, and after the last the count of strips.</summary>
    private readonly int[] _shares;
    private OffscreenTarget? _target;

    public SceneRenderer(GameWindow window)
    {
        _gl = window.Gl;
        _abilities = GpuAbilities.Of(_gl);
        _shared = new GpuResources(_gl, _abilities);
        _gpu = new GpuContext(_gl, _shared, mayUpload: true);
        _drawing = new PlanDrawing(_gpu, Plan);
        int workers = _abilities.IsSoftware
            ? Math.Min(MostWorkers, System.Environment.ProcessorCount / CoresPerWorker)
            : 0;
        _workers = workers < 2 ? [] : StartWorkers(window, workers);
        _strips = new StripTarget?[_workers.Length];
        _shares =
        [
            .. Enumerable
                .Range(0, _workers.Length + 1)
                .Select(i => i * ScreenStrips.Count / Math.Max(1, _workers.Length)),
        ];
    }

    /// <summary>The meshes and textures on the graphics card. One that is not drawn goes within 480 frames.</summary>
    public int GpuObjectCount => _shared.Count;

    /// <summary>What the last frame held.</summary>
    public FramePlan Plan => _planner.Plan;

    public void Draw(World world)
    {
        _drawing.ResetState();
        Camera? camera = world.Stage.MainCamera;

        if (camera is null || !IsReadyToDraw(camera, world.Canvas.IsScreenCovered))
        {
            BindScreen(world.Screen);
            _drawing.Clear(Color.Black);
        }
        else if (_workers.Length > 0)
            DrawInStrips(world);
        else
        {
            BindTarget(world);
            _drawing.Draw(world.Clock.Now, ScreenStrips.All);
            _target?.Show(world.Screen);
        }
        _gl.BindVertexArray(0);
        _gpu.EndFrame();
        _shared.EndFrame();
    }

    /// <summary>Covers the screen with one texture: the least that a frame can cost, to measure frames against.</summary>
    public void DrawFill(Screen screen, Texture texture)
    {
        _drawing.ResetState();
        BindScreen(screen);
        _gl.Disable(EnableCap.DepthTest);
        _gpu.Use(ShaderKind.Fill);
        _gpu.Bind(texture, TextureWrapMode.Repeat);
        _gpu.CoverScreen();
        _gl.BindVertexArray(0);
    }

    public void Dispose()
    {
        foreach (StripWorker worker in _workers)
            worker.Dispose();
        foreach (StripTarget? strip in _strips)
            strip?.Dispose();
        _target?.Dispose();
        _drawing.Dispose();
        _gpu.Dispose();
        _shared.Dispose();
    }

    private StripWorker[] StartWorkers(GameWindow window, int count)
    {
        List<StripWorker> workers = [];
        for (int i = 0; i < count && StripWorker.Start(window, _shared, Plan, i) is { } worker; i++)
            workers.Add(worker);
        if (workers.Count == count)
            return [.. workers];
        workers.ForEach(worker => worker.Dispose());
        return [];
    }

    /// <summary>
    /// Plans the frame. Behind the loading screen the light bakes while the player waits, rather than in the frame that
    /// shows it; then what the camera sees goes to the graphics card a little each frame, so that no frame there is
    /// long enough to hold up the screen's own waits, and once it is all there the world is drawn unseen.
    /// </summary>
    /// <returns>Whether the frame is to be drawn.</returns>
    private bool IsReadyToDraw(Camera camera, bool isCovered)
    {
        if (isCovered && !_planner.PrepareFor(camera))
            return false;
        _planner.PlanFor(camera);
        return !isCovered || _shared.Upload(Plan, UploadTimeWhileCovered);
    }

    private void DrawInStrips(World world)
    {
        _shared.UploadAll(Plan);
        _gl.Flush();
        (int width, int rows) = Resolution(world);
        float seconds = world.Clock.Now;
        for (int i = 0; i < _workers.Length; i++)
        {
            (int first, int end) = (_shares[i], _shares[i + 1]);
            StripTarget target = StripOf(i, width, RowAt(first, rows), RowAt(end, rows));
            _workers[i].Begin(new StripJob(target, ScreenStrips.Between(first, end), rows, seconds));
        }
        foreach (StripWorker worker in _workers)
            worker.Finish();
        foreach (StripTarget? strip in _strips)
            strip!.Show(world.Screen, rows);
        Rebalance();
    }

    /// <summary>
    /// Moves each line between two workers' shares a strip towards the one that took longer, when it took clearly
    /// longer: what is on screen changes little from frame to frame, and the busy strips are the middle ones.
    /// </summary>
    private void Rebalance()
    {
        const float Clearly = 1.15f;
        for (int i = 1; i < _workers.Length; i++)
        {
            (long below, long above) = (_workers[i - 1].LastTicks, _workers[i].LastTicks);
            if (below > above * Clearly && _shares[i] - 1 > _shares[i - 1])
                _shares[i]--;
            else if (above > below * Clearly && _shares[i] + 1 < _shares[i + 1])
                _shares[i]++;
        }
    }

    /// <summary>The first row whose middle lies at or above the line at which a strip begins.</summary>
    private static int RowAt(int strip, int rows) =>
        (int)MathF.Ceiling(strip * rows / (float)ScreenStrips.Count - 0.5f);

    private StripTarget StripOf(int worker, int width, int firstRow, int endRow)
    {
        if (_strips[worker] is { } kept && (kept.Width, kept.FirstRow, kept.EndRow) == (width, firstRow, endRow))
            return kept;
        _strips[worker]?.Dispose();
        return _strips[worker] = new StripTarget(_gl, width, firstRow, endRow);
    }

    /// <summary>The size of the picture drawn, which the low quality makes smaller than the screen.</summary>
    private static (int Width, int Height) Resolution(World world)
    {
        Screen screen = world.Screen;
        float scale = world.Stage.QualityLevel <= 0 ? LowQualityScale : 1;
        return ((int)MathF.Ceiling(screen.Width * scale), (int)MathF.Ceiling(screen.Height * scale));
    }

    private void BindTarget(World world)
    {
        Screen screen = world.Screen;
        bool isLow = world.Stage.QualityLevel <= 0;
        (int width, int height) = Resolution(world);
        int samples = isLow ? 0 : _abilities.Samples;
        if (_target is not null && (_target.Width, _target.Height, _target.Samples) != (width, height, samples))
        {
            _target.Dispose();
            _target = null;
        }

        if (!isLow && samples == 0)
        {
            BindScreen(screen);
            return;
        }
        _target ??= new OffscreenTarget(_gl, width, height, samples);
        _target.Bind();
        _gl.Viewport(0, 0, (uint)width, (uint)height);
    }

    private void BindScreen(Screen screen)
    {
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        _gl.Viewport(0, 0, (uint)screen.Width, (uint)screen.Height);
    }
}
