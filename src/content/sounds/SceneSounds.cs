namespace quenlowDrive.Content.Sounds;

/// <summary>What a region's scene needs to sound like itself: the air, the radio and its transmitters, the player's own sounds, and the cab carried over.</summary>
public static class SceneSounds
{
    /// <summary>Adds the region's sound under its root, with the masts that bring stations in; the truck radio is returned.</summary>
    public static qRadioSystem Add(SceneObject root, params (Station Station, SceneObject Beacon)[] masts)
    {
        var sound = root.AddChild("Sound");
        Ambience.Add(sound);
        var radio = Radios.Truck(sound);
        Radios.Signals(sound, masts);
        sound.Add(new InterSceneContinuity());
        if (root.InChildren<qCharacterController>(includeInactive: true) is { } player) PlayerSounds.Add(player.Owner);
        return radio;
    }
}
