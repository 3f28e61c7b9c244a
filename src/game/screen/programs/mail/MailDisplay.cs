/// <summary>
/// The desk's mail window: the letters that came, in a grid of four columns, opened as on the desk. An envelope
/// opens into a letter; a letter opens into a smaller window of its own on top. A back press closes that letter
/// first, and only the next one the mail window.
/// </summary>
public sealed class MailDisplay : Component
{
    /// <summary>The renderer and the desk, from the mail window each frame.</summary>
    [NotCopied]
    public MiniRenderer? R;

    [NotCopied]
    public DesktopDotExe? M;

    /// <summary>The letters shown, in grid order; the manager adds to it.</summary>
    [NotCopied]
    public List<DesktopDotExe.File> files = [];

    /// <summary>The open letter, or none.</summary>
    [NotCopied]
    public DesktopDotExe.WindowView? windowViewer;

    /// <summary>A letter being dragged, out of the list while it is held.</summary>
    [NotCopied]
    public DesktopDotExe.File? heldFile;

    [NotCopied]
    public AudioSource? source;

    public int TILE_WIDTH = 48;

    /// <summary>The grid's columns, and how far apart they stand, in cells.</summary>
    const int Columns = 4;

    const float ColumnSpacing = 1.33f, Inset = 0.4f;

    /// <summary>How fast a held letter follows the cursor: the share of the gap per second.</summary>
    const float HeldEase = 16;

    /// <summary>The open letter's size and place, in tiles.</summary>
    static readonly Vector2 LetterSize = new(32, 25), LetterPlace = new(20 - 16, 3);

    /// <summary>Answers the mail window's "FrameUpdate": lays the letters out, draws them, lets them be opened or dragged.</summary>
    public void FrameUpdate(DesktopDotExe.WindowView window)
    {
        var (desk, renderer) = (window.M, window.R);
        (M, R) = (desk, renderer);
        foreach (var file in files) (file.M, file.R) = (desk, renderer);
        if (window.kill) windowViewer?.Kill();

        float x = window.position.X * 8, y = window.position.Y * 8;
        for (int i = 0; i < files.Count; i++)
        {
            files[i].position = new Vector2(i % Columns * ColumnSpacing + Inset + (x - 8) / TILE_WIDTH, (y - 8) / TILE_WIDTH + i / Columns);
        }

        desk.mouseIcon = ScreenProgram.ARROW;
        DrawFiles(desk);
        if (heldFile is { } held && windowViewer is null) Hold(desk, held);
        if (windowViewer is { } letter) ShowLetter(letter);
    }

    /// <summary>Answers the desk's back press: an open letter closes, and the mail window stays for this press.</summary>
    public void BackButtonPressed()
    {
        if (windowViewer is not { } letter) return;
        letter.Kill();
        M?.Owner.Send(nameof(DesktopDotExe.InterruptBackButton));
    }

    protected override void OnCreate() => files = [];

    protected override void OnFirstFrame() => source = Owner.InParents<AudioSource>();

    /// <summary>From the last to the first; unless a letter is held or open, each can be opened, and on a desk that drags, dragged.</summary>
    void DrawFiles(DesktopDotExe desk)
    {
        for (int i = files.Count - 1; i >= 0; i--)
        {
            var file = files[i];
            if (!file.visible) continue;
            file.Draw();
            if (heldFile is not null || windowViewer is not null) continue;
            if (file.DoClick(out var opened))
            {
                if (opened is not null) windowViewer = opened;
                break;
            }

            if (desk.drag && file.DoDrag(files, out var picked)) heldFile = picked;
        }
    }

    /// <summary>The held letter follows the cursor; let go, it goes to the end of the list, the grid's last place.</summary>
    void Hold(DesktopDotExe desk, DesktopDotExe.File held)
    {
        desk.mouseIcon = ScreenProgram.HAND_CLOSED;
        held.Draw();
        var cell = (desk.mouse - new Vector2(24 + 8)) / TILE_WIDTH;
        held.position = Calc.Lerp(held.position, cell, HeldEase * Clock.RealDelta);
        if (!desk.mouseButtonUp) return;
        heldFile = null;
        files.Add(held);
    }

    /// <summary>The open letter, a little smaller than the desk's windows, until it has slid away.</summary>
    void ShowLetter(DesktopDotExe.WindowView letter)
    {
        letter.size = LetterSize;
        if (!letter.kill) letter.targetPosition = LetterPlace;
        if (letter.Draw()) windowViewer = null;
    }
}
