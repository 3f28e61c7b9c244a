/*
 * Checks the photo camera from switching it on to the file it writes, and the image encoders on
 * their own. Start puts an in-memory store behind the pictures and builds a truck and a camera
 * rig. No renderer runs here, so a test first asks for a picture, by a click or by TakePicture,
 * and then calls Develop to deliver the image; only after that are lastPhoto and lastPhotoSaved
 * worth reading. The encoder is static state shared between tests, so a test that sets it must
 * clear it again.
 */
using quenlowDrive.Tests.Truck;

namespace quenlowDrive.Tests.World;

public sealed class PhotoCameraTests : TruckStage
{
    /// <summary>Turns pixels into the bytes of a file that says their size and first pixel, standing in for the host's encoder.</summary>
    sealed class PlainEncoder : IPictureEncoder
    {
        /// <summary>
        /// Width and height are cut to one byte, so this only tells sizes below 256 apart; a yellow
        /// 16 by 9 picture gives the format, 16, 9, 255, 255.
        /// </summary>
        public byte[]? Encode(Texture picture, PictureFormat format, int quality) =>
            [(byte)format, (byte)picture.Width, (byte)picture.Height, picture.Pixels[0].R, picture.Pixels[0].G];
    }

    qFreeCam photo = null!;
    qCarController car = null!;

    void Start()
    {
        // A fresh store for each test, so that counting or listing files never sees those of
        // another test.
        Platform.Pictures = new MemoryFiles();
        ProvingGround.Ground();
        car = ProvingGround.Truck(new Vector3(0, 0.75f, 0));
        var rig = new SceneObject("Photo camera");
        rig.AddChild("Lens").Add(new Camera { FieldOfView = 60 });
        rig.AddChild("Flakes").Add(new ParticleSystem { RatePerSecond = 0 });
        photo = rig.Add(new qFreeCam { cam = rig.Find("Lens")!.Get<Camera>() });
        Scene.Add(rig);
        Frames(2);
    }

    /// <summary>What a renderer does once it has drawn the camera: hands the picture to whoever asked for it.</summary>
    void Develop(Color color)
    {
        var image = new Texture("Lens image", 16, 9);
        Array.Fill(image.Pixels, Rgba.From(color));
        photo.cam!.DeliverImage(image);
    }

    [Fact]
    public void The_photo_camera_takes_over_from_the_rig_and_gives_the_input_back_when_it_is_left()
    {
        Start();
        Assert.False(photo.cam!.Owner.Active);
        // Set before the toggle, because it decides whether the input gets locked; the next test
        // leaves it off and the truck keeps its input.
        photo.freeMove = true;
        photo.ToggleFreeCam();
        Frames(1);
        Assert.True(photo.cam.Owner.Active && photo.snow!.Active);
        Assert.False(photo.controller!.Owner.Active);
        Assert.True(qInputManager.players[0].lockInput);
        Assert.Equal(photo.gameCam!.Owner.Position, photo.Owner.Position);

        photo.ToggleFreeCam();
        Assert.False(qInputManager.players[0].lockInput);
        Assert.True(photo.controller.Owner.Active);
        Assert.False(photo.cam.Owner.Active);
    }

    [Fact]
    public void Without_free_flight_the_truck_keeps_its_input_and_the_wheel_zooms_only_between_thirty_and_seventy_degrees()
    {
        Start();
        photo.ToggleFreeCam();
        // A scroll of 100 either way overshoots the range from the starting 60 degrees, so the
        // result shows the limit and not the step size.
        Controls.Mouse.Scroll(new Vector2(0, -100));
        Frames(1);
        Assert.False(qInputManager.players[0].lockInput);
        Assert.Equal(70, photo.cam!.FieldOfView);
        Controls.Mouse.Scroll(new Vector2(0, 100));
        Frames(1);
        Assert.Equal(30, photo.cam.FieldOfView);
    }

    [Fact]
    public void A_click_writes_the_picture_the_camera_draws_and_two_clicks_write_two_files()
    {
        Start();
        PictureFile.Encoder = new PlainEncoder();
        try
        {
            photo.ToggleFreeCam();
            Controls.Mouse.Press(MouseButton.Left);
            Frames(1);
            Controls.Mouse.Release(MouseButton.Left);
            Develop(new Color(1, 1, 0));
            Assert.True(photo.lastPhotoSaved);
            string first = photo.lastPhoto!;
            Assert.StartsWith(qFreeCam.PhotoPrefix, first);
            Assert.EndsWith(".png", first);
            Assert.Equal(FileRead.Read, Platform.Pictures.Read(first, out var bytes));
            Assert.Equal([(byte)PictureFormat.Png, 16, 9, 255, 255], bytes);

            // A frame with the button up has to pass, or the second press would look like the
            // first one still held.
            Frames(1);
            Controls.Mouse.Press(MouseButton.Left);
            Frames(1);
            Controls.Mouse.Release(MouseButton.Left);
            Develop(new Color(0, 0, 1));
            Assert.NotEqual(first, photo.lastPhoto);
            Assert.Equal(2, Platform.Pictures.List().Count(name => name.StartsWith(qFreeCam.PhotoPrefix, StringComparison.Ordinal)));
        }
        finally
        {
            // Runs even when an assertion fails; an encoder left behind would make the test for
            // failed encoding save its picture.
            PictureFile.Encoder = null;
        }
    }

    [Fact]
    public void A_picture_that_cannot_be_encoded_or_written_is_reported_as_not_saved()
    {
        Start();
        photo.ToggleFreeCam();
        // No encoder is set here, so the delivered picture cannot become bytes and nothing may
        // reach the store.
        photo.TakePicture();
        Develop(Color.White);
        Assert.False(photo.lastPhotoSaved);
        Assert.Empty(Platform.Pictures.List());

        // Starts as null because Assert.False also fails on null: the callback must have run, with
        // false, before the call returns.
        bool? written = null;
        SaveTextureToFileUtility.SaveTextureToFile(null, Platform.Pictures, "nothing.png", -1, -1, SaveTextureToFileUtility.SaveTextureFileFormat.PNG, done: ok => written = ok);
        Assert.False(written);
    }

    [Fact]
    public void Pictures_are_written_as_targa_and_as_half_float_exr_with_their_size_and_pixels()
    {
        var image = new Texture("Shot", 3, 2);
        Array.Fill(image.Pixels, new Rgba(255, 128, 0, 255));
        // One pixel with four different channel values, so a swapped channel order or a wrong
        // starting row shows up.
        image[0, 0] = new Rgba(10, 20, 30, 40);

        var tga = TgaFile.Encode(image);
        // An 18-byte header and four bytes for each of six pixels make 42.
        Assert.Equal(18 + 3 * 2 * 4, tga.Length);
        // Type 2 is uncompressed true colour; the others are the low bytes of width and height,
        // and the bits per pixel.
        Assert.Equal((2, 3, 2, 32), (tga[2], tga[12], tga[14], tga[16]));
        // Targa stores blue, green, red, alpha, so 10, 20, 30, 40 comes out as 30, 20, 10, 40.
        Assert.Equal([30, 20, 10, 40], tga[18..22]);

        var exr = ExrFile.Encode(image);
        Assert.Equal(20000630, BitConverter.ToInt32(exr, 0));
        // Finds the end of the header by its last attribute: the name and its zero, the type and
        // its zero, a four-byte size, a four-byte value, and the zero that closes the header. The
        // table of line offsets starts there.
        int lines = IndexOf(exr, "screenWindowWidth"u8) + "screenWindowWidth".Length + 1 + "float".Length + 1 + 4 + 4 + 1;
        long firstLine = BitConverter.ToInt64(exr, lines);
        // Two rows need two eight-byte offsets, and the first row follows them directly.
        Assert.Equal(lines + 8 * 2, firstLine);

        // The last line: its number, its size, then A, B, G and R for each of three pixels, as halves in linear light.
        int last = (int)BitConverter.ToInt64(exr, lines + 8);
        Assert.Equal((1, 3 * 4 * 2), (BitConverter.ToInt32(exr, last), BitConverter.ToInt32(exr, last + 4)));
        // Each channel takes three halves, or 6 bytes, so after the 8 bytes of number and size
        // green starts at 12 and red at 18.
        float red = (float)BitConverter.ToHalf(exr, last + 8 + 3 * 3 * 2);
        float green = (float)BitConverter.ToHalf(exr, last + 8 + 2 * 3 * 2);
        Assert.Equal(1, red, 2);
        // 128 / 255 is about 0.502 in sRGB, which is 0.216 in linear light.
        Assert.Equal(0.216f, green, 2);
        Assert.Equal(exr.Length, last + 8 + 3 * 4 * 2);
    }

    static int IndexOf(byte[] bytes, ReadOnlySpan<byte> text) => bytes.AsSpan().IndexOf(text);
}
