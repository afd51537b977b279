/*
 * Builds one OpenGL program from GLSL embedded in the assembly, with the chosen features written
 * as #define lines ahead of it, and sets its uniforms. The constructor compiles both stages from
 * the same text, links them and looks up the uniforms' locations once, so that a setter only
 * indexes an array. Setters write to whichever program is current, so Use has to come first.
 */
using Glimmerhaven.Engine.Graphics.Lighting;
using Silk.NET.OpenGL;

namespace Glimmerhaven.Desktop.Rendering;

/// <summary>One compiled variant of a shader. Its setters act on the program in use.</summary>
internal sealed class ShaderProgram : IDisposable
{
    private readonly GL _gl;
    private readonly uint _handle;
    private readonly int[] _locations;

    public ShaderProgram(GL gl, ShaderKind kind, ShaderFeatures features)
    {
        _gl = gl;
        _handle = gl.CreateProgram();
        // Textured | Hazy gives "#define TEXTURED" and "#define HAZY"; None drops out, since
        // anything & 0 is 0.
        IEnumerable<string> defines = Enum.GetValues<ShaderFeatures>()
            .Where(feature => (features & feature) != 0)
            .Select(feature => $"#define {feature.ToString().ToUpperInvariant()}\n");
        string source = string.Concat(defines) + Read("common") + Read(kind.ToString().ToLowerInvariant());
        // Only the vertex stage sees VERTEX, by which one source can serve both stages.
        Attach(ShaderType.VertexShader, $"#define VERTEX\n{source}");
        Attach(ShaderType.FragmentShader, source);
        gl.LinkProgram(_handle);
        if (gl.GetProgram(_handle, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidOperationException($"The {kind} shader does not link: {gl.GetProgramInfoLog(_handle)}");

        // Names come in order of value and the values run from 0, so a uniform's value is its
        // index here. One that this variant lacks gets -1, which OpenGL ignores when set.
        _locations = [.. Enum.GetNames<Uniform>().Select(name => gl.GetUniformLocation(_handle, $"u{name}"))];
        Use();
        gl.Uniform1(_locations[(int)Uniform.SecondTexture], 1);
    }

    public void Use() => _gl.UseProgram(_handle);

    public void Set(Uniform uniform, float value) => _gl.Uniform1(_locations[(int)uniform], value);

    public void Set(Uniform uniform, Vector2 value) => _gl.Uniform2(_locations[(int)uniform], value);

    public void Set(Uniform uniform, Vector3 value) => _gl.Uniform3(_locations[(int)uniform], value);

    public void Set(Uniform uniform, Color value) => _gl.Uniform4(_locations[(int)uniform], value.ToVector4());

    /// <summary>
    /// The matrix's rows are read as columns, which turns System.Numerics' row-vector convention
    /// into the column-vector one usual in GLSL.
    /// </summary>
    public unsafe void Set(Uniform uniform, Matrix4x4 value) =>
        _gl.UniformMatrix4(_locations[(int)uniform], 1, transpose: false, &value.M11);

    public void Set(in LightMix mix)
    {
        Set(Uniform.Lamps, mix.Lamps);
        Set(Uniform.Day, mix.Day);
        Set(Uniform.Sun, mix.Sun);
    }

    public void Dispose() => _gl.DeleteProgram(_handle);

    private static string Read(string name)
    {
        using Stream stream = typeof(ShaderProgram).Assembly.GetManifestResourceStream(
            typeof(ShaderProgram),
            $"Shaders.{name}.glsl"
        ) ?? throw new FileNotFoundException($"The shader {name} is not embedded.");
        return new StreamReader(stream).ReadToEnd();
    }

    private void Attach(ShaderType type, string source)
    {
        uint shader = _gl.CreateShader(type);
        // GLSL wants #version before anything else, so it goes ahead of the defines here.
        _gl.ShaderSource(shader, $"#version 330 core\n{source}");
        _gl.CompileShader(shader);
        if (_gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new InvalidOperationException($"A {type} does not compile: {_gl.GetShaderInfoLog(shader)}");
        _gl.AttachShader(_handle, shader);
        _gl.DeleteShader(shader);
    }
}
