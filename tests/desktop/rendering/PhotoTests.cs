/*
 * Takes a photo through qFreeCam with a simulated mouse click, then decodes the saved PNG and
 * checks its size and two pixels. The picture folder and the encoder are static, so the test swaps
 * in its own and puts the earlier ones back in the finally block, even when an assertion fails.
 */
using quenlowDrive.Desktop.Rendering;
using SkiaSharp;

namespace quenlowDrive.Desktop.Tests.Rendering;

public sealed class PhotoTests(RenderWindow window) : RenderStage(window), IClassFixture<RenderWindow>
{
    [Fact]
    public void A_click_with_the_photo_camera_writes_a_png_of_what_it_sees()
    {
        var fog = new Color(0.2f, 0.3f, 0.5f);
        var root = new SceneObject("Scene");
        PlainLook(root, fog, 0.001f);
        // The near face is 6 m wide at 11.5 m, where a 60° view spans about 13 m, so the box
        // covers the middle but leaves the corners to the fog.
        Box(root, new Vector3(0, 0, 12), new Vector3(6, 6, 1), new Color(1, 1, 0));
        var rig = root.AddChild("Photo camera");
        var lens = rig.AddChild("Lens").Add(new Camera { FieldOfView = 60, Far = 500 });
        var photo = rig.Add(new qFreeCam { cam = lens });
        Scene.Add(root);

        var folder = new MemoryFiles();
        var (pictures, encoder) = (Engine.Platform.Platform.Pictures, PictureFile.Encoder);
        (Engine.Platform.Platform.Pictures, PictureFile.Encoder) = (folder, new SkiaPictureEncoder());
        try
        {
            Draw();
            photo.ToggleFreeCam();
            // Draw runs the frame in which the camera sees the button down.
            Controls.Mouse.Press(MouseButton.Left);
            Draw();
            Controls.Mouse.Release(MouseButton.Left);

            Assert.True(photo.lastPhotoSaved);
            Assert.Equal(FileRead.Read, folder.Read(photo.lastPhoto!, out var bytes));
            using var picture = SKBitmap.Decode(bytes);
            Assert.Equal((456, 256), (picture.Width, picture.Height));
            var middle = picture.GetPixel(228, 128);
            Assert.True(middle.Red > 240 && middle.Green > 240 && middle.Blue < 20, $"The middle of the photo is {middle}.");
            // The fog is about (51, 77, 128) in bytes, hence more blue than red.
            var corner = picture.GetPixel(3, 3);
            Assert.True(corner.Blue > corner.Red && corner.Red < 100, $"The corner of the photo is {corner}.");
        }
        finally
        {
            (Engine.Platform.Platform.Pictures, PictureFile.Encoder) = (pictures, encoder);
        }
    }
}
