using System.Buffers;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Glimmerhaven.Engine.Graphics.Portraits;

/// <summary>A square of samples with depths, into which triangles are drawn on the processor.</summary>
internal sealed class Raster : IDisposable
{
    /// <summary>Texels of an opaque material that are fainter than this are holes.</summary>
    private const float Cutout = 0.5f;

    private readonly int _side;
    private readonly Vector4[] _colors;
    private readonly float[] _depths;

    public Raster(int side)
    {
        _side = side;
        _colors = ArrayPool<Vector4>.Shared.Rent(side * side);
        _depths = ArrayPool<float>.Shared.Rent(side * side);
        Array.Clear(_colors);
        Array.Fill(_depths, float.MaxValue);
    }

    /// <summary>Draws the triangles that face the viewer. Blended ones leave the depths as they are.</summary>
    public void Draw(Corner[] corners, int[] indices, SKBitmap? texture, bool blend)
    {
        Texels texels = texture is null
            ? default
            : new(
                MemoryMarshal.Cast<byte, uint>(texture.GetPixelSpan()),
                texture.Width,
                texture.Height,
                texture.ColorType == SKColorType.Bgra8888
            );
        for (int i = 0; i < indices.Length; i += 3)
            Draw(corners[indices[i]], corners[indices[i + 1]], corners[indices[i + 2]], texels, blend);
    }

    /// <summary>The picture in which each pixel is the mean of a square of samples.</summary>
    public SKImage Reduce(int samplesAcross)
    {
        int size = _side / samplesAcross;
        byte[] pixels = new byte[size * size * 4];
        for (int pixel = 0; pixel < size * size; pixel++)
        {
            int first = (pixel / size * _side + pixel % size) * samplesAcross;
            Vector4 sum = default;
            for (int y = 0; y < samplesAcross; y++)
            {
                for (int x = 0; x < samplesAcross; x++)
                    sum += _colors[first + y * _side + x];
            }
            for (int channel = 0; channel < 4; channel++)
                pixels[pixel * 4 + channel] = (byte)(sum[channel] * 255 / (samplesAcross * samplesAcross) + 0.5f);
        }
        return SKImage.FromPixelCopy(new SKImageInfo(size, size, SKColorType.Rgba8888, SKAlphaType.Premul), pixels);
    }

    public void Dispose()
    {
        ArrayPool<Vector4>.Shared.Return(_colors);
        ArrayPool<float>.Shared.Return(_depths);
    }

    private void Draw(in Corner a, in Corner b, in Corner c, Texels texels, bool blend)
    {
        float area = Side(a.Point, b.Point, c.Point.X, c.Point.Y);
        if (!(area > 0))
            return;

        Vector3 min = Vector3.Max(Vector3.Min(a.Point, Vector3.Min(b.Point, c.Point)), Vector3.Zero);
        Vector3 max = Vector3.Min(Vector3.Max(a.Point, Vector3.Max(b.Point, c.Point)), new Vector3(_side - 1));
        for (int y = (int)min.Y; y <= max.Y; y++)
        {
            for (int x = (int)min.X; x <= max.X; x++)
            {
                // Sampling a little off the centre keeps the diagonals of quads from running exactly through samples.
                (float px, float py) = (x + 0.503f, y + 0.491f);
                float wa = Side(b.Point, c.Point, px, py) / area;
                float wb = Side(c.Point, a.Point, px, py) / area;
                float wc = 1 - wa - wb;
                float depth = a.Point.Z * wa + b.Point.Z * wb + c.Point.Z * wc;
                int sample = y * _side + x;
                if (wa < 0 || wb < 0 || wc < 0 || depth >= _depths[sample])
                    continue;

                Vector4 texel = texels.At(a.Uv * wa + b.Uv * wb + c.Uv * wc);
                Vector4 color = Vector4.Min((a.Color * wa + b.Color * wb + c.Color * wc) * texel, Vector4.One);
                if (blend)
                    _colors[sample] = Vector4.Lerp(_colors[sample], color with { W = 1 }, color.W);
                else if (texel.W >= Cutout)
                    (_colors[sample], _depths[sample]) = (color with { W = 1 }, depth);
            }
        }
    }

    private static float Side(Vector3 from, Vector3 to, float x, float y) =>
        (to.X - from.X) * (y - from.Y) - (to.Y - from.Y) * (x - from.X);

    /// <summary>A lit corner, in samples from the top left; z grows away from the viewer.</summary>
    public readonly record struct Corner(Vector3 Point, Vector2 Uv, Vector4 Color);

    private readonly ref struct Texels(ReadOnlySpan<uint> pixels, int width, int height, bool isBlueFirst)
    {
        private readonly ReadOnlySpan<uint> _pixels = pixels;

        /// <summary>The nearest texel, not multiplied by its alpha; white when there is no texture.</summary>
        public Vector4 At(Vector2 uv)
        {
            if (_pixels.IsEmpty)
                return Vector4.One;

            uint texel = _pixels[
                (int)Scalar.Wrap(uv.Y * height, height) * width + (int)Scalar.Wrap(uv.X * width, width)
            ];
            (float first, float green, float third, float alpha) = (
                (byte)texel,
                (byte)(texel >> 8),
                (byte)(texel >> 16),
                texel >> 24
            );
            Vector3 color = isBlueFirst ? new(third, green, first) : new(first, green, third);
            return alpha == 0 ? default : new Vector4(color / alpha, alpha / 255);
        }
    }
}
