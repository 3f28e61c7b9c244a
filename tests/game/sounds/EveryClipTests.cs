namespace quenlowDrive.Tests.Sounds;

/// <summary>Every clip of the game, made and measured: each as long as it says, none clipping, off centre, clicking at its ends or its seam, silent or a copy of another.</summary>
public sealed class EveryClipTests : Stage
{
    [Fact]
    public void EveryClipIsFitToPlay()
    {
        var recipes = Content.Sounds.Sounds.All;
        var faults = new System.Collections.Concurrent.ConcurrentBag<string>();
        var prints = new System.Collections.Concurrent.ConcurrentDictionary<long, string>();
        Parallel.ForEach(recipes, new ParallelOptions { MaxDegreeOfParallelism = Math.Max(1, Environment.ProcessorCount / 2) }, recipe =>
        {
            var clip = Content.Sounds.Sounds.Get(recipe.Key);
            clip.MakeNow();
            var samples = clip.Samples;
            var check = SoundCheck.Of(samples, clip.Channels, clip.SampleRate, recipe.Loop);
            if (samples.Length != recipe.Frames * recipe.Channels) faults.Add($"{recipe.Key} holds {samples.Length} samples, not {recipe.Frames * recipe.Channels}");
            if (!check.Fine) faults.Add($"{recipe.Key}: {check}");
            if (check.Rms < 0.003f) faults.Add($"{recipe.Key} is all but silent: rms {check.Rms}");
            if (!prints.TryAdd(Print(samples), recipe.Key)) faults.Add($"{recipe.Key} sounds exactly like another clip");
            clip.Release();
        });

        Assert.True(faults.IsEmpty, string.Join('\n', faults));
    }

    /// <summary>A digest of the samples: two clips that share one are the same sound.</summary>
    static long Print(ReadOnlySpan<float> samples)
    {
        var hash = new HashCode();
        hash.Add(samples.Length);
        for (int i = 0; i < samples.Length; i += 97) hash.Add(samples[i]);
        return hash.ToHashCode();
    }
}
