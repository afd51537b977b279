/*
 * Gives drawing a framebuffer of its own, with colour and depth-stencil renderbuffers whose size
 * and sample count are fixed on construction. Bind makes it the target of drawing, and Show then
 * resolves or stretches its colour onto framebuffer 0. Another size or sample count needs a new
 * object, and Dispose frees the three GL objects.
 */
using Silk.NET.OpenGL;

namespace Glimmerhaven.Desktop.Rendering;

/// <summary>A framebuffer for drawing the world with multisampling, or smaller than the screen.</summary>
internal sealed class OffscreenTarget : IDisposable
{
    private readonly GL _gl;
    private readonly uint _framebuffer;
    private readonly uint _color;
    private readonly uint _depth;

    public OffscreenTarget(GL gl, int width, int height, int samples)
    {
        (_gl, Width, Height, Samples) = (gl, width, height, samples);
        _framebuffer = gl.GenFramebuffer();
        // Attach works on whichever framebuffer is bound, so this must come first.
        Bind();
        _color = Attach(InternalFormat.Rgba8, FramebufferAttachment.ColorAttachment0);
        _depth = Attach(InternalFormat.Depth24Stencil8, FramebufferAttachment.DepthStencilAttachment);
    }

    public int Width { get; }

    public int Height { get; }

    public int Samples { get; }

    public void Bind() => _gl.BindFramebuffer(FramebufferTarget.Framebuffer, _framebuffer);

    /// <summary>Copies the picture to the window's framebuffer, and leaves that bound.</summary>
    public void Show(Screen screen)
    {
        // Moves the draw binding alone: the blit reads from the read binding, which Bind must have
        // left on this target.
        _gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, 0);
        // GL refuses to scale a multisampled blit, so with samples the sizes must match the
        // screen's. Without them, 1152 by 648 stretches smoothly over 1920 by 1080.
        _gl.BlitFramebuffer(
            0,
            0,
            Width,
            Height,
            0,
            0,
            screen.Width,
            screen.Height,
            ClearBufferMask.ColorBufferBit,
            Samples > 0 ? BlitFramebufferFilter.Nearest : BlitFramebufferFilter.Linear
        );
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
    }

    public void Dispose()
    {
        _gl.DeleteFramebuffer(_framebuffer);
        _gl.DeleteRenderbuffer(_color);
        _gl.DeleteRenderbuffer(_depth);
    }

    private uint Attach(InternalFormat format, FramebufferAttachment attachment)
    {
        const RenderbufferTarget Target = RenderbufferTarget.Renderbuffer;
        uint buffer = _gl.GenRenderbuffer();
        _gl.BindRenderbuffer(Target, buffer);
        // Zero samples gives plain storage.
        _gl.RenderbufferStorageMultisample(Target, (uint)Samples, format, (uint)Width, (uint)Height);
        _gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, Target, buffer);
        return buffer;
    }
}
