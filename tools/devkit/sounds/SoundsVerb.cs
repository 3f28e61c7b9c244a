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
        var opened = Stopwatch.StartNew();
        var recipes = SoundCatalogue.All;
        Console.WriteLine($"the catalogue of {recipes.Count} clips, every song written out, opened in {opened.Elapsed.TotalMilliseconds:0} ms");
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
            var check = SoundCheck.Of(clip.Samples, clip.Channels, clip.SampleRate, recipe.Loop);
            (fine[i], lines[i]) = (check.Fine, Write(folder, recipe.Key, clip.Samples, clip.Channels, clip.SampleRate, check, check.Fine));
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
        var (wind, tune) = (SoundCatalogue.Get("wind-strong"), SoundCatalogue.Get("kettle-on"));
        foreach (var clip in (AudioClip[])[idle, wind, tune]) clip.MakeNow();
        var hiss = SoundCatalogue.Get("boot-noise");
        hiss.MakeNow();
        sound &= Mix(folder, "mix pass-by", LiveMix.PassBy(idle, seconds: 6));
        sound &= Mix(folder, "mix muffled", LiveMix.Muffled(tune, wind, seconds: 8));
        sound &= Mix(folder, "mix radio", LiveMix.Radio(tune, hiss, seconds: 6));
        sound &= Mix(folder, "mix tunnel", LiveMix.Tunnel(idle, seconds: 4));
        var (door, steps) = (SoundCatalogue.Get("shop-door"), new AudioClip[4]);
        for (int i = 0; i < steps.Length; i++) steps[i] = SoundCatalogue.Get($"footstep-floor-{i + 1}");
        foreach (var clip in (AudioClip[])[door, .. steps, SoundCatalogue.Get("train-rhythm"), SoundCatalogue.Get("train-horn")]) clip.MakeNow();
        sound &= Mix(folder, "mix room", LiveMix.Room(door, steps, seconds: 4));
        sound &= Mix(folder, "mix train", LiveMix.TrainBy(seconds: 8));
        foreach (var situation in DrivingMix.All()) sound &= Mix(folder, situation.Name, DrivingMix.Record(situation));
        RoundTheDial();
        return sound ? 0 : 1;
    }

    /// <summary>
    /// As in a game: every effect warmed at the start, then the radio tuned from station to station a few seconds
    /// apart. Says how long each station is silent while its track is made, and what the made clips take.
    /// </summary>
    static void RoundTheDial()
    {
        SoundCatalogue.Trim(0, idleMilliseconds: 0);
        var watch = Stopwatch.StartNew();
        SoundCatalogue.WarmEffects();
        foreach (var recipe in SoundCatalogue.All)
        {
            while (!recipe.IsMusic && !SoundCatalogue.Get(recipe.Key).IsReady) Thread.Sleep(5);
        }

        long most = SoundCatalogue.ResidentBytes;
        Console.WriteLine($"every effect warmed in the background in {watch.Elapsed.TotalSeconds:0.0} s: {Megabytes(most)}");
        foreach (var station in Stations.All)
        {
            foreach (string key in station.Tracks.Take(2))
            {
                var track = SoundCatalogue.Get(key);
                var silent = Stopwatch.StartNew();
                track.Want(first: true);
                while (!track.IsReady) Thread.Sleep(5);
                long made = SoundCatalogue.ResidentBytes;
                most = Math.Max(most, made);
                Console.WriteLine($"tuned to {station.Name}, {track.Name}: silent for {silent.Elapsed.TotalSeconds:0.00} s; made clips take {Megabytes(made)}");

                // The listener stays a while, so that what played before counts as unwanted.
                for (var stay = Stopwatch.StartNew(); stay.Elapsed.TotalSeconds < 3.2;)
                {
                    track.Want();
                    Thread.Sleep(50);
                }
            }
        }

        Console.WriteLine($"the most the made clips took: {Megabytes(most)}, with {Megabytes(SoundCatalogue.Budget)} allowed");
    }

    /// <summary>A recording of the live mix: it starts and stops mid-sound, so only its level, numbers and offset count.</summary>
    static bool Mix(DirectoryInfo folder, string name, float[] stereo)
    {
        var check = SoundCheck.Of(stereo, 2, 48000, loops: false);
        bool fine = check.Finite && check.Peak < SoundCheck.LoudestPeak && MathF.Abs(check.Offset) < SoundCheck.LargestOffset;
        Console.WriteLine(Write(folder, name, stereo, 2, 48000, check, fine));
        return fine;
    }

    static string Megabytes(long bytes) => $"{bytes / 1048576.0:0.0} MB";

    /// <summary>
    /// Writes one file and says how it measures. A sound that clips, sits off centre, clicks at its ends or its seam or
    /// holds a number that is not one is not fine.
    /// </summary>
    static string Write(DirectoryInfo folder, string name, ReadOnlySpan<float> samples, int channels, int rate, SoundCheck check, bool fine)
    {
        string path = Path.Combine(folder.FullName, name.Replace(' ', '-') + ".wav");
        using (var file = File.Create(path)) Wav.Write(file, samples, channels, rate);
        string seam = check.Loops ? $"  seam {check.Seam:0.0000} of {check.TypicalStep:0.0000}" : "";
        return $"{(fine ? "ok  " : "BAD ")} {Path.GetFileName(path),-26} {check.Seconds,6:0.00} s {channels}ch {rate / 1000f,4:0.#} kHz  peak {Decibels.FromGain(check.Peak),6:0.0} dB  rms {Decibels.FromGain(check.Rms),6:0.0} dB  offset {check.Offset:0.0000}{seam}";
    }
}
