using System.Globalization;

public sealed partial class MiniMenuSystem
{
    /// <summary>A page's button in the left column: framed, its label sliding right while hovered; a press toggles the page.</summary>
    public sealed class Button(MiniMenuSystem M, MiniMenu.Page page)
    {
        public MiniMenuSystem M = M;

        public MiniMenu.Page page = page;

        /// <summary>How far the label has slid, 0 to 1 tile.</summary>
        public float titleX;

        const float Slide = 0.25f;

        public void Draw(int row)
        {
            var mouse = M.mouse;
            bool hovered = mouse.X > 8 && mouse.X < 112 && mouse.Y > row * 8 && mouse.Y < row * 8 + 24;
            titleX += ((hovered ? 1 : 0) - titleX) * Slide;

            bool open = M.window is { } window && window.title == page.title;
            M.drawBox(2, row, open ? 12 : 11, 2);
            M.put(page.title, 3 + titleX, row + 1);
            if (!hovered) return;

            M.mouseIcon = M.mouseButton ? HAND_CLOSED : HAND_POINTER;
            if (M.mouseButtonDown) M.Toggle(page);
        }
    }

    /// <summary>The open page: its controls in a framed window with a close mark, built again when the screen's resolution changes.</summary>
    public sealed class Window
    {
        public MiniMenuSystem M;

        /// <summary>In tiles.</summary>
        public Vector2 pos = new(AreaX, AreaY), size = new(AreaWidth, AreaHeight);

        public string title;

        public List<MiniMenu.Settings> settings;

        /// <summary>One control per setting that has one.</summary>
        public List<Adjustable> adjustables = [];

        /// <summary>The resolution when the controls were last built, as "1280x720".</summary>
        public string oldRes = "";

        int builtWidth = -1, builtHeight = -1;

        public Window(MiniMenuSystem program, MiniMenu.Page page)
        {
            (M, title, settings) = (program, page.title, page.settings);
            Build();
        }

        public void Draw()
        {
            var display = Platform.Display;
            if (display.Width != builtWidth || display.Height != builtHeight) Build();

            int column = (int)(pos.X + size.X / 2) + 1;
            for (int i = 0; i < adjustables.Count; i++) adjustables[i].Draw(column, 3 + 2 * i);

            M.drawBox(pos.X, pos.Y, size.X, size.Y, true);
            M.put(title, pos.X + 2, pos.Y);
            float mark = pos.X + size.X - 2;
            M.put("x", mark, pos.Y, 16, 16);
            if (!M.MouseOver(mark, pos.Y)) return;

            M.mouseIcon = HAND_POINTER;
            if (M.mouseButtonDown && !M.pressTaken) M.window = null;
        }

        /// <summary>The controls afresh, so that their values are read again from what they set.</summary>
        void Build()
        {
            var display = Platform.Display;
            (builtWidth, builtHeight) = (display.Width, display.Height);
            oldRes = Resolution(display.Width, display.Height);
            adjustables.Clear();
            foreach (var setting in settings)
            {
                Adjustable? control = setting.type switch
                {
                    MiniMenu.SettingsType.Slider => new Slider(M, setting),
                    MiniMenu.SettingsType.Checkbox => new Checkbox(M, setting),
                    MiniMenu.SettingsType.Dropdown => new Dropdown(M, setting),
                    MiniMenu.SettingsType.Info => new Info(M, setting),
                    _ => null,
                };
                if (control is not null) adjustables.Add(control);
            }
        }
    }

    /// <summary>A resolution as the pages name it: "1280x720".</summary>
    internal static string Resolution(int width, int height) =>
        string.Concat(width.ToString(CultureInfo.InvariantCulture), "x", height.ToString(CultureInfo.InvariantCulture));
}
