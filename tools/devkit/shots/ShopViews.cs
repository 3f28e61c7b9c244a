namespace quenlowDrive.Devkit.Shots;

/// <summary>
/// The bakehouse in Pinebank with its keeper in, as the job board leaves it at the start of a delivery: its front from
/// the street by day and by night, lit for business, and its room from where the on-foot camera looks in.
/// </summary>
internal static class ShopViews
{
    public static readonly string[] Names = ["shop-front", "shop-front-night", "shop-inside", "drop-off", "junction-sign", "shop-walk-in"];

    public const int Scene = 1;

    const string Shop = "Brenn's Bakehouse";

    // Hours of the sky's clock: 0.5 is noon.
    const float Noon = 0.5f, Night = 0.9f, Evening = 0.74f;

    public static bool Has(string name) => Array.IndexOf(Names, name) >= 0;

    public static void Frame(string name)
    {
        if (name == "drop-off")
        {
            DropOff();
            return;
        }

        if (name == "junction-sign")
        {
            JunctionSign();
            return;
        }

        var shop = Engine.Scenes.Scene.All<ShopInfo>().Find(info => info.Owner.Name == Shop)!;
        var entrance = shop.shopEntrance!;
        var inner = entrance.link!;

        // As the job board does: the keeper behind the inner door, and the front told who is in.
        var keeper = CastTemplates.Shopkeeper.Spawn(inner.Position - inner.Owner.Forward * 2.5f, inner.Rotation);
        keeper.Get<qNPCAppearence>().npcIndex = shop.shopKeeperIndex;
        keeper.Get<qShopNPC>().npcDataIndex = shop.shopKeeperIndex;
        entrance.Owner.Send("DoToggle", keeper);

        if (name == "shop-walk-in")
        {
            // Through the game's own camera: the player just in at the door, on foot, the HUD over it.
            Engine.Scenes.Scene.Add(new SceneObject("Walk in")).Add(new WalkIn { door = entrance });
            StillSky.Hold(Evening);
            StillSky.ShowHud();
            return;
        }

        var camera = Engine.Scenes.Scene.Add(new SceneObject("Camera"));
        if (name == "shop-inside")
        {
            // The walker just in through the door, looked at as the on-foot camera does: from +z and above.
            var driver = CastTemplates.Driver.Spawn(inner.Position - inner.Owner.Forward * 0.6f + new Vector3(0.7f, 0, 0), Quaternion.Euler(0, -20, 0));
            driver.Name = "Driver";
            camera.Position = inner.Position + new Vector3(0, 3.6f, 5.2f);
            camera.LookAt(inner.Position + new Vector3(0, 0.9f, -2.6f));
        }
        else
        {
            camera.Position = entrance.Position + new Vector3(-2.5f, 2.6f, 13);
            camera.LookAt(entrance.Position + new Vector3(0.6f, 2.1f, -2));
            Snowfall.Add(camera);
        }

        camera.Add(new Camera { FieldOfView = 58, Far = 600 });
        StillSky.Hold(name == "shop-front" ? Noon : name == "shop-inside" ? Evening : Night);
    }


    /// <summary>A house's drop-off post from the road, at dusk with its lantern lit.</summary>
    static void DropOff()
    {
        var post = Engine.Scenes.Scene.Named("Drop-off post Larsen House")!;
        var camera = Engine.Scenes.Scene.Add(new SceneObject("Camera") { Position = post.Position + post.Forward * 9 + post.Right * 4 + Vector3.Up * 2.2f });
        camera.LookAt(post.Position + Vector3.Up * 1.2f - post.Forward * 3);
        camera.Add(new Camera { FieldOfView = 58, Far = 600 });
        Snowfall.Add(camera);
        StillSky.Hold(Evening);
    }

    /// <summary>The truck coming up to Pinebank junction on Station Road, its sign's words typed out on the HUD.</summary>
    static void JunctionSign()
    {
        var sign = Engine.Scenes.Scene.All<RoadSign>().Find(s => s.Owner.Name.StartsWith("Pinebank junction sign", StringComparison.Ordinal) && s.exitLabel.Contains("PINEBANK", StringComparison.Ordinal))!;
        var car = qCarController.instance!;
        var toward = -sign.Owner.Forward.Flat.Normalized;
        // The sign stands on the driver's right, 2.2 m off the road's edge: the lane is to its right as it faces the driver.
        var at = sign.Position + sign.Owner.Forward * 16 + sign.Owner.Right * 5;
        car.MyTransform.Position = Engine.Scenes.Scene.First<Terrain>().PointOnSurface(at) + Vector3.Up;
        car.MyTransform.Rotation = Quaternion.Facing(toward);
        StillSky.Hold(Noon);
        StillSky.ShowHud();
    }

    /// <summary>Gets the player out of the truck once the scene runs, and through the shop's door as its use would.</summary>
    sealed class WalkIn : Component
    {
        public qTeleporter? door;

        protected override void OnFirstFrame() => StartRoutine(Go());

        IEnumerator<Wait> Go()
        {
            yield return Wait.Seconds(0.5f);
            var guy = Engine.Scenes.Scene.First<qCharacterInteraction>();
            guy.SetActive(true);
            yield return Wait.Seconds(0.5f);
            guy.cc.MoveTo(door!.Position + door.Owner.Forward * 0.5f);
            yield return Wait.Frame;
            door.Teleport();
            yield return Wait.Seconds(1.5f);
            guy.cc.MoveTo(door.link!.Position - door.link.Owner.Forward * 0.6f);
        }
    }
}
