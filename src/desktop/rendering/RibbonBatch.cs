/*
 * Turns lines into camera-facing triangles on the CPU and draws them in one call. For each view
 * the caller clears the batch, adds its lines with that view's eye, and then draws; vertices and
 * indices pile up in two arrays shared by all the lines. Vertices are already in world space, so
 * the matrix passed to Draw should be the identity. The arrays and their GPU buffers grow when
 * needed and are kept for later frames.
 */
using Silk.NET.OpenGL;

namespace quenlowDrive.Desktop.Rendering;

/// <summary>The lines of one view as ribbons facing the eye, built on the CPU each frame into one vertex buffer.</summary>
internal sealed class RibbonBatch : IDisposable
{
    readonly GL gl;
    readonly uint arrangement, vertices, indices;
    float[] floats = new float[1024 * MeshUploader.FloatsPerVertex];
    uint[] corners = new uint[1024 * 3];
    /// <summary>
    /// Counts cover what the current view has added; capacities are the GPU buffers' sizes in
    /// elements, not bytes, and start at zero so that the first draw allocates.
    /// </summary>
    int vertexCount, indexCount, vertexCapacity, indexCapacity;

    public unsafe RibbonBatch(GL gl, InstanceBuffer instances)
    {
        this.gl = gl;
        arrangement = gl.GenVertexArray();
        vertices = gl.GenBuffer();
        indices = gl.GenBuffer();
        gl.BindVertexArray(arrangement);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertices);
        const uint stride = MeshUploader.FloatsPerVertex * sizeof(float);
        // Floats per attribute, at offsets 0, 3, 6 and 10. The sum of 12 has to agree with the
        // vertex stride and with the order in which Put writes.
        uint[] sizes = [3, 3, 4, 2];
        int offset = 0;
        for (uint i = 0; i < sizes.Length; i++)
        {
            gl.EnableVertexAttribArray(i);
            gl.VertexAttribPointer(i, (int)sizes[i], VertexAttribPointerType.Float, false, stride, (void*)(offset * sizeof(float)));
            offset += (int)sizes[i];
        }

        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indices);
        instances.Attach(0);
        gl.BindVertexArray(0);
    }

    public int Triangles => indexCount / 3;

    public void Clear() => vertexCount = indexCount = 0;

    /// <summary>Adds a ribbon through the line's points, turned about each segment toward the eye.</summary>
    public void Add(LineRenderer line, Vector3 eye)
    {
        int count = line.PointCount, first = vertexCount;
        // Two vertices a point and two triangles a segment: 3 points make 6 vertices and 12
        // indices. A single point adds vertices but no triangle.
        Grow(count * 2, (count - 1) * 6);
        for (int i = 0; i < count; i++)
        {
            var point = line.WorldPoint(i);
            // Clamping the neighbours makes an end point use its only segment, while an inner
            // point takes the direction between both neighbours, so adjoining segments share one
            // edge.
            var before = line.WorldPoint(Math.Max(0, i - 1));
            var after = line.WorldPoint(Math.Min(count - 1, i + 1));
            // Perpendicular to both the line and the sight line, so the ribbon shows its breadth
            // to the eye; half the width goes to each side.
            var side = Vector3.Cross(after - before, eye - point).Normalized * (line.Width / 2);
            Put(point - side, line.Color);
            Put(point + side, line.Color);
        }

        for (int i = 0; i < count - 1; i++)
        {
            // Here a and b are the two sides of this point, c and d those of the next. The first
            // segment of an empty batch gives triangles 0, 1, 3 and 0, 3, 2.
            uint a = (uint)(first + i * 2), b = a + 1, c = a + 2, d = a + 3;
            (corners[indexCount], corners[indexCount + 1], corners[indexCount + 2]) = (a, b, d);
            (corners[indexCount + 3], corners[indexCount + 4], corners[indexCount + 5]) = (a, d, c);
            indexCount += 6;
        }
    }

    /// <summary>Sends and draws the ribbons with whatever shader and matrix stretch are set.</summary>
    public unsafe void Draw(InstanceBuffer instances, int matrix)
    {
        if (indexCount == 0) return;
        gl.BindVertexArray(arrangement);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertices);
        // Storage is reallocated only once the array has outgrown it; otherwise just the used part
        // is overwritten.
        if (floats.Length > vertexCapacity)
        {
            vertexCapacity = floats.Length;
            gl.BufferData(BufferTargetARB.ArrayBuffer, (nuint)(vertexCapacity * sizeof(float)), null, BufferUsageARB.DynamicDraw);
        }

        gl.BufferSubData<float>(BufferTargetARB.ArrayBuffer, 0, floats.AsSpan(0, vertexCount * MeshUploader.FloatsPerVertex));
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indices);
        if (corners.Length > indexCapacity)
        {
            indexCapacity = corners.Length;
            gl.BufferData(BufferTargetARB.ElementArrayBuffer, (nuint)(indexCapacity * sizeof(uint)), null, BufferUsageARB.DynamicDraw);
        }

        gl.BufferSubData<uint>(BufferTargetARB.ElementArrayBuffer, 0, corners.AsSpan(0, indexCount));
        instances.Attach(matrix);
        gl.DrawElementsInstanced(PrimitiveType.Triangles, (uint)indexCount, DrawElementsType.UnsignedInt, null, 1);
        gl.BindVertexArray(0);
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(arrangement);
        gl.DeleteBuffer(vertices);
        gl.DeleteBuffer(indices);
    }

    /// <summary>
    /// Writes without checking for room in the array, so Grow must have run first.
    /// </summary>
    void Put(Vector3 p, Color c)
    {
        var f = floats.AsSpan(vertexCount++ * MeshUploader.FloatsPerVertex, MeshUploader.FloatsPerVertex);
        (f[0], f[1], f[2], f[3], f[4], f[5]) = (p.X, p.Y, p.Z, 0, 1, 0);
        (f[6], f[7], f[8], f[9], f[10], f[11]) = (c.R, c.G, c.B, c.A, 0, 0);
    }

    /// <summary>
    /// Doubles until the addition fits, keeping the ribbons already added. A first line of 600
    /// points needs 1200 vertices and 3594 indices, which takes the arrays from 1024 to 2048
    /// vertices and from 3072 to 6144 indices.
    /// </summary>
    void Grow(int moreVertices, int moreIndices)
    {
        while ((vertexCount + moreVertices) * MeshUploader.FloatsPerVertex > floats.Length) Array.Resize(ref floats, floats.Length * 2);
        while (indexCount + moreIndices > corners.Length) Array.Resize(ref corners, corners.Length * 2);
    }
}
