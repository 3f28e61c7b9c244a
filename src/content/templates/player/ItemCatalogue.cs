/*
 * Keeps the table of items and turns it into the entries an item manager works with. A row's
 * position is the item's index, and the same number selects its mesh in ItemModels.Of and its
 * behaviour in ItemBehaviours.Dress, so inserting or moving a row shifts all three. Templates
 * builds the scene objects on the first request and keeps them, while Entries wraps them in new
 * ItemInfo objects on each call, as PlayerBody.Build does for each player body.
 */
using Clips = quenlowDrive.Content.Sounds.Sounds;

namespace quenlowDrive.Content.Templates;

/// <summary>
/// The item catalogue of every region, in the order docs/catalogue.md gives and the game's fixed indices rely on:
/// names (which are also the save keys), the counter's descriptions, prices in quarters, and the hand-held models.
/// </summary>
public static class ItemCatalogue
{
    /// <summary>Name, description, price in dollars, and the sound an item makes coming into the hands.</summary>
    static readonly (string Name, string Description, float Price, string Sound)[] Items =
    [
        ("Energy Drink", "GLINT energy drink. Half a tank of you, in a can.", 3, "can-open"),
        ("Crushed Can", "What's left of a GLINT. Bin it, or throw it.", 0, "impact-metal-1"),
        ("Storm Lantern", "A paraffin storm lantern. A little light, a little warmth.", 15, "lantern-creak"),
        ("Lighter", "A brass petrol lighter. Lights fires, and fingers.", 4, "lighter-equip"),
        ("Firewood", "A split log, dry enough. Two make a fire.", 1, "wood-sound"),
        ("Gate Key", "An iron key on a red wool tag, for the Winter Gate.", 24, "pickup"),
        ("Shovel", "A snow shovel. Digs through drifts faster than waiting.", 12, "impact-metal-2"),
        ("Cooking Pot", "A blackened pot. Set it on a burning fire to cook.", 8, "pot-clank"),
        ("Coffee", "Strong and black. Wakes you up, warms you through.", 2.5f, "pickup"),
        ("Coffee Beans", "A paper bag of roasted beans. Brew them in a pot.", 3, "paper"),
        ("Tea", "Spruce-tip tea, pale and piney. Warms you for a long time.", 2, "pickup"),
        ("Spruce Tips", "A bunch of green spruce tips. Brew them for tea.", 1, "paper"),
        ("Fishing Rod", "A short ice rod. Cast into a hole and be patient.", 18, "rod-reel"),
        ("Fish", "A lake fish, cold and surprised. Cook it in a pot.", 2.5f, "impact-soft-1"),
        ("Fish Soup", "Agna's fish soup. The warmest thing in the valley.", 4, "pot-ladle"),
        ("Tape", "A roll of parcel tape. Holds a load down for a trip.", 2, "tape-off"),
        ("Service Key", "A heavy brass key on a knitted lanyard. The tag reads: for whoever comes next.", 0, "pickup"),
        ("Bird Seed", "A bag of mixed seed. Throw it and see who comes.", 8, "seed-shake"),
        ("Handheld Radio", "A walkie-talkie. Press the button and listen.", 20, "handheld-radio"),
        ("Recovery Disc", "A floppy disc in a paper sleeve, labelled in pencil.", 0, "floppy"),
    ];

    /// <summary>
    /// Null until the first build succeeds. It is read and written only under the lock in
    /// Templates.
    /// </summary>
    static Template[]? templates;

    public static int Count => Items.Length;

    /// <summary>A fresh catalogue for a scene's item manager; the templates are shared.</summary>
    public static qItemManager.ItemInfo[] Entries()
    {
        // Fetched once before the loop, so the lock is taken once per call and not once per item.
        var made = Templates();
        var entries = new qItemManager.ItemInfo[Items.Length];
        for (int i = 0; i < entries.Length; i++)
        {
            // The sound is dropped here because Dress has already put it into the template.
            var (name, description, price, _) = Items[i];
            // The index repeats the entry's place in the array, so an entry still knows its row
            // when it is handled alone.
            entries[i] = new qItemManager.ItemInfo { name = name, description = description, price = price, itemTemplate = made[i], itemInfoIndex = i };
        }

        return entries;
    }

    /// <summary>
    /// Builds one object per row, mesh first and behaviour second, and returns the same array from
    /// then on.
    /// </summary>
    static Template[] Templates()
    {
        // The table doubles as the lock object, which works because it is private and its
        // reference is never replaced.
        lock (Items)
        {
            // Checked inside the lock, so a caller that arrives during the build waits and then
            // gets the finished array.
            if (templates is not null) return templates;
            var made = new Template[Items.Length];
            for (int i = 0; i < made.Length; i++)
            {
                var item = new SceneObject(Items[i].Name);
                item.Add(new MeshRenderer { Mesh = ItemModels.Of(i), SharedMaterial = ModelMaterials.Painted, CastsBlob = false });
                ItemBehaviours.Dress(i, item, Clips.Get(Items[i].Sound));
                made[i] = new Template(item);
            }

            // Stored only when every row is done. If a row throws, the field stays null and the
            // next call starts again.
            return templates = made;
        }
    }
}
