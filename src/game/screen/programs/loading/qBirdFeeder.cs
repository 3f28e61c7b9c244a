/// <summary>
/// A toy: a click drops a seed, which bounces to the ground, and little birds come to peck at the seeds, one for every
/// five lying free, hop away from a cursor that moves near them, and fly off when none are left. It is drawn by the
/// loading screen, or in a desktop window; either way it keeps its seeds and birds, and it runs on real time.
/// Places are pixels: x on the canvas, y down from the top of the toy's rectangle.
/// </summary>
public sealed partial class qBirdFeeder : Component
{
    /// <summary>The renderer it draws on, from whoever draws it.</summary>
    [NotCopied]
    public MiniRenderer? R;

    /// <summary>The program whose cursor and button it reads.</summary>
    [NotCopied]
    public ScreenProgram? M;

    /// <summary>The toy's own sheet: the birds' frames in its top row, then the seed's.</summary>
    public Texture? spriteSheet;

    /// <summary>Seeds that no bird has chosen yet.</summary>
    [NotCopied]
    public List<Seed> seeds = [];

    /// <summary>Seeds that a bird is walking to or pecking at.</summary>
    [NotCopied]
    public List<Seed> takenSeeds = [];

    [NotCopied]
    public List<Bird> birds = [];

    /// <summary>The cursor in the last frame drawn.</summary>
    public Vector2 pmouse;

    /// <summary>Where the first seeds lie, and how many.</summary>
    static readonly Vector2 FirstSeeds = new(170, 96);

    const int FirstSeedCount = 6, SeedsPerBird = 5;

    /// <summary>A click this close to the rectangle's edge drops nothing, and how far above the ground a dropped seed starts.</summary>
    const float EdgeMargin = 16, DropHeight = 16;

    /// <summary>A seed bounced to the ground, or still in the air.</summary>
    public sealed class Seed
    {
        public Vector2 p, v;

        /// <summary>Height above the ground and its speed, and the speed of the tumble.</summary>
        public float h = 16, vh = 16, vf = 16;

        /// <summary>The tumble's frame.</summary>
        public float f;
    }

    /// <summary>A bird: on the ground or in the air, walking to its seed, spooked, or leaving.</summary>
    public sealed class Bird
    {
        public Vector2 p, v;

        public Seed? seed;

        public float h = 16, vh = 64;

        /// <summary>Real seconds that the pecking frame still shows.</summary>
        public float peckTimer;

        /// <summary>Leaving for good.</summary>
        public bool dead;

        /// <summary>Facing left.</summary>
        public bool flip;

        public bool spooked;
    }

    /// <summary>Answers "SetRenderer" from the loading screen.</summary>
    public void SetRenderer(MiniRenderer renderer) => R = renderer;

    /// <summary>Answers "SetProgram" from the loading screen.</summary>
    public void SetProgram(ScreenProgram program) => M = program;

    /// <summary>Answers "DrawGame" from the loading screen, every frame, with the toy's rectangle.</summary>
    public void DrawGame(Rect rect) => Step(rect);

    /// <summary>Answers "FrameUpdate" from a desktop window, every frame: the toy fills the window.</summary>
    public void FrameUpdate(DesktopDotExe.WindowView view)
    {
        (M, R) = (view.M, view.R);
        Step(new Rect(view.position.X * 8, view.position.Y * 8, view.size.X * 8, view.size.Y * 8));
    }

    protected override void OnFirstFrame()
    {
        seeds.Clear();
        takenSeeds.Clear();
        birds.Clear();
        for (int i = 0; i < FirstSeedCount; i++) seeds.Add(NewSeed(FirstSeeds));
    }

    /// <summary>One frame of the toy: birds called, a seed dropped, everything moved and drawn from its own sheet.</summary>
    void Step(Rect rect)
    {
        if (R is null || M is null) return;
        var sheet = R.spriteSheet;
        if (spriteSheet is not null) R.spriteSheet = spriteSheet;
        float dt = Clock.RealDelta;

        while (birds.Count < seeds.Count / SeedsPerBird) NewBird(rect);
        var cursor = M.mouse;
        if (M.mouseButtonDown && StrictlyInside(cursor, rect, EdgeMargin))
        {
            seeds.Add(NewSeed(new Vector2(cursor.X, cursor.Y - rect.Y + DropHeight)));
        }

        for (int i = seeds.Count - 1; i >= 0; i--) MoveAndDraw(seeds[i], rect, dt);
        for (int i = takenSeeds.Count - 1; i >= 0; i--) MoveAndDraw(takenSeeds[i], rect, dt);
        bool cursorMoved = cursor != pmouse;
        for (int i = birds.Count - 1; i >= 0; i--)
        {
            if (!MoveAndDraw(birds[i], rect, dt, cursor, cursorMoved)) birds.RemoveAt(i);
        }

        pmouse = cursor;
        R.spriteSheet = sheet;
    }

    static Seed NewSeed(Vector2 at) => new() { p = at, v = Rng.Shared.InCircle() * 32, f = Rng.Shared.Range(0, 4) };

    static bool StrictlyInside(Vector2 point, Rect rect, float margin) =>
        rect.X + margin < point.X && point.X < rect.X + rect.Width - margin && rect.Y + margin < point.Y && point.Y < rect.Y + rect.Height - margin;
}
