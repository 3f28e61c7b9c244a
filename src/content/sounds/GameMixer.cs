namespace quenlowDrive.Content.Sounds;

/// <summary>
/// The game's mixer. Music and effects each have a volume slider. The truck's engine plays among the effects, and the
/// world outside among them too, so that sitting in the cab or standing indoors muffles all of them at once.
/// </summary>
public static class GameMixer
{
    public static readonly MixerLayout Layout = new MixerLayout()
        .Group("Master", volume: "volumeMaster")
        .Group("Music", under: "Master", volume: "volumeMusic")
        .Group("SFX", under: "Master", volume: "volumeSFX")
        .LowPass("SFX", "LowpassFilter", hertz: 22000)
        .Group("Engine", under: "SFX")

        // The tyres' slide, lifted: a hard turn on ice slides the truck's wheels only about a fifth of a full slide.
        .Group("Slides", under: "SFX")

        // The shops' rooms, beside the effects so that the world's muffling indoors leaves them clear; they follow
        // the effects' volume.
        .Group("Room")

        // Wind and the other sounds of the open air; "volumeOutside" is a gain, 1 as it is.
        .Group("Outside", under: "SFX")
        .Gain("Outside", "volumeOutside");
}
