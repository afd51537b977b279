namespace Glimmerhaven.Content.Sounds.Synthesis;

/// <summary>A frequency in hertz that slides evenly in pitch. Write a number for a steady one, or a pair.</summary>
internal readonly record struct Glide(float From, float To)
{
    public static implicit operator Glide(float steady) => new(steady, steady);

    public static implicit operator Glide((float From, float To) ends) => new(ends.From, ends.To);

    public float At(float progress) => From * MathF.Pow(To / From, progress);
}
