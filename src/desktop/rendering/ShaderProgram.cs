using System.Reflection;
using Silk.NET.OpenGL;

namespace quenlowDrive.Desktop.Rendering;

/// <summary>
/// A linked pair of shaders from the embedded sources, with its uniform locations looked up once each. Defines, one
/// name a line, go in after the version line of both, so that one source can be built into leaner variants.
/// </summary>
internal sealed class ShaderProgram : IDisposable
{
    readonly GL gl;
    readonly Dictionary<string, int> locations = [];

    public ShaderProgram(GL gl, string vertex, string fragment, params ReadOnlySpan<string> defines)
    {
        this.gl = gl;
        var header = "";
        foreach (var name in defines) header += $"#define {name}\n";
        uint vs = Compile(ShaderType.VertexShader, vertex, header), fs = Compile(ShaderType.FragmentShader, fragment, header);
        Handle = gl.CreateProgram();
        gl.AttachShader(Handle, vs);
        gl.AttachShader(Handle, fs);
        gl.LinkProgram(Handle);
        gl.GetProgram(Handle, ProgramPropertyARB.LinkStatus, out int linked);
        gl.DeleteShader(vs);
        gl.DeleteShader(fs);
        if (linked == 0) throw new InvalidOperationException($"Shaders {vertex} and {fragment} do not link: {gl.GetProgramInfoLog(Handle)}");
    }

    public uint Handle { get; }

    /// <summary>The view whose values the renderer last set on it, so that they are set once a view.</summary>
    public int View { get; set; }

    /// <summary>The set of the view's lamps that it was last given, as bits; -1 for none yet.</summary>
    public int Lamps { get; set; } = -1;

    public void Use() => gl.UseProgram(Handle);

    /// <summary>The location of a uniform; -1 for one the compiler dropped, which the setters then ignore.</summary>
    public int this[string uniform]
    {
        get
        {
            if (!locations.TryGetValue(uniform, out int location)) locations[uniform] = location = gl.GetUniformLocation(Handle, uniform);
            return location;
        }
    }

    public void Set(string uniform, float value) => gl.Uniform1(this[uniform], value);

    public void Set(string uniform, int value) => gl.Uniform1(this[uniform], value);

    public void Set(string uniform, Vector2 value) => gl.Uniform2(this[uniform], value.X, value.Y);

    public void Set(string uniform, Vector3 value) => gl.Uniform3(this[uniform], value.X, value.Y, value.Z);

    public void Set(string uniform, Vector4 value) => gl.Uniform4(this[uniform], value.X, value.Y, value.Z, value.W);

    public void Set(string uniform, Color value) => gl.Uniform4(this[uniform], value.R, value.G, value.B, value.A);

    public void SetRgb(string uniform, Color value) => gl.Uniform3(this[uniform], value.R, value.G, value.B);

    /// <summary>A matrix as the engine writes it; the shaders multiply it on the left of their vectors.</summary>
    public unsafe void Set(string uniform, in Matrix4x4 value)
    {
        fixed (Matrix4x4* m = &value) gl.UniformMatrix4(this[uniform], 1, false, (float*)m);
    }

    public unsafe void Set(string uniform, ReadOnlySpan<Vector4> values)
    {
        if (values.IsEmpty) return;
        fixed (Vector4* v = values) gl.Uniform4(this[uniform], (uint)values.Length, (float*)v);
    }

    public void Dispose() => gl.DeleteProgram(Handle);

    uint Compile(ShaderType type, string name, string defines)
    {
        uint shader = gl.CreateShader(type);
        var source = Source(name);
        int afterVersion = source.IndexOf('\n') + 1;
        gl.ShaderSource(shader, source.Insert(afterVersion, defines));
        gl.CompileShader(shader);
        gl.GetShader(shader, ShaderParameterName.CompileStatus, out int compiled);
        if (compiled == 0) throw new InvalidOperationException($"Shader {name} does not compile: {gl.GetShaderInfoLog(shader)}");
        return shader;
    }

    /// <summary>The text of an embedded shader, with its <c>#include</c> lines replaced by the files they name.</summary>
    static string Source(string name)
    {
        using var stream = Assembly.GetExecutingAssembly().GetManifestResourceStream(name)
            ?? throw new InvalidOperationException($"No shader named {name} is built in.");
        using var reader = new StreamReader(stream);
        var lines = reader.ReadToEnd().Split('\n');
        for (int i = 0; i < lines.Length; i++)
        {
            if (lines[i].StartsWith("#include ", StringComparison.Ordinal)) lines[i] = Source(lines[i]["#include ".Length..].Trim());
        }

        return string.Join('\n', lines);
    }
}
