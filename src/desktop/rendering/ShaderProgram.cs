/*
 * Compiles two shader stages from the assembly's embedded resources and links them into one OpenGL
 * program. The constructor does all the fallible work, so a refused compile or link surfaces there
 * as a LaunchException carrying the driver's log. Afterwards call Use before Set, since the
 * uniform calls write to whichever program is current, not to this handle.
 */
using Brimdash.Desktop.Startup;
using Silk.NET.OpenGL;

namespace Brimdash.Desktop.Rendering;

/// <summary>A vertex and a fragment shader from the shaders folder, linked.</summary>
internal sealed unsafe class ShaderProgram
{
    private readonly GL gl;
    private readonly uint handle;
    /// <summary>
    /// Uniform locations by name, filled on first use by PlaceOf. A name the linked program lacks
    /// is kept as -1, which OpenGL silently ignores when set.
    /// </summary>
    private readonly Dictionary<string, int> places = [];

    /// <param name="gl">The context.</param>
    /// <param name="name">The two files' name, without ending.</param>
    /// <param name="switches">Names to define for both shaders.</param>
    public ShaderProgram(GL gl, string name, params IEnumerable<string> switches)
    {
        this.gl = gl;
        handle = gl.CreateProgram();
        // GLSL wants #version ahead of everything else, so the shader files must not carry their
        // own. A switch "X" adds the line "#define X" to both stages.
        var preamble = "#version 330 core\n" + string.Concat(switches.Select(defined => $"#define {defined}\n"));
        Attach(ShaderType.VertexShader, preamble, name + ".vert");
        Attach(ShaderType.FragmentShader, preamble, name + ".frag");
        gl.LinkProgram(handle);
        if (gl.GetProgram(handle, ProgramPropertyARB.LinkStatus) == 0) throw Refusal(name, gl.GetProgramInfoLog(handle));
    }

    public void Use() => gl.UseProgram(handle);

    public void Set(string name, Vector4 value) => gl.Uniform4(PlaceOf(name), value.X, value.Y, value.Z, value.W);

    public void Set(string name, Vector3 value) => gl.Uniform3(PlaceOf(name), value.X, value.Y, value.Z);

    public void Set(string name, Vector2 value) => gl.Uniform2(PlaceOf(name), value.X, value.Y);

    /// <summary>
    /// System.Numerics stores rows one after another and OpenGL reads them as columns, so without a
    /// transpose the shader's matrix * vector equals vector * matrix here.
    /// </summary>
    public void Set(string name, Matrix4x4 value) => gl.UniformMatrix4(PlaceOf(name), 1, false, (float*)&value);

    private static LaunchException Refusal(string name, string reason) =>
        new($"This display's OpenGL driver refused the shader {name}: {reason}");

    private int PlaceOf(string name) =>
        places.TryGetValue(name, out var place) ? place : places[name] = gl.GetUniformLocation(handle, name);

    private void Attach(ShaderType type, string preamble, string file)
    {
        using var source = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream(file)!);
        var shader = gl.CreateShader(type);
        gl.ShaderSource(shader, preamble + source.ReadToEnd());
        gl.CompileShader(shader);
        var hasCompiled = gl.GetShader(shader, ShaderParameterName.CompileStatus) != 0;
        if (!hasCompiled) throw Refusal(file, gl.GetShaderInfoLog(shader));
        gl.AttachShader(handle, shader);
        // An attached shader is only marked for deletion, and goes once the program no longer
        // holds it.
        gl.DeleteShader(shader);
    }
}
