namespace quenlowDrive.Content.Templates;

/// <summary>
/// A shop lit up for business: its windows glowing in daylight too, a lamp over the step and an OPEN card in the door.
/// The set is switched off until the shop's door switches it on, which it does while a keeper stands inside.
/// </summary>
public static class Storefront
{
    public const string Open = "Open";

    /// <summary>Adds the switched-off set to a shop's model and returns it; <paramref name="door"/> is the point on its step.</summary>
    public static SceneObject Add(SceneObject shop, SceneObject door)
    {
        var open = shop.AddChild(Open);
        open.Active = false;
        if (shop.Find(NightLights.Windows)?.GetOrNull<MeshRenderer>() is { Mesh: { } windows })
        {
            open.AddChild(NightLights.Windows).Add(new MeshRenderer { Mesh = windows, SharedMaterial = ModelMaterials.WindowGlow, CastsBlob = false });
        }

        // The door's leaf stands 0.9 m behind the point on the step, its pane about 1.5 m up.
        var leaf = door.LocalPosition - door.LocalRotation * new Vector3(0, 0, 0.9f);
        var card = open.AddChild("Card", leaf + new Vector3(0, 1.5f, 0.13f));
        card.LocalRotation = door.LocalRotation;
        card.Add(new MeshRenderer { Mesh = CardFace, SharedMaterial = CardLook, CastsBlob = false });
        open.AddChild("Lamp", leaf + new Vector3(0, 2.2f, 1.0f)).Add(new Light { Kind = LightKind.Point, Color = Tints.Lamplight, Range = 7, Intensity = 0.8f });
        return open;
    }

    static readonly Mesh CardFace = Walls.Face("Open card", Matrix4x4.Identity, new Vector2(0.56f, 0.56f / Lettering.Aspect("OPEN")));

    static readonly Material CardLook = new("Open card") { Texture = Lettering.Paint("OPEN", Tints.Cream, Tints.FaluRed, Tints.DarkTimber), Shading = Shading.Unlit };
}
