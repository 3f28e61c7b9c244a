/*
 * Copies meshes from the engine's arrays into OpenGL buffers. Upload packs the vertices into one
 * interleaved array, widens the indices to uint and sends both, making the vertex array through
 * Create only when no previous GpuMesh is passed in. The attribute layout is recorded once in
 * Create and must match the order in which Upload packs the floats. Release deletes the three GL
 * objects.
 */
using Silk.NET.OpenGL;

namespace quenlowDrive.Desktop.Rendering;

/// <summary>A mesh on the graphics card: its vertices, triangles, and the arrangement that reads them.</summary>
internal sealed class GpuMesh
{
    public uint VertexArray, Vertices, Indices;
    public int IndexCount;
}

/// <summary>Sends meshes as interleaved vertices: position, normal, colour and texture coordinate.</summary>
internal sealed class MeshUploader(GL gl, InstanceBuffer instances) : IUploader<Mesh, GpuMesh>
{
    /// <summary>
    /// Three for position, three for normal, four for colour and two for texture coordinate,
    /// starting at floats 0, 3, 6 and 10; a vertex takes 48 bytes.
    /// </summary>
    public const int FloatsPerVertex = 12;

    /// <summary>
    /// Both staging arrays only grow and are reused between meshes, so they may hold leftovers past
    /// the current mesh; the uploads slice them to the used length.
    /// </summary>
    float[] staging = [];
    uint[] indexStaging = [];

    public unsafe GpuMesh Upload(Mesh mesh, GpuMesh? previous)
    {
        var gpu = previous ?? Create();
        int count = mesh.Positions.Length;
        if (staging.Length < count * FloatsPerVertex) staging = new float[count * FloatsPerVertex];
        // Colours and texture coordinates count only if there is one per vertex; otherwise white
        // and zero fill in. Normals have no such fallback and must cover every position.
        bool colored = mesh.Colors.Length == count, textured = mesh.TexCoords.Length == count;
        for (int i = 0; i < count; i++)
        {
            var s = staging.AsSpan(i * FloatsPerVertex, FloatsPerVertex);
            var (p, n) = (mesh.Positions[i], mesh.Normals[i]);
            var c = colored ? mesh.Colors[i] : Color.White;
            var t = textured ? mesh.TexCoords[i] : Vector2.Zero;
            (s[0], s[1], s[2], s[3], s[4], s[5]) = (p.X, p.Y, p.Z, n.X, n.Y, n.Z);
            (s[6], s[7], s[8], s[9], s[10], s[11]) = (c.R, c.G, c.B, c.A, t.X, t.Y);
        }

        var triangles = mesh.Triangles;
        if (indexStaging.Length < triangles.Length) indexStaging = new uint[triangles.Length];
        for (int i = 0; i < triangles.Length; i++) indexStaging[i] = (uint)triangles[i];

        // The index buffer binding belongs to the bound vertex array, so the mesh's own must be
        // bound before the indices are.
        gl.BindVertexArray(gpu.VertexArray);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, gpu.Vertices);
        gl.BufferData<float>(BufferTargetARB.ArrayBuffer, staging.AsSpan(0, count * FloatsPerVertex), BufferUsageARB.StaticDraw);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, gpu.Indices);
        gl.BufferData<uint>(BufferTargetARB.ElementArrayBuffer, indexStaging.AsSpan(0, triangles.Length), BufferUsageARB.StaticDraw);
        gpu.IndexCount = triangles.Length;
        gl.BindVertexArray(0);
        return gpu;
    }

    public void Release(GpuMesh gpu)
    {
        gl.DeleteVertexArray(gpu.VertexArray);
        gl.DeleteBuffer(gpu.Vertices);
        gl.DeleteBuffer(gpu.Indices);
    }

    unsafe GpuMesh Create()
    {
        var gpu = new GpuMesh { VertexArray = gl.GenVertexArray(), Vertices = gl.GenBuffer(), Indices = gl.GenBuffer() };
        gl.BindVertexArray(gpu.VertexArray);
        // Each attribute pointer captures the array buffer bound at that moment, so the vertices
        // are bound before the pointers are set, and the instance buffer only afterwards, inside
        // Attach.
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, gpu.Vertices);
        const uint stride = FloatsPerVertex * sizeof(float);
        gl.EnableVertexAttribArray(0);
        gl.VertexAttribPointer(0, 3, VertexAttribPointerType.Float, false, stride, (void*)0);
        gl.EnableVertexAttribArray(1);
        gl.VertexAttribPointer(1, 3, VertexAttribPointerType.Float, false, stride, (void*)(3 * sizeof(float)));
        gl.EnableVertexAttribArray(2);
        gl.VertexAttribPointer(2, 4, VertexAttribPointerType.Float, false, stride, (void*)(6 * sizeof(float)));
        gl.EnableVertexAttribArray(3);
        gl.VertexAttribPointer(3, 2, VertexAttribPointerType.Float, false, stride, (void*)(10 * sizeof(float)));
        // Sets up the matrix inputs at locations 4 to 7; DrawItems points them at the right
        // stretch again before each draw.
        instances.Attach(0);
        gl.BindVertexArray(0);
        return gpu;
    }
}
