namespace quenlowDrive.Content.Sounds;

/// <summary>What a region's scene needs to sound like itself: the air, the radio and its transmitters, the player's own sounds, the shops' wirelesses, and the cab carried over.</summary>
public static class SceneSounds
{
    /// <summary>The group that holds the shops' rooms.</summary>
    const string ShopRooms = "Shop rooms";

    /// <summary>The group that holds the tunnels' mouths.</summary>
    const string Tunnels = "Tunnels";

    /// <summary>High on a room's back wall, in the room's space.</summary>
    static readonly Vector3 BackShelf = new(0, 1.7f, -5.6f);

    /// <summary>Adds the region's sound under its root, with the masts that bring stations in; the truck radio is returned.</summary>
    public static qRadioSystem Add(SceneObject root, params (Station Station, SceneObject Beacon)[] masts)
    {
        var sound = root.AddChild("Sound");
        var air = Ambience.Add(sound);
        var radio = Radios.Truck(sound);
        Radios.Signals(sound, masts);
        sound.Add(new InterSceneContinuity());
        GuySFX? own = null;
        if (root.InChildren<qCharacterController>(includeInactive: true) is { } player) own = PlayerSounds.Add(player.Owner);
        RoomSound.Add(sound, air.playerInside, own?.source);
        var mouths = root.Find(Tunnels) is { } tunnels ? [.. tunnels.Children] : Array.Empty<SceneObject>();
        TunnelSound.Add(sound, mouths);

        // Every shop keeps a wireless on its back shelf, tuned to the valley's own station.
        if (root.Find(ShopRooms) is { } rooms)
        {
            foreach (var room in rooms.Children) Radios.Wireless(room, BackShelf, station: 0);
        }

        return radio;
    }
}
