/*
 * Gives a bare catalogue model the parts that make it usable in the hands. ItemCatalogue.Templates
 * calls Dress once per item while it builds the shared templates, after adding the mesh and before
 * wrapping the object in a Template. Dress adds a sound source, then picks the behaviour by
 * catalogue index; items that need child objects, such as a flame, water or a hand point, go
 * through a helper of their own. The fires come ready made from Fires, and the seed grain is built
 * here once and kept. The numbers used as cases and as recipe ingredients are row positions in the
 * catalogue's table, so the two files must change together.
 */
using Clips = quenlowDrive.Content.Sounds.Sounds;
using CookingPot = quenlowDrive.Player.CookingPot;
using HandheldRadio = quenlowDrive.Player.HandheldRadio;
using Lighter = quenlowDrive.Player.Lighter;

namespace quenlowDrive.Content.Templates;

/// <summary>
/// What each catalogue item does in the hands: the component that answers the item messages, with its lights,
/// colliders, sounds and recipes. Items with no use of their own are only held and carried.
/// </summary>
static class ItemBehaviours
{
    /// <summary>Seconds of warmth from the hot things to drink and eat.</summary>
    const float CoffeeWarmth = 120, TeaWarmth = 240, SoupWarmth = 300;

    /// <summary>Gives the item's template its behaviour; <paramref name="sound"/> is what it makes coming into the hands.</summary>
    public static void Dress(int index, SceneObject item, AudioClip sound)
    {
        // Added whatever the index. Only the drinks are handed this source directly; a plain item
        // is handed the clip instead.
        var source = item.Add(new AudioSource { Clip = sound, Volume = 0.6f });
        // A row without a case, such as 5 (the gate key) or 9 (the coffee beans), falls to the
        // default and becomes a PlainItem, so a new catalogue row works at once as something to
        // hold.
        switch (index)
        {
            case 0: item.Add(new EnergyDrink { source = source, drink = Clips.Get("drink-gulp") }); break;
            case 1: Throwable(item, index, new Vector3(0.08f, 0.05f, 0.08f)); break;
            case 2: Lantern(item); break;
            case 3: Lighter(item); break;
            case 4:
                // The box has the same measures as the bark block in ItemModels, 0.1 by 0.1 by
                // 0.32.
                Throwable(item, index, new Vector3(0.1f, 0.1f, 0.32f));
                item.Tag = FireSpread.Flammable;
                // Fires.Campfire takes the lock in Fires while the catalogue's lock is held. Fires
                // must not call back into the catalogue, or two threads could wait on each other.
                item.Add(new CombineItem { outcomeTemplate = Fires.Campfire(), combineSFX = Clips.Get("fire-woosh") });
                break;
            case 6: item.Add(new qShovel { sounds = [Clips.Get("shovel-scoop"), Clips.Get("shovel-throw")], shovelableScale = Curve.Smooth((0, 0), (1, 1)) }); break;
            case 7: Pot(item); break;
            case 8: item.Add(new Drink { source = source, drink = Clips.Get("drink-gulp"), temperatureBuffTime = CoffeeWarmth }); break;
            case 10: item.Add(new Drink { source = source, drink = Clips.Get("drink-gulp"), temperatureBuffTime = TeaWarmth }); break;
            case 13: Throwable(item, index, new Vector3(0.08f, 0.08f, 0.14f)); break;
            // The soup alone sets an energy gain beside its warmth.
            case 14: item.Add(new Drink { source = source, drink = Clips.Get("drink-gulp"), temperatureBuffTime = SoupWarmth, energyDrinkIncrease = 2 }); break;
            case 17: SeedBag(item); break;
            case 18: item.Add(new HandheldRadio()); break;
            default: item.Add(new PlainItem { sound = sound }); break;
        }
    }

    /// <summary>
    /// For items that can leave the hands: a collider, and the catalogue index that ties the thrown
    /// thing to its row.
    /// </summary>
    static void Throwable(SceneObject item, int index, Vector3 size)
    {
        // The models stand on their origin, so the box is raised by half its height: a height of
        // 0.1 puts the centre at 0.05 and the box spans 0 to 0.1.
        item.Add(new BoxCollider { Size = size, Center = new Vector3(0, size.Y / 2, 0) });
        item.Add(new ThrowableItem { itemInfoIndex = index });
    }

    static void Lantern(SceneObject item)
    {
        var flame = item.AddChild("Flame", new Vector3(0, 0.09f, 0));
        flame.Add(new MeshRenderer { Mesh = FireModels.Flames(), SharedMaterial = ModelMaterials.LampGlow, CastsBlob = false });
        // Zero scale hides the flame until something scales it up. The light hangs from the item
        // and not from the flame, so this scale does not reach it.
        flame.LocalScale = Vector3.Zero;
        var glow = item.AddChild("Light", new Vector3(0, 0.12f, 0));
        glow.Add(new Light { Kind = LightKind.Point, Color = Color.Hex(0xFFC070), Range = 7, Intensity = 1.2f });
        item.Add(new StormLantern { flame = flame, creakSFX = Clips.Get("lantern-creak"), lightSFX = Clips.Get("lantern-light") });
    }

    static void Lighter(SceneObject item)
    {
        var flame = item.AddChild("Flame", new Vector3(0, 0.08f, 0));
        flame.Add(new MeshRenderer { Mesh = FireModels.Flames(), SharedMaterial = ModelMaterials.LampGlow, CastsBlob = false });
        // Here the light is a child of the flame, unlike the lantern's, so it follows whatever
        // moves, scales or switches off the flame. Unscaled, it sits 0.08 + 0.2 = 0.28 above the
        // lighter's origin.
        var glow = flame.AddChild("Light", new Vector3(0, 0.2f, 0));
        glow.Add(new Light { Kind = LightKind.Point, Color = Color.Hex(0xFFB060), Range = 4 });
        item.Add(new Lighter
        {
            flame = flame,
            sounds = [Clips.Get("lighter-equip"), Clips.Get("lighter-open"), Clips.Get("lighter-strike"), Clips.Get("lighter-close")],
            flameSpreadTemplate = Fires.Spreading(),
        });
    }

    /// <summary>
    /// Made on first use and then shared by later seed bags. It has no lock of its own and relies
    /// on the one ItemCatalogue.Templates holds around Dress.
    /// </summary>
    static Template? seed;

    static void SeedBag(SceneObject item)
    {
        seed ??= Seed();
        var hand = item.AddChild("Left hand", new Vector3(-0.12f, 0.12f, -0.05f));
        item.Add(new birdseedItem { leftHandPoint = hand, seedTemplate = seed });
    }

    /// <summary>One grain of mixed seed, a few centimetres across so it can be seen falling.</summary>
    static Template Seed()
    {
        // The mesh is a cube of side 1 centred on the origin, so this scale alone sets the grain's
        // size: 3 cm.
        var grain = new SceneObject("Seed") { LocalScale = new Vector3(0.03f) };
        grain.Add(new MeshRenderer { Mesh = new MeshBuilder(41).Paint(Color.Hex(0xC8A040)).Box(Vector3.Zero, Vector3.One).Build("Seed"), SharedMaterial = ModelMaterials.Painted, CastsBlob = false });
        grain.Add(new qSimplePhysics { rotationVelocity = 240 });
        return new Template(grain);
    }

    static void Pot(SceneObject item)
    {
        // The water disc is modelled from 0.09 to 0.10 above its origin, so at -0.14 it rests at
        // -0.05 to -0.04, under the pot's base. A local height of 0 would bring it level with the
        // rim.
        var water = item.AddChild("Water", new Vector3(0, -0.14f, 0));
        water.Add(new MeshRenderer { Mesh = ItemModels.Water(), SharedMaterial = ModelMaterials.Painted, CastsBlob = false });
        water.Add(new BoilController());
        // Ingredients are catalogue indices: 9 is coffee beans, 11 spruce tips and 13 fish. Moving
        // those rows would change what the pot accepts.
        item.Add(new CookingPot
        {
            sounds = [Clips.Get("pot-clank"), Clips.Get("pot-plop"), Clips.Get("pot-ladle")],
            recipes =
            [
                new CookingPot.Recipe { ingredient = 9, yield = 2, brewTime = 10, output = CookingPot.Coffee },
                new CookingPot.Recipe { ingredient = 11, yield = 2, brewTime = 12, output = CookingPot.Tea },
                new CookingPot.Recipe { ingredient = 13, yield = 3, brewTime = 15, output = CookingPot.FishSoup },
            ],
        });
    }
}
