namespace quenlowDrive.Devkit.Shots;

/// <summary>
/// The title as a player meets it, worked through the virtual mouse: "boot" while the log scrolls, "title" with the
/// menu, "file-select" with a slot hovered, "resume" with a saved slot's card, "new-game" with an empty one, and
/// "title-pad" the file select worked with a pad, its keys named at the foot, "title-text" the other title, which half the starts show with its text logo, "settings" with the display page open, and "title-view" the place behind the computer. All but the boot are clicked past the boot, as a player may.
/// </summary>
internal static class TitleViews
{
    public static readonly string[] Names = ["boot", "title", "title-text", "title-pad", "file-select", "resume", "new-game", "settings", "title-view"];

    public static bool Has(string name) => Array.IndexOf(Names, name) >= 0;

    /// <summary>Frames of a tenth of a second before the picture: the boot's scroll is half done after six seconds.</summary>
    public static int Warmup(string name) => name == "boot" ? 60 : 100;

    public static void Build(string name)
    {
        Platform.Data = new MemoryFiles();
        Platform.Preferences = new Preferences(Platform.Data);
        Platform.Cloud = new FolderCloud(new MemoryFiles());
        if (name == "resume") SavedSlot();
        var root = new SceneObject($"Title {name}");
        if (name == "title-view")
        {
            // The place behind the computer on its own, as a wide screen shows it at its sides.
            SceneBasics.Add(root);
            TitleView.Build(root);
            Scene.Add(root);
            return;
        }

        TitleScene.Build(root);
        if (name != "boot") root.AddChild("Player").Add(new Director { view = name });
        Scene.Add(root);
    }

    /// <summary>Slot 1 as a few hours of play leave it.</summary>
    static void SavedSlot()
    {
        string text = "deliveryMoney:48.75\ndeliveryFuel:21.4\ndeliveryTimePlayed:5100\ndeliveryPackagesDelivered:14\ndeliveryCurrentLastMapBuildIndex:1";
        Platform.Data.Write("save1.txt", System.Text.Encoding.UTF8.GetBytes(text));
    }

    /// <summary>Clicks past the boot, then goes where the view wants and rests the mouse on a control.</summary>
    sealed class Director : Component
    {
        public string view = "";

        int frame;

        protected override void OnFrame()
        {
            var mouse = Controls.Mouse;
            mouse.Release(MouseButton.Left);
            if (++frame == 2 && view == "title-text")
            {
                var title = Scene.First<IntroDotExe>();
                (title.titleLogoOffset, title.useTextLogo, title.title) = (IntroDotExe.AlternateLogoOffset, true, IntroDotExe.AlternateTitle);
            }

            switch (frame)
            {
                // The cursor, the scroll and the status lines each give way to a click once the computer is up.
                case 14 or 17 or 20:
                    Click(new Vector2(300, 240));
                    break;
                case 50 when view == "title-pad":
                    Controls.ConnectPad("Shots pad").Press(PadButton.DpadDown);
                    break;
                case 46 when view == "settings":
                    Click(Button(1));
                    break;
                case 46 when view is not ("title" or "title-text"):
                    Click(Button(0));
                    break;
                case 52 when view == "settings":
                    Click(new Vector2(50, 5 * 8 + 12));
                    break;
                case 52 when view == "file-select":
                    Point(Slot(1));
                    break;
                case 52 when view == "resume":
                    Click(Slot(0));
                    break;
                case 52 when view == "new-game":
                    Click(Slot(2));
                    break;
                case 58 when view is "title" or "title-text":
                    Point(Button(0));
                    break;
                case 58 when view == "settings":
                    Point(new Vector2(27 * 8 + 44, 5 * 8 + 4));
                    break;
                case 58 when view == "resume":
                    Point(new Vector2(200, 110));
                    break;
            }
        }

        /// <summary>A row of the title's menu, at the left of its label.</summary>
        static Vector2 Button(int row) => new(64 + 20, 130 + 18 * row + 4);

        /// <summary>The middle of a slot's button on the file select.</summary>
        static Vector2 Slot(int slot) => new(160, 96 + 24 * slot + 8);

        static void Point(Vector2 canvas) => Controls.Mouse.MoveTo(DeskViews.CanvasToWindow(canvas));

        /// <summary>Presses now; the next frame lets go, so that the computer sees both.</summary>
        static void Click(Vector2 canvas)
        {
            Point(canvas);
            Controls.Mouse.Press(MouseButton.Left);
        }
    }
}
