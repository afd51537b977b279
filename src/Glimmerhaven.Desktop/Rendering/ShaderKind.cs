namespace Glimmerhaven.Desktop.Rendering;

/// <summary>The files in the Shaders folder that are programs.</summary>
internal enum ShaderKind
{
    Scenery,
    Moving,
    Decal,
    Quad,
    Outline,
    Sky,
    Fill,
}
