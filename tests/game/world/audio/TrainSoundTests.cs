/*
 * Runs a train over a short track and finds its horn by listening to the mix. Each frame advances
 * the game, pulls a frame of sound and notes where silence turns to noise. The rails' source has
 * no clip, so the horn is all that can be heard.
 */
namespace quenlowDrive.Tests.World;

/// <summary>A train's horn once each run, again after it is put back to the start, and its rhythm keeping pace.</summary>
public sealed class TrainSoundTests : Stage
{
    const int Rate = 48000;

    static AudioClip Tone(string name, float seconds)
    {
        var samples = new float[(int)(seconds * Rate)];
        // At 400 Hz a 20 ms frame holds eight full waves, so every frame the horn fills has a
        // clear peak and one blast cannot look like several.
        for (int i = 0; i < samples.Length; i++) samples[i] = 0.5f * MathF.Sin(MathF.Tau * 400 * i / Rate);
        return new AudioClip(name, samples, 1, Rate);
    }

    [Fact]
    public void TheHornIsBlownOnceARunAndAgainAfterTheTrainIsPutBack()
    {
        Mixer.DevicePulls = true;
        try
        {
            var train = Scene.Add(new SceneObject("Train"));
            var pass = train.Add(new TrainPass { start = 0, end = 100, speed = 50 });
            var rhythm = train.AddChild("Rails").Add(new AudioSource { Loop = true });
            var horn = train.AddChild("Horn").Add(new AudioSource());
            var sfx = train.Add(new qTrainSFX { train = pass, rhythm = rhythm, hornSource = horn, horn = Tone("horn", 0.2f), rhythmSpeed = 20, hornAt = 0.5f });

            // Fifty frames a second for four seconds: a run of 100 m at 50 m/s lasts two.
            var onsets = new List<int>();
            var output = new float[2 * Rate / 50];
            bool sounding = false;
            for (int frame = 0; frame < 200; frame++)
            {
                Frames();
                Mixer.Fill(output, Rate);
                float peak = 0;
                foreach (float sample in output) peak = MathF.Max(peak, MathF.Abs(sample));
                if (peak > 0.01f && !sounding) onsets.Add(frame);
                sounding = peak > 0.01f;
            }

            Assert.Equal(2, onsets.Count);
            // The horn is due 0.5 seconds into the run, which is frame 25; the next run begins 100
            // frames later and repeats it.
            Assert.InRange(onsets[0], 23, 28);
            Assert.InRange(onsets[1] - onsets[0], 98, 103);
            // The pitch is the train's speed over the rhythm's own: 50 / 20 = 2.5.
            Assert.Equal(2.5f, rhythm.Pitch, 1e-4f);
            Assert.InRange(sfx.runTime, 1.8f, 2.2f);
        }
        finally
        {
            Mixer.DevicePulls = false;
        }
    }
}
