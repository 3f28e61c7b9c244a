/*
 * Checks which object the camera follows and from how far, measured against the body's own
 * camDistance. GetOutAndAway takes the driver out of the truck, frames run, and the camera's
 * target and distance are then read back. The factors checked are 2 on foot and 1.25 inside a
 * tagged volume.
 */
namespace quenlowDrive.Tests.Player;

/// <summary>What the camera follows: the truck, the walking driver, or a "CamTarget" volume the driver stands in.</summary>
public sealed class CameraTargetTests : PlayerStage
{
    [Fact]
    public void In_the_truck_the_camera_follows_the_truck_and_on_foot_the_driver_from_twice_as_far()
    {
        var cam = Guy.cam!;
        Assert.Same(cam.carTarget, cam.target);
        Assert.Equal(Guy.camDistance, cam.camDistance);
        Assert.False(cam.fixedPerspective);

        GetOutAndAway();
        Assert.Same(Guy.cameraPivot, cam.target);
        Assert.Equal(Guy.camDistance * 2, cam.camDistance);
        Assert.True(cam.fixedPerspective);
    }

    [Fact]
    public void Standing_in_a_camera_volume_the_camera_takes_it_and_comes_closer_unless_the_carousel_is_open()
    {
        GetOutAndAway();
        // The volume is centred one metre above the driver and reaches two metres each way, so the
        // driver stands in it without moving.
        var volume = new SceneObject("Porch view") { Tag = Tags.CamTarget, LocalPosition = Guy.Position + Vector3.Up };
        volume.Add(new BoxCollider { Size = new Vector3(4, 4, 4), Trigger = true });
        Scene.Add(volume);
        Frames(3);
        var cam = Guy.cam!;
        Assert.True(Guy.targetChanged);
        Assert.Same(volume, cam.target);
        Assert.Equal(Guy.camDistance * 1.25f, cam.camDistance);

        Items.inventory = [3];
        Carousel.OpenInventory();
        Frames(3);
        Assert.False(Guy.targetChanged);
        Assert.Same(Guy.cameraPivot, cam.target);
    }
}
