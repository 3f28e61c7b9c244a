namespace Engine.Input;

/// <summary>The keyboard, fed with key and text events by the window or by a scripted player.</summary>
public sealed class Keyboard : Controller
{
    static readonly int KeyCount = Enum.GetValues<Key>().Length;

    readonly ButtonLatch[] keys = new ButtonLatch[KeyCount];
    char[] typing = new char[32];
    int typed;

    internal Keyboard(int id)
        : base(ControllerKind.Keyboard, "Keyboard", id)
    {
    }

    /// <summary>The text typed since the frame before, in the user's layout; empty most frames.</summary>
    public string Text { get; private set; } = "";

    public bool Held(Key key) => keys[(int)key].Held;

    public bool Down(Key key) => keys[(int)key].Down;

    public bool Up(Key key) => keys[(int)key].Up;

    /// <summary>A key went down. Repeats of a key already down change nothing.</summary>
    public void Press(Key key)
    {
        if (key == Key.None) return;
        keys[(int)key].Set(true);
        Used(buttonPressed: true);
    }

    public void Release(Key key) => keys[(int)key].Set(false);

    /// <summary>Text arrived, such as a letter with its accent or a pasted word.</summary>
    public void Type(ReadOnlySpan<char> text)
    {
        if (typed + text.Length > typing.Length) Array.Resize(ref typing, Math.Max(typing.Length * 2, typed + text.Length));
        text.CopyTo(typing.AsSpan(typed));
        typed += text.Length;
    }

    internal ref readonly ButtonLatch Latch(Key key) => ref keys[(int)key];

    private protected override void AdvanceState()
    {
        for (int i = 0; i < keys.Length; i++) keys[i].Advance();

        // A new string only in the frames that have text.
        Text = typed == 0 ? "" : new string(typing, 0, typed);
        typed = 0;
    }

    private protected override void ClearState()
    {
        Array.Clear(keys);
        typed = 0;
        Text = "";
    }
}
