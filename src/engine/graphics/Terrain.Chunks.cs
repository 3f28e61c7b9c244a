namespace Engine.Graphics;

public sealed partial class Terrain
{
    /// <summary>Chunks along each side of a large map; each is culled and coarsened on its own.</summary>
    public const int ChunksPerSide = 16;

    /// <summary>Levels of detail: each has half the quads along a side of the one before.</summary>
    public const int DetailLevels = 4;

    // Quads along a chunk's side at full detail: 512 triangles, about 4 m apiece on a 1000 m map.
    const int FullDetailQuads = 16;

    readonly Lock building = new();
    TerrainChunk[]? chunks;
    int chunkVersion;

    /// <summary>Metres from the eye within which chunks are drawn in full detail; each doubling beyond halves it.</summary>
    public float DetailDistance { get; set; } = 90;

    /// <summary>
    /// The chunk meshes to draw for one view: those in the frustum and nearer than <paramref name="farDistance"/>,
    /// each at the detail its distance calls for. Meshes are in the terrain's own space. Stale chunks are built here.
    /// </summary>
    public void VisibleChunks(Vector3 eye, in Frustum frustum, float farDistance, List<Mesh> into)
    {
        into.Clear();
        var all = Chunks();
        var corner = Position;
        foreach (var chunk in all)
        {
            var box = new Bounds(chunk.Bounds.Min + corner, chunk.Bounds.Max + corner);
            float distance = Vector3.Distance(box.ClosestPoint(eye), eye);
            if (distance > farDistance || !frustum.Sees(box)) continue;
            into.Add(chunk.Mesh(this, DetailFor(distance)));
        }
    }

    /// <summary>The detail level for a chunk at a distance: 0 is the finest.</summary>
    public int DetailFor(float distance)
    {
        int level = 0;
        for (float reach = DetailDistance; distance > reach && level < DetailLevels - 1; reach *= 2) level++;
        return level;
    }

    void MarkChunksStale() => Interlocked.Increment(ref chunkVersion);

    TerrainChunk[] Chunks()
    {
        lock (building)
        {
            if (chunks is null || chunks[0].Version != chunkVersion || chunks[0].Resolution != resolution) chunks = MakeChunks();
            return chunks;
        }
    }

    void BuildAllChunks()
    {
        foreach (var chunk in Chunks())
        {
            for (int level = 0; level < DetailLevels; level++) chunk.Mesh(this, level);
        }
    }

    // A small map has fewer chunks, so that each holds at least one cell.
    int ChunkCount => Math.Min(ChunksPerSide, resolution - 1);

    TerrainChunk[] MakeChunks()
    {
        int count = ChunkCount;
        var made = new TerrainChunk[count * count];
        for (int z = 0; z < count; z++)
        {
            for (int x = 0; x < count; x++) made[z * count + x] = new TerrainChunk(this, x, z, count, chunkVersion);
        }

        return made;
    }

    sealed class TerrainChunk
    {
        readonly Mesh?[] meshes = new Mesh?[DetailLevels];
        readonly int x0, x1, z0, z1;

        public TerrainChunk(Terrain terrain, int chunkX, int chunkZ, int count, int version)
        {
            int cells = terrain.resolution - 1;
            (x0, x1) = (chunkX * cells / count, (chunkX + 1) * cells / count);
            (z0, z1) = (chunkZ * cells / count, (chunkZ + 1) * cells / count);
            (Version, Resolution) = (version, terrain.resolution);

            float low = float.MaxValue, high = float.MinValue;
            for (int z = z0; z <= z1; z++)
            {
                for (int x = x0; x <= x1; x++)
                {
                    float h = terrain.HeightAt(x, z);
                    (low, high) = (MathF.Min(low, h), MathF.Max(high, h));
                }
            }

            var cell = terrain.CellSize;
            Bounds = new Bounds(new Vector3(x0 * cell.X, low - Skirt(FullDetailQuads), z0 * cell.Y), new Vector3(x1 * cell.X, high, z1 * cell.Y));
        }

        public int Version { get; }

        public int Resolution { get; }

        public Bounds Bounds { get; }

        public Mesh Mesh(Terrain terrain, int level)
        {
            lock (meshes) return meshes[level] ??= TerrainChunkMesh.Build(terrain, x0, x1, z0, z1, Quads(level), Skirt(Quads(level)));
        }

        int Quads(int level) => Math.Max(1, Math.Min(FullDetailQuads, Math.Max(x1 - x0, z1 - z0)) >> level);

        // Deep enough to hide the step between a coarse chunk and a finer neighbour.
        float Skirt(int quads) => 3 + 40f / quads;
    }
}
