namespace quenlowDrive.Content.Sounds;

/// <summary>The sound of a train: its rhythm on the rails where it runs, and its horn heard across the valley.</summary>
public static class RailSounds
{
    /// <summary>In m/s: a train at this speed plays its rhythm at the clip's own pitch.</summary>
    public const float RhythmSpeed = Train.RhythmSpeed;

    /// <summary>In metres: the rhythm carries this far, and the horn much farther.</summary>
    const float RhythmReach = 260, HornReach = 900;

    /// <summary>From inside a carriage the rails come up through the floor, their highs lost in it.</summary>
    const float FloorCutoff = 1100;

    /// <summary>
    /// Puts the sound on a train's object: from <paramref name="inside"/> a carriage the rhythm is heard about the
    /// listener and through the floor; the horn, if <paramref name="hornAt"/> is not below 0, that many seconds into each run.
    /// </summary>
    public static qTrainSFX Add(SceneObject train, float hornAt, bool inside = false)
    {
        GameMixer.Layout.SetUp();
        var sfx = Mixer.Group("SFX");
        var wheels = train.AddChild("Rails sound");
        var rhythm = wheels.Add(new AudioSource
        {
            Clip = Sounds.Get("train-rhythm"),
            Loop = true,
            Output = sfx,
            Volume = inside ? 0.7f : 1,
            SpatialBlend = inside ? 0 : 1,
            MinDistance = 12,
            MaxDistance = RhythmReach,
            RollOff = RollOff.Linear,
            DopplerLevel = inside ? 0 : 1,
        });
        if (inside) wheels.Add(new LowPassFilter { Cutoff = FloorCutoff });

        var horn = train.AddChild("Horn").Add(new AudioSource
        {
            Output = sfx,
            SpatialBlend = 1,
            MinDistance = 40,
            MaxDistance = HornReach,
            RollOff = RollOff.Linear,
            DopplerLevel = 0,
        });
        return train.Add(new qTrainSFX { rhythm = rhythm, hornSource = horn, horn = Sounds.Get("train-horn"), rhythmSpeed = Train.RhythmSpeed, hornAt = hornAt });
    }
}
