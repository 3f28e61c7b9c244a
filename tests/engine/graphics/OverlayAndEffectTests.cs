/*
 * Tests which overlays draw and in what order, how post effect volumes mix into one look, and when
 * a mesh renderer gets a material of its own. Each test puts components into the scene through one
 * helper, then asks the engine for a result: a sorted list, a resolved look or a material. Volumes
 * are gathered from the scene once and the same list is resolved again for other positions or
 * states.
 */
namespace Engine.Tests.Graphics;

public sealed class OverlayAndEffectTests : Stage
{
    /// <summary>
    /// Returns the component rather than its object, so a test can change it afterwards and reach
    /// the object through Owner.
    /// </summary>
    static T Add<T>(string name, T component) where T : Component
    {
        var item = new SceneObject(name);
        item.Add(component);
        Scene.Add(item);
        return component;
    }

    [Fact]
    public void Overlays_draw_in_rising_order_then_creation_order_and_disabled_ones_not_at_all()
    {
        Add("Computer", new ScreenOverlay { Order = 5 });
        Add("HUD", new ScreenOverlay { Order = 1 });
        Add("Fade", new ScreenOverlay { Order = 9 });
        Add("Notice", new ScreenOverlay { Order = 1 });
        // Order 0 would put this one first, so its absence from the result can only come from
        // being disabled.
        Add("Hidden", new ScreenOverlay { Order = 0 }).Enabled = false;

        List<ScreenOverlay> order = [];
        ScreenOverlay.InDrawOrder(order);
        Assert.Equal(["HUD", "Notice", "Computer", "Fade"], order.ConvertAll(overlay => overlay.Owner.Name));
    }

    [Fact]
    public void Volumes_blend_by_weight_in_priority_order_and_only_in_the_effects_they_hold()
    {
        // Priority 1 goes first and sets the vignette to 0.2, then this one moves it half way to
        // 0.6, giving 0.4. It holds no CRT effect, so that stays at 0.8.
        var cold = Add("Cold", new PostEffects { Priority = 2, Weight = 0.5f, Vignette = new Vignette { Intensity = 0.6f } });
        Add("Screen", new PostEffects { Priority = 1, Crt = new CrtLook { Intensity = 0.8f }, Vignette = new Vignette { Intensity = 0.2f } });
        Add("Pause", new PostEffects { Priority = 3, Weight = 0, LensDistortion = new LensDistortion { Intensity = 1 } });

        List<PostEffects> volumes = [];
        Scene.Gather(volumes);
        var look = PostLook.Resolve(volumes, Vector3.Zero);
        Assert.Equal(0.8f, look.Crt, 4);
        Assert.Equal(0.4f, look.Vignette, 4);
        Assert.Equal(0, look.LensDistortion);
        Assert.Equal(0, look.Frost);

        // The list still holds the disabled volume, so Resolve itself has to pass over it.
        cold.Enabled = false;
        Assert.Equal(0.2f, PostLook.Resolve(volumes, Vector3.Zero).Vignette, 4);
        Assert.False(new PostLook().ChangesAnything);
    }

    [Fact]
    public void A_local_volume_counts_inside_its_box_and_fades_over_its_blend_distance()
    {
        var room = Add("Room", new PostEffects { Size = new Vector3(10, 4, 10), BlendDistance = 4, Frost = new Frost { Intensity = 1 } });
        room.Owner.Position = new Vector3(100, 0, 0);
        List<PostEffects> volumes = [];
        Scene.Gather(volumes);

        // The box is 10 m wide around x = 100, so its face is at 105. 104 is inside; 107 is 2 m
        // out of a 4 m blend, giving half; 110 is past the end.
        Assert.Equal(1, PostLook.Resolve(volumes, new Vector3(104, 1, 2)).Frost, 4);
        Assert.Equal(0.5f, PostLook.Resolve(volumes, new Vector3(107, 0, 0)).Frost, 4);
        Assert.Equal(0, PostLook.Resolve(volumes, new Vector3(110, 0, 0)).Frost, 4);
    }

    [Fact]
    public void A_renderer_copies_its_shared_material_the_first_time_it_is_written_through_it()
    {
        var shared = new Material("Paint") { Color = Color.White };
        var first = Add("Truck", new MeshRenderer { SharedMaterial = shared });
        var second = Add("Other truck", new MeshRenderer { SharedMaterial = shared });

        // Reading Material makes the copy and puts it in the renderer's SharedMaterial, which is
        // why the two are the same object below.
        first.Material!.Color = Color.Black;
        Assert.Equal(Color.White, shared.Color);
        Assert.Same(second.SharedMaterial, shared);
        Assert.Same(first.Material, first.SharedMaterial);

        // A copy of the object starts from the shared material it was given, not from the other's own.
        var copy = first.Owner.Copy().Get<MeshRenderer>();
        copy.Material!.Color = Color.Clear;
        Assert.Equal(Color.Black, first.Material.Color);
    }
}
