namespace quenlowDrive.Devkit.Sounds;

/// <summary>The shops' shared room and a passing train, recorded like the other mixes.</summary>
internal static partial class LiveMix
{
    /// <summary>The door's bell as the player comes in, then four steps across the floor, all in the rooms' reverb.</summary>
    public static float[] Room(AudioClip door, AudioClip[] steps, float seconds)
    {
        int frame = 0;
        return Record(seconds, () =>
        {
            Scene.Add(new SceneObject("Ears")).Add(new AudioListener());
            RoomSound.Add(Scene.Add(new SceneObject("Sound")), null, null);
            var source = Scene.Add(new SceneObject("Player") { Position = new Vector3(0, 0, 2) }).Add(new AudioSource { Output = Mixer.Group("Room"), SpatialBlend = 1, MinDistance = 4 });
            return () =>
            {
                if (frame == Fps / 5) source.PlayOneShot(door);
                for (int i = 0; i < steps.Length; i++)
                {
                    if (frame == (int)((1.6f + 0.5f * i) * Fps)) source.PlayOneShot(steps[i]);
                }

                frame++;
            };
        });
    }

    /// <summary>A train going by 25 m off at its rhythm's own speed, blowing its horn as it comes.</summary>
    public static float[] TrainBy(float seconds)
    {
        const float aside = 25;
        return Record(seconds, () =>
        {
            Scene.Add(new SceneObject("Ears")).Add(new AudioListener());
            float run = RailSounds.RhythmSpeed * seconds;
            var train = Scene.Add(new SceneObject("Train") { Position = new Vector3(run / 2, 0, aside) });
            train.Add(new TrainPass { start = 0, end = 2 * run, speed = RailSounds.RhythmSpeed });
            RailSounds.Add(train, hornAt: 0.5f);
            return () => { };
        });
    }
}
