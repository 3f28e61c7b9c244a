namespace quenlowDrive.Truck;

/// <summary>The truck's sound sources: each loop on a child object of its own, placed in the world about the truck.</summary>
internal static class TruckSources
{
    /// <summary>Within this many metres a truck sound is heard at full volume.</summary>
    public const float NearDistance = 5;

    /// <summary>
    /// A looping source on a new child named "AudioSource", playing from a random point of its clip so that two trucks
    /// never sound in step, fully placed in the world and fading linearly out to <paramref name="farDistance"/> metres.
    /// </summary>
    public static AudioSource Loop(SceneObject parent, AudioClip? clip, float volume, string group, float doppler, float farDistance)
    {
        var item = parent.AddChild("AudioSource");
        item.Layer = parent.Layer;
        var source = item.Add(new AudioSource
        {
            Clip = clip,
            Volume = volume,
            Loop = true,
            Output = Mixer.FindGroup(group),
            SpatialBlend = 1,
            DopplerLevel = doppler,
            MinDistance = NearDistance,
            MaxDistance = farDistance,
            RollOff = RollOff.Linear,
            Spread = 0,
        });
        StartSomewhere(source);
        return source;
    }

    /// <summary>Plays the source's clip from a random point of it.</summary>
    public static void StartSomewhere(AudioSource source)
    {
        if (source.Clip is not { } clip) return;
        source.Time = Rng.Shared.Range(0, clip.Length);
        source.Play();
    }

    /// <summary>The speed along the truck's own forward axis, either way, in m/s.</summary>
    public static float ForwardSpeed(qCarController car) => MathF.Abs(Vector3.Dot(car.rb.Velocity, car.MyTransform.Forward));

    /// <summary>The wheel that slides the most, or none on a truck without wheels.</summary>
    public static qCarController.Wheel? MostSliding(qCarController car)
    {
        qCarController.Wheel? most = null;
        foreach (var wheel in car.wheels)
        {
            if (most is null || wheel.slide > most.slide) most = wheel;
        }

        return most;
    }
}
