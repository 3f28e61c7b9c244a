namespace quenlowDrive.World;

public sealed partial class qBirdSpawner
{
    /// <summary>Metres across the patch that a handful of seed scatters over.</summary>
    const float Scatter = 1.2f;

    /// <summary>How a seed looks where it lies; none leaves it unseen.</summary>
    public Template? seedLook;

    /// <summary>Lays seed on the ground round a point, for birds to come to: what a thrown bag of bird seed does.</summary>
    public void ScatterSeed(Vector3 point, int count)
    {
        for (int i = 0; i < count; i++)
        {
            var spot = Rng.Shared.InCircle() * Scatter;
            var seed = seedLook is not null ? seedLook.Spawn(seeds) : seeds.AddChild("seed");
            seed.Position = GroundLevel.On(point + new Vector3(spot.X, 0, spot.Y));
        }
    }
}
