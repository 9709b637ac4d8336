/*
 * Builds a GL program from two content files and sets its uniforms by name. The constructor
 * compiles and attaches each stage through Attach, then links; a compile or link error is thrown
 * as InvalidDataException with the driver's log. Afterwards callers select the program and set
 * values, whose locations are looked up on first use and remembered.
 */
using Silk.NET.OpenGL;

namespace Hordecrest.Desktop.Rendering;

/// <summary>A linked pair of shaders from content/shaders. Their version line is supplied here.</summary>
public sealed class ShaderProgram : IDisposable
{
    private readonly GL gl;
    private readonly uint handle;
    private readonly Dictionary<string, int> locations = [];

    /// <param name="defines">Names defined for both shaders, to choose among their variants.</param>
    public ShaderProgram(GL gl, string vertexName, string fragmentName, params string[] defines)
    {
        this.gl = gl;
        var header = "#version 330 core\n" + string.Concat(defines.Select(name => $"#define {name}\n")) + "#line 1\n";
        handle = gl.CreateProgram();
        Attach(ShaderType.VertexShader, header, $"shaders/{vertexName}.vert");
        Attach(ShaderType.FragmentShader, header, $"shaders/{fragmentName}.frag");
        gl.LinkProgram(handle);
        if (gl.GetProgram(handle, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidDataException($"Shaders {vertexName} and {fragmentName}: {gl.GetProgramInfoLog(handle)}");
    }

    public ShaderProgram(GL gl, string name) : this(gl, name, name)
    {
    }

    /// <summary>
    /// Uniform calls act on the program in use, so this must come before the Set methods.
    /// </summary>
    public void Use() => gl.UseProgram(handle);

    public void Set(string uniform, int value) => gl.Uniform1(Location(uniform), value);

    public void Set(string uniform, float value) => gl.Uniform1(Location(uniform), value);

    public void Set(string uniform, Vector2 value) => gl.Uniform2(Location(uniform), value);

    public void Set(string uniform, Vector3 value) => gl.Uniform3(Location(uniform), value);

    public void Set(string uniform, Vector4 value) => gl.Uniform4(Location(uniform), value);

    /// <summary>The shader multiplies as <c>matrix * vector</c>.</summary>
    public unsafe void Set(string uniform, Matrix4x4 value) => gl.UniformMatrix4(Location(uniform), 1, false, &value.M11);

    public void Dispose() => gl.DeleteProgram(handle);

    /// <summary>
    /// The driver is asked once for each name. A uniform that the linked program lacks gives -1,
    /// which is remembered too; GL ignores values set at -1, so setting it does nothing.
    /// </summary>
    private int Location(string uniform)
    {
        if (!locations.TryGetValue(uniform, out var location))
            locations[uniform] = location = gl.GetUniformLocation(handle, uniform);
        return location;
    }

    private void Attach(ShaderType type, string header, string path)
    {
        var shader = gl.CreateShader(type);
        gl.ShaderSource(shader, header + (Content.ReadText(path) ?? throw new FileNotFoundException($"{path} is missing.")));
        gl.CompileShader(shader);
        if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new InvalidDataException($"{path}: {gl.GetShaderInfoLog(shader)}");
        gl.AttachShader(handle, shader);
        // An attached shader is only marked here; GL frees it once the program is deleted.
        gl.DeleteShader(shader);
    }
}
