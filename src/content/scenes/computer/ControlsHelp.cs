namespace quenlowDrive.Content.Scenes;

/// <summary>
/// The controls as the hints and the desk's controls window name them: the keyboard-and-pad list in the order of the
/// game's actions, and the touch list in the order of the touch hints, each with its label, key and pad icon.
/// </summary>
public static class ControlsHelp
{
    /// <summary>Puts the controls display on an object, the listener of the desk's controls window or any other.</summary>
    public static qControlsDisplay Add(SceneObject holder) => holder.Add(new qControlsDisplay
    {
        spriteSheet = ControlsSheet.Sheet.Texture,
        mappings =
        [
            Map("use, get in and out", "E", "pad south"),
            Map("brake and back", "Space", "pad east"),
            Map("inventory", "Q", "pad west"),
            Map("pause", "Esc", "pad start"),
            Map("map", "Tab", "pad select"),
            Map("drive", "W S", "pad triggers"),
            Map("radio station", "Left Right", "pad dpad across"),
            Map("radio: on, off, scan", "Up Down", "pad dpad up down"),
            Map("reset (hold)", "R", "pad right stick press"),
            Map("headlights", "L", "pad north"),
            Map("horn", "H", "pad left shoulder"),
            Map("camera", "C", "pad right shoulder"),
            Map("look around", "Z X", "pad right stick"),
        ],
        customMappings =
        [
            Map("use", "", "touch use"),
            Map("get out", "", "touch get out"),
            Map("brake and back", "", "touch brake"),
            Map("info", "", "touch info"),
            Map("inventory", "", "touch inventory"),
            Map("pause", "", "touch pause"),
            Map("map", "", "touch map"),
            Map("drive", "", "touch throttle"),
            new qControlsDisplay.Mapping
            {
                label = "steer",
                frames = ControlsSheet.Frames("touch steer"),
                hasSecondVariant = true,
                SecondVariantPrefs = "CarControl",
                framesSeconVariant = ControlsSheet.Frames("touch steering stick"),
            },
            Map("next station", "", "touch radio next"),
            Map("reset (hold)", "", "touch reset"),
        ],
    });

    static qControlsDisplay.Mapping Map(string label, string key, string icon) =>
        new() { label = label, keyboard = key, frames = ControlsSheet.Frames(icon) };
}
