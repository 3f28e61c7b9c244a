/*
 * Renders snowflake particles offscreen and reads single pixels back to check their lighting. Each
 * test builds a scene, adds it to Scene, emits its flakes and calls Draw; At then turns a world
 * point into the pixel to judge. Flake systems have a rate of zero, so nothing shows until Emit is
 * called.
 */
namespace quenlowDrive.Desktop.Tests.Rendering;

public sealed class SnowLightTests(RenderWindow window) : RenderStage(window), IClassFixture<RenderWindow>
{
    static readonly Color Night = new(0.05f, 0.05f, 0.1f);

    /// <summary>One grey flake held still at a point, lit as snow is.</summary>
    static ParticleSystem Flake(SceneObject root, Vector3 at) =>
        root.AddChild("Flake", at).Add(new ParticleSystem { RatePerSecond = 0, StartSpeed = 0, StartSize = 0.6f, Lifetime = 10, StartColor = new Color(0.5f, 0.5f, 0.5f) });

    [Fact]
    public void Flakes_in_a_headlight_s_beam_catch_its_light_and_flakes_beside_it_do_not()
    {
        var root = new SceneObject("Scene");
        PlainLook(root, Night, 0.001f).Ambient = Night;
        var camera = Eye(root, Vector3.Zero, Vector3.Forward);
        var beam = root.AddChild("Headlight", new Vector3(-2, 0, 4));
        beam.Forward = Vector3.Forward;
        beam.Add(new Light { Kind = LightKind.Spot, Intensity = 2, Range = 20, SpotAngle = 30 });
        var inBeam = Flake(root, new Vector3(-2, 0, 10));
        // Seen from the lamp this flake is 4.5 across and 6 ahead, about 37 degrees off the axis
        // and so outside the beam. The other is on the axis, 6 away, within the range of 20.
        var beside = Flake(root, new Vector3(2.5f, 0, 10));
        Scene.Add(root);
        inBeam.Emit(1);
        beside.Emit(1);

        var image = Draw();
        int lit = Brightness(At(image, camera, new Vector3(-2, 0, 10))), dark = Brightness(At(image, camera, new Vector3(2.5f, 0, 10)));
        Assert.True(lit > dark + 200, $"the flake in the beam ({lit}) should be far brighter than the one beside it ({dark})");
    }

    [Fact]
    public void A_flake_right_at_the_eye_does_not_blot_out_the_view()
    {
        var root = new SceneObject("Scene");
        PlainLook(root, new Color(0.2f, 0.4f, 0.6f), 0.001f);
        var camera = Eye(root, Vector3.Zero, Vector3.Forward);
        var near = Flake(root, new Vector3(0, 0, 0.5f));
        // White, so that any trace of it would shift the blue expected in the middle.
        near.StartColor = Color.White;
        Scene.Add(root);
        near.Emit(1);

        var image = Draw();
        AssertColor(new Color(0.2f, 0.4f, 0.6f), At(image, camera, new Vector3(0, 0, 5)), where: "the middle of the view");
    }

    static Rgba At(Texture image, Camera camera, Vector3 world)
    {
        // Screen points count up from the bottom but image rows count down from the top, so y is
        // flipped: p.Y equal to WorldHeight gives row 0.
        var p = camera.WorldToScreenPoint(world);
        int x = (int)(p.X * image.Width / Picture.WorldWidth), y = (int)((Picture.WorldHeight - p.Y) * image.Height / Picture.WorldHeight);
        return image[x, y];
    }

    static int Brightness(Rgba pixel) => pixel.R + pixel.G + pixel.B;
}
