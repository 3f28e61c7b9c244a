namespace quenlowDrive.Tests.Models;

/// <summary>
/// Every building and prop stands on the ground at its origin, stays within its triangle budget, shows no inside
/// through a missing face, and, where it has a front door, faces +z with nothing tall before it.
/// </summary>
public sealed class ModelShapeTests
{
    public static TheoryData<CataloguedModel> Everything => ModelCatalogue.Rows(ModelCatalogue.All);

    public static TheoryData<CataloguedModel> Fronts => ModelCatalogue.Rows(ModelCatalogue.All.Where(model => model.HasFrontDoor));

    [Theory]
    [MemberData(nameof(Everything))]
    public void StandsOnTheGroundWithinItsBudget(CataloguedModel model)
    {
        var triangles = ModelTriangles.Of(model.Make().Build());
        var bounds = ModelTriangles.BoundsOf(triangles);
        Assert.InRange(bounds.Min.Y, -0.002f, 0.002f);
        Assert.True(triangles.Count <= model.Budget, $"{model} has {triangles.Count} triangles, over its budget of {model.Budget}.");
    }

    [Theory]
    [MemberData(nameof(Everything))]
    public void ShowsOnlyItsOutsideFromAbove(CataloguedModel model)
    {
        // Two-sided bracing has no inside to show.
        var triangles = ModelTriangles.Of(model.Make().Build(), skip: item => item.GetOrNull<MeshRenderer>()?.SharedMaterial?.TwoSided == true);
        var (hits, holes) = Holes(triangles, model.Seen, model.Name.Length);
        Assert.True(hits > 100, $"Only {hits} rays met {model}.");
        Assert.True(holes.Count == 0, $"Rays into {model} saw through the back of a face: {string.Join("; ", holes)}");
    }

    /// <summary>
    /// Looks at the model from all round above (or only from in front) at points of its own faces, so that thin things
    /// are hit as often as big ones; says how many rays met it, and where one saw into it.
    /// </summary>
    public static (int Hits, List<string> Holes) Holes(List<ModelTriangle> triangles, SeenFrom seen, int seed)
    {
        var bounds = ModelTriangles.BoundsOf(triangles);
        float reach = bounds.Size.Length() * 1.5f;
        var random = new Rng(seed);
        var holes = new List<string>();
        int hits = 0;
        var targets = seen == SeenFrom.Front ? triangles.FindAll(t => t.Centre.Z > bounds.Max.Z - 1.5f) : triangles;
        for (int ray = 0; ray < 600 && holes.Count < 5; ray++)
        {
            var from = random.OnSphere();
            if (from.Y < 0.05f || seen == SeenFrom.Front && from.Z < 0.3f) continue;
            var aim = targets[random.Range(0, targets.Count)];
            float u = random.Value(), v = random.Value();
            if (u + v > 1) (u, v) = (1 - u, 1 - v);
            var target = aim.A + (aim.B - aim.A) * u + (aim.C - aim.A) * v;
            var origin = target + from * reach;
            var direction = (target - origin).Normalized;
            if (ModelTriangles.FirstHit(triangles, origin, direction) is null) continue;
            hits++;

            // A face's back is not drawn: what shows through it must be a front lying close behind, like a wall behind
            // a shutter, or the ray is looking into the model's inside.
            if (ModelTriangles.DeepestBack(triangles, origin, direction) is { Behind: > 0.05f } hole && !IsLaidOnASurface(hole.Back, triangles))
            {
                holes.Add($"{hole.Back.Renderer.Owner.Name} at {hole.Back.Centre}, open for {hole.Behind:0.00} m");
            }
        }

        return (hits, holes);
    }

    /// <summary>
    /// A frame, a shutter or a painted mark laid a little in front of a surface facing the same way: seen from behind,
    /// along the surface, it hides nothing.
    /// </summary>
    static bool IsLaidOnASurface(ModelTriangle decal, List<ModelTriangle> triangles)
    {
        var front = decal.Front.Normalized;
        return ModelTriangles.FirstHit(triangles, decal.Centre, -front) is { Distance: < 0.1f } under && Vector3.Dot(under.Triangle.Front.Normalized, front) > 0.5f;
    }

    [Theory]
    [MemberData(nameof(Fronts))]
    public void FacesTheStreetWithNothingTallBeforeItsDoor(CataloguedModel model)
    {
        var root = model.Make().Build();
        var door = root.Find("Door");
        Assert.NotNull(door);
        Assert.True(Vector3.Dot(door.Forward, Vector3.UnitZ) > 0.99f, $"{model}'s door faces {door.Forward}.");

        var triangles = ModelTriangles.Of(root);
        var bounds = ModelTriangles.BoundsOf(triangles);
        Assert.True(door.LocalPosition.Z > bounds.Center.Z + 0.3f * bounds.Size.Z, $"{model}'s door at z {door.LocalPosition.Z} is not on its front.");

        // The door point stands 0.9 m out from the wall; the camera must see past whatever stands beyond 1.3 m.
        float clear = door.LocalPosition.Z - 0.9f + 1.3f;
        foreach (var t in triangles)
        {
            foreach (var corner in (ReadOnlySpan<Vector3>)[t.A, t.B, t.C])
            {
                Assert.False(corner.Z > clear && corner.Y > 1.3f, $"{model} has {t.Renderer.Owner.Name} {corner.Y:0.00} m tall at {corner.Z - clear + 1.3f:0.00} m before its wall.");
            }
        }
    }
}
