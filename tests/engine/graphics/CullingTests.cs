/*
 * Checks which renderers, instanced copies and lamps are chosen for drawing from a given view. The
 * renderer tests place objects in the scene, gather their renderers into a list and pass that
 * through ViewCulling with a layer mask, a frustum and, in some, a fog distance and least size.
 * All tests share one view from the origin along +z. The result lists are reused between calls,
 * which relies on each call emptying them first.
 */
namespace Engine.Tests.Graphics;

public sealed class CullingTests : Stage
{
    static readonly Mesh Cube = MakeCube();

    static Mesh MakeCube()
    {
        var mesh = new Mesh("Cube");
        // One triangle is enough, since culling here goes by the bounds. Two of its corners are
        // opposite corners of the unit cube, so the box is that of a full cube.
        mesh.Set([new(-0.5f, -0.5f, -0.5f), new(0.5f, 0.5f, 0.5f), new(0.5f, -0.5f, 0.5f)], [0, 1, 2]);
        return mesh;
    }

    static MeshRenderer Place(string name, Vector3 at, Layer layer)
    {
        var item = new SceneObject(name) { Position = at, Layer = layer };
        var renderer = item.Add(new MeshRenderer { Mesh = Cube, SharedMaterial = new Material("Grey") });
        Scene.Add(item);
        return renderer;
    }

    /// <summary>
    /// Looks along +z with 90° of height, a 16:9 aspect and a depth of 0.1 to 100. The projection
    /// yields depths from 0 to w; the last matrix turns z into 2z - w, so that they run from -w to
    /// w.
    /// </summary>
    static Frustum ViewAlongZ() =>
        new(Matrix4x4.CreateLookToLeftHanded(Vector3.Zero, Vector3.UnitZ, Vector3.UnitY)
            * Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(MathF.PI / 2, 16f / 9, 0.1f, 100) * (Matrix4x4.Identity with { M33 = 2, M43 = -1 }));

    [Fact]
    public void Only_running_renderers_on_shown_layers_inside_the_frustum_are_drawn()
    {
        var (props, players) = (Layer.Named("Props"), Layer.Named("Players"));
        Place("Prop ahead", new Vector3(0, 0, 10), props);
        Place("Player ahead", new Vector3(1, 0, 10), players);
        Place("Prop behind", new Vector3(0, 0, -10), props);
        Place("Prop too far", new Vector3(0, 0, 150), props);
        // At distance 10 the view ends at x = 17.78. The centre is outside, but the box begins at
        // 17.4, so it still counts as in view.
        Place("Prop at the edge", new Vector3(17.9f, 0, 10), props);
        Place("Prop switched off", new Vector3(-1, 0, 10), props).Enabled = false;

        List<MeshRenderer> all = [], seen = [];
        Scene.Gather(all);
        ViewCulling.Renderers(all, props, ViewAlongZ(), seen);
        Assert.Equal(["Prop ahead", "Prop at the edge"], seen.ConvertAll(r => r.Owner.Name));

        ViewCulling.Renderers(all, props | players, ViewAlongZ(), seen);
        // Three, not five: the two names from the call before are gone.
        Assert.Equal(3, seen.Count);
        ViewCulling.Renderers(all, ~props, ViewAlongZ(), seen);
        Assert.Equal(["Player ahead"], seen.ConvertAll(r => r.Owner.Name));
    }

    [Fact]
    public void Renderers_lost_in_the_fog_are_left_out()
    {
        Place("Near", new Vector3(0, 0, 10), Layer.Default);
        Place("Far", new Vector3(0, 0, 90), Layer.Default);
        List<MeshRenderer> all = [], seen = [];
        Scene.Gather(all);

        // The box of the far one begins 89.5 m from the eye.
        ViewCulling.Renderers(all, LayerMask.All, ViewAlongZ(), Vector3.Zero, 89, seen);
        Assert.Equal(["Near"], seen.ConvertAll(r => r.Owner.Name));
        // The nearest point of the box decides: 89.5 is beyond a fog distance of 89 but within 90.
        ViewCulling.Renderers(all, LayerMask.All, ViewAlongZ(), Vector3.Zero, 90, seen);
        Assert.Equal(2, seen.Count);
    }

    [Fact]
    public void Renderers_that_look_smaller_than_the_least_size_are_left_out()
    {
        // The cube's box has a radius of 0.87 m: 0.0087 of its distance at 100 m.
        Place("Near", new Vector3(0, 0, 10), Layer.Default);
        // At 95 the cube stays inside the far plane at 100, so only its size can rule it out: 0.87
        // / 95 is about 0.009, between the two limits tried below. The fog distance of 1000 plays
        // no part.
        Place("Far", new Vector3(0, 0, 95), Layer.Default);
        List<MeshRenderer> all = [], seen = [];
        Scene.Gather(all);

        ViewCulling.Renderers(all, LayerMask.All, ViewAlongZ(), Vector3.Zero, 1000, seen, smallest: 0.01f);
        Assert.Equal(["Near"], seen.ConvertAll(r => r.Owner.Name));
        ViewCulling.Renderers(all, LayerMask.All, ViewAlongZ(), Vector3.Zero, 1000, seen, smallest: 0.005f);
        Assert.Equal(2, seen.Count);
    }

    [Fact]
    public void A_renderer_follows_its_object_when_it_moves()
    {
        var renderer = Place("Crate", new Vector3(0, 0, 10), Layer.Default);
        List<MeshRenderer> all = [], seen = [];
        Scene.Gather(all);
        // The move comes after gathering, so the bounds must be taken from the object's present
        // place when culling, not from when the list was filled.
        renderer.Owner.Position = new Vector3(0, 0, -10);
        ViewCulling.Renderers(all, LayerMask.All, ViewAlongZ(), seen);
        Assert.Empty(seen);
        Assert.Equal(-10.5f, renderer.WorldBounds.Min.Z, 4);
    }

    [Fact]
    public void Copies_split_into_near_and_far_meshes_and_leave_out_what_is_not_in_view()
    {
        // Both meshes may be the same because only the lists tell near from far. With the change
        // at 30, copies at 5 and 20 are near, 45 and 80 far; -10 is behind the eye and 500 is past
        // the farthest distance.
        var batch = new InstanceBatch { Mesh = Cube, FarMesh = Cube, Material = new Material("Bark"), FarDistance = 30 };
        foreach (float z in (ReadOnlySpan<float>)[5, 20, 45, 80, -10, 500]) batch.Add(new Vector3(0, 0, z), Quaternion.Identity, Vector3.One);

        List<Matrix4x4> near = [], far = [];
        ViewCulling.Copies(batch, Matrix4x4.Identity, Vector3.Zero, ViewAlongZ(), farthest: 90, near, far);
        Assert.Equal([5f, 20f], near.ConvertAll(m => m.Translation.Z));
        Assert.Equal([45f, 80f], far.ConvertAll(m => m.Translation.Z));

        // Moved with their holder, the copies are judged where they end up.
        ViewCulling.Copies(batch, Matrix4x4.CreateTranslation(0, 0, -40), Vector3.Zero, ViewAlongZ(), farthest: 90, near, far);
        Assert.Equal([5f], near.ConvertAll(m => m.Translation.Z));
    }

    [Fact]
    public void Only_the_nearest_shining_lamps_in_view_light_it()
    {
        var eye = Vector3.Zero;
        List<Light> all = [];
        // Depths rise from 5 to 38 in steps of 3 and the sideways offset is always 2, so the list
        // is already sorted by distance. The expected result is simply its start, which needs
        // MaxLamps to be at most 12.
        for (int i = 0; i < 12; i++) all.Add(Lamp(new Vector3(i % 2 == 0 ? 2 : -2, 0, 5 + i * 3)));
        // These three must not be chosen. The dark lamp and the sun are nearer than all the others
        // and would otherwise come first; the lamp at -30 has a range of 5 and so does not reach
        // into the view.
        Lamp(new Vector3(0, 0, 1)).Intensity = 0;
        Lamp(new Vector3(0, 0, -30));
        var sun = Lamp(new Vector3(0, 0, 2));
        sun.Kind = LightKind.Sun;

        List<Light> lights = [], nearest = [];
        Scene.Gather(lights);
        Light.NearestLamps(lights, eye, ViewAlongZ(), nearest);
        Assert.Equal(all.GetRange(0, Light.MaxLamps), nearest);
    }

    /// <summary>
    /// Kind and intensity are left at their defaults, which the test relies on to give a shining
    /// lamp.
    /// </summary>
    static Light Lamp(Vector3 at)
    {
        var item = new SceneObject("Lamp") { Position = at };
        var light = item.Add(new Light { Range = 5 });
        Scene.Add(item);
        return light;
    }
}
