/*
 * Checks when UploadTracker sends a mesh to its uploader and when it lets the handle go.
 * CountingUploader stands in for the graphics side and records each call, so the tests compare its
 * lists with what they asked of the tracker. Get is called for what a frame draws, and EndFrame
 * moves the tracker's count of frames on.
 */
using quenlowDrive.Desktop.Rendering;

namespace quenlowDrive.Desktop.Tests.Rendering;

public sealed class UploadTrackerTests
{
    sealed class CountingUploader : IUploader<Mesh, int>
    {
        public List<(string Mesh, int Previous)> Uploads { get; } = [];

        public List<int> Released { get; } = [];

        int next = 100;

        public int Upload(Mesh asset, int previous)
        {
            Uploads.Add((asset.Name, previous));
            // Zero means there is no earlier handle, so new ones start at 100 and can't be
            // mistaken for it. A handle passed in comes back unchanged, as for an upload in place.
            return previous != 0 ? previous : next++;
        }

        public void Release(int handle) => Released.Add(handle);
    }

    static Mesh Triangle(string name)
    {
        var mesh = new Mesh(name);
        mesh.Set([Vector3.Zero, Vector3.UnitY, Vector3.UnitX], [0, 1, 2]);
        return mesh;
    }

    [Fact]
    public void A_mesh_is_sent_again_only_when_its_version_moves_on_and_into_the_same_handle()
    {
        var uploader = new CountingUploader();
        var tracker = new UploadTracker<Mesh, int>(uploader);
        var (road, sign) = (Triangle("Road"), Triangle("Sign"));

        int handle = tracker.Get(road, road.Version);
        Assert.Equal(handle, tracker.Get(road, road.Version));
        tracker.Get(sign, sign.Version);
        Assert.Equal([("Road", 0), ("Sign", 0)], uploader.Uploads);

        road.Changed();
        Assert.Equal(handle, tracker.Get(road, road.Version));
        Assert.Equal(("Road", handle), uploader.Uploads[^1]);
        Assert.Equal(3, tracker.Uploads);
    }

    [Fact]
    public void What_goes_undrawn_for_the_keeping_time_is_released_and_what_is_drawn_stays()
    {
        var uploader = new CountingUploader();
        var tracker = new UploadTracker<Mesh, int>(uploader, keepFrames: 100);
        var (kept, left) = (Triangle("Truck"), Triangle("Old scene"));
        int leftHandle = tracker.Get(left, left.Version);
        // "Old scene" is asked for only before the loop, so it passes the 100 frame limit halfway
        // through, while "Truck" is renewed every frame.
        for (int frame = 0; frame < 200; frame++)
        {
            tracker.Get(kept, kept.Version);
            tracker.EndFrame();
        }

        Assert.Equal([leftHandle], uploader.Released);
        Assert.Equal(1, tracker.Count);

        // Coming back after release uploads it afresh.
        tracker.Get(left, left.Version);
        Assert.Equal(("Old scene", 0), uploader.Uploads[^1]);
    }
}
