namespace quenlowDrive.Content.Sounds;

/// <summary>The open air of a region: the two winds, the trees along its roads, and how the cab and walls muffle them.</summary>
public static class Ambience
{
    /// <summary>A breath of wind is always there; it grows a little as the weather closes in.</summary>
    static readonly Curve BaseWind = Curve.Smooth((0, 0.35f), (0.5f, 0.5f), (1, 0.6f));

    /// <summary>The strong wind comes only with bad weather, and is a storm's roar at its height.</summary>
    static readonly Curve StrongWind = Curve.Smooth((0, 0), (0.35f, 0.04f), (0.7f, 0.45f), (1, 0.9f));

    /// <summary>In Hz: the world as heard through the cab's doors and glass.</summary>
    const float CabLowpass = 2200;

    /// <summary>The open air is a little louder on foot than the cab lets it be.</summary>
    const float OnFoot = 1.25f;

    /// <summary>In metres: a player on foot this far down is in one of the rooms under the terrain.</summary>
    const float RoomsBelow = -10;

    /// <summary>Adds the winds and the trees' wind to a region.</summary>
    public static qAmbiance Add(SceneObject parent)
    {
        GameMixer.Layout.SetUp();
        var outside = Mixer.Group("Outside");
        var item = parent.AddChild("Ambience");
        var strong = item.AddChild("Strong Wind").Add(Wind("wind-strong", outside));
        var calm = item.AddChild("Base Wind").Add(Wind("wind-base", outside));
        item.Add(new qTreeSoundsManager { testingTemplate = TreeEmitter(outside) });
        var inside = item.AddChild("Player Inside");
        inside.Active = false;
        item.Add(new PlayerIndoors { marker = inside, below = RoomsBelow });
        return item.Add(new qAmbiance
        {
            strongWind = strong,
            baseWind = calm,
            strongWindVolume = StrongWind,
            baseWindVolume = BaseWind,
            inCarLowpass = CabLowpass,
            outsideVoume = OnFoot,
            sfxGroup = Mixer.Group("SFX"),
            playerInside = inside,
        });
    }

    static AudioSource Wind(string clip, MixerGroup outside) =>
        new() { Clip = Sounds.Get(clip), Loop = true, PlayOnEnable = true, Volume = 0, Output = outside };

    /// <summary>Wind in one stand of firs: heard from a few metres round, gone by forty.</summary>
    static Template TreeEmitter(MixerGroup outside)
    {
        var item = new SceneObject("Tree Sound");
        item.Add(new AudioSource
        {
            Clip = Sounds.Get("trees-wind"),
            Loop = true,
            Output = outside,
            SpatialBlend = 1,
            MinDistance = 4,
            MaxDistance = 40,
            RollOff = RollOff.Linear,
            Spread = 90,
            DopplerLevel = 0,
        });
        item.Add(new qTreeSounds());
        return new Template(item);
    }
}
