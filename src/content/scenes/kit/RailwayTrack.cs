/*
 * Turns the plan's railways into scene objects. Build samples the bed's surface into a path,
 * sweeps ballast and rails along it, then passes the same mesh builder to Platform and Buffers, so
 * that one mesh serves for both drawing and collision. Sleepers stay out of it, as copies of one
 * shared mesh. The bed is a Road whose Profile must have run first: SurfaceAt throws while it has
 * no heights.
 */
namespace quenlowDrive.Content.Scenes.Kit;

/// <summary>The railway: ballast with snow between the sleepers, two rails, platforms, and the buffers at the end of the line.</summary>
internal static class RailwayTrack
{
    const float Gauge = 1.45f, SleeperEvery = 0.9f;

    static readonly Color Ballast = Color.Hex(0x6c6660), Rust = Color.Hex(0x5a4a42);

    static readonly Mesh Sleeper = new MeshBuilder().Paint(Looks.DarkTimber).Block(Vector3.Zero, new Vector3(2.5f, 0.16f, 0.26f)).Build("Sleeper");

    public static void Build(BuiltRegion built)
    {
        foreach (var railway in built.Plan.Railways)
        {
            var bed = railway.Bed;
            var item = built.Group("Railway").AddChild(railway.Name);
            var track = new MeshBuilder(3).Vary(0.2f, 0.8f, Looks.Snow);
            var path = new List<Vector3>();
            for (float metres = 0; metres <= bed.Length; metres += 3) path.Add(bed.SurfaceAt(metres));
            // The end is added apart because 3 m steps can stop short of it: a 100 m bed gives
            // points from 0 to 99, then 100.
            path.Add(bed.SurfaceAt(bed.Length));

            track.Paint(Ballast).Sweep([new(-2.2f, -0.45f), new(-1.6f, 0.02f), new(1.6f, 0.02f), new(2.2f, -0.45f)], [.. path]);
            foreach (int side in (ReadOnlySpan<int>)[-1, 1])
            {
                // The gauge is measured between rail centres: the right rail runs from 0.685 to
                // 0.765 m out.
                track.Vary(0).Paint(Rust).Sweep([new(side * Gauge / 2 - 0.04f, 0.14f), new(side * Gauge / 2 - 0.04f, 0.3f), new(side * Gauge / 2 + 0.04f, 0.3f), new(side * Gauge / 2 + 0.04f, 0.14f)], [.. path]);
            }

            foreach (var (from, to, side) in railway.Platforms) Platform(track, bed, from, to, side);
            Buffers(track, bed);
            item.Add(new MeshRenderer { Mesh = track.Build(railway.Name), SharedMaterial = Looks.Grained, CastsBlob = false });
            item.Add(new MeshCollider { Mesh = item.Get<MeshRenderer>().Mesh });

            var sleepers = Furniture.Copies(built, $"{railway.Name} sleepers", Sleeper, seenWithin: 90);
            for (float metres = 0.5f; metres < bed.Length; metres += SleeperEvery)
            {
                var d = bed.Path.DirectionAt(metres);
                // The direction's height is left at zero, so a sleeper turns with the line but
                // does not tilt with its grade.
                sleepers.Add(bed.SurfaceAt(metres) + new Vector3(0, 0.02f, 0), Quaternion.Facing(new Vector3(d.X, 0, d.Y)), Vector3.One);
            }
        }
    }

    static void Platform(MeshBuilder track, Road bed, float from, float to, int side)
    {
        var path = new List<Vector3>();
        for (float metres = from; metres <= to; metres += 4) path.Add(bed.SurfaceAt(metres));
        float near = side * 1.9f, far = side * 5.5f;
        // On the left, near is -1.9 and far is -5.5; Min and Max keep the section running left to
        // right on either side.
        track.Vary(0.06f, 2).Paint(Looks.Stone).Sweep([new(Math.Min(near, far), -0.5f), new(Math.Min(near, far), 0.95f), new(Math.Max(near, far), 0.95f), new(Math.Max(near, far), -0.5f)], [.. path]);
        track.Paint(Looks.Snow).Sweep([new(Math.Min(near, far) + 0.3f, 0.95f), new(Math.Min(near, far) + 0.3f, 1.0f), new(Math.Max(near, far) - 0.3f, 1.0f), new(Math.Max(near, far) - 0.3f, 0.95f)], [.. path]);
    }

    static void Buffers(MeshBuilder track, Road bed)
    {
        var end = bed.SurfaceAt(bed.Length);
        var d = bed.Path.DirectionAt(bed.Length);
        // The rotation comes first in the product, so the blocks are turned about the origin and
        // then carried to the end of the line.
        using (track.With(Matrix4x4.CreateFromQuaternion(Quaternion.Facing(new Vector3(d.X, 0, d.Y))) * Matrix4x4.CreateTranslation(end)))
        {
            track.Vary(0).Paint(Looks.DarkTimber).Block(new Vector3(0, 0, 0.6f), new Vector3(2.8f, 1.1f, 0.5f));
            track.Paint(Looks.Marker).Block(new Vector3(0, 1.1f, 0.6f), new Vector3(2.8f, 0.25f, 0.5f));
            foreach (int side in (ReadOnlySpan<int>)[-1, 1]) track.Paint(Looks.PostBlack).Box(new Vector3(side * 0.8f, 0.75f, 0.2f), new Vector3(0.3f, 0.3f, 0.5f));
        }
    }
}
