using quenlowDrive.Screen;

public sealed partial class DesktopDotExe
{
    /// <summary>
    /// The one window of the desktop: it slides up from below the canvas, shows a text or lets a listener object draw
    /// inside it, and slides down again when killed. Sizes and places in tiles.
    /// </summary>
    public sealed class WindowView
    {
        /// <summary>Sent to the listener every frame, with the window.</summary>
        public const string FrameMessage = "FrameUpdate";

        /// <summary>Sent to the listener on a back press; it answers "InterruptBackButton" to keep its window.</summary>
        public const string BackMessage = "BackButtonPressed";

        /// <summary>How the window closes on its target: the share of the gap per second.</summary>
        const float Ease = 8;

        /// <summary>Open within this many tiles of its target; gone once below this row.</summary>
        const float OpenWithin = 4, GoneBelow = 32;

        const float TitleLineSpacing = 13, TextLineSpacing = 13, LineFeedSpacing = 16;

        public Vector2 targetPosition = new(3, 2), position = new(0, 32), size = new(34, 27);

        public string text = "", name = "";

        public DesktopDotExe M;

        public MiniRenderer R;

        /// <summary>Sliding away.</summary>
        public bool kill;

        public AudioClip? sound;

        /// <summary>A listener draws it.</summary>
        public bool isProgram;

        public SceneObject? listener;

        /// <summary>Within 4 tiles of its target.</summary>
        public bool isOpen;

        /// <summary>A window for a file: its text, or its listener's drawing.</summary>
        public WindowView(File file, SceneObject? listener)
        {
            (M, R, sound, name, text) = (file.M, file.R, file.openSound, file.name, file.data);
            (this.listener, isProgram) = (listener, listener is not null);
        }

        /// <summary>Sends it down off the canvas.</summary>
        public void Kill()
        {
            kill = true;
            targetPosition = new Vector2(20 - size.X / 2, 40);
        }

        /// <summary>Sends "PlaySound" with a clip to the desktop.</summary>
        public void PlaySound(AudioClip clip) => M.Owner.Send(nameof(DesktopDotExe.PlaySound), clip);

        /// <summary>Plays the window's own sound on the desktop.</summary>
        public void PlaySound()
        {
            if (sound is not null) PlaySound(sound);
        }

        /// <summary>Slides, draws its frame and content; returns whether it has slid away.</summary>
        public bool Draw()
        {
            position = Calc.Lerp(position, targetPosition, Ease * Clock.RealDelta);
            isOpen = Vector2.Distance(position, targetPosition) < OpenWithin;

            var (x, y) = (position.X, position.Y);
            R.spr(ComputerSprites.Panel, x * 8, y * 8, size.X * 8, size.Y * 8);
            M.drawBox(x, y, size.X, size.Y, true);
            R.fontOptions.alignment = qFancyText.FontOptions.Alignment.left;
            R.fput(LocalizationDictionary.Translate(name), x * 8 + 8, y * 8, lineSpacing: TitleLineSpacing);

            // The close mark sits on the last tile of the title bar.
            float mark = x + size.X - 1;
            M.put("x", mark, y, 16, 16);
            if (M.MouseOver(mark, y))
            {
                M.mouseIcon = HAND_OPEN;
                if (M.mouseButtonUp) Kill();
                if (M.mouseButton) M.mouseIcon = HAND_CLOSED;
            }

            if (listener is not null) listener.Send(FrameMessage, this);
            else R.fput(LocalizationDictionary.Translate(text), (x + 2) * 8, (y + 2) * 8, (size.X - 4) * 8, TextLineSpacing, LineFeedSpacing);

            return kill && y > GoneBelow;
        }
    }

    /// <summary>A panel on the desktop, drawn by a listener object that answers its callback. Place and size in tiles.</summary>
    public sealed class Widget
    {
        public Vector2 position, size;

        public SceneObject? listener;

        /// <summary>The method that the listener is sent every frame, with the widget.</summary>
        public string callback = "";

        [NotCopied]
        public DesktopDotExe M = null!;

        [NotCopied]
        public MiniRenderer R = null!;

        /// <summary>Where a dragged widget was taken hold of, in tiles.</summary>
        public Vector2 offset;
    }
}
