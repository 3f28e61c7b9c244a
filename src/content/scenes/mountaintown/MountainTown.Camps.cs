using quenlowDrive.Content.Scenes.Kit;

namespace quenlowDrive.Content.Scenes;

public static partial class MountainTown
{
    /// <summary>
    /// The yard beside the Bunkhouse: a fire ring with wood laid ready, the woodpile with loose logs to build a second
    /// fire, a heap of dry brush too near the ring for comfort, bins by the Post and the Bakehouse, and snow piles the
    /// plough left on the verge that a shovel clears.
    /// </summary>
    static void Camps(BuiltRegion built)
    {
        var camps = built.Root.AddChild("Camps");
        var ring = Put(built, camps, Fires.Campfire(), -156, -309, 0);
        ring.Get<Campfire>().state = Campfire.WoodLaid;
        Put(built, camps, Props.Woodpile(2.2f, 1.2f), -151.5f, -312, 90);
        LooseLog(built, camps, -153.2f, -309.6f, 70);
        LooseLog(built, camps, -153.6f, -308.2f, 20);
        LooseLog(built, camps, -159.5f, -304.5f, 110);
        Put(built, camps, YardThings.Brush(), -160.5f, -311.5f, 30);
        Put(built, camps, Props.Bench(), -156, -305.4f, 180);

        Put(built, camps, YardThings.Bin(), -229, -309.5f, 0);
        Put(built, camps, YardThings.Bin(), -309, -309.5f, 15);
        Put(built, camps, YardThings.Bin(), -163, -309, 0);

        Put(built, camps, YardThings.SnowPile(), -140, -294.5f, 0);
        Put(built, camps, YardThings.SnowPile(), -186, -306.5f, 40).LocalScale = new Vector3(0.8f);
        Put(built, camps, YardThings.SnowPile(), -262, -307, 75).LocalScale = new Vector3(0.9f);
    }

    static SceneObject Put(BuiltRegion built, SceneObject group, Template template, float x, float z, float yaw)
    {
        var item = group.AddChild(template.Build());
        item.LocalPosition = new Vector3(x, built.Ground.HeightAt(new Vector2(x, z)), z);
        item.LocalAngles = new Vector3(0, yaw, 0);
        return item;
    }

    /// <summary>A log from the woodpile lying in the snow, to be picked up and laid by another to build a fire.</summary>
    static void LooseLog(BuiltRegion built, SceneObject group, float x, float z, float yaw)
    {
        var log = Put(built, group, ItemCatalogue.Entries()[Firewood].itemTemplate!, x, z, yaw);
        log.Add(new ItemID { id = Firewood });
    }
}
