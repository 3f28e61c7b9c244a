/*
 * Works out a road's height at each point of its path. Profile samples and blurs the land, gathers
 * the heights to be met as pins, then alternates Grade, Blur and Bend to bring slope and pins
 * together, and Flatten levels the decks and fixed stretches. The result goes to Heights, which
 * SurfaceAt interpolates. A road that ends on another needs that one profiled before it.
 */
namespace quenlowDrive.Content.Scenes.Kit;

public sealed partial class Road
{
    // Metres of road over which the lie of the land is averaged, so that the road rides over its bumps.
    const int SmoothingReach = 18;

    /// <summary>
    /// Works out the road's height along its length: the lie of the land smoothed, bent through the heights the plan
    /// pins (its ends, its points, its bridge decks) and kept within its grade. Pins the grade cannot reach are reported.
    /// </summary>
    internal void Profile(Func<Vector2, float> lie, List<string> problems)
    {
        int n = Path.Count;
        var h = new float[n];
        for (int i = 0; i < n; i++) h[i] = lie(Path[i]);
        Blur(h, SmoothingReach, 3);

        // A later pin on the same point replaces an earlier one, so levels win over bridges, and
        // bridges over corners and ends. Bend's binary search relies on the sorted keys.
        var pins = new SortedDictionary<int, float>();
        if (EndHeight(From, lie) is { } first) pins[0] = first;
        if (EndHeight(To, lie) is { } last) pins[n - 1] = last;
        foreach (var corner in Corners)
        {
            if (corner.Height is { } pinned) pins[Path.Locate(Path.Nearest(corner.Plan).Metres).Index] = pinned;
        }

        foreach (var span in Bridges)
        {
            pins[Path.Locate(span.From).Index] = span.Deck;
            pins[Path.Locate(span.To).Index + 1] = span.Deck;
        }

        foreach (var (from, to, level) in Levels)
        {
            pins[Path.Locate(from).Index] = level;
            pins[Path.Locate(to).Index + 1] = level;
        }

        Bend(h, pins);
        // Blur rounds the kinks Grade leaves but shifts pinned points; Bend brings those back and
        // may steepen the slope again, hence the rounds and one more Grade after them.
        for (int round = 0; round < 3; round++)
        {
            Grade(h, pins);
            Blur(h, 4, 1);
            Bend(h, pins);
        }

        Grade(h, pins);
        foreach (var span in Bridges) Flatten(h, span.From, span.To, span.Deck);
        foreach (var (from, to, level) in Levels) Flatten(h, from, to, level);

        for (int i = 1; i < n; i++)
        {
            // Pins too far apart in height leave a step that Grade cannot remove. A 9% road is
            // reported above 9.45%, at its first such step; the 0.01 m floor avoids dividing by
            // zero where points coincide.
            float rise = MathF.Abs(h[i] - h[i - 1]) / MathF.Max(Path.MetresAt(i) - Path.MetresAt(i - 1), 0.01f);
            if (rise <= MaxGrade * 1.05f) continue;
            problems.Add($"{Name}: climbs {rise:P0} at {Path.MetresAt(i):0} m, steeper than its {MaxGrade:P0}");
            break;
        }

        Heights = h;
    }

    void Flatten(float[] h, float from, float to, float level)
    {
        for (int i = Path.Locate(from).Index; i <= Math.Min(h.Length - 1, Path.Locate(to).Index + 1); i++) h[i] = level;
    }

    static float? EndHeight(RoadEnd end, Func<Vector2, float> lie)
    {
        if (end.Junction is { } junction)
        {
            // NaN means the height is not set yet; storing it makes the roads that follow meet
            // this one at the same level.
            if (float.IsNaN(junction.Height)) junction.Height = lie(junction.Point.Plan);
            return junction.Height;
        }

        if (end.Spot is { } spot) return spot.Surface.Y;
        return end.Point?.Height;
    }

    // Adds to the heights a correction that meets every pin and eases between them.
    void Bend(float[] h, SortedDictionary<int, float> pins)
    {
        if (pins.Count == 0) return;
        var keys = pins.Keys.ToArray();
        // Corrections are measured from this copy, since h changes as the loop runs.
        var before = (float[])h.Clone();
        for (int i = 0; i < h.Length; i++)
        {
            int k = Array.BinarySearch(keys, i);
            float correction;
            if (k >= 0) correction = pins[keys[k]] - before[i];
            else
            {
                // A failed search returns the complement of the insertion place: with pins at 0
                // and 40, point 10 gives next = 1. Outside the outermost pins, the nearest pin's
                // correction carries on unchanged.
                int next = ~k;
                if (next == 0) correction = pins[keys[0]] - before[keys[0]];
                else if (next == keys.Length) correction = pins[keys[^1]] - before[keys[^1]];
                else
                {
                    int a = keys[next - 1], b = keys[next];
                    float t = Calc.SmoothStep(0, 1, (Path.MetresAt(i) - Path.MetresAt(a)) / (Path.MetresAt(b) - Path.MetresAt(a)));
                    correction = Calc.Lerp(pins[a] - before[a], pins[b] - before[b], t);
                }
            }

            h[i] += correction;
        }

        foreach (var (index, height) in pins) h[index] = height;
    }

    // Forward and back, no step may climb or fall more than the grade allows; pinned heights stay.
    void Grade(float[] h, SortedDictionary<int, float> pins)
    {
        for (int i = 1; i < h.Length; i++)
        {
            if (pins.ContainsKey(i)) continue;
            float step = MaxGrade * (Path.MetresAt(i) - Path.MetresAt(i - 1));
            h[i] = Math.Clamp(h[i], h[i - 1] - step, h[i - 1] + step);
        }

        // The forward pass skips pins and can leave a jump just before one; the way back spreads
        // it over the points leading up to the pin.
        for (int i = h.Length - 2; i >= 0; i--)
        {
            if (pins.ContainsKey(i)) continue;
            float step = MaxGrade * (Path.MetresAt(i + 1) - Path.MetresAt(i));
            h[i] = Math.Clamp(h[i], h[i + 1] - step, h[i + 1] + step);
        }
    }

    /// <summary>
    /// Takes the mean of a sliding window whose reach counts path points, not metres. The window
    /// shrinks at the ends: with a reach of 4 the first point of a long road averages 5 values, one
    /// in the middle 9.
    /// </summary>
    static void Blur(float[] h, int reach, int passes)
    {
        var copy = new float[h.Length];
        for (int pass = 0; pass < passes; pass++)
        {
            Array.Copy(h, copy, h.Length);
            float sum = 0;
            int count = 0, lo = 0, hi = -1;
            for (int i = 0; i < h.Length; i++)
            {
                while (hi < Math.Min(h.Length - 1, i + reach)) (sum, count) = (sum + copy[++hi], count + 1);
                while (lo < i - reach) (sum, count) = (sum - copy[lo++], count - 1);
                h[i] = sum / count;
            }
        }
    }
}
