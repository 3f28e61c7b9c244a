namespace quenlowDrive.Devkit.Shots;

/// <summary>
/// The bakehouse in Pinebank with its keeper in, as the job board leaves it at the start of a delivery: its front from
/// the street by day and by night, lit for business, and its room from where the on-foot camera looks in.
/// </summary>
internal static class ShopViews
{
    public static readonly string[] Names = ["shop-front", "shop-front-night", "shop-inside"];

    public const int Scene = 1;

    const string Shop = "Brenn's Bakehouse";

    // Hours of the sky's clock: 0.5 is noon.
    const float Noon = 0.5f, Night = 0.9f, Evening = 0.74f;

    public static bool Has(string name) => Array.IndexOf(Names, name) >= 0;

    public static void Frame(string name)
    {
        var shop = Engine.Scenes.Scene.All<ShopInfo>().Find(info => info.Owner.Name == Shop)!;
        var entrance = shop.shopEntrance!;
        var inner = entrance.link!;

        // As the job board does: the keeper behind the inner door, and the front told who is in.
        var keeper = CastTemplates.Shopkeeper.Spawn(inner.Position - inner.Owner.Forward * 2.5f, inner.Rotation);
        keeper.Get<qNPCAppearence>().npcIndex = shop.shopKeeperIndex;
        keeper.Get<qShopNPC>().npcDataIndex = shop.shopKeeperIndex;
        entrance.Owner.Send("DoToggle", keeper);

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
        var cycle = Engine.Scenes.Scene.First<qDayNightCycle>();
        (cycle.time, cycle.randomWeather, cycle.doTime) = (name == "shop-front" ? Noon : name == "shop-inside" ? Evening : Night, false, false);
        if (qHUD.instance is { } hud) hud.Owner.Active = false;
        qWeatherSystem.instance!.intensity = 0.1f;
    }
}
