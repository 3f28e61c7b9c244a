namespace quenlowDrive.Devkit.Shots;

/// <summary>
/// Every catalogue item on a plank table in the snow, in catalogue order; and a burning fire ring in a yard at dusk with
/// its woodpile, a loose log, brush, a bench, a bin and a snow pile.
/// </summary>
internal static partial class ModelViews
{
    const int ItemsARow = 10;

    static void Items(SceneObject root)
    {
        var catalogue = ItemCatalogue.Entries();
        var table = root.AddChild("Table", new Vector3(0, Ground, 0));
        table.Add(new MeshRenderer { Mesh = new MeshBuilder(7).Paint(Color.Hex(0x7b5536)).Vary(0.15f, 0.3f).Block(Vector3.Zero, new Vector3(3.4f, 0.5f, 1.2f)).Faceted().Build("Table"), SharedMaterial = ModelMaterials.Painted });
        for (int i = 0; i < catalogue.Length; i++)
        {
            var item = catalogue[i].itemTemplate!.Build();
            root.AddChild(item);
            float x = (i % ItemsARow - (ItemsARow - 1) / 2f) * 0.32f;
            float z = i < ItemsARow ? 0.25f : -0.25f;
            item.LocalPosition = new Vector3(x, Ground + 0.5f, z);
            item.LocalAngles = new Vector3(0, 25, 0);
            item.LocalScale = new Vector3(1.4f);
        }

        Eye(root, new Vector3(0, Ground + 1.45f, 1.7f), new Vector3(0, Ground + 0.5f, 0), 58);
    }

    static void Camp(SceneObject root)
    {
        var ring = Place(root, Fires.Campfire(), Vector3.Zero);
        var fire = ring.Get<Campfire>();
        (fire.state, fire.hasBeenLit, fire.lifeTime) = (Campfire.Burning, true, 60);
        Place(root, Props.Woodpile(2.2f, 1.2f), new Vector3(2.6f, 0, -2.2f), 10);
        Place(root, YardThings.Brush(), new Vector3(-2.4f, 0, -1.6f), 30);
        Place(root, YardThings.Bin(), new Vector3(-3.4f, 0, 1.4f));
        Place(root, YardThings.SnowPile(), new Vector3(5.2f, 0, -1.5f), 40).LocalScale = new Vector3(0.7f);
        Place(root, Props.Bench(), new Vector3(-1.9f, 0, 0.6f), 100);
        var log = Place(root, ItemCatalogue.Entries()[4].itemTemplate!, new Vector3(1.6f, 0, 0.9f), 70);
        log.Add(new ItemID { id = 4 });
        Eye(root, new Vector3(0.6f, Ground + 1.9f, 5.2f), new Vector3(0.2f, Ground + 0.6f, -0.6f), 58);
    }
}
