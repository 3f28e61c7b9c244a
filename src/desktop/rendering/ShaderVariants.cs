using Silk.NET.OpenGL;

namespace quenlowDrive.Desktop.Rendering;

/// <summary>
/// One shader source built for each set of its optional features, each feature a define. A frame that needs fewer
/// features runs a shorter program: without a graphics card every instruction of a full-window pass is paid for on
/// the processor, nearly a million times a frame. Variants are built when first asked for and then kept.
/// </summary>
internal sealed class ShaderVariants(GL gl, string vertex, string fragment, params string[] features) : IDisposable
{
    readonly Dictionary<int, ShaderProgram> built = [];
    readonly List<string> chosen = [];

    /// <summary>The program with the features whose bits are set; bit i is the i-th feature.</summary>
    public ShaderProgram this[int bits]
    {
        get
        {
            if (built.TryGetValue(bits, out var program)) return program;
            chosen.Clear();
            for (int i = 0; i < features.Length; i++)
            {
                if ((bits & (1 << i)) != 0) chosen.Add(features[i]);
            }

            built[bits] = program = new ShaderProgram(gl, vertex, fragment, chosen.ToArray());
            return program;
        }
    }

    public void Dispose()
    {
        foreach (var program in built.Values) program.Dispose();
        built.Clear();
    }
}
