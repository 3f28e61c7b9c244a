using quenlowDrive.Deliveries;

namespace quenlowDrive.Content.Sounds;

/// <summary>The shops' doors: the bell over the door rings where the player comes through, outside or in the room.</summary>
public static class DoorSounds
{
    /// <summary>Gives each door a source of its own and the shop door's clip.</summary>
    public static void Fit(params qTeleporter[] doors)
    {
        GameMixer.Layout.SetUp();
        foreach (var door in doors)
        {
            door.source = door.Owner.Add(new AudioSource
            {
                Output = Mixer.Group("SFX"),
                SpatialBlend = 1,
                MinDistance = 3,
                MaxDistance = 30,
                RollOff = RollOff.Linear,
                DopplerLevel = 0,
            });
            door.sfx = Sounds.Get("shop-door");
        }
    }
}
