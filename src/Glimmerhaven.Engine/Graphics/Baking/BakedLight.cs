namespace Glimmerhaven.Engine.Graphics.Baking;

/// <summary>The light that falls on a point of a surface.</summary>
/// <param name="Value">Lamplight in x, y and z, and the amount of daylight in w.</param>
/// <param name="IsBuried">Whether the point lies inside a solid, where its light means little.</param>
internal readonly record struct BakedLight(Vector4 Value, bool IsBuried)
{
    /// <summary>The light that a full byte stands for.</summary>
    public const float Brightest = 1.5f;

    public PackedColor Packed => new(Value / Brightest);
}
