namespace quenlowDrive.Content.Sounds;

/// <summary>A station of the valley's radio: its frequency, its name and its tracks in the order it plays them.</summary>
public sealed record Station(string Name, float Frequency, IReadOnlyList<string> Tracks);

/// <summary>The four stations. Radio Larch is on air from the first morning; each mast switched on brings in another.</summary>
public static class Stations
{
    public static readonly Station RadioLarch = new("Radio Larch", 99.1f, ["kettle-on", "long-way-round", "lamplight-waltz"]);

    public static readonly Station LakeRadio = new("Lake Radio", 94.3f, ["holes-in-the-ice", "gull-island", "smoke-and-salt"]);

    public static readonly Station PeakRadio = new("Peak Radio", 103.7f, ["switchback", "thin-air", "turbine-heart"]);

    public static readonly Station QuietChannel = new("the Quiet Channel", 88.1f, ["someone-is-home", "first-light", "marens-lullaby"]);

    public static IReadOnlyList<Station> All { get; } = [RadioLarch, LakeRadio, PeakRadio, QuietChannel];

    /// <summary>A station's tracks as clips, made when they first play.</summary>
    public static AudioClip[] Clips(Station station) => Array.ConvertAll([.. station.Tracks], Sounds.Get);
}
