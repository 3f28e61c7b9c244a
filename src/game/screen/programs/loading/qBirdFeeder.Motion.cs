public sealed partial class qBirdFeeder
{
    /// <summary>A seed's fall in px/s², its bounce, and what a bounce leaves of its tumble and its roll.</summary>
    const float SeedGravity = 64, Bounce = 0.5f, TumbleKept = 0.5f, RollKept = 0.6f;

    /// <summary>A bird's fall in px/s², its climb while leaving, its hop when spooked, and its walk toward and away from its seed.</summary>
    const float BirdGravity = 32, LeavingClimb = 16, SpookHop = 32, WalkSpeed = 48, BackAwaySpeed = 16;

    /// <summary>A bird stands once this close to its seed, is spooked by a cursor this close, and is gone this far from the middle.</summary>
    const float AtSeed = 4, SpookReach = 32, GoneAt = 256;

    /// <summary>Slower than this a bird stands and keeps the way it faces.</summary>
    const float Still = 0.1f;

    /// <summary>Frames a second of the flapping and of the walk.</summary>
    const float FrameRate = 12;

    const int Standing = 0, Pecking = 1, FirstStep = 2, Steps = 4, FirstFlap = 7;

    /// <summary>The sheet's top row: the birds' frames from x 16, the seed's four from x 160.</summary>
    const int BirdSheetX = 16, SeedSheetX = 160, Cell = 16;

    void MoveAndDraw(Seed seed, Rect rect, float dt)
    {
        seed.vh -= SeedGravity * dt;
        seed.h += seed.vh * dt;
        if (seed.h < 0)
        {
            seed.h = 0;
            seed.vh = MathF.Abs(seed.vh * Bounce);
            seed.vf *= TumbleKept;
            seed.v *= RollKept;
        }

        seed.p += seed.v * dt;
        seed.f += seed.vf * dt;
        int frame = (int)seed.f % 4;
        R!.spr(SeedSheetX + Cell * frame, 0, MathF.Floor(seed.p.X) - 2, MathF.Floor(seed.p.Y) - 2 - seed.h + rect.Y, Cell, Cell);
    }

    /// <summary>Moves and draws a bird; false once a leaving bird is far enough away to be let go.</summary>
    bool MoveAndDraw(Bird bird, Rect rect, float dt, Vector2 cursor, bool cursorMoved)
    {
        bird.vh = bird.dead ? LeavingClimb : bird.vh - BirdGravity * dt;
        bird.h = MathF.Max(bird.h + bird.vh * dt, 0);
        bird.peckTimer = MathF.Max(bird.peckTimer - dt, 0);

        var toSeed = bird.seed is { } seed ? seed.p - bird.p : Vector2.Zero;
        if (!bird.dead && !bird.spooked) bird.v = toSeed.Length() > AtSeed ? toSeed.Normalized * WalkSpeed : Vector2.Zero;
        if (bird.spooked)
        {
            bird.v = -toSeed.Normalized * BackAwaySpeed;
            if (bird.h <= 0) bird.spooked = false;
        }

        // A leaving bird is past spooking: it keeps the way it flies off.
        var pointer = new Vector2(cursor.X, cursor.Y - rect.Y);
        if (cursorMoved && !bird.dead && !bird.spooked && Vector2.Distance(pointer, bird.p) < SpookReach)
        {
            bird.spooked = true;
            bird.vh = SpookHop;
        }

        bird.p += bird.v * dt;
        if (bird.v.X < -Still) bird.flip = true;
        else if (bird.v.X > Still) bird.flip = false;

        R!.spr(BirdSheetX + Cell * FrameOf(bird), 0, MathF.Floor(bird.p.X) - 8, MathF.Floor(rect.Y + bird.p.Y - bird.h - 16), Cell, Cell, bird.flip);
        return !bird.dead || Vector2.Distance(bird.p, Middle(rect)) <= GoneAt;
    }

    static int FrameOf(Bird bird)
    {
        int tick = (int)(Clock.RealNow * FrameRate);
        if (bird.h > 0) return FirstFlap + tick % 2;
        if (bird.v.Length() > Still) return FirstStep + tick % Steps;
        return bird.peckTimer > 0 ? Pecking : Standing;
    }

    /// <summary>Where birds come from and go to: the canvas's middle across, the rectangle's middle down.</summary>
    Vector2 Middle(Rect rect) => new(R!.width / 2f, rect.Height / 2);
}
