using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using Texture = Glimmerhaven.Engine.Graphics.Texture;

namespace Glimmerhaven.Desktop.Rendering;

/// <summary>An RGBA texture on the graphics card. Making one binds it to the active unit.</summary>
internal sealed unsafe class GpuTexture : IDisposable
{
    private const float Anisotropy = 8;

    private readonly GL _gl;
    private TextureWrapMode _wrap;

    /// <summary>A texture without mipmaps, left blank when there are no pixels.</summary>
    public GpuTexture(GL gl, int width, int height, ReadOnlySpan<byte> pixels)
    {
        _gl = gl;
        Handle = gl.GenTexture();
        gl.BindTexture(TextureTarget.Texture2D, Handle);
        fixed (byte* data = pixels)
        {
            gl.TexImage2D(
                TextureTarget.Texture2D,
                0,
                InternalFormat.Rgba8,
                (uint)width,
                (uint)height,
                0,
                PixelFormat.Rgba,
                PixelType.UnsignedByte,
                data
            );
        }
        SetParameter(TextureParameterName.TextureMinFilter, (int)TextureMinFilter.Linear);
        Wrap(TextureWrapMode.ClampToEdge);
    }

    public uint Handle { get; }

    public static GpuTexture Upload(GL gl, Texture texture, GpuAbilities abilities)
    {
        GpuTexture uploaded = FromPixels(gl, texture);
        gl.GenerateMipmap(TextureTarget.Texture2D);
        uploaded.SetParameter(
            TextureParameterName.TextureMinFilter,
            (int)(abilities.IsSoftware ? TextureMinFilter.LinearMipmapNearest : TextureMinFilter.LinearMipmapLinear)
        );
        if (abilities.FiltersAnisotropically)
            gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMaxAnisotropy, Anisotropy);
        return uploaded;
    }

    /// <summary>Binds the texture to the active unit.</summary>
    public void Bind(TextureWrapMode wrap = TextureWrapMode.ClampToEdge)
    {
        _gl.BindTexture(TextureTarget.Texture2D, Handle);
        if (wrap != _wrap)
            Wrap(wrap);
    }

    public void Dispose()
    {
        _gl.DeleteTexture(Handle);
    }

    /// <summary>The picture's pixels go through memory of their own, which is freed at once and is no garbage.</summary>
    private static GpuTexture FromPixels(GL gl, Texture texture)
    {
        int size = texture.Width * texture.Height * 4;
        byte* pixels = (byte*)NativeMemory.Alloc((nuint)size);
        try
        {
            texture.ReadPixels(new Span<byte>(pixels, size));
            return new GpuTexture(gl, texture.Width, texture.Height, new ReadOnlySpan<byte>(pixels, size));
        }
        finally
        {
            NativeMemory.Free(pixels);
        }
    }

    private void Wrap(TextureWrapMode wrap)
    {
        _wrap = wrap;
        SetParameter(TextureParameterName.TextureWrapS, (int)wrap);
        SetParameter(TextureParameterName.TextureWrapT, (int)wrap);
    }

    private void SetParameter(TextureParameterName name, int value) =>
        _gl.TexParameter(TextureTarget.Texture2D, name, value);
}
