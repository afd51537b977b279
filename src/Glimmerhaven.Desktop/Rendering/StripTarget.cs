using Silk.NET.OpenGL;

namespace Glimmerhaven.Desktop.Rendering;

/// <summary>
/// The picture of some strips of the screen, in a texture and a depth buffer that the context drawing them attaches to
/// a framebuffer of its own, and that the window's context copies to the screen.
/// </summary>
internal sealed class StripTarget : IDisposable
{
    private readonly GL _gl;
    private readonly uint _reading;

    /// <param name="firstRow">The row of the whole picture, from the bottom, at which the strips begin.</param>
    public StripTarget(GL gl, int width, int firstRow, int endRow)
    {
        (_gl, Width, FirstRow, EndRow) = (gl, width, firstRow, endRow);
        Color = gl.GenTexture();
        gl.BindTexture(TextureTarget.Texture2D, Color);
        unsafe
        {
            gl.TexImage2D(
                TextureTarget.Texture2D,
                0,
                InternalFormat.Rgba8,
                (uint)width,
                (uint)Height,
                0,
                PixelFormat.Rgba,
                PixelType.UnsignedByte,
                null
            );
        }
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)TextureMinFilter.Linear);
        Depth = gl.GenRenderbuffer();
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, Depth);
        gl.RenderbufferStorage(
            RenderbufferTarget.Renderbuffer,
            InternalFormat.Depth24Stencil8,
            (uint)width,
            (uint)Height
        );

        _reading = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, _reading);
        gl.FramebufferTexture2D(
            FramebufferTarget.ReadFramebuffer,
            FramebufferAttachment.ColorAttachment0,
            TextureTarget.Texture2D,
            Color,
            0
        );
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, 0);
    }

    public uint Color { get; }

    public uint Depth { get; }

    public int Width { get; }

    public int FirstRow { get; }

    public int EndRow { get; }

    public int Height => EndRow - FirstRow;

    /// <summary>Copies the strips to their place on the screen, the whole picture being stretched to its size.</summary>
    /// <param name="rows">The height of the whole picture of which these are strips.</param>
    public void Show(Screen screen, int rows)
    {
        float scale = screen.Height / (float)rows;
        _gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, _reading);
        _gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, 0);
        _gl.BlitFramebuffer(
            0,
            0,
            Width,
            Height,
            0,
            (int)MathF.Round(FirstRow * scale),
            screen.Width,
            (int)MathF.Round(EndRow * scale),
            ClearBufferMask.ColorBufferBit,
            scale == 1 ? BlitFramebufferFilter.Nearest : BlitFramebufferFilter.Linear
        );
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
    }

    public void Dispose()
    {
        _gl.DeleteFramebuffer(_reading);
        _gl.DeleteTexture(Color);
        _gl.DeleteRenderbuffer(Depth);
    }
}
