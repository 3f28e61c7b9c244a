namespace quenlowDrive.Deliveries;

/// <summary>
/// Who races: the devices that joined by pressing a button, in join order, at most four, and the truck rigs made for
/// them and for the computer drivers, each with its own camera on its share of the screen.
/// </summary>
public sealed partial class PlayerManager : Component
{
    public const int MaxPlayers = 4;

    /// <summary>The rigs of the race under way, humans first in join order, then computer drivers.</summary>
    public List<SceneObject> players = [];

    /// <summary>A racer: truck, path finder, camera rig, input and computer driver.</summary>
    public Template? playerTemplate;

    /// <summary>The menus' input player, on every device, so that whoever is at the keyboard can always leave.</summary>
    public InputPlayer? menuInput;

    public List<Controller> devices = [];

    Action<Controller>? listener;

    protected override void OnFirstFrame()
    {
        menuInput = Controls.Player(0);
        listener = OnAnyButtonPress;
        Controls.AnyButtonPressed += listener;
    }

    protected override void OnRemove()
    {
        if (listener is not null) Controls.AnyButtonPressed -= listener;
        for (int i = 1; i <= MaxPlayers; i++) Controls.Player(i).Use(null);
    }

    /// <summary>A button went down on a device: it joins unless it is the mouse, has joined, or four have.</summary>
    public void OnAnyButtonPress(Controller control)
    {
        if (control.Name == "Mouse" || control.Kind == ControllerKind.Mouse) return;
        if (devices.Contains(control) || devices.Count >= MaxPlayers) return;
        Log.Info("Added " + control.Name);
        devices.Add(control);
    }

    /// <summary>Takes a device out of the race, as its slot's "remove" does.</summary>
    public void Leave(Controller control) => devices.Remove(control);

    /// <summary>Makes a rig per joined device, then up to the four with computer drivers, and lays out their cameras.</summary>
    public List<SceneObject> StartPlayers(int computers)
    {
        RemovePlayers();
        if (playerTemplate is null) return players;
        for (int i = 0; i < devices.Count; i++)
        {
            Controls.Player(i + 1).Use(devices[i]);
            players.Add(Rig(i, devices[i]));
        }

        int extra = Math.Min(computers, MaxPlayers - devices.Count);
        for (int i = 0; i < extra; i++) players.Add(Rig(players.Count, null));
        LayOut(players);
        return players;
    }

    /// <summary>Removes the rigs of an earlier race, with their cameras, which leave the trucks as they start.</summary>
    public void RemovePlayers()
    {
        foreach (var rig in players)
        {
            if (rig) rig.Remove();
        }

        players.Clear();
    }

    /// <summary>A rig stands at the top of the scene: its cargo finds its truck as the first under its topmost parent.</summary>
    SceneObject Rig(int index, Controller? device)
    {
        var rig = playerTemplate!.Spawn();
        rig.Name = device is null ? $"Racer {index + 1} (computer)" : $"Racer {index + 1} ({device.Name})";
        var input = rig.InChildren<RacerInput>(includeInactive: true);
        if (input)
        {
            input.inputPlayer = index + 1;
            input.Enabled = device is not null;
        }

        if (rig.InChildren<qAutopilot>(includeInactive: true) is { } driver) driver.autoPilotEnabled = device is null;
        return rig;
    }
}
