/*
 * Builds a GL program from two embedded sources, turning the chosen features into #define lines,
 * and looks up its uniform locations once. The setters write to whichever program is current, so
 * Use must come before Set. The constructor leaves the new program current.
 */
using Silk.NET.OpenGL;

namespace Murvilla.Desktop;

/// <summary>A program made of an embedded pair of files, with a set of features switched on.</summary>
sealed unsafe class Shader
{
    public const int LightMapUnit = 1;

    readonly GL gl;
    readonly uint program;
    /// <summary>
    /// Indexed by the numeric value of Uniform. A name the program lacks gets -1, which GL ignores,
    /// so callers may set uniforms that a variant has no use for.
    /// </summary>
    readonly int[] locations;

    public Shader(GL gl, string name, Features features = Features.None)
    {
        this.gl = gl;
        var defines = Enum.GetValues<Features>().Where(feature => (features & feature) != 0);
        // GLSL wants #version ahead of the code, so the header goes before the file's text.
        // Features.Lit, for example, adds "#define LIT".
        var header = "#version 330 core\n"
            + string.Concat(defines.Select(feature => $"#define {feature.ToString().ToUpperInvariant()}\n"));
        program = gl.CreateProgram();
        Attach(ShaderType.VertexShader, header, $"{name}.vert");
        Attach(ShaderType.FragmentShader, header, $"{name}.frag");
        gl.LinkProgram(program);
        if (gl.GetProgram(program, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidOperationException($"The shader {name} does not link: {gl.GetProgramInfoLog(program)}");

        locations = [.. Enum.GetNames<Uniform>().Select(uniform => gl.GetUniformLocation(program, uniform))];
        Use();
        // A sampler keeps its unit for the life of the program, so once is enough.
        gl.Uniform1(locations[(int)Uniform.LightMap], LightMapUnit);
    }

    public void Use() => gl.UseProgram(program);

    public void Set(Uniform uniform, float value) => gl.Uniform1(locations[(int)uniform], value);

    public void Set(Uniform uniform, Vector4 value) => gl.Uniform4(locations[(int)uniform], value.X, value.Y, value.Z, value.W);

    public void Set(Uniform uniform, Vector3 value) => Set(uniform, new Vector4(value, 0));

    public void Set(Uniform uniform, Color value) => Set(uniform, new Vector4(value.R, value.G, value.B, value.A));

    /// <summary>
    /// Not transposed: GL reads the rows as columns, which suits a shader that multiplies column
    /// vectors.
    /// </summary>
    public void Set(Uniform uniform, Matrix4x4 value) => gl.UniformMatrix4(locations[(int)uniform], 1, false, (float*)&value);

    void Attach(ShaderType type, string header, string file)
    {
        using var source = new StreamReader(typeof(Shader).Assembly.GetManifestResourceStream(file)!);
        var shader = gl.CreateShader(type);
        gl.ShaderSource(shader, header + source.ReadToEnd());
        gl.CompileShader(shader);
        if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new InvalidOperationException($"The shader {file} does not compile: {gl.GetShaderInfoLog(shader)}");
        gl.AttachShader(program, shader);
        // GL only marks it for deletion while it is attached, so the program can still link.
        gl.DeleteShader(shader);
    }
}
