/*
 * Puts wardrobe items on the driver and a mannequin, and checks what each changes on the body and
 * what comes back when it is taken off. PutOn empties an attachment point and spawns the new item
 * there; the fitting then happens over the frames that follow, so each change is followed by
 * Frames before anything is read. Hats act on the head mesh, while coats act on the torso, skirt
 * and sleeves, and the theory branches on that.
 */
namespace quenlowDrive.Tests.Characters;

public sealed class WardrobeTests : Stage
{
    public static TheoryData<int> Items()
    {
        var items = new TheoryData<int>();
        for (int i = 0; i < Wardrobe.Items.Length; i++) items.Add(i);
        return items;
    }

    /// <summary>As the wardrobe does: whatever is on the attachment point comes off, and a copy of the new one goes on.</summary>
    static SceneObject PutOn(SceneObject point, int index)
    {
        // Goes backward so that a removal cannot shift the children still to be visited.
        for (int i = point.Children.Count - 1; i >= 0; i--) point.Children[i].Remove();
        return WardrobeTemplates.Item(index).Spawn(point);
    }

    [Theory]
    [MemberData(nameof(Items))]
    public void EachHatAndCoatFitsTheDriverAndGivesBackWhatItChangedWhenTakenOff(int index)
    {
        var item = Wardrobe.Items[index];
        var driver = CastTemplates.Driver.Spawn();
        Frames(2);
        bool hat = item.Kind == WearKind.Head;
        var point = driver.Find(hat ? PersonParts.HatPoint : PersonParts.Outfit)!;
        var head = driver.Find(PersonParts.Head)!.Get<MeshRenderer>();
        var torso = driver.Find(PersonParts.Torso)!.Get<MeshRenderer>();
        var skirt = driver.Find(PersonParts.Skirt)!.Get<MeshRenderer>();
        var arm = driver.Find(PersonParts.Forearm(1))!.Get<MeshRenderer>();
        // Taken while the driver wears the starting cap and coat, so these are the dressed values
        // and not those of a bare body.
        var (headBefore, skirtBefore, armBefore) = (head.Mesh, skirt.Mesh, arm.SharedMaterial);

        var worn = PutOn(point, index);
        Frames(2);
        Assert.Equal(item.Name, worn.Name);
        // The budget for a person holds with the item on, so a coat must make up for its triangles
        // by hiding what it covers.
        Assert.InRange(Figure.Triangles(driver), 300, 600);
        if (hat)
        {
            Assert.Same(worn.Get<HatFit>().headUnder, head.Mesh);
            var (_, top) = Figure.Extent(driver);
            Assert.True(top.Y > Wardrobe.DriverBase.Height, $"the {item.Name} sits below the crown, at {top.Y}");
        }
        else
        {
            Assert.False(torso.Enabled);
            Assert.Same(worn.Get<OutfitFit>().skirt, skirt.Mesh);
            Assert.Same(worn.Get<OutfitFit>().sleeves, arm.SharedMaterial);
        }

        // Taken off at a clear stand: the hair comes back, or the jumper and the driver's own sleeves.
        for (int i = point.Children.Count - 1; i >= 0; i--) point.Children[i].Remove();
        Frames(2);
        // A removed hat must give back the bare head of DriverBase, not headBefore, which was read
        // under the cap. A removed coat must leave the head untouched.
        Assert.True(head.Mesh == (hat ? PersonAssets.Of(Wardrobe.DriverBase).Head : headBefore), $"taking off the {item.Name} leaves the head as {head.Mesh?.Name}");
        // After a hat comes off the torso stays hidden, because the starting coat is still on; it
        // shows again once a coat is removed.
        Assert.Equal(!hat, torso.Enabled);
        if (!hat)
        {
            Assert.Null(skirt.Mesh);
            Assert.True(arm.SharedMaterial == PersonAssets.Of(Wardrobe.DriverBase).Material, "the sleeves keep the coat's colours");
        }
        else Assert.True(arm.SharedMaterial == armBefore && skirt.Mesh == skirtBefore, "a hat changed the coat");
    }

    [Fact]
    public void TheDriverStartsInTheCapAndThePostCoatAndAMannequinWearsTheSameThings()
    {
        var driver = CastTemplates.Driver.Spawn();
        Frames(2);
        Assert.Equal("Courier Cap", Assert.Single(driver.Find(PersonParts.HatPoint)!.Children).Name);
        Assert.Equal("Post Coat", Assert.Single(driver.Find(PersonParts.Outfit)!.Children).Name);
        Assert.False(driver.Find(PersonParts.Torso)!.Get<MeshRenderer>().Enabled);

        var mannequin = CastTemplates.Mannequin.Spawn();
        // The same PutOn serves the mannequin, so its attachment points must bear the driver's
        // names.
        var coat = PutOn(mannequin.Find(PersonParts.Outfit)!, Wardrobe.IndexOf("Sheepskin Coat"));
        PutOn(mannequin.Find(PersonParts.HatPoint)!, Wardrobe.IndexOf("Snowcat Ears"));
        Frames(5);
        // Looks at the upper arm on the -1 side, where the driver's test looks at the forearm on
        // the other, so the sleeves have to cover more than one piece.
        Assert.Same(coat.Get<OutfitFit>().sleeves, mannequin.Find(PersonParts.Arm(-1))!.Get<MeshRenderer>().SharedMaterial);
        var (low, _) = Figure.Extent(mannequin);
        Assert.InRange(low.Y, -0.02f, 0.02f);
    }
}
