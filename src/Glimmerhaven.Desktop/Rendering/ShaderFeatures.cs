namespace Glimmerhaven.Desktop.Rendering;

/// <summary>
/// What a variant of a shader is compiled with: a software renderer pays for every instruction, used or not.
/// The shaders know each by its name in capitals.
/// </summary>
[Flags]
internal enum ShaderFeatures
{
    None = 0,
    Textured = 1 << 0,
    LightMap = 1 << 1,
    Glowing = 1 << 2,
    Translucent = 1 << 3,
    Cutout = 1 << 4,
    Hazy = 1 << 5,
    Layered = 1 << 6,

    /// <summary>Copies of a moving mesh put in place and lit beforehand.</summary>
    Placed = 1 << 7,
}
