using Silk.NET.OpenGL;

namespace quenlowDrive.Desktop.Rendering;

/// <summary>
/// Squares drawn many at once, each spread from (-1, -1) to (1, 1) by its own few floats: particles and blob shadows.
/// The floats of one view are gathered here and sent in one go.
/// </summary>
internal sealed class QuadInstances : IDisposable
{
    static readonly float[] Corners = [-1, -1, -1, 1, 1, -1, 1, 1];

    readonly GL gl;
    readonly uint arrangement, corners, data;
    readonly int floatsEach;
    float[] floats = new float[4096];
    int capacity;

    /// <summary>Each copy's floats are split into inputs of these sizes, at locations 1, 2 and on.</summary>
    public unsafe QuadInstances(GL gl, params int[] inputs)
    {
        this.gl = gl;
        floatsEach = inputs.Sum();
        arrangement = gl.GenVertexArray();
        corners = gl.GenBuffer();
        data = gl.GenBuffer();
        gl.BindVertexArray(arrangement);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, corners);
        gl.BufferData<float>(BufferTargetARB.ArrayBuffer, Corners, BufferUsageARB.StaticDraw);
        gl.EnableVertexAttribArray(0);
        gl.VertexAttribPointer(0, 2, VertexAttribPointerType.Float, false, 2 * sizeof(float), (void*)0);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, data);
        int offset = 0;
        for (uint i = 0; i < inputs.Length; i++)
        {
            gl.EnableVertexAttribArray(i + 1);
            gl.VertexAttribPointer(i + 1, inputs[i], VertexAttribPointerType.Float, false, (uint)(floatsEach * sizeof(float)), (void*)(offset * sizeof(float)));
            gl.VertexAttribDivisor(i + 1, 1);
            offset += inputs[i];
        }

        gl.BindVertexArray(0);
    }

    public int Count { get; private set; }

    public void Clear() => Count = 0;

    /// <summary>Room for one more copy; the caller fills all of its floats.</summary>
    public Span<float> Add()
    {
        if ((Count + 1) * floatsEach > floats.Length) Array.Resize(ref floats, floats.Length * 2);
        return floats.AsSpan(Count++ * floatsEach, floatsEach);
    }

    /// <summary>Sends the copies and draws them; the caller has set the shader and blending.</summary>
    public unsafe void Draw()
    {
        if (Count == 0) return;
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, data);
        if (floats.Length > capacity)
        {
            capacity = floats.Length;
            gl.BufferData(BufferTargetARB.ArrayBuffer, (nuint)(capacity * sizeof(float)), null, BufferUsageARB.DynamicDraw);
        }

        gl.BufferSubData<float>(BufferTargetARB.ArrayBuffer, 0, floats.AsSpan(0, Count * floatsEach));
        gl.BindVertexArray(arrangement);
        gl.DrawArraysInstanced(PrimitiveType.TriangleStrip, 0, 4, (uint)Count);
        gl.BindVertexArray(0);
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(arrangement);
        gl.DeleteBuffer(corners);
        gl.DeleteBuffer(data);
    }
}
