public sealed partial class MiniMenuSystem
{
    /// <summary>A control of a page, drawn at a tile with its title ending one tile to its left.</summary>
    public abstract class Adjustable(MiniMenuSystem M, MiniMenu.Settings setting)
    {
        public string title = setting.title;

        /// <summary>Kept with the control; the setting's own name is the one sent.</summary>
        public string callback = setting.callBack;

        public MiniMenu.Settings setting = setting;

        public MiniMenuSystem M = M;

        public virtual void Draw(int x, int y) => DrawTitle(title, x, y);

        protected void DrawTitle(string text, int x, int y) => M.put(text, x - text.Length - 1, y);
    }

    /// <summary>
    /// Ten tiles, filled up to its value. Held, it follows the cursor; a setting whose name holds "Update" is sent
    /// every frame of that, any other once, as it is let go. Hovered, a slider with value names shows the one it points at.
    /// </summary>
    public sealed class Slider : Adjustable
    {
        public float value;

        public bool holding;

        /// <summary>Value names are shown below 1, so that the last one covers its share too.</summary>
        const float Top = 0.999f;

        const string Continuous = "Update";

        public Slider(MiniMenuSystem M, MiniMenu.Settings setting) : base(M, setting) => value = Initial(setting);

        public override void Draw(int x, int y)
        {
            var cursor = M.mouse / 8;
            bool hovered = cursor.X > x && cursor.X < x + 10 && cursor.Y > y - 0.5f && cursor.Y < y + 1.5f;
            var names = setting.content;
            DrawTitle(hovered && names.Length > 0 ? names[(int)(Math.Min(value, Top) * names.Length)] : title, x, y);
            for (int i = 0; i < 10; i++)
            {
                var piece = value * 10 > i ? SettingsSprites.SliderFilled : SettingsSprites.SliderEmpty;
                M.tile(piece.X, piece.Y, x + i, y);
            }

            if (hovered)
            {
                M.mouseIcon = HAND_OPEN;
                if (M.mouseButtonDown) (holding, M.pressTaken) = (true, true);
            }

            if (!holding) return;
            value = Math.Clamp((M.mouse.X - 8 * x) / 80, 0, 1);
            bool continuous = setting.callBack.Contains(Continuous, StringComparison.Ordinal);
            if (continuous) M.Send(setting.callBack, value);
            if (M.mouseButton)
            {
                M.mouseIcon = HAND_CLOSED;
                return;
            }

            holding = false;
            if (!continuous) M.Send(setting.callBack, value);
            Keep();
        }

        /// <summary>What the slider starts at: the setting it stands for, by its title, or 0.</summary>
        static float Initial(MiniMenu.Settings setting)
        {
            var pause = PauseSystem.pauseSystem;
            switch (setting.title)
            {
                case "master":
                    return PauseSystem.masterVol;
                case "music":
                    return PauseSystem.musicVol;
                case "sfx":
                    return PauseSystem.sfxVol;
                case "FOV" when pause:
                    return Share(PauseSystem.FOV, pause.FOVmin, pause.FOVmax);
                case "mouse" when pause:
                    return Share(PauseSystem.mouseSensitivity, pause.mouseSensitivityMin, pause.mouseSensitivityMax);
                case "resolution":
                    var modes = PauseSystem.Resolutions();
                    setting.content = new string[modes.Count];
                    float at = Top;
                    for (int i = 0; i < modes.Count; i++)
                    {
                        var (width, height) = (modes[i].Width, modes[i].Height);
                        setting.content[i] = Resolution(width, height);
                        if (width == Platform.Display.Width && height == Platform.Display.Height) at = i / (float)modes.Count + 0.001f;
                    }

                    return at;
                default:
                    return 0;
            }
        }

        static float Share(float value, float least, float most) => most == least ? 0 : Math.Clamp((value - least) / (most - least), 0, 1);
    }

    /// <summary>A tile, ticked or not; a press flips it and sends the new state. "fullscreen" starts as the screen is.</summary>
    public sealed class Checkbox(MiniMenuSystem M, MiniMenu.Settings setting) : Adjustable(M, setting)
    {
        public bool value = setting.title == "fullscreen" && Platform.Display.FullScreen;

        public override void Draw(int x, int y)
        {
            DrawTitle(title, x, y);
            var piece = value ? SettingsSprites.CheckOn : SettingsSprites.CheckOff;
            M.tile(piece.X, piece.Y, x, y);
            if (!M.MouseOver(x, y)) return;

            M.mouseIcon = M.mouseButton ? HAND_CLOSED : HAND_POINTER;
            if (!M.mouseButtonDown) return;
            (value, M.pressTaken) = (!value, true);
            M.Send(setting.callBack, value);
            Keep();
        }
    }

    /// <summary>Only its title.</summary>
    public sealed class Dropdown(MiniMenuSystem M, MiniMenu.Settings setting) : Adjustable(M, setting);

    /// <summary>Its title, and under it its paragraphs, wrapped once to lines of fewer than 21 characters.</summary>
    public sealed class Info : Adjustable
    {
        public string[] options;

        /// <summary>A line holds fewer characters than this.</summary>
        public const int Wrap = 21;

        public Info(MiniMenuSystem M, MiniMenu.Settings setting) : base(M, setting)
        {
            options = new string[setting.content.Length];
            for (int i = 0; i < options.Length; i++) options[i] = Wrapped(setting.content[i], Wrap);
        }

        public override void Draw(int x, int y)
        {
            DrawTitle(title, x, y);
            int row = y + 1;
            foreach (string paragraph in options)
            {
                M.put(paragraph, x - 11, row);
                row += LineFeeds(paragraph) + 2;
            }
        }

        /// <summary>
        /// Counts the characters of each line; when the count reaches <paramref name="limit"/> the last blank of the
        /// line becomes a line feed, or, on a line without one, a line feed goes in before the character.
        /// </summary>
        public static string Wrapped(string text, int limit)
        {
            var letters = new List<char>(text.Length + 8);
            int count = 0, blank = -1;
            foreach (char c in text)
            {
                letters.Add(c);
                if (c == '\n')
                {
                    (count, blank) = (0, -1);
                    continue;
                }

                if (c == ' ') blank = letters.Count - 1;
                if (++count < limit) continue;
                if (blank >= 0)
                {
                    letters[blank] = '\n';
                    (count, blank) = (letters.Count - 1 - blank, -1);
                }
                else
                {
                    letters.Insert(letters.Count - 1, '\n');
                    count = 1;
                }
            }

            return new string([.. letters]);
        }

        static int LineFeeds(string text)
        {
            int count = 0;
            foreach (char c in text)
            {
                if (c == '\n') count++;
            }

            return count;
        }
    }
}
