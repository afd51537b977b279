using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using Texture = Glimmerhaven.Engine.Graphics.Texture;

namespace Glimmerhaven.Desktop.Rendering;

/// <summary>An RGBA texture on the graphics card. Making one binds it to the active unit.</summary>
internal sealed unsafe class GpuTexture : IDisposable
{
    private const float Anisotropy = 8;

    private readonly GL _gl;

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
        SetParameter(TextureParameterName.TextureWrapS, (int)TextureWrapMode.ClampToEdge);
        SetParameter(TextureParameterName.TextureWrapT, (int)TextureWrapMode.ClampToEdge);
    }

    public uint Handle { get; }

    /// <summary>Whether it has smaller copies of itself to be sampled where it looks small.</summary>
    public bool HasMipmaps { get; private set; }

    public static GpuTexture Upload(GL gl, Texture texture)
    {
        GpuTexture uploaded = FromPixels(gl, texture);
        gl.GenerateMipmap(TextureTarget.Texture2D);
        uploaded.HasMipmaps = true;
        return uploaded;
    }

    /// <summary>How a texture is sampled, for each context to set on a sampler of its own.</summary>
    public static void SetSampling(GL gl, uint sampler, TextureWrapMode wrap, bool mipmapped, GpuAbilities abilities)
    {
        TextureMinFilter least =
            !mipmapped ? TextureMinFilter.Linear
            : abilities.IsSoftware ? TextureMinFilter.LinearMipmapNearest
            : TextureMinFilter.LinearMipmapLinear;
        gl.SamplerParameter(sampler, SamplerParameterI.MinFilter, (int)least);
        gl.SamplerParameter(sampler, SamplerParameterI.MagFilter, (int)TextureMagFilter.Linear);
        gl.SamplerParameter(sampler, SamplerParameterI.WrapS, (int)wrap);
        gl.SamplerParameter(sampler, SamplerParameterI.WrapT, (int)wrap);
        if (mipmapped && abilities.FiltersAnisotropically)
            gl.SamplerParameter(sampler, SamplerParameterF.MaxAnisotropy, Anisotropy);
    }

    /// <summary>Binds the texture to the active unit.</summary>
    public void Bind() => _gl.BindTexture(TextureTarget.Texture2D, Handle);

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

    private void SetParameter(TextureParameterName name, int value) =>
        _gl.TexParameter(TextureTarget.Texture2D, name, value);
}
