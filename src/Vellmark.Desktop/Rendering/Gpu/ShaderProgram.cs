/*
 * Builds a GL program from a vertex and a fragment shader embedded in the assembly, and sets its
 * uniforms by name. Plain takes the pair as it stands, while ForMeshes puts the shared placement
 * code before the vertex shader and passes defines to both. A failed compile or link throws with
 * the driver's log. Call Use before Set, because uniform calls write to whichever program is
 * current.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Vellmark.Desktop.Rendering;

/// <summary>A linked pair of the embedded shaders. The setters act on it while it is in use.</summary>
internal sealed unsafe class ShaderProgram
{
    private readonly GL gl;
    private readonly uint handle;
    private readonly Dictionary<string, int> locations = [];

    private ShaderProgram(GL gl, string name, string vertexPrelude, string[] defines)
    {
        this.gl = gl;
        handle = gl.CreateProgram();
        // GLSL wants the version line first, so the defines follow it: "PALETTE_SIZE 96" becomes
        // "#define PALETTE_SIZE 96" in both stages.
        var head = "#version 330 core\n" + string.Concat(defines.Select(define => $"#define {define}\n"));
        Attach(ShaderType.VertexShader, head + vertexPrelude + Source($"{name}.vert"));
        Attach(ShaderType.FragmentShader, head + Source($"{name}.frag"));
        gl.LinkProgram(handle);
        if (gl.GetProgram(handle, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidOperationException($"The {name} shader does not link: {gl.GetProgramInfoLog(handle)}");
    }

    public static ShaderProgram Plain(GL gl, string name) => new(gl, name, "", []);

    /// <summary>One whose vertex shader reads a <see cref="GpuBatch"/>.</summary>
    public static ShaderProgram ForMeshes(GL gl, string name, params string[] defines) =>
        new(gl, name, "invariant gl_Position;\n" + Source("placement.glsl"), defines);

    public void Use() => gl.UseProgram(handle);

    public void Set(string name, int value) => gl.Uniform1(Location(name), value);

    public void Set(string name, float value) => gl.Uniform1(Location(name), value);

    public void Set(string name, Vector3 value) => gl.Uniform3(Location(name), value);

    public void Set(string name, Vector4 value) => gl.Uniform4(Location(name), value);

    public void Set(string name, Matrix4x4 value) => gl.UniformMatrix4(Location(name), 1, false, (float*)&value);

    /// <summary>
    /// The count is in vectors, not floats: 3 colours are sent as a count of 3 with 12 floats
    /// behind it.
    /// </summary>
    public void Set(string name, ReadOnlySpan<Vector4> values) =>
        gl.Uniform4(Location(name), (uint)values.Length, MemoryMarshal.Cast<Vector4, float>(values));

    /// <summary>
    /// A name the linked program does not use gives -1, which is remembered like any other; GL
    /// ignores a uniform set at -1, so callers may set values that only some variants read.
    /// </summary>
    private int Location(string name) =>
        locations.TryGetValue(name, out var known) ? known : locations[name] = gl.GetUniformLocation(handle, name);

    private void Attach(ShaderType type, string source)
    {
        var shader = gl.CreateShader(type);
        gl.ShaderSource(shader, source);
        gl.CompileShader(shader);
        if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new InvalidOperationException($"A shader does not compile: {gl.GetShaderInfoLog(shader)}");
        gl.AttachShader(handle, shader);
        // This only marks the shader for deletion; GL keeps it for as long as it is attached to
        // the program.
        gl.DeleteShader(shader);
    }

    private static string Source(string file)
    {
        using var reader = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream(file)!);
        return reader.ReadToEnd();
    }
}
