/*
 * Checks how the title camera cuts from guide to guide. Cuts builds the posts, each with a tagged
 * guide as its child, and a camera that starts under the root; the tests then let time pass and
 * read the index and the camera's parent.
 */
namespace quenlowDrive.Tests.World;

public sealed class CinematicTests : Stage
{
    static CinematicSystem Cuts(int guides)
    {
        var root = Scene.Add(new SceneObject("Title view"));
        for (int i = 0; i < guides; i++)
        {
            var post = root.AddChild($"Post {i}", new Vector3(i * 10, 0, 0));
            var guide = post.AddChild("Guide", new Vector3(0, 3, -8));
            // Nothing here fills cameraPositions, so the system has to gather the guides itself.
            guide.Tag = Tags.Guide;
        }

        var eye = root.AddChild("Eye").Add(new Camera());
        return root.Add(new CinematicSystem { cam = eye, duration = 2 });
    }

    [Fact]
    public void Each_cut_goes_to_another_guide_looking_at_its_parent_and_the_first_never_to_guide_zero()
    {
        var cuts = Cuts(3);
        Frames(1);
        var seen = new List<int> { cuts.index };
        Assert.NotEqual(0, cuts.index);
        for (int i = 0; i < 12; i++)
        {
            // Just over the duration of 2 s, so that one cut falls in each wait; two cuts could
            // lead back to the same guide.
            Seconds(2.1f);
            Assert.NotEqual(seen[^1], cuts.index);
            seen.Add(cuts.index);
        }

        var guide = cuts.cameraPositions[cuts.index];
        Assert.Same(guide, cuts.cam!.Owner.Parent);
        Assert.Equal(guide.Position, cuts.cam.Owner.Position);
        Assert.True(Vector3.Dot(guide.Forward, (guide.Parent!.Position - guide.Position).Normalized) > 0.99f);
        // Guide zero is barred only from the first cut, so all three must turn up in the end.
        Assert.Equal(3, seen.Distinct().Count());
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void With_fewer_than_two_guides_the_cuts_stay_put_and_the_frame_goes_on(int guides)
    {
        var cuts = Cuts(guides);
        Frames(1);
        Seconds(5);
        Assert.Equal(0, cuts.index);
        // A single guide still takes the camera as its child; with none the camera stays under the
        // root.
        Assert.Equal(guides == 1, cuts.cam!.Owner.Parent != cuts.Owner);
    }
}
