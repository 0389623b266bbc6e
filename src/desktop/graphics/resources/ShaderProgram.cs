using Silk.NET.OpenGL;

namespace Zentoro.Desktop;

/// <summary>
/// A compiled pair of the files in glsl/. A look's own surface rule, if it brings one, is put in at their "//@rule"
/// line, so that the renderer needs to know nothing of it.
/// </summary>
internal sealed unsafe class ShaderProgram : IDisposable
{
    private readonly GL gl;
    private readonly uint handle;
    private readonly Dictionary<string, int> locations = [];

    private const string RuleLine = "//@rule";

    public ShaderProgram(GL gl, string name, params IEnumerable<string> defines)
        : this(gl, name, defines, rule: null)
    {
    }

    public ShaderProgram(GL gl, string name, IEnumerable<string> defines, string? rule)
    {
        (this.gl, handle) = (gl, gl.CreateProgram());
        var header = "#version 330 core\n" + string.Concat(defines.Select(define => $"#define {define}\n"));
        var vertex = Compile(ShaderType.VertexShader, header, $"{name}.vert", rule);
        var fragment = Compile(ShaderType.FragmentShader, header + "#define FRAGMENT\n", $"{name}.frag", rule);
        gl.LinkProgram(handle);

        // Once linked, the program needs the two halves no more; while attached, the driver keeps them compiled.
        foreach (var shader in (ReadOnlySpan<uint>)[vertex, fragment])
        {
            gl.DetachShader(handle, shader);
            gl.DeleteShader(shader);
        }

        if (gl.GetProgram(handle, GLEnum.LinkStatus) == 0)
            throw new PlatformException(
                $"The graphics driver refused a shader; try updating it. {gl.GetProgramInfoLog(handle)}");

        // Every location is asked for now. Asked for as each was first set, every question waited for the driver's
        // thread to finish all that the picture had sent it so far, and then took that work on itself.
        var count = gl.GetProgram(handle, GLEnum.ActiveUniforms);
        for (var i = 0u; i < count; i++)
        {
            var uniform = gl.GetActiveUniform(handle, i, out _, out _);
            locations[uniform] = gl.GetUniformLocation(handle, uniform);
        }
    }

    public void Use() => gl.UseProgram(handle);

    public bool Has(string name) => Locate(name) >= 0;

    public void Set(string name, int value) => gl.Uniform1(Locate(name), value);

    public void Set(string name, Vector4 value) => gl.Uniform4(Locate(name), value.X, value.Y, value.Z, value.W);

    public void Set(string name, Vector3 value, float w = 0) => Set(name, new Vector4(value.X, value.Y, value.Z, w));

    public void Set(string name, Color value) => Set(name, (Vector4)value);

    public void Set(string name, Matrix value) => gl.UniformMatrix4(Locate(name), 1, false, (float*)&value);

    public void Dispose() => gl.DeleteProgram(handle);

    /// <summary>Where a uniform is, or -1 for one that the program does not use.</summary>
    private int Locate(string name) => locations.TryGetValue(name, out var location) ? location : -1;

    private uint Compile(ShaderType type, string header, string file, string? rule)
    {
        using var source = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream(file)!);
        var shader = gl.CreateShader(type);
        gl.ShaderSource(shader, header + source.ReadToEnd().Replace(RuleLine, rule ?? ""));
        gl.CompileShader(shader);
        if (gl.GetShader(shader, GLEnum.CompileStatus) == 0)
            throw new PlatformException(
                $"The graphics driver refused {file}; try updating it. {gl.GetShaderInfoLog(shader)}");

        gl.AttachShader(handle, shader);
        return shader;
    }
}
