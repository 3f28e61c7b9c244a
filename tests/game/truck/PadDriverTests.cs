/*
 * Drives a truck by a simulated gamepad out along a raised road and back, at 30, 60 and 144 frames
 * a second. The driver sets the pad before a frame is stepped, so that frame runs on the steering
 * just chosen. The loop keeps the truck's lowest height, which shows afterwards whether it left
 * the deck at some point of the run.
 */
using quenlowDrive.Playtest.Driving;

namespace quenlowDrive.Tests.Truck;

public class PadDriverTests : TruckStage
{
    /// <summary>A causeway 8 m wide and 1 m above the ground: driving off its edge shows as a drop.</summary>
    static void Causeway()
    {
        ProvingGround.Ground();
        var deck = new SceneObject("Causeway") { LocalPosition = new Vector3(0, 0.5f, 40) };
        deck.Add(new BoxCollider { Size = new Vector3(8, 1, 140) });
        Scene.Add(deck);
    }

    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    [InlineData(144)]
    public void TheScriptedPlayerDrivesOutAndBackOnANarrowRoadTurningRoundAtItsEnd(int fps)
    {
        Causeway();
        var car = ProvingGround.Truck(new Vector3(0, 1.8f, -20), player: 0);
        var pad = Controls.ConnectPad("Driver's pad");
        Seconds(1, fps);
        // Legs of 60 m and 55 m, driven out and back, make 230 m. The deck runs from z -30 to 110,
        // so the far point at z 95 leaves 15 m of road beyond it.
        var driver = new PadDriver(pad, car, [new(0, 1, -20), new(0, 1, 40), new(0, 1, 95), new(0, 1, 40), new(0, 1, -20)]);

        float lowest = float.PositiveInfinity;
        for (int frame = 0; frame < 120 * fps && !driver.Done; frame++)
        {
            driver.Steer(1f / fps);
            Frames(1, fps);
            lowest = MathF.Min(lowest, car.rb.Position.Y);
        }

        Assert.True(driver.Done, $"The driver stopped {driver.Driven:0} m along a route of {driver.Length:0} m.");
        Assert.True(lowest > 1.5f, $"The truck came down to {lowest} m: it left the causeway.");
        Assert.Equal(1, driver.TurnsRound);
        Assert.Equal(0, driver.BackedOut);
        Assert.True(Vector3.Distance(car.rb.Position.Flat, new Vector3(0, 0, -20)) < 6);
        Assert.True(Clock.Now < 60, $"The run took {Clock.Now} s.");
    }
}
