using quenlowDrive.Screen;

public sealed partial class DesktopDotExe
{
    public enum FileType
    {
        txt = 0,
        exe = 1,

        /// <summary>An unopened letter.</summary>
        env = 2,

        folder = 3,
    }

    /// <summary>An icon on the desktop. Its name is shown translated, and is the key by which others find it.</summary>
    public partial class File
    {
        /// <summary>The renderer and the desktop, given at set-up.</summary>
        [NotCopied]
        public MiniRenderer R = null!;

        [NotCopied]
        public DesktopDotExe M = null!;

        public string name = "";
        public FileType type;
        public bool visible = true;

        /// <summary>Draws a mark: the file has news.</summary>
        public bool notification;

        /// <summary>A text's words; for a program "listener_" and the name of a child object of the desktop, or a program's index.</summary>
        public string data = "";

        /// <summary>Icon numbers: columns of 16 x 16 icons in the sheet's row at y 176.</summary>
        public int icon, iconHover;

        /// <summary>In cells of 48 px.</summary>
        public Vector2 position;

        /// <summary>Seconds left for the second click of a double click.</summary>
        public float dclickTimer;

        public bool selected;

        /// <summary>Cannot be dropped into a folder.</summary>
        public bool cantFolder;

        public AudioClip? openSound;

        /// <summary>In pixels; it halves ten times a second until it dies away.</summary>
        public Vector2 shake;

        public float shakeTimer;

        /// <summary>The button went down on it and has not been released.</summary>
        public bool clickedOn;

        /// <summary>What an opened file is given to shake.</summary>
        public static readonly Vector2 Jolt = new(0, 2);

        const string ListenerPrefix = "listener_";

        /// <summary>The icon numbers of an opened letter.</summary>
        const int LetterIcon = 2, LetterIconHover = 9;

        /// <summary>A folder's last file comes out this many cells above it.</summary>
        protected const float TakenOutAbove = 1.2f;

        const float DoubleClickSeconds = 0.5f;

        /// <summary>Runs the file by its type, then sounds and shakes it. A text or a listener program gives a window.</summary>
        public void Execute(out WindowView? window)
        {
            window = null;
            notification = false;
            switch (type)
            {
                case FileType.txt:
                    window = new WindowView(this, listener: null);
                    break;
                case FileType.exe:
                    window = Run();
                    break;
                case FileType.env:
                    (type, cantFolder, notification, icon, iconHover) = (FileType.txt, false, true, LetterIcon, LetterIconHover);
                    break;
                case FileType.folder:
                    if (this is Folder { files.Count: > 0 } folder) folder.TakeOut();
                    break;
            }

            if (openSound is not null) M.PlaySound(openSound);
            shake = Jolt;
        }

        /// <summary>The click step: over the file a release opens it, at once or as the second click of a double click.</summary>
        public bool DoClick(out WindowView? window)
        {
            window = null;
            if (!OverHitBox()) return false;

            M.mouseIcon = HAND_OPEN;
            if (M.mouseButtonUp)
            {
                if (dclickTimer > 0)
                {
                    Execute(out window);
                    (clickedOn, dclickTimer) = (false, 0);
                    return true;
                }

                dclickTimer = DoubleClickSeconds;
            }

            if (M.mouseButtonDown) selected = true;
            if (M.mouseButton) M.mouseIcon = HAND_CLOSED;
            return false;
        }

        /// <summary>The drag step: a press on the file and a move off it while held take it out of the list.</summary>
        public bool DoDrag(List<File> files, out File? held)
        {
            held = null;
            if (M.mouseButtonUp) clickedOn = false;
            bool over = OverHitBox();
            if (M.mouseButtonDown && over) clickedOn = true;
            if (over || !M.mouseButton || !clickedOn) return false;

            clickedOn = false;
            files.Remove(this);
            held = this;
            return true;
        }

        /// <summary>The cursor over the cell's hit box, without shake or lift.</summary>
        bool OverHitBox()
        {
            float x = MathF.Floor(position.X * M.TILE_WIDTH + 8) + 2, y = MathF.Floor(position.Y * M.TILE_WIDTH + 8) + 2;
            var mouse = M.mouse;
            return x < mouse.X && mouse.X < x + HitSize && y < mouse.Y && mouse.Y < y + HitSize;
        }

        WindowView? Run()
        {
            if (data.StartsWith(ListenerPrefix, StringComparison.Ordinal))
            {
                string child = data[ListenerPrefix.Length..];
                if (M.Owner.Find(child) is { } listener) return new WindowView(this, listener);
                Log.Error($"{M}: the file '{name}' names '{child}', which is no child of the desktop.");
                return null;
            }

            if (int.TryParse(data, System.Globalization.NumberStyles.Integer, System.Globalization.CultureInfo.InvariantCulture, out int index))
            {
                M.screenSystem.targetIndex = index;
                M.screenSystem.OpenMenu();
            }
            else
            {
                Log.Error($"{M}: the file '{name}' runs '{data}', which is neither a listener nor a program's number.");
            }

            return null;
        }
    }

    /// <summary>A file that holds files; it gives them back one at a time, the last first.</summary>
    public sealed class Folder : File
    {
        public List<File> files = [];

        /// <summary>An empty folder in the place of a file of the folder type; folders never go into folders.</summary>
        public static Folder Empty(File from) => new()
        {
            name = from.name,
            type = FileType.folder,
            visible = from.visible,
            icon = from.icon,
            iconHover = from.iconHover,
            position = from.position,
            openSound = from.openSound,
            cantFolder = true,
        };

        internal void TakeOut()
        {
            var last = files[^1];
            files.RemoveAt(files.Count - 1);
            last.position = position - new Vector2(0, TakenOutAbove);
            M.files.Add(last);
        }
    }
}
