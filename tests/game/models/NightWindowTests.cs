namespace quenlowDrive.Tests.Models;

/// <summary>Lit windows sit on the walls, behind one switch that a day-and-night component can throw.</summary>
public sealed class NightWindowTests
{
    public static TheoryData<CataloguedModel> Buildings => ModelCatalogue.Rows(ModelCatalogue.BuildingModels);

    [Theory]
    [MemberData(nameof(Buildings))]
    public void WindowsLightAtNightOnTheWalls(CataloguedModel model)
    {
        var root = model.Make().Build();
        var night = root.Find(NightLights.Night);
        Assert.NotNull(night);
        Assert.False(night.Active);
        Assert.Equal(1, NightLights.Switch(root, lit: true));
        Assert.True(night.Active);
        NightLights.Switch(root, lit: false);
        Assert.False(night.Active);

        var windows = night.Find(NightLights.Windows)?.GetOrNull<MeshRenderer>();
        if (!model.HasFrontDoor && windows is null) return;
        Assert.NotNull(windows);
        Assert.Same(ModelMaterials.WindowGlow, windows.SharedMaterial);
        Assert.Equal(Shading.Unlit, windows.SharedMaterial!.Shading);
        Assert.False(windows.CastsBlob);

        // Each lit pane has a wall or a dark pane right behind it, not empty air or the inside of a room.
        var glow = ModelTriangles.Of(root, skip: item => item != windows.Owner);
        var solid = ModelTriangles.Of(root, skip: item => item.IsUnder(night));
        foreach (var pane in glow)
        {
            var back = -pane.Front.Normalized;
            var hit = ModelTriangles.FirstHit(solid, pane.Centre, back);
            Assert.True(hit is { Distance: < 0.08f }, $"A lit pane of {model} at {pane.Centre} has nothing behind it.");
            Assert.True(Vector3.Dot(hit!.Value.Triangle.Front, back) < 0, $"A lit pane of {model} at {pane.Centre} is inside the walls.");
        }
    }

    [Fact]
    public void LampsBurnOnlyAtNightExceptThoseThatAlwaysDo()
    {
        var lamp = Props.StreetLamp().Build();
        var light = Assert.Single(lamp.Tree().Select(item => item.GetOrNull<Light>()).OfType<Light>());
        Assert.True(light.Owner.IsUnder(lamp.Find(NightLights.Night)!));

        // A drinks machine glows at all hours, from its own switchable front.
        var machine = Props.VendingMachine().Build();
        var front = machine.Find("Front")!;
        Assert.True(front.Active);
        Assert.NotNull(front.InChildren<Light>());
    }
}
