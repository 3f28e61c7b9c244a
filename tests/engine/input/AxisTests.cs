/*
 * Checks the values an action gives as an axis, from keys, sticks and triggers, both raw and
 * smoothed. Each test changes a device, runs frames so that the change is taken in, and then reads
 * player 0. A frame lasts 0.02 s, which sets the size of each smoothing step.
 */
namespace Engine.Tests.Input;

public sealed class AxisTests : InputStage
{
    [Fact]
    public void Keys_give_whole_numbers_raw_and_ease_in_and_out_smoothed()
    {
        Keys.Press(Key.D);
        Frames(1);
        Assert.Equal(1, Player0.GetAxisRaw("Movement Horizontal"));
        Assert.Equal(0.06f, Player0.GetAxis("Movement Horizontal"), 4); // 3 a second for 0.02 s

        // 21 steps of 0.06 would make 1.26, so this also shows that the value stops at 1.
        Frames(20);
        Assert.Equal(1, Player0.GetAxis("Movement Horizontal"));

        // Both keys cancel out; turning round starts again from 0 rather than sweeping back across.
        Keys.Press(Key.A);
        Frames(1);
        Assert.Equal(0, Player0.GetAxisRaw("Movement Horizontal"));
        Keys.Release(Key.D);
        Frames(1);
        Assert.Equal(-1, Player0.GetAxisRaw("Movement Horizontal"));
        Assert.Equal(-0.06f, Player0.GetAxis("Movement Horizontal"), 4);

        // One step of 0.06 is just enough to bring -0.06 back to rest.
        Keys.Release(Key.A);
        Frames(1);
        Assert.Equal(0, Player0.GetAxisRaw("Movement Horizontal"));
        Assert.Equal(0, Player0.GetAxis("Movement Horizontal"), 4);
    }

    /// <summary>
    /// The dead zone works on the length of the stick's vector and keeps its direction. For (0.3,
    /// 0.4) the length 0.5 becomes 0.375, so x is 0.3 × 0.375 / 0.5 = 0.225.
    /// </summary>
    [Theory]
    [InlineData(0.1f, 0f, 0f)]
    [InlineData(0.12f, 0.16f, 0f)] // exactly on the round edge of the dead zone
    [InlineData(0.3f, 0.4f, 0.225f)] // half way along: 0.5 becomes (0.5 - 0.2) / 0.8
    [InlineData(0.6f, 0f, 0.5f)]
    [InlineData(0.6f, 0.8f, 0.6f)]
    [InlineData(-1f, 0f, -1f)]
    public void A_stick_has_a_round_dead_zone_and_reaches_full_travel(float x, float y, float expected)
    {
        var pad = Controls.ConnectPad("Pad");
        pad.SetAxis(PadAxis.LeftX, x);
        pad.SetAxis(PadAxis.LeftY, y);
        Frames(1);

        Assert.Equal(expected, Player0.GetAxisRaw("Movement Horizontal"), 4);

        // A stick is not eased.
        Assert.Equal(expected, Player0.GetAxis("Movement Horizontal"), 4);
    }

    [Fact]
    public void Triggers_drive_one_axis_both_ways_and_the_furthest_binding_wins()
    {
        var pad = Controls.ConnectPad("Pad");
        pad.SetAxis(PadAxis.RightTrigger, 0.6f);
        Frames(1);
        // A trigger has the same dead zone as a stick: (0.6 - 0.2) / 0.8 = 0.5.
        Assert.Equal(0.5f, Player0.GetAxisRaw("Movement Vertical"), 4);

        // The right trigger is still at 0.6, yet the result is -1 and not the sum of -0.5: the
        // value farthest from zero is taken whole.
        pad.SetAxis(PadAxis.LeftTrigger, 1);
        Frames(1);
        Assert.Equal(-1, Player0.GetAxisRaw("Movement Vertical"));

        pad.SetAxis(PadAxis.LeftTrigger, 0);
        Keys.Press(Key.W);
        // Ten frames let the smoothed value climb well above one step, so that it is still above 0
        // one frame after the release.
        Frames(10);
        Assert.Equal(1, Player0.GetAxisRaw("Movement Vertical"));

        // Released, it eases out after the key rather than snapping to the trigger's rest.
        Keys.Release(Key.W);
        pad.SetAxis(PadAxis.RightTrigger, 0);
        Frames(1);
        Assert.True(Player0.GetAxis("Movement Vertical") > 0);
    }

    [Fact]
    public void A_stick_past_half_way_is_a_press_that_does_not_chatter()
    {
        var pad = Controls.ConnectPad("Pad");
        pad.SetAxis(PadAxis.LeftX, 0.7f);
        Frames(1);
        Assert.True(Player0.GetButtonDown("Movement Horizontal"));

        // Trembling between 0.4 and 0.5 keeps it pressed; under 0.4 lets go.
        pad.SetAxis(PadAxis.LeftX, 0.45f);
        Frames(1);
        // Had the dip to 0.45 let go, rising to 0.55 would count as a new press and GetButtonDown
        // would be true.
        pad.SetAxis(PadAxis.LeftX, 0.55f);
        Frames(1);
        Assert.Equal((false, true), (Player0.GetButtonDown("Movement Horizontal"), Player0.GetButton("Movement Horizontal")));

        pad.SetAxis(PadAxis.LeftX, 0.3f);
        Frames(1);
        Assert.True(Player0.GetButtonUp("Movement Horizontal"));
    }
}
