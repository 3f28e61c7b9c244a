using quenlowDrive.Content.Scenes;

namespace quenlowDrive.Tests.World;

public sealed class ThinIceSceneTests : Stage
{
    [Fact]
    public void In_Mountain_Town_only_the_water_under_the_thin_ice_lies_below_its_crack()
    {
        var built = MountainTown.Build(new SceneObject("Scene 1"));
        var crack = built.Root.InChildren<IceCrack>(includeInactive: true)!;
        float line = crack.Owner.Position.Y;

        // Every road node, where the truck is put back, stands well above the line.
        Assert.All(built.Nodes.Values, node => Assert.True(node.Position.Y > line + 1, $"{node.Owner.Name} at {node.Position.Y:0.00} m, the crack at {line:0.00} m"));

        // Under the thin ice the bed lies deep enough that a truck going through passes the line.
        var bed = built.Terrain.SampleHeight(crack.Owner.Position);
        Assert.True(bed < line - 2, $"The bed under the thin ice is at {bed:0.00} m, the crack at {line:0.00} m.");
        Assert.NotNull(crack.iceCollider);
        Assert.Equal(Tags.Ice, crack.iceCollider!.Owner.Tag);
    }
}
