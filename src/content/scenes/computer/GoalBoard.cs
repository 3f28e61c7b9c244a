namespace quenlowDrive.Content.Scenes;

/// <summary>
/// The goals as every region carries them: the chain of main goals from the first delivery to the Recovery Disc, and
/// the side goals. What they count lives under "Goals" in the scene: deeds on record in the save, shown by markers, so
/// that each region counts what was done in another; deliveries, counted by the HUD; and plain objects that the parts
/// of the game switch on as the deed is done (a brew, a catch, a taped load).
/// </summary>
public static class GoalBoard
{
    /// <summary>Where the goal box stands on the desktop, in tiles; its box is 72 px square.</summary>
    public static readonly Vector2 WidgetAt = new(30, 13), WidgetSize = new(9, 9);

    /// <summary>The gate's saved switch, which the Gate Key sets.</summary>
    public const string WinterGateKey = "deliveryToggleWinter Gate";

    /// <summary>A goal as the table reads: the deed that counts it, and the one before it in the chain.</summary>
    readonly record struct Entry(string Name, string Description, GoalIcon Icon, string Key, string Value = "True", string NotValue = "");

    static readonly Entry[] Main =
    [
        new("First Delivery", "Open JOBS on the computer, take a job from a Pinebank shop and deliver it.", GoalIcon.Parcel, ""),
        new("Meet Pilot", "A dog keeps a fire at the end of the station platform. Say hello.", GoalIcon.Paw, "deliveryHasGPS"),
        new("The Winter Gate", "Save up for the Gate Key at Ford Hardware in Copper Ford, and open the gate on the Larch Road.", GoalIcon.Key, WinterGateKey),
        new("Larchwood", "Drive up the Larch Road to the sawmill town.", GoalIcon.Town, "deliveryReachedLarchwood"),
        new("Snow Tyres", "Fit snow tyres at Marten's Garage in Larchwood.", GoalIcon.Tyre, "deliveryHasTires"),
        new("Radio Larch", "Climb Greyback Knoll and throw the switch at the radio mast.", GoalIcon.Mast, "deliveryToggleRadio Larch"),
        new("Ottermere", "Take the Lake Tunnel from Larchwood down to the fishing towns.", GoalIcon.Town, "deliveryReachedOttermere"),
        new("Ice Chains", "Fit ice chains at Ambry Chandlery on Sallow Point.", GoalIcon.Chains, "deliveryHasChains"),
        new("Lake Radio", "Cross the ice road to Gull Island and switch its mast on. Keep moving on the ice.", GoalIcon.Mast, "deliveryToggleLake Radio"),
        new("High Quenlow", "Take a tunnel up to the dam country.", GoalIcon.Town, "deliveryReachedHigh Quenlow"),
        new("Bumper Bar", "Fit a bumper bar at Harrow Depot in Tarnfoot.", GoalIcon.Bumper, "deliveryHasBumper"),
        new("Peak Radio", "Push up the Surveyor's Track through the young firs to the mast on Sentinel Peak.", GoalIcon.Mast, "deliveryTogglePeak Radio"),
        new("The Keeper's Key", "Anchor is waiting at the dam gate in Damside.", GoalIcon.Key, "deliveryItemCountService Key", "", "0"),
        new("Under the Dam", "Take the lift in the machine hall down into the deep, and find the end.", GoalIcon.Lift, "gameState", "", "startup"),
        new("Thirteen Faces", "Find all thirteen snowcats. Maren's door is waiting.", GoalIcon.Cat, ""),
        new("The Copy", "Take the Recovery Disc from Maren's hut down to the choosing room.", GoalIcon.Disc, "gameState", "restore"),
    ];

    static readonly Entry[] Side =
    [
        new("Brew Coffee", "Put coffee beans in a pot on a burning fire.", GoalIcon.Cup, ""),
        new("Fish Soup", "Cook a fish in a pot on a burning fire.", GoalIcon.Pot, ""),
        new("Spruce Tea", "Brew spruce tips into tea.", GoalIcon.Cup, ""),
        new("Build a Fire", "Lay a log by another log, and light it.", GoalIcon.Fire, ""),
        new("Catch a Fish", "Cast into a fishing hole and reel in on the real bite.", GoalIcon.Fish, ""),
        new("Feed the Birds", "Throw a bag of bird seed and wait.", GoalIcon.Bird, ""),
        new("Tape It Down", "Tape a load into the truck bed.", GoalIcon.Tape, ""),
        new("Snowcats", "Find the little snowcats hidden round the valley.", GoalIcon.Cat, ""),
        new("Regular", "Make ten deliveries.", GoalIcon.Star, ""),
        new("Old Hand", "Make fifty deliveries.", GoalIcon.Star, ""),
    ];

    /// <summary>The snowcats of the whole valley, each an object that the shelf's saved switches show.</summary>
    public const int Snowcats = 13;

    /// <summary>The places that count as reached once the truck comes this many metres from the object of their name.</summary>
    static readonly (string Goal, float Within)[] Places = [("Larchwood", 70)];

    /// <summary>
    /// Gives <paramref name="listener"/>, the goals window's object, its goals, and the desk its goal box; the counted
    /// objects go under "Goals" in <paramref name="root"/>, and a place of <see cref="Places"/> that the scene holds
    /// counts as reached when the truck comes near it.
    /// </summary>
    public static qGoals Add(SceneObject root, DesktopDotExe desk, SceneObject listener)
    {
        var group = root.AddChild("Goals");
        var snowcats = group.AddChild("Snowcats");
        for (int i = 0; i < Snowcats; i++) snowcats.AddChild($"Snowcat {i + 1}").Active = false;

        var main = new qGoals.Goal[Main.Length];
        for (int i = 0; i < Main.Length; i++)
        {
            var entry = Main[i];
            var goal = main[i] = Goal(entry);
            if (i == 0)
            {
                goal.visible = true;
                goal.items = [Deliveries(group, entry.Name, 1)];
                goal.useChildren = true;
                continue;
            }

            goal.enabler = Marker(group, $"After {Main[i - 1].Name}", qGoals.SaveKeyPrefix + Main[i - 1].Name + "_complete", "True", "");
            if (entry.Name == "Thirteen Faces")
            {
                (goal.items, goal.useChildren) = ([snowcats], true);
                continue;
            }

            var marker = Marker(group, entry.Name, entry.Key, entry.Value, entry.NotValue);
            goal.items = [marker];
            foreach (var (name, within) in Places)
            {
                if (name != entry.Name || root.Find(name) is not { } place) continue;
                var reached = marker.Parent!.Get<GoalMarker>();
                (reached.reachedWithin, reached.Owner.Position) = (within, place.Position);
            }
        }

        var side = new qGoals.Goal[Side.Length];
        for (int i = 0; i < Side.Length; i++)
        {
            var entry = Side[i];
            var goal = side[i] = Goal(entry);
            goal.visible = entry.Name != "Old Hand";
            switch (entry.Name)
            {
                case "Snowcats":
                    (goal.items, goal.useChildren) = ([snowcats], true);
                    break;
                case "Regular" or "Old Hand":
                    (goal.items, goal.useChildren) = ([Deliveries(group, entry.Name, entry.Name == "Regular" ? 10 : 50)], true);
                    if (entry.Name == "Old Hand") goal.enabler = Marker(group, "After Regular", qGoals.SaveKeyPrefix + "Regular_complete", "True", "");
                    break;
                default:
                    var deed = group.AddChild($"Deed {entry.Name}");
                    deed.Active = false;
                    goal.items = [deed];
                    break;
            }
        }

        Achievements(group, main, side);
        var goals = listener.Add(new qGoals { goals = main, sideGoals = side, goalSheet = GoalsSheet.Sheet.Texture });
        desk.widgets.Add(new DesktopDotExe.Widget { position = WidgetAt, size = WidgetSize, listener = listener, callback = nameof(qGoals.DrawWidget) });
        return goals;
    }

    /// <summary>The achievements that the goals' own deeds and markers earn, and the endings by the game's state.</summary>
    static void Achievements(SceneObject group, qGoals.Goal[] main, qGoals.Goal[] side)
    {
        SceneObject? Counted(qGoals.Goal[] list, string name) => Array.Find(list, goal => goal.name == name)?.items[0];
        var list = new List<qSteamAchievements.Achievement>
        {
            new() { ID = "ACH_TAPE", enabler = Counted(side, "Tape It Down") },
            new() { ID = "ACH_FISH", enabler = Counted(side, "Catch a Fish") },
            new() { ID = "ACH_TEA", enabler = Counted(side, "Spruce Tea") },
            new() { ID = "ACH_BIRDS", enabler = Counted(side, "Feed the Birds") },
            new() { ID = "ACH_FISHINGTOWN", enabler = Counted(main, "Ottermere") },
            new() { ID = "ACH_SNOWYPEAKS", enabler = Counted(main, "High Quenlow") },
            new() { ID = "ACH_RESTORE", enabler = Counted(main, "The Copy") },
            new() { ID = "ACH_SHUTDOWN", enabler = Marker(group, "Shutdown", "gameState", "shutdown", "") },
            new() { ID = "ACH_REBOOT", enabler = Marker(group, "Reboot", "gameState", "reset", "") },
        };
        group.Add(new qSteamAchievements { achievements = list });
    }

    static qGoals.Goal Goal(Entry entry) => new() { name = entry.Name, description = entry.Description, icon = GoalSprites.IconAt((int)entry.Icon) };

    static SceneObject Deliveries(SceneObject group, string name, int total) => group.AddChild($"Deliveries for {name}").Add(new JobsCompleteGoal { total = total }).Owner;

    /// <summary>A marker and the object it shows, which is what a goal counts or waits for.</summary>
    static SceneObject Marker(SceneObject group, string name, string key, string value, string notValue)
    {
        var marker = group.AddChild($"Marker {name}");
        var shown = marker.AddChild("Done");
        shown.Active = false;
        marker.Add(new GoalMarker { key = key, value = value, notValue = notValue, target = shown });
        return shown;
    }
}
