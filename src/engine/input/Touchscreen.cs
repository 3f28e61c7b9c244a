namespace Engine.Input;

/// <summary>Fingers on the screen. A finger coming down counts as using the touch controls.</summary>
public sealed class Touchscreen
{
    /// <summary>Further fingers are ignored.</summary>
    public const int MaxFingers = 10;

    readonly Finger[] fingers = new Finger[MaxFingers];
    readonly Touch[] touches = new Touch[MaxFingers];
    readonly Mouse mouse;

    // Fingers stay in the order they came down; those that ended leave at the next frame.
    int listed;
    int count;
    long? pointer;

    internal Touchscreen(Mouse mouse) => this.mouse = mouse;

    /// <summary>The first finger down also moves and clicks the mouse, for screens that only know a pointer.</summary>
    public bool PointsMouse { get; set; }

    /// <summary>The fingers of this frame, including those that left the screen since the frame before.</summary>
    public ReadOnlySpan<Touch> Touches => touches.AsSpan(0, count);

    public void FingerDown(long id, Vector2 pixels)
    {
        if (Find(id) >= 0)
        {
            FingerMove(id, pixels);
            return;
        }

        if (listed == MaxFingers) return;
        fingers[listed++] = new Finger { Id = id, Position = pixels, Seen = pixels, Began = true };
        if (PointsMouse && pointer is null) pointer = id;
        if (pointer == id) mouse.Point(pixels, down: true);
    }

    public void FingerMove(long id, Vector2 pixels)
    {
        int i = Find(id);
        if (i < 0) return;
        fingers[i].Position = pixels;
        if (pointer == id) mouse.Point(pixels, down: true);
    }

    public void FingerUp(long id, Vector2 pixels)
    {
        int i = Find(id);
        if (i < 0) return;
        fingers[i].Position = pixels;
        fingers[i].Ended = true;
        if (pointer != id) return;
        mouse.Point(pixels, down: false);
        pointer = null;
    }

    /// <summary>Returns whether a finger came down since the last frame.</summary>
    internal bool Advance()
    {
        bool began = false;
        int kept = 0;
        for (int i = 0; i < listed; i++)
        {
            ref var finger = ref fingers[i];
            touches[i] = new Touch(finger.Id, finger.Position, finger.Position - finger.Seen, finger.Began, finger.Ended);
            began |= finger.Began;
            finger.Seen = finger.Position;
            finger.Began = false;
            if (!finger.Ended) fingers[kept++] = finger;
        }

        (count, listed) = (listed, kept);
        return began;
    }

    internal void Clear()
    {
        count = listed = 0;
        pointer = null;
    }

    /// <summary>A finger still on the screen with that id.</summary>
    int Find(long id)
    {
        for (int i = 0; i < listed; i++)
        {
            if (fingers[i] is { Ended: false } finger && finger.Id == id) return i;
        }

        return -1;
    }

    struct Finger
    {
        public long Id;
        public Vector2 Position;

        /// <summary>Where the frame before saw it.</summary>
        public Vector2 Seen;

        public bool Began;
        public bool Ended;
    }
}
