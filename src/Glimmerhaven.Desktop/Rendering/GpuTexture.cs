using Silk.NET.OpenGL;
using SkiaSharp;
using Texture = Glimmerhaven.Engine.Graphics.Texture;

namespace Glimmerhaven.Desktop.Rendering;

/// <summary>
/// An RGBA texture on the graphics card. Making one binds it to the active unit. One made from a picture that can be
/// painted again holds its pixels in the picture's stead, and gives them back, read from the card, when they are asked
/// for or when it is deleted.
/// </summary>
internal sealed unsafe class GpuTexture : IDisposable
{
    private const float Anisotropy = 8;

    private readonly GL _gl;
    private readonly int _width;
    private readonly int _height;
    private TextureWrapMode _wrap;
    private Action? _handBack;

    /// <summary>A texture without mipmaps, left blank when there are no pixels.</summary>
    public GpuTexture(GL gl, int width, int height, ReadOnlySpan<byte> pixels)
    {
        (_gl, _width, _height) = (gl, width, height);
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
        GpuTexture uploaded = FromImage(gl, texture.Image);
        gl.GenerateMipmap(TextureTarget.Texture2D);
        uploaded.SetParameter(
            TextureParameterName.TextureMinFilter,
            (int)(abilities.IsSoftware ? TextureMinFilter.LinearMipmapNearest : TextureMinFilter.LinearMipmapLinear)
        );
        if (abilities.FiltersAnisotropically)
            gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMaxAnisotropy, Anisotropy);
        // Only a picture that another thread can have painted again is lent; the card's copy is read on this one alone.
        if (texture.Pixels.CanBeRemade)
            uploaded.Keep(texture.Pixels, uploaded.ReadImage, image => image.Dispose());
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
        _handBack?.Invoke();
        _gl.DeleteTexture(Handle);
    }

    private static GpuTexture FromImage(GL gl, SKImage image)
    {
        using SKPixmap? pixmap = image.PeekPixels();
        if (
            pixmap is { ColorType: SKColorType.Rgba8888, AlphaType: SKAlphaType.Premul }
            && pixmap.RowBytes == image.Width * 4
        )
            return new GpuTexture(gl, image.Width, image.Height, pixmap.GetPixelSpan());

        using SKBitmap bitmap = new(image.Width, image.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        image.ReadPixels(bitmap.Info, bitmap.GetPixels());
        return new GpuTexture(gl, image.Width, image.Height, bitmap.GetPixelSpan());
    }

    /// <summary>Lets the owner of the pixels go of them while this texture lives, and hands them back as it goes.</summary>
    private void Keep<T>(Lendable<T> pixels, Func<T> readBack, Action<T>? free)
        where T : class
    {
        if (pixels.Lend(this, readBack) is { } letGo)
            free?.Invoke(letGo);
        _handBack = () =>
        {
            if (!pixels.IsLentTo(this))
                return;
            T copy = readBack();
            if (!pixels.TakeBack(this, copy))
                free?.Invoke(copy);
        };
    }

    private SKImage ReadImage()
    {
        SKImageInfo info = new(_width, _height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using SKData data = SKData.Create(info.BytesSize64);
        ReadInto(new Span<byte>((void*)data.Data, info.BytesSize));
        return SKImage.FromPixels(info, data, info.RowBytes);
    }

    /// <summary>
    /// The largest picture, as it was uploaded. The interface's drawing may ask for it between its own calls, so what it
    /// finds bound is left as it was.
    /// </summary>
    private void ReadInto(Span<byte> pixels)
    {
        int bound = _gl.GetInteger(GetPName.TextureBinding2D);
        int packBuffer = _gl.GetInteger(GetPName.PixelPackBufferBinding);
        int alignment = _gl.GetInteger(GetPName.PackAlignment);
        _gl.BindBuffer(BufferTargetARB.PixelPackBuffer, 0);
        _gl.PixelStore(PixelStoreParameter.PackAlignment, 4);
        _gl.BindTexture(TextureTarget.Texture2D, Handle);
        fixed (byte* data = pixels)
            _gl.GetTexImage(TextureTarget.Texture2D, 0, PixelFormat.Rgba, PixelType.UnsignedByte, data);
        _gl.BindTexture(TextureTarget.Texture2D, (uint)bound);
        _gl.PixelStore(PixelStoreParameter.PackAlignment, alignment);
        _gl.BindBuffer(BufferTargetARB.PixelPackBuffer, (uint)packBuffer);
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
