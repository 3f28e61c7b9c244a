/*
 * Runs particle emitters through simulated frames and checks how many particles live, where they
 * are and how they look. Each test configures an emitter through one helper, advances time with
 * Frames or Seconds, or emits by hand, and then reads Count and Particles. Emission by time, by
 * distance, by burst and by direct call are each tried apart from the others.
 */
namespace Engine.Tests.Graphics;

public sealed class ParticleTests : Stage
{
    /// <summary>
    /// Starts from an emitter that gives off nothing by time, whose particles stand still and live
    /// 100 s, so a test sees only what setUp turns on. setUp runs before the object joins the
    /// scene.
    /// </summary>
    static ParticleSystem Emitter(Action<ParticleSystem> setUp)
    {
        var item = new SceneObject("Emitter");
        var system = new ParticleSystem { RatePerSecond = 0, Lifetime = 100, StartSpeed = 0 };
        setUp(system);
        item.Add(system);
        Scene.Add(item);
        return system;
    }

    [Theory]
    [InlineData(25, 2, 50, 50)]
    [InlineData(25, 2, 30, 50)]
    [InlineData(3.5f, 1, 144, 3)]
    public void Emission_over_time_does_not_depend_on_the_frame_rate(float rate, float seconds, int fps, int expected)
    {
        var system = Emitter(s => s.RatePerSecond = rate);
        Seconds(seconds, fps);
        // 25 a second for 2 s is 50, and 3.5 for 1 s leaves 3 whole particles. One fewer is
        // allowed because summed frame times can fall just short of the last one.
        Assert.InRange(system.Count, expected - 1, expected);
    }

    [Fact]
    public void Emission_per_metre_lays_an_even_trail_along_the_path_moved()
    {
        var system = Emitter(s => s.RatePerMetre = 2);
        // A frame at rest comes first, so the path is measured from the origin. Each later frame
        // moves 2.5 m, which at 2 a metre gives 5 particles 0.5 m apart, 20 in all.
        Frames(1);
        for (int frame = 1; frame <= 4; frame++)
        {
            system.Owner.Position = new Vector3(0, 0, frame * 2.5f);
            Frames(1);
        }

        Assert.Equal(20, system.Count);
        var along = new List<float>();
        foreach (var p in system.Particles) along.Add(p.Position.Z);
        along.Sort();
        for (int i = 0; i < along.Count; i++) Assert.Equal((i + 1) * 0.5f, along[i], 3);
    }

    [Fact]
    public void A_resting_emitter_throws_nothing_per_metre_and_a_stopped_one_nothing_at_all()
    {
        var trail = Emitter(s => s.RatePerMetre = 50);
        var stopped = Emitter(s => s.RatePerSecond = 100);
        stopped.Stop();
        Seconds(1);
        Assert.Equal(0, trail.Count);
        Assert.Equal(0, stopped.Count);

        // A paused game runs no particle time.
        stopped.Play();
        Clock.Scale = 0;
        Seconds(1);
        Assert.Equal(0, stopped.Count);
    }

    [Fact]
    public void Bursts_come_at_their_time_and_particles_die_at_the_end_of_their_life()
    {
        var system = Emitter(s => (s.Lifetime, s.Bursts) = (0.5f, [new ParticleBurst(0.2f, 7), new ParticleBurst(0.6f, 3)]));
        // At 0.3 s only the burst of 0.2 s has come. At 0.8 s its particles have died, at 0.7 s,
        // while those of 0.6 s last until 1.1 s.
        Seconds(0.3f);
        Assert.Equal(7, system.Count);
        Seconds(0.5f);
        Assert.Equal(3, system.Count);
        Seconds(1);
        Assert.Equal(0, system.Count);

        system.Emit(4);
        Assert.Equal(4, system.Count);
    }

    [Fact]
    public void The_oldest_particles_make_way_beyond_the_limit()
    {
        var system = Emitter(s => (s.RatePerSecond, s.MaxParticles) = (100, 30));
        Seconds(1);
        Assert.Equal(30, system.Count);
        // At 100 a second the newest 30 span about 0.3 s, so an older survivor would mean the
        // wrong ones were dropped.
        foreach (var p in system.Particles) Assert.True(p.Age < 0.35f, $"a particle of {p.Age} s survived");
    }

    [Fact]
    public void Particles_fall_and_change_colour_and_size_over_their_life()
    {
        var system = Emitter(s =>
        {
            (s.Gravity, s.Lifetime, s.StartSize) = (1, 2, 0.4f);
            s.ColorOverLife = new Gradient((0, Color.White), (1, Color.Clear));
            s.SizeOverLife = new Curve((0, 1), (1, 3));
        });
        system.Emit(1);
        Seconds(1);
        var p = system.Particles[0];
        // A fall of 1 s from rest is about 4.9 m; the range leaves room for the error of stepping
        // by frames.
        Assert.InRange(p.Position.Y, -5.5f, -4.4f);
        // After 1 s of a 2 s life both curves are half way: alpha is 0.5, and size is 0.4 × 2 =
        // 0.8.
        Assert.Equal(0.5f, p.Color.A, 2);
        Assert.Equal(0.8f, p.Size, 2);
    }

    [Fact]
    public void Particles_held_in_the_emitters_space_travel_with_it()
    {
        var loose = Emitter(s => s.WorldSpace = true);
        var held = Emitter(s => s.WorldSpace = false);
        loose.Emit(1);
        held.Emit(1);
        loose.Owner.Position = held.Owner.Position = new Vector3(5, 0, 0);
        Frames(1);
        // The loose particle keeps its world position, while the held one keeps its local position
        // and so lands at the emitter's new place.
        Assert.Equal(Vector3.Zero, loose.Particles[0].Position);
        Assert.Equal(new Vector3(5, 0, 0), held.Owner.PointToWorld(held.Particles[0].Position));
    }
}
