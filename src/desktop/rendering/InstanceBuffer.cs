using Silk.NET.OpenGL;

namespace quenlowDrive.Desktop.Rendering;

/// <summary>
/// The world matrices of everything one view draws, sent in one go; each draw then points the bound mesh at its own
/// stretch of them.
/// </summary>
internal sealed class InstanceBuffer(GL gl) : IDisposable
{
    const uint MatrixBytes = 64;

    readonly uint buffer = gl.GenBuffer();
    Matrix4x4[] matrices = new Matrix4x4[1024];
    int capacity;

    public int Count { get; private set; }

    public void Clear() => Count = 0;

    /// <summary>Adds a matrix and gives its place in the buffer.</summary>
    public int Add(in Matrix4x4 matrix)
    {
        if (Count == matrices.Length) Array.Resize(ref matrices, matrices.Length * 2);
        matrices[Count] = matrix;
        return Count++;
    }

    public void Upload()
    {
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
        if (Count > capacity)
        {
            capacity = matrices.Length;
            gl.BufferData(BufferTargetARB.ArrayBuffer, (nuint)(capacity * MatrixBytes), ReadOnlySpan<byte>.Empty, BufferUsageARB.DynamicDraw);
        }

        if (Count > 0) gl.BufferSubData<Matrix4x4>(BufferTargetARB.ArrayBuffer, 0, matrices.AsSpan(0, Count));
    }

    /// <summary>Points the bound vertex arrangement's matrix inputs at the matrices from <paramref name="first"/> on.</summary>
    public unsafe void Attach(int first)
    {
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
        for (uint column = 0; column < 4; column++)
        {
            uint location = 4 + column;
            gl.EnableVertexAttribArray(location);
            gl.VertexAttribPointer(location, 4, VertexAttribPointerType.Float, false, MatrixBytes, (void*)(first * MatrixBytes + column * 16));
            gl.VertexAttribDivisor(location, 1);
        }
    }

    public void Dispose() => gl.DeleteBuffer(buffer);
}
