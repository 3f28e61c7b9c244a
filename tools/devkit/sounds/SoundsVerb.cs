namespace quenlowDrive.Devkit.Sounds;

/// <summary>Writes every clip, and a few seconds of the live mix in several situations, as WAV files to be heard and judged.</summary>
internal static class SoundsVerb
{
    public const string Usage = "DIR  writes every clip and a few seconds of the live mix as WAV";

    public static int Run(string[] args)
    {
        if (args.Length != 1)
        {
            Console.Error.WriteLine($"usage: devkit sounds {Usage}");
            return 2;
        }

        var folder = Directory.CreateDirectory(args[0]);
        bool sound = true;
        var clips = DemoSounds.Make();
        foreach (var clip in clips) sound &= Write(folder, clip.Name, clip.Samples, clip.Channels, clip.SampleRate);

        var idle = clips.Find(clip => clip.Name == "engine idle")!;
        var (tune, wind) = (clips.Find(clip => clip.Name == "snowline")!, clips.Find(clip => clip.Name == "wind")!);
        sound &= Write(folder, "mix pass-by", LiveMix.PassBy(idle, seconds: 6), 2, 48000);
        sound &= Write(folder, "mix muffled", LiveMix.Muffled(tune, wind, seconds: 8), 2, 48000);
        return sound ? 0 : 1;
    }

    /// <summary>Writes one file and prints its levels. A sound that clips or holds a number that is not one fails.</summary>
    static bool Write(DirectoryInfo folder, string name, ReadOnlySpan<float> samples, int channels, int rate)
    {
        string path = Path.Combine(folder.FullName, name.Replace(' ', '-') + ".wav");
        using (var file = File.Create(path)) Wav.Write(file, samples, channels, rate);

        float peak = 0;
        double sum = 0;
        bool finite = true;
        foreach (float sample in samples)
        {
            finite &= float.IsFinite(sample);
            peak = MathF.Max(peak, MathF.Abs(sample));
            sum += sample * sample;
        }

        float rms = (float)Math.Sqrt(sum / Math.Max(samples.Length, 1));
        bool fine = finite && peak < 1;
        Console.WriteLine($"{(fine ? "ok  " : "BAD ")} {Path.GetFileName(path),-22} {samples.Length / channels / (float)rate,6:0.00} s  peak {Decibels.FromGain(peak),6:0.0} dB  rms {Decibels.FromGain(rms),6:0.0} dB");
        return fine;
    }
}
