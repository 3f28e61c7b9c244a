using System.Globalization;
using quenlowDrive.Screen;

public sealed partial class jobBoard
{
    static readonly string[] Spinner = ["[-]", "[\\]", "[I]", "[/]"];

    /// <summary>Where the pad cursor goes from a highlighted offer: the middle of the start button, centred on tile 20 of row 28.</summary>
    static readonly Rect StartZone = new(136, 224, 48, 16);

    /// <summary>The list of offers, newest at the bottom, and the map of the highlighted one with its start button.</summary>
    public void DrawJobList()
    {
        R.fput(LocalizationDictionary.Translate("available jobs"), 12, 36, 0, 13);
        if (jobs.Count < jobCount)
        {
            string line = shutDown ? LocalizationDictionary.Translate("offline")
                : LocalizationDictionary.Translate("searching") + " " + Spinner[(int)(Clock.RealNow * 4) % 4];
            R.fput(line, 12, (jobs.Count * 4 + 6.5f) * 8, 0, 13);
        }

        bool showDistance = Clock.RealNow % 4 >= 2;
        bool tired = hud && hud.LowEnergy();
        var culture = CultureInfo.InvariantCulture;
        for (int i = jobs.Count - 1; i >= 0; i--)
        {
            var job = jobs[i];
            float c = job == jobPreview ? 2 : 1, hb = job.isChallenge ? 5 : 3, e = (hb + 1) * i + 6;
            drawBox(c, e, 15, hb);
            R.lset(1);
            R.fput(OfferLabel(job), c * 8 + 8, e * 8, 0, 13);
            string figure = showDistance
                ? LocalizationDictionary.Translate("#km").Replace("#", Round(job.distance).ToString("0.00", culture))
                : LocalizationDictionary.Translate("#kg").Replace("#", ShownWeight(job).ToString(culture));
            R.fput(figure, c * 8 + 12, e * 8 + 12, 0, 13);
            R.lset(0);

            bool heavy = tired && ShownWeight(job) > tiredWeightLimitThreashold;
            string price = qHUD.ToMoney(job.price);
            put(price, c + 8.5f, e + 1.5f);
            if (heavy) Crossout(price, c + 8.5f, e + 1.5f);
            HoverOffer(job, c, e, hb, heavy);
        }

        for (int i = jobs.Count - 1; i >= 0; i--)
        {
            if (!jobs[i].Expired()) continue;
            if (jobs[i] == jobPreview) jobPreview = null;
            jobs.RemoveAt(i);
        }

        if (jobPreview is not { } preview)
        {
            drawBox(17, 4, 21, 25);
            return;
        }

        DrawMap(preview.name, 144, 40, 160, preview.from ? preview.from.Position : Vector3.Zero, preview.to ? preview.to.Position : Vector3.Zero);
        if (!(tired && ShownWeight(preview) > tiredWeightLimitThreashold)) Button("start job", R.width / 16f, 28, nameof(ConfirmJob));
    }

    void HoverOffer(Job job, float c, float e, float hb, bool heavy)
    {
        if (!MouseOver(c, e, 16, hb + 1)) return;
        mouseIcon = HAND_POINTER;
        R.lset(1);
        if (jobPreview is null) R.fput(LocalizationDictionary.Translate(job.name), 144, 32, 0, 13);
        if (heavy) R.fput(LocalizationDictionary.Translate("not enough energy"), mouse.X, mouse.Y - 8, 0, 13);
        R.lset(0);
        if (mouseButton) mouseIcon = HAND_CLOSED;
        if (!mouseButtonUp) return;
        if (job == jobPreview)
        {
            if (heavy) return;
            if (controller || InputStyleSwitcher.inputPriority == ControllerKind.Joystick) GamepadNavigation.GoToZone(StartZone);
            else offset = Vector2.Zero;
            return;
        }

        jobPreview = job;
        offset = Vector2.Zero;
    }

    /// <summary>The offer's towns, or on the intercity tab the drop-off's name.</summary>
    string OfferLabel(Job job)
    {
        if (tab == 1) return LocalizationDictionary.Translate(job.to ? job.to.Owner.Name : "");
        string pickup = job.from && job.from.town ? job.from.town.Name : "";
        string drop = job.to && job.to.town ? job.to.town.Name : "";
        return pickup == drop ? LocalizationDictionary.Translate(pickup)
            : LocalizationDictionary.Translate(pickup) + "-" + LocalizationDictionary.Translate(drop);
    }

    /// <summary>Kilograms as the board shows them: mass over the truck's, times 350.</summary>
    public int ShownWeight(Job job) => (int)(job.mass / (maxCapacity > 0 ? maxCapacity : 1) * 350);

    /// <summary>The tabs: local always, intercity while a tunnel leads out; the horn or inventory press switches between them.</summary>
    public void ModeTabs()
    {
        R.lset(1);
        for (int x = 8; x <= 304; x += 8) R.spr(ComputerSprites.FrameTop.X, ComputerSprites.FrameTop.Y, x, 24, 8, 8);
        float right = TabButton("local", 16, 8, nameof(LocalTab), tab == 0);
        bool tunnels = TunnelNodesActive();
        if (tunnels) TabButton("intercity", right, 8, nameof(IntercityTab), tab == 1);
        R.lset(0);

        if (PauseSystem.paused && ComputerInput.Snapshot is { } input && (input.hornPressed || input.inventoryPressed))
        {
            if (tab == 1) LocalTab();
            else if (tunnels) IntercityTab();
        }
    }

    /// <summary>A tab at pixel (x, y), its callback run by name on a press; gives its right edge.</summary>
    public float TabButton(string name, float x, float y, string callback, bool focused)
    {
        float width = 8 * name.Length + 16;
        bool over = MouseOver(x / 8, y / 8, width / 8, 3);
        nav!.Cancel();
        float top = y + (over ? 1 : 0);
        if (over) mouseIcon = mouseButton ? HAND_CLOSED : HAND_POINTER;
        int layer = R.lget();
        R.lset(focused ? 1 : 0);
        float right = x + width - 8;
        for (float ty = top; ty < top + 16; ty += 8)
        {
            R.spr(ComputerSprites.FrameLeft.X, ty == top ? 0 : 8, x, ty, 8, 8);
            R.spr(ComputerSprites.FrameRight.X, ty == top ? 0 : 8, right, ty, 8, 8);
        }

        for (float tx = x + 8; tx < right; tx += 8)
        {
            R.spr(ComputerSprites.FrameTop.X, ComputerSprites.FrameTop.Y, tx, top, 8, 8);
            R.spr(ComputerSprites.Panel.X, ComputerSprites.Panel.Y, tx, top + 8, 8, 8);
        }

        R.spr(JobBoardSprites.TabLeftFoot.X, JobBoardSprites.TabLeftFoot.Y, x, top + 16, 8, 8);
        R.spr(JobBoardSprites.TabRightFoot.X, JobBoardSprites.TabRightFoot.Y, right, top + 16, 8, 8);
        for (float tx = x + 8; tx < right; tx += 8) R.spr(ComputerSprites.Panel.X, ComputerSprites.Panel.Y, tx, top + 16, 8, 8);
        R.fput(LocalizationDictionary.Translate(name), x + 8, top + 8, 0, 13);
        R.lset(layer);
        if (over && mouseButtonDown) RunButton(callback);
        return x + width;
    }

    /// <summary>A button centred on tile x, its callback run by name when released over it.</summary>
    public void Button(string title, float x, float y, string callback)
    {
        string text = LocalizationDictionary.Translate(title);
        float tiles = MathF.Ceiling(Measure(text) / 8f) + 1;
        bool over = MouseOver(x - tiles / 2, y, tiles, 2);
        float w = tiles + (over && !mouseButton ? 2 : 0);
        drawBox(x - w / 2, y, w, 2);
        var options = R.fontOptions;
        options.alignment = qFancyText.FontOptions.Alignment.center;
        R.fput(text, x * 8 + 4, y * 8 + 9, 0, 13);
        options.alignment = qFancyText.FontOptions.Alignment.left;
        if (!over) return;
        mouseIcon = mouseButton ? HAND_CLOSED : HAND_POINTER;
        if (mouseButtonUp) RunButton(callback);
    }

    /// <summary>The width of a line of the bitmap font, in pixels: written off the canvas, ended so that it counts.</summary>
    int Measure(string text) => R.fput(text + "\n", 0, -64, 0, 13);

    /// <summary>Whether the cursor lies strictly inside the tile rectangle; every call is a pad target too.</summary>
    public bool MouseOver(float x, float y, float w, float h) => MouseOver(x, y, w, h, false);

    public bool MouseOver(float x, float y, float w, float h, bool playSound)
    {
        nav?.Add(x * 8, y * 8, w * 8, h * 8);
        bool inside = Inside(mouse, x, y, w, h);
        if (playSound && inside) SelectSound(x, y, w, h);
        return inside;
    }

    /// <summary>The select sound as the cursor enters the rectangle.</summary>
    public void SelectSound(float x, float y, float w, float h)
    {
        if (!Inside(new Vector2(pmouse.X, pmouse.Y), x, y, w, h)) PlaySelect();
    }

    static bool Inside(Vector2 point, float x, float y, float w, float h) =>
        point.X > x * 8 && point.X < (x + w) * 8 && point.Y > y * 8 && point.Y < (y + h) * 8;

    /// <summary>A line through every letter of a text written at tile (x, y).</summary>
    public void Crossout(string text, float x, float y)
    {
        for (int i = 0; i < text.Length; i++) R.spr(JobBoardSprites.Crossout.X, JobBoardSprites.Crossout.Y, (x + i) * 8, y * 8, 8, 8);
    }
}
