namespace quenlowDrive.Content.Scenes.Kit;

internal sealed partial class Ground
{
    // How far beyond its level part a made thing can still pull the ground, in metres.
    const float Reach = 48;

    /// <summary>
    /// Levels the ground at <paramref name="level"/> within <paramref name="flat"/> metres of a point, and beyond lets it
    /// rise no steeper than <paramref name="cut"/> and fall no steeper than <paramref name="fill"/>: a road's cutting
    /// and its embankment.
    /// </summary>
    public void Hold(Vector2 at, float level, float flat, float cut, float fill, bool trodden = true) => Stamp(at, flat, (index, beyond) =>
    {
        Low[index] = MathF.Max(Low[index], level - fill * beyond);
        High[index] = MathF.Min(High[index], level + cut * beyond);
        if (trodden) Trodden[index] = MathF.Min(Trodden[index], beyond);
    });

    /// <summary>Keeps the ground at or below a level within a reach, rising no steeper than the slope beyond: a river bed.</summary>
    public void Carve(Vector2 at, float level, float flat, float slope) => Stamp(at, flat, (index, beyond) =>
        High[index] = MathF.Min(High[index], level + slope * beyond));

    /// <summary>Keeps the ground at or above a level, falling no steeper than the slope beyond: the hill over a tunnel.</summary>
    public void Raise(Vector2 at, float level, float flat, float slope, bool clears = false) => Stamp(at, flat, (index, beyond) =>
        Low[index] = MathF.Max(Low[index], level - slope * beyond), clears);

    void Stamp(Vector2 at, float flat, Action<int, float> apply, bool clears = true)
    {
        float radius = flat + Reach;
        int i0 = Math.Max(0, (int)MathF.Floor((at.X - radius - Region.Corner) / Cell));
        int i1 = Math.Min(Samples - 1, (int)MathF.Ceiling((at.X + radius - Region.Corner) / Cell));
        int j0 = Math.Max(0, (int)MathF.Floor((at.Y - radius - Region.Corner) / Cell));
        int j1 = Math.Min(Samples - 1, (int)MathF.Ceiling((at.Y + radius - Region.Corner) / Cell));
        for (int j = j0; j <= j1; j++)
        {
            for (int i = i0; i <= i1; i++)
            {
                float d = Vector2.Distance(PlanOf(i, j), at);
                if (d > radius) continue;
                int index = j * Samples + i;
                float beyond = MathF.Max(0, d - flat);
                apply(index, beyond);
                if (clears) Clearance[index] = MathF.Min(Clearance[index], beyond);
            }
        }
    }
}
