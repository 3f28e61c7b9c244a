/*
 * Checks four small scene props by stepping frames and reading where their objects end up:
 * rotation snapping, a looping tween, a passing train and a door. Each test builds its own objects
 * and shares nothing but the scene and the static pause flag. Most expected values are a duration
 * or speed multiplied out, with a tolerance for the frame on which a step begins.
 */
namespace quenlowDrive.Tests.World;

public sealed class PropTests : Stage
{
    [Theory]
    [InlineData(4.5f, 6)]
    [InlineData(7.5f, 6)]
    [InlineData(1.4f, 0)]
    [InlineData(-4.5f, -6)]
    public void Notched_rotation_snaps_half_notches_to_the_even_one(float parentYaw, float shown)
    {
        // With notches of 3 degrees, 4.5 is 1.5 notches and goes to 2, shown as 6; 7.5 is 2.5
        // notches and also goes to 2. The sprite's own 10 degrees are added after the snapping.
        var parent = Scene.Add(new SceneObject("Sign post") { LocalAngles = new Vector3(0, parentYaw, 0) });
        var sprite = parent.AddChild("Sprite");
        sprite.LocalAngles = new Vector3(0, 10, 0);
        sprite.Add(new RotationRounding { percision = 3 });
        Frames(1);
        Seconds(0.1f);
        Assert.Equal(Calc.Wrap(shown + 10, 360), Calc.Wrap(sprite.Angles.Y, 360), 2);
    }

    [Fact]
    public void A_looping_tween_of_three_poses_runs_round_them()
    {
        var root = Scene.Add(new SceneObject("Crane"));
        var poses = new[] { 0f, 10, 20 }.Select(x => root.AddChild($"Pose {x}", new Vector3(x, 0, 0))).ToArray();
        var hook = root.AddChild("Hook");
        root.Add(new StateTween { actor = hook, states = poses, duration = 1, loop = true });

        var seen = new List<(int State, float X)>();
        for (int i = 0; i < 4; i++)
        {
            // Sampling half a second into each one-second span keeps clear of the moments when the
            // state changes.
            Seconds(0.5f);
            seen.Add((root.Get<StateTween>().currentState, hook.LocalPosition.X));
            Seconds(0.5f);
        }

        // Half way through each span: A to B, B to C, C back to A, then A to B again. A span starts on the first frame
        // past the last one's end, so each lags a frame more.
        Assert.Equal([0, 1, 2, 0], seen.Select(s => s.State));
        Assert.Equal(5, seen[0].X, 1.5f);
        Assert.Equal(15, seen[1].X, 1.5f);
        Assert.Equal(10, seen[2].X, 1.5f);
    }

    [Fact]
    public void A_train_runs_along_its_left_and_starts_again_past_the_end()
    {
        var train = Scene.Add(new SceneObject("Train") { LocalPosition = new Vector3(0, 40, 0) });
        train.Add(new TrainPass { start = 100, end = 150, speed = 50 });
        Frames(1);
        // One frame at 50 m/s moves the train 1 m, from 100 to 99.
        Assert.Equal(99, train.Position.X, 2);
        Seconds(1);
        Assert.Equal(49, train.Position.X, 1);
        float least = float.MaxValue;
        bool restarted = false;
        for (int i = 0; i < 300; i++)
        {
            float before = train.Position.X;
            Frames(1);
            least = MathF.Min(least, train.Position.X);
            // A normal step lowers X by a metre, so a rise of more than 100 can only be the jump
            // back to the start.
            restarted |= train.Position.X > before + 100;
        }

        // It goes no more than 150 m past where it was placed before it is put back to the start.
        Assert.True(restarted);
        Assert.InRange(least, -152, -149);
    }

    [Fact]
    public void A_door_opened_during_a_pause_waits_for_the_pause_to_end_and_closes_again()
    {
        var shed = Scene.Add(new SceneObject("Shed"));
        var door = shed.AddChild("Door");
        var open = shed.AddChild("Open", new Vector3(0, 4, 0));
        var trigger = shed.AddChild("Trigger");
        shed.Add(new BigDoor { activator = trigger, door = door, doorTargetPosition = open, doorOpenDuration = 1, doorHoldDuration = 1 });
        Frames(1);
        Assert.False(trigger.Active);

        PauseSystem.paused = true;
        // The trigger is switched on while paused, so the door must remember the request and not
        // lose it.
        trigger.Active = true;
        Seconds(1);
        Assert.Equal(0, door.Position.Y);
        PauseSystem.paused = false;
        Seconds(1.1f);
        Assert.Equal(4, door.Position.Y, 2);
        // Counted from the end of the pause, the door is open at 1 s, holds until 2 s, and must be
        // shut by 3.3 s.
        Seconds(2.2f);
        Assert.Equal(0, door.Position.Y, 2);
        Assert.False(trigger.Active);
    }
}
