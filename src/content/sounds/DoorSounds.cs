using quenlowDrive.Deliveries;

namespace quenlowDrive.Content.Sounds;

/// <summary>The shops' doors: the bell over the door rings where the player comes through, outside or in the room.</summary>
public static class DoorSounds
{
    /// <summary>Gives both doors a source of their own and the shop door's clip; the inner one rings in the room's air.</summary>
    public static void Fit(qTeleporter outside, qTeleporter inside)
    {
        GameMixer.Layout.SetUp();
        Fit(outside, Mixer.Group("SFX"));
        Fit(inside, Mixer.Group("Room"));
    }

    static void Fit(qTeleporter door, MixerGroup output)
    {
        door.source = door.Owner.Add(new AudioSource
        {
            Output = output,
            SpatialBlend = 1,
            MinDistance = 3,
            MaxDistance = 30,
            RollOff = RollOff.Linear,
            DopplerLevel = 0,
        });
        door.sfx = Sounds.Get("shop-door");
    }
}
