namespace quenlowDrive.Content.Sounds;

/// <summary>The walking player's own sounds: the cab door and brake, the tailgate, packages and footsteps in the snow.</summary>
public static class PlayerSounds
{
    /// <summary>In metres: one footstep each stride of the walk.</summary>
    const float Stride = 0.8f;

    /// <summary>Adds the sounds to the body of the player, which its own messages reach.</summary>
    public static GuySFX Add(SceneObject body)
    {
        GameMixer.Layout.SetUp();
        var source = body.AddChild("Own Sounds", new Vector3(0, 1, 0)).Add(new AudioSource
        {
            Output = Mixer.Group("SFX"),
            SpatialBlend = 1,
            MinDistance = 4,
            MaxDistance = 40,
            RollOff = RollOff.Linear,
            DopplerLevel = 0,
        });
        var footsteps = new AudioClip[4];
        for (int i = 0; i < footsteps.Length; i++) footsteps[i] = Sounds.Get($"footstep-snow-{i + 1}");
        return body.Add(new GuySFX
        {
            source = source,
            doorOpen = Sounds.Get("door-open"),
            doorClose = Sounds.Get("door-close"),
            handbreak = Sounds.Get("handbrake"),
            pickup = Sounds.Get("pickup"),
            putdown = Sounds.Get("putdown"),
            tailgateOpen = Sounds.Get("tailgate-open"),
            tailgateClose = Sounds.Get("tailgate-close"),
            footsteps = footsteps,
            strideLength = Stride,
        });
    }
}
