/*
 * Asks the current OpenGL driver for its renderer's name and limits, and settles from them which
 * drawing extras to use.
 */
using Silk.NET.OpenGL;

namespace Glimmerhaven.Desktop.Rendering;

/// <summary>What the graphics driver can afford.</summary>
internal sealed record GpuAbilities(bool IsSoftware, int Samples, bool FiltersAnisotropically)
{
    /// <summary>
    /// An upper bound: a driver offering 8 gives 4, one offering 2 gives 2.
    /// </summary>
    private const int WantedSamples = 4;

    private static readonly string[] SoftwareRenderers = ["llvmpipe", "softpipe", "software", "basic render"];

    public static GpuAbilities Of(GL gl)
    {
        string name = gl.GetStringS(StringName.Renderer);
        // Any part of the name may match, whatever its case; a match skips the other queries.
        return SoftwareRenderers.Any(known => name.Contains(known, StringComparison.OrdinalIgnoreCase))
            ? new GpuAbilities(IsSoftware: true, Samples: 0, FiltersAnisotropically: false)
            : new GpuAbilities(
                IsSoftware: false,
                Math.Min(WantedSamples, gl.GetInteger(GLEnum.MaxSamples)),
                gl.IsExtensionPresent("GL_EXT_texture_filter_anisotropic")
            );
    }
}
