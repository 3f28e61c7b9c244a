/*
 * Measures the managed memory that 60 frames allocate in three states on foot, each of which must
 * come to exactly zero. The states are set up one after another on the same stage, so each is
 * undone before the next begins.
 */
namespace quenlowDrive.Tests.Player;

/// <summary>What a frame on foot costs in garbage: walking, carrying, and with the carousel open.</summary>
public sealed class OnFootCostTests() : PlayerStage(withHud: true)
{
    const int Lighter = 3, Tape = 15;

    static long Allocated(int frames)
    {
        // Ten frames run before the counter is read, which keeps one-off allocations from the
        // state just entered out of the measurement.
        Frames(10);
        long before = GC.GetAllocatedBytesForCurrentThread();
        Frames(frames);
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }

    [Fact]
    public void Walking_carrying_and_choosing_an_item_allocate_nothing()
    {
        GetOutAndAway();
        var pad = Controls.ConnectPad("test pad");
        pad.SetAxis(PadAxis.LeftX, 0.7f);
        Assert.Equal(0, Allocated(60));

        Guy.packagePoint.AddChild("parcel");
        Guy.packagePlatform.Active = true;
        Assert.Equal(0, Allocated(60));

        Guy.packagePoint.Children[0].Parent = null;
        Guy.packagePlatform.Active = false;
        pad.SetAxis(PadAxis.LeftX, 0);
        Items.inventory = [Lighter, Tape];
        Carousel.OpenInventory();
        Assert.Equal(0, Allocated(60));
        Assert.NotNull(Carousel.hud);
    }
}
