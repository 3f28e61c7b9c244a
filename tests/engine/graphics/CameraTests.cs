/*
 * Checks how a camera maps world points to its view and back, in which order cameras draw, and how
 * image requests are answered. Each test puts its cameras into the scene through MakeCamera.
 * Viewport points run from 0 to 1, with y rising upward, and carry the distance ahead as z.
 */
namespace Engine.Tests.Graphics;

public sealed class CameraTests : Stage
{
    /// <summary>
    /// The default of 90° makes half the view's height equal to the distance, which keeps expected
    /// values easy to work out.
    /// </summary>
    static Camera MakeCamera(Vector3 at, Vector3 facing, float fov = 90, string name = "Eye")
    {
        var item = new SceneObject(name) { Position = at };
        item.Forward = facing;
        var camera = item.Add(new Camera { FieldOfView = fov });
        Scene.Add(item);
        return camera;
    }

    // With a 90° vertical view, a point as high as it is far sits on the top edge; the aspect widens x.
    [Theory]
    [InlineData(0, 0, 5, 0.5, 0.5)]
    [InlineData(0, 5, 5, 0.5, 1)]
    [InlineData(0, -5, 5, 0.5, 0)]
    [InlineData(8.888889, 0, 5, 1, 0.5)]
    [InlineData(-4.444444, 2.5, 5, 0.25, 0.75)]
    public void A_point_ahead_lands_where_the_view_puts_it(float x, float y, float z, float expectedX, float expectedY)
    {
        // At distance 5 the view reaches 5 up and 5 × 16/9 = 8.889 sideways. The point (-4.444,
        // 2.5) is thus half way to the left and top edges, which gives 0.25 and 0.75.
        var camera = MakeCamera(Vector3.Zero, Vector3.Forward);
        var p = camera.WorldToViewportPoint(new Vector3(x, y, z));
        Assert.Equal(expectedX, p.X, 3);
        Assert.Equal(expectedY, p.Y, 3);
        Assert.Equal(z, p.Z, 3);
    }

    [Fact]
    public void Space_is_left_handed_so_a_camera_turned_right_sees_plus_x_ahead_and_plus_z_to_its_left()
    {
        var camera = MakeCamera(new Vector3(0, 1, 0), Vector3.Right);
        var ahead = camera.WorldToViewportPoint(new Vector3(10, 1, 0));
        var forwardOfWorld = camera.WorldToViewportPoint(new Vector3(10, 1, 3));
        Assert.Equal(0.5f, ahead.X, 3);
        Assert.True(forwardOfWorld.X < 0.5f, $"+z should be to the left of a camera facing +x, was at {forwardOfWorld.X}");
        // A point behind the camera is recognised by its negative z.
        Assert.True(camera.WorldToViewportPoint(new Vector3(-10, 1, 0)).Z < 0);
    }

    [Fact]
    public void Screen_points_count_pixels_of_the_world_picture_inside_the_viewport()
    {
        var camera = MakeCamera(Vector3.Zero, Vector3.Forward);
        camera.Viewport = new Rect(0.5f, 0, 0.5f, 0.5f);
        var p = camera.WorldToScreenPoint(new Vector3(0, 0, 20));
        // The viewport covers the right half and y from 0 to 0.5, so its centre lies at 0.75 and
        // 0.25 of the picture: 342 of 456 pixels across and 64 of 256 in height.
        Assert.Equal(342, p.X, 2);
        Assert.Equal(64, p.Y, 2);
        Assert.Equal(Picture.Aspect, camera.Aspect, 3);

        // Halving both sides left the aspect as it was; halving only the width halves it too.
        camera.Viewport = new Rect(0, 0, 0.5f, 1);
        Assert.Equal(Picture.Aspect / 2, camera.Aspect, 3);
    }

    [Fact]
    public void A_ray_through_a_viewport_point_projects_back_onto_it()
    {
        var camera = MakeCamera(new Vector3(3, 2, -4), new Vector3(1, -0.3f, 2), fov: 55);
        var (origin, direction) = camera.ViewportPointToRay(new Vector2(0.2f, 0.7f));
        // Any distance along the ray must give the same viewport point; 40 is an arbitrary one.
        var p = camera.WorldToViewportPoint(origin + direction * 40);
        Assert.Equal(0.2f, p.X, 3);
        Assert.Equal(0.7f, p.Y, 3);
    }

    [Fact]
    public void Cameras_draw_in_rising_depth_then_creation_order_and_disabled_ones_not_at_all()
    {
        var late = MakeCamera(Vector3.Zero, Vector3.Forward, name: "Late");
        var early = MakeCamera(Vector3.Zero, Vector3.Forward, name: "Early");
        var tied = MakeCamera(Vector3.Zero, Vector3.Forward, name: "Tied");
        // Late is created before Early, so depth must outrank creation order. Late and Tied share
        // depth 2, so there creation order decides.
        var off = MakeCamera(Vector3.Zero, Vector3.Forward, name: "Off");
        (late.Depth, early.Depth, tied.Depth, off.Enabled) = (2, -1, 2, false);

        List<Camera> order = [];
        Camera.InDrawOrder(order);
        Assert.Equal(["Early", "Late", "Tied"], order.ConvertAll(camera => camera.Owner.Name));
    }

    [Fact]
    public void An_image_request_is_answered_once_and_may_ask_again()
    {
        var camera = MakeCamera(Vector3.Zero, Vector3.Forward);
        int answers = 0;
        camera.RequestImage(_ => answers++);
        // This request asks again from inside its own answer. The new one has to wait for the next
        // image: the count is 1 after the first delivery, not 11.
        camera.RequestImage(_ => camera.RequestImage(_ => answers += 10));
        Assert.True(camera.ImageRequested);

        camera.DeliverImage(new Texture("Shot", 2, 2));
        Assert.Equal(1, answers);
        Assert.True(camera.ImageRequested);
        camera.DeliverImage(new Texture("Shot", 2, 2));
        // The first callback is not called again, or the count would be 12.
        Assert.Equal(11, answers);
        Assert.False(camera.ImageRequested);
    }
}
