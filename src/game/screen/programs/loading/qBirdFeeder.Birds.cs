public sealed partial class qBirdFeeder
{
    /// <summary>How far off a bird comes in from, at what height and climb, and how it flies off.</summary>
    const float ArriveFrom = 256, ArriveHeight = 16, ArriveClimb = 64, LeaveSpeed = 64;

    /// <summary>Pecks at a seed, from 2 to 5, the real seconds before each, how long a peck shows, and the rest after a seed.</summary>
    const int FewestPecks = 2, MostPecks = 5;

    const float PeckWaitMin = 0.2f, PeckWaitMax = 1, PeckSeconds = 0.1f, RestSeconds = 1;

    void NewBird(Rect rect)
    {
        var bird = new Bird { p = Direction() * ArriveFrom + Middle(rect), h = ArriveHeight, vh = ArriveClimb };
        birds.Add(bird);
        StartRoutine(Feeding(bird));
    }

    /// <summary>A bird's life: a free seed chosen, walked to and pecked at until eaten, again and again, until none is left.</summary>
    IEnumerator<Wait> Feeding(Bird bird)
    {
        while (true)
        {
            if (seeds.Count == 0)
            {
                bird.dead = true;
                var away = Direction() * LeaveSpeed;
                bird.v = new Vector2(away.X, -MathF.Abs(away.Y));
                yield break;
            }

            var seed = seeds[Rng.Shared.Range(0, seeds.Count)];
            seeds.Remove(seed);
            takenSeeds.Add(seed);
            bird.seed = seed;
            while (Vector2.Distance(bird.p, seed.p) > AtSeed) yield return Wait.Frame;

            int pecks = Rng.Shared.Range(FewestPecks, MostPecks + 1);
            for (int i = 0; i < pecks; i++)
            {
                yield return Wait.RealSeconds(Rng.Shared.Range(PeckWaitMin, PeckWaitMax));
                bird.peckTimer = PeckSeconds;
            }

            takenSeeds.Remove(seed);
            yield return Wait.RealSeconds(RestSeconds);
        }
    }

    static Vector2 Direction()
    {
        float angle = Rng.Shared.Range(0, MathF.Tau);
        return new Vector2(MathF.Cos(angle), MathF.Sin(angle));
    }
}
