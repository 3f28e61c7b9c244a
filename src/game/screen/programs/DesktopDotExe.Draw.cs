using quenlowDrive.Screen;

public sealed partial class DesktopDotExe
{
    /// <summary>The mapping whose hint says how to click: the first of the list.</summary>
    const int ClickHint = 0;

    const string ClickLabel = "click";

    /// <summary>How fast a held file follows the cursor: the share of the gap per second.</summary>
    const float HeldFileEase = 16;

    /// <summary>Where the tutorial arrow stands over a file's cell.</summary>
    static readonly Vector2 ArrowOffset = new(24, 14);

    /// <summary>Every paused frame while the desktop is the current program.</summary>
    public override void Draw()
    {
        if (mouseButtonDown) PlaySoundOf(select);
        nav.DoInput();
        if (backButtonDown) Back();
        mouseIcon = ARROW;

        if (windowViewer is null && heldFile is null) DrawWidgets();
        var hovered = DrawFiles();
        if (heldFile is { } held && windowViewer is null && Hold(held, hovered)) return;

        if (windowViewer is { } window)
        {
            // Pad navigation covers only the window's own controls.
            nav.Clear();
            if (window.Draw()) windowViewer = null;
        }

        if (!ComputerInput.TouchStyle && (mouseIcon is HAND_POINTER or HAND_OPEN) && controller)
        {
            controls?.DrawControl(R, ClickHint, ClickLabel, R.width / 2, R.height - 24);
        }

        nav.DoZones();
    }

    /// <summary>The back press closes the window, unless its listener keeps it; without one it leaves the desktop.</summary>
    void Back()
    {
        if (windowViewer is { } window)
        {
            if (window.listener is { } listener) listener.Send(WindowView.BackMessage);
            if (window.listener is not null && backButtonInterrupt) backButtonInterrupt = false;
            else window.Kill();
        }
        else if (tutorial)
        {
            PlaySoundOf(error);
        }
        else
        {
            PauseSystem.pauseSystem?.TogglePaused();
        }
    }

    /// <summary>On layer 2, from the last to the first: a frame, the panel, and the listener's drawing inside.</summary>
    void DrawWidgets()
    {
        R.lset(2);
        for (int i = widgets.Count - 1; i >= 0; i--)
        {
            var widget = widgets[i];
            var (at, size) = (widget.position, widget.size);
            drawBox(at.X - 1, at.Y - 1, size.X + 1, size.Y + 1, true);
            R.spr(ComputerSprites.Panel, at.X * 8, at.Y * 8, size.X * 8, size.Y * 8);
            if (widget.listener is { } listener && widget.callback.Length > 0) listener.Send(widget.callback, widget);
        }

        R.lset(0);
    }

    /// <summary>Draws the files from the last to the first and lets each be clicked or picked up. Returns the hovered one.</summary>
    File? DrawFiles()
    {
        File? hovered = null;
        for (int i = files.Count - 1; i >= 0; i--)
        {
            var file = files[i];
            if (!file.visible) continue;
            if (file.Draw()) hovered = file;
            if (tutorial && file.name == TutorialFile) DrawArrow(file.position.X * TILE_WIDTH + ArrowOffset.X, file.position.Y * TILE_WIDTH + ArrowOffset.Y);
            if (heldFile is not null || windowViewer is not null) continue;

            file.DoCollision(files);
            if (file.DoClick(out var window))
            {
                if (window is not null) windowViewer = window;
                break;
            }

            if (drag && file.DoDrag(files, out var picked)) heldFile = picked;
        }

        return hovered;
    }

    /// <summary>The held file follows the cursor; on release it drops into the folder under it, ending the frame, or back onto the desktop.</summary>
    bool Hold(File held, File? hovered)
    {
        mouseIcon = HAND_CLOSED;
        held.Draw();
        var cell = (mouse - new Vector2(24 + 8)) / TILE_WIDTH;
        held.position = Calc.Lerp(held.position, cell, HeldFileEase * Clock.RealDelta);
        if (!mouseButtonUp) return false;

        heldFile = null;
        if (!held.cantFolder && hovered is Folder folder)
        {
            folder.files.Add(held);
            folder.shake = File.Jolt;
            PlaySoundOf(folder.openSound);
            return true;
        }

        files.Add(held);
        return false;
    }

    /// <summary>The tutorial's arrow: ten frames at eight a second.</summary>
    void DrawArrow(float x, float y)
    {
        int frame = (int)(Clock.RealNow * 8) % ComputerSprites.TutorialArrowFrames;
        R.spr(ComputerSprites.TutorialArrow[frame], x, y);
    }

    void PlaySoundOf(AudioClip? clip)
    {
        if (clip is not null) PlaySound(clip);
    }
}
