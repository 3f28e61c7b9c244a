/*
 * Runs the job board's frame. Setup gathers the scene objects it leans on, Resume picks the tab,
 * and Draw then takes one of two paths: a taken offer goes to DrawDelivery, which opens with a
 * timed starting animation; without one, DrawIdle shows the fuel warning, the offers or a bare
 * map. Both paths read state shared across the class, chiefly selectedJob, progress and mapOpen.
 */
using quenlowDrive.Screen;

public sealed partial class jobBoard
{
    /// <summary>Real seconds of the curtain after an offer is taken.</summary>
    const float StartingAnimationSeconds = 3;

    /// <summary>Below this share of the tank, and with some money, the board only points to the fuel station.</summary>
    const float LowFuelShare = 0.1f;

    /// <summary>The weather panel's own pictures, drawn beside the board's sheet.</summary>
    public Texture? weatherSheet;

    public override void Setup()
    {
        mouseIcon = HAND_OPEN;
        if (sky)
        {
            weather = sky.InChildren<qWeatherSystem>(includeInactive: true);
            dayNightCycle = sky.InChildren<qDayNightCycle>(includeInactive: true);
        }

        // Has to come before nav is built, which is handed this source; one already assigned is
        // kept.
        audioSource ??= Owner.GetOrNull<AudioSource>();
        selectedJob = null;
        mapIcons = [];
        tunnelNodes = [.. Scene.All<TunnelNode>(includeInactive: true)];
        nav = new GamepadNavigation(this, audioSource, select);
        hud ??= Scene.FirstOrNull<qHUD>(includeInactive: true);
        // Without a live manager the ending is parsed from the save, with "startup" as the
        // default.
        shutDown = EndingManager.instance ? EndingManager.instance.ShutDown
            : EndingManager.Parse(qSaveSystem.GetString(EndingManager.SaveKey, "startup")) == EndingManager.Ending.shutdown;
    }

    public override void Resume()
    {
        if (navigation && navigation.car) maxCapacity = navigation.car.rb.Mass;
        if (TunnelNodesActive())
        {
            if (previousTab == 1) IntercityTab();
            else LocalTab();
        }
        else
        {
            // Drops a remembered intercity tab, which needs active tunnel nodes.
            previousTab = 0;
            LocalTab();
        }
    }

    public override void Draw()
    {
        R.fontOptions.alignment = qFancyText.FontOptions.Alignment.left;
        nav!.DoInput();
        // Repeated every frame, so offers added since the last one are gone before the list is
        // drawn.
        if (shutDown) jobs.Clear();
        if (mouseButtonDown) PlaySelect();

        if (backButtonDown && !mapOpen)
        {
            // With no delivery running, the first press only closes an open preview; the next one
            // leaves the board.
            if (selectedJob is null && jobPreview is not null) jobPreview = null;
            else screenSystem.Resume(1);
            mouseIcon = ARROW;
        }

        // DrawIdle returns false when it has already run the zones for the list, so they don't run
        // twice in a frame.
        if (selectedJob is { } job) DrawDelivery(job);
        else if (!DrawIdle()) return;
        nav.DoZones();
    }

    /// <summary>The running delivery: its map, what to do next, and for a driver without GPS a hint.</summary>
    void DrawDelivery(Job job)
    {
        // Counts on through the whole delivery, but the animation also needs progress 1, so it
        // ends early if progress moves on within the three seconds.
        startingJobAnimationTime += Clock.RealDelta;
        if (startingJobAnimationTime < StartingAnimationSeconds && progress == 1)
        {
            DrawStartingJobAnimation();
            return;
        }

        // A live payload replaces the pickup place as the map's starting point; with neither, the
        // origin stands in.
        var from = currentPayload ? currentPayload.Position : job.from ? job.from.Position : Vector3.Zero;
        var to = job.to ? job.to.Position : Vector3.Zero;
        DrawMap(job.isChallenge ? "challenge: " + job.name : "delivery", 16, 18, 256, from, to);
        DrawWeather(280, 16);
        R.fput(Instruction(job), 16, 224, 288, 13);

        if (!GPSEnabled)
        {
            drawBox(3.5f, 19, 28, 3);
            R.fput(LocalizationDictionary.Translate("hint"), 36, 152, 0, 13);
            string hint = LocalizationDictionary.Translate(progress switch
            {
                1 => "find the lit-up storefront",
                2 => "look for the icon",
                _ => "pick up the fallen package",
            });
            R.fput(hint, 36, 164, 208, 13);
            if (progress == 2) R.spr(JobBoardSprites.HintIcon.X, JobBoardSprites.HintIcon.Y, 36 + Measure(hint) + 8, 162, 14, 13);
        }

        if (mapOpen) return;
        Button("close", 28, 25, nameof(Unpause));
        if (canAbort > AbortAfter) Button("abort", 6, 25, nameof(CancelDelivery));
    }

    /// <summary>No delivery: the way to fuel, the offer list, or under a map peek a bare map. False once the list has drawn it all.</summary>
    bool DrawIdle()
    {
        string text;
        // Tested before the offers, so the warning takes their place. With a capacity of 50 it
        // shows below 5, not at 5; without money the offers stay reachable however empty the tank
        // is.
        if (hud && hud.fuel < hud.fuelCapacity * LowFuelShare && hud.money > 0)
        {
            var station = gasStationLocation ? gasStationLocation.Position : Vector3.Zero;
            DrawMap("low fuel", 16, 18, 256, station, station);
            text = "Running out of fuel.\nHead to the nearest fueling station";
        }
        else if (!mapOpen)
        {
            ModeTabs();
            DrawJobList();
            // The second flag keeps a pick under way from being started again on each frame.
            if (pickNewJobs && !pickingJobs) StartPickingJobs();
            nav!.DoZones();
            return false;
        }
        else
        {
            DrawMap("", 16, 18, 256, Vector3.Zero, Vector3.Zero);
            text = "Start a job";
        }

        DrawWeather(280, 16);
        R.fput(LocalizationDictionary.Translate(text), 16, 224, 288, 13);
        return true;
    }

    /// <summary>What the player should do now, in words.</summary>
    string Instruction(Job job)
    {
        string here = navigation.CurrentTownName();
        switch (progress)
        {
            case 1:
                // A missing pickup town counts as the current one, so the text goes straight to
                // the shop.
                string pickupTown = job.from && job.from.town ? job.from.town.Name : here;
                if (pickupTown != here) return Fill("Head to [town name]", pickupTown);
                return Fill("Pickup from [shop name]", job.shop ? job.shop.Owner.Name : job.from ? job.from.Owner.Name : "");
            case 3:
                return LocalizationDictionary.Translate("Pick up the package");
            default:
                string dropTown = job.to && job.to.town ? job.to.town.Name : here;
                // An intercity job skips this leg and names its destination city at once.
                if (!job.isIntercity && dropTown != here) return Fill("Head to [town name]", dropTown);
                string town = job.isIntercity ? job.destCityName : dropTown;
                return LocalizationDictionary.Translate("Deliver the package to [town name]").Replace("[town name]", LocalizationDictionary.Translate(town));
        }
    }

    static string Fill(string text, string name)
    {
        // The slot is found in the untranslated text, so a translation must carry the same
        // bracketed words; otherwise Replace matches nothing and the name is lost.
        string slot = text.Contains("[shop name]", StringComparison.Ordinal) ? "[shop name]" : "[town name]";
        return LocalizationDictionary.Translate(text).Replace(slot, LocalizationDictionary.Translate(name));
    }

    /// <summary>The offer just taken: its map, a curtain falling over the last half second, and the shop typed out.</summary>
    public void DrawStartingJobAnimation()
    {
        var job = selectedJob!;
        float t = startingJobAnimationTime;
        DrawMap("delivery", 16, 18, 256, job.from ? job.from.Position : Vector3.Zero, job.to ? job.to.Position : Vector3.Zero);
        // Stays 0 until 2.5 s, is 0.5 at 2.75 s and reaches 1 at 3 s, when DrawDelivery stops
        // calling this.
        float b = Math.Clamp((t - 2.5f) * 2, 0, 1);
        R.lset(2);
        R.spr(ComputerSprites.Panel.X, ComputerSprites.Panel.Y, 0, b * R.height, 8, 8, false, R.width, R.height);
        R.lset(3);
        string text = Fill("Pickup from [shop name]", job.shop ? job.shop.Owner.Name : job.from ? job.from.Owner.Name : "");
        // Typed out over the first second: of 20 letters, 10 show at 0.5 s and all from 1 s on.
        int visible = (int)(Math.Clamp(t, 0, 1) * text.Length);
        // Moves with the curtain from y 112 to y 224, the row where DrawDelivery then prints the
        // instruction.
        R.fput(text, 16, (b * 14 + 14) * 8, R.width, 13, 0, visible);
        R.lset(0);
    }

    void PlaySelect()
    {
        if (audioSource is not null && select is not null) audioSource.PlayOneShot(select, 1);
    }
}
