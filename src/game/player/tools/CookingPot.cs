using quenlowDrive.World;

namespace quenlowDrive.Player;

/// <summary>
/// A blackened pot. Stood on a burning fire it takes an ingredient that one of its recipes names, boils it down, and
/// holds the portions until each is taken; then it can be picked up again.
/// </summary>
public sealed partial class CookingPot : Component
{
    /// <summary>An ingredient, how many portions it gives, seconds it boils, and what one portion is.</summary>
    public sealed class Recipe
    {
        public int ingredient;
        public int yield = 1;
        public float brewTime = 10;
        public int output;
    }

    public AudioSource? source;

    /// <summary>0 coming into view and used, 1 set down and ingredient in, 2 portion taken.</summary>
    public AudioClip?[] sounds = [];
    public qItemManager? inventory;
    public List<Recipe> recipes = [];

    /// <summary>The pot's own loose-item marker while it stands free.</summary>
    public ItemID? pickupPoint;
    public InteractionPoint? brew;
    public Campfire? fire;
    public BoilController? water;
    public ParticleSystem? splash;
    public bool brewing;

    /// <summary>A pot that stays in its place and cooks without a fire.</summary>
    public bool perminent;

    /// <summary>The catalogue's pot, which a free-standing pot is picked up as.</summary>
    public const int PotIndex = 7;

    /// <summary>Metres above its stand that the pot sits.</summary>
    const float Standing = 0.2f;

    protected override void OnCreate()
    {
        source ??= Owner.GetOrNull<AudioSource>();
        inventory = qItemManager.instance;
        var point = new SceneObject("cook");
        Owner.AddChild(point);
        var ingredients = new List<int>(recipes.Count);
        foreach (var recipe in recipes) ingredients.Add(recipe.ingredient);
        brew = point.Add(new InteractionPoint { listener = Owner, callback = nameof(StartBrew), validItemInteractions = ingredients });
        point.Active = false;
        water ??= Owner.InChildren<BoilController>(includeInactive: true);
        splash ??= Owner.InChildren<ParticleSystem>(includeInactive: true);
    }

    protected override void OnFrame()
    {
        if (!brew) return;
        bool ready = perminent || fire && fire.state == Campfire.Burning && !brewing;
        if (brew.Owner.Active != ready) brew.Owner.Active = ready;
    }

    /// <summary>The item message as the pot comes into the hands or into view.</summary>
    public void PlaySound() => Clip(0, 1);

    /// <summary>A use press in the open only clanks.</summary>
    public void ButtonPressed(qItemManager manager) => PlaySound();

    /// <summary>The fire's message: the held pot is set down on it.</summary>
    public void Place(Campfire campfire)
    {
        Clip(1, 1);
        inventory ??= qItemManager.instance;
        if (inventory) inventory.DetachItem();
        var stand = campfire.potPlacement ? campfire.potPlacement : campfire.Owner;
        Owner.Position = stand.Position + Vector3.Up * Standing;
        Owner.Rotation = Quaternion.Identity;
        pickupPoint = Owner.GetOrNull<ItemID>();
        if (brew) brew.Owner.Active = true;
        fire = campfire;
    }

    void Clip(int index, float pitch)
    {
        if (!source || index >= sounds.Length || sounds[index] is not { } clip) return;
        source.Pitch = pitch;
        source.PlayOneShot(clip);
    }
}
