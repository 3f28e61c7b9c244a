using System.Diagnostics;

using SoundCatalogue = quenlowDrive.Content.Sounds.Sounds;

namespace quenlowDrive.Devkit.Sounds;

/// <summary>Writes every clip of the catalogue, and a few seconds of the live mix in several situations, as WAV files to be heard and judged.</summary>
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
        var recipes = SoundCatalogue.All;
        var lines = new string[recipes.Count];
        var fine = new bool[recipes.Count];
        var seconds = new double[recipes.Count];
        var watch = Stopwatch.StartNew();
        Parallel.For(0, recipes.Count, new ParallelOptions { MaxDegreeOfParallelism = Math.Max(1, Environment.ProcessorCount / 2) }, i =>
        {
            var recipe = recipes[i];
            var clip = SoundCatalogue.Get(recipe.Key);
            var made = Stopwatch.StartNew();
            clip.MakeNow();
            seconds[i] = made.Elapsed.TotalSeconds;
            (fine[i], lines[i]) = Write(folder, recipe.Key, clip.Samples, clip.Channels, clip.SampleRate, recipe.Loop);
            lines[i] += $"  made in {seconds[i],5:0.00} s";
            clip.Release();
        });

        bool sound = true;
        long bytes = 0, music = 0, effects = 0;
        for (int i = 0; i < recipes.Count; i++)
        {
            Console.WriteLine(lines[i]);
            sound &= fine[i];
            bytes += recipes[i].Bytes;
            if (recipes[i].IsMusic) music += recipes[i].Bytes;
            else effects += recipes[i].Bytes;
        }

        Console.WriteLine($"{recipes.Count} clips in {watch.Elapsed.TotalSeconds:0.0} s. Were every clip made at once: {Megabytes(bytes)} ({Megabytes(effects)} effects, {Megabytes(music)} music); made clips may keep {Megabytes(SoundCatalogue.Budget)}.");

        var idle = SoundCatalogue.Get("engine-idle");
        var (wind, tune) = (SoundCatalogue.Get("wind-strong"), SoundCatalogue.Get(SoundCatalogue.Has("kettle-on") ? "kettle-on" : "wind-base"));
        foreach (var clip in (AudioClip[])[idle, wind, tune]) clip.MakeNow();
        sound &= Write(folder, "mix pass-by", LiveMix.PassBy(idle, seconds: 6), 2, 48000, loops: false).Fine;
        sound &= Write(folder, "mix muffled", LiveMix.Muffled(tune, wind, seconds: 8), 2, 48000, loops: false).Fine;
        return sound ? 0 : 1;
    }

    static string Megabytes(long bytes) => $"{bytes / 1048576.0:0.0} MB";

    /// <summary>Writes one file and says how it measures. A sound that clips, sits off centre, steps at its seam or holds a number that is not one fails.</summary>
    static (bool Fine, string Line) Write(DirectoryInfo folder, string name, ReadOnlySpan<float> samples, int channels, int rate, bool loops)
    {
        string path = Path.Combine(folder.FullName, name.Replace(' ', '-') + ".wav");
        using (var file = File.Create(path)) Wav.Write(file, samples, channels, rate);
        var check = SoundCheck.Of(samples, channels, rate, loops);
        string seam = loops ? $"  seam {check.Seam:0.0000} of {check.TypicalStep:0.0000}" : "";
        string line = $"{(check.Fine ? "ok  " : "BAD ")} {Path.GetFileName(path),-26} {check.Seconds,6:0.00} s {channels}ch {rate / 1000f,4:0.#} kHz  peak {Decibels.FromGain(check.Peak),6:0.0} dB  rms {Decibels.FromGain(check.Rms),6:0.0} dB  offset {check.Offset:0.0000}{seam}";
        return (check.Fine, line);
    }
}
