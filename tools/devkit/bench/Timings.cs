/*
 * Collects one sample per frame in parallel arrays, all indexed by the frame number, and reduces
 * them to figures. A bench calls Record for each timed frame, then Report, which writes medians
 * and a 95th percentile under the caller's prefix. Slots never recorded stay zero and would pull
 * the medians down, so the size given must match the frames timed.
 */
using quenlowDrive.Desktop.Rendering;

namespace quenlowDrive.Devkit.Bench;

/// <summary>Per-frame milliseconds of the game's step, the renderer's processor work and the wait for the picture.</summary>
sealed class Timings(int frames)
{
    readonly double[] whole = new double[frames], game = new double[frames], submit = new double[frames], finish = new double[frames];
    readonly double[] drawCalls = new double[frames], triangles = new double[frames], views = new double[frames], particles = new double[frames];

    /// <summary>Processor milliseconds of all threads for each timed frame, on average.</summary>
    public double ProcessorMs { get; set; }

    /// <summary>The median of whole frames, in milliseconds.</summary>
    public double Whole => Median(whole);

    public void Record(int frame, double gameMs, double submitMs, double finishMs, FrameStats stats)
    {
        (game[frame], submit[frame], finish[frame]) = (gameMs, submitMs, finishMs);
        // The whole is the sum of the three parts, but its median need not equal the sum of their
        // medians.
        whole[frame] = gameMs + submitMs + finishMs;
        (drawCalls[frame], triangles[frame], views[frame], particles[frame]) = (stats.DrawCalls, stats.Triangles, stats.Views, stats.Particles);
    }

    public void Report(SortedDictionary<string, double> figures, string prefix)
    {
        figures[$"{prefix}.frame.ms.median"] = Math.Round(Median(whole), 2);
        figures[$"{prefix}.frame.ms.p95"] = Math.Round(Percentile(whole, 0.95), 2);
        figures[$"{prefix}.processor.ms.mean"] = Math.Round(ProcessorMs, 2);
        figures[$"{prefix}.game.ms.median"] = Math.Round(Median(game), 2);
        figures[$"{prefix}.submit.ms.median"] = Math.Round(Median(submit), 2);
        figures[$"{prefix}.finish.ms.median"] = Math.Round(Median(finish), 2);
        figures[$"{prefix}.draws.median"] = Median(drawCalls);
        figures[$"{prefix}.triangles.median"] = Median(triangles);
        figures[$"{prefix}.views.median"] = Median(views);
        figures[$"{prefix}.particles.median"] = Median(particles);
    }

    static double Median(double[] values) => Percentile(values, 0.5);

    static double Percentile(double[] values, double fraction)
    {
        // Sorting a copy keeps the samples in frame order, so one index still means the same frame
        // in every array.
        var sorted = (double[])values.Clone();
        Array.Sort(sorted);
        // With 900 samples, 0.5 picks index 450, the upper of the two middle values; the cap keeps
        // a fraction of 1 inside the array.
        return sorted[Math.Min(sorted.Length - 1, (int)(sorted.Length * fraction))];
    }
}
