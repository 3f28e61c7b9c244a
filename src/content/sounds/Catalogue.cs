/*
 * Gathers the sound recipes into one list and builds a dictionary over it, so that a sound can be
 * looked up by its string key. Both are made once, when the class is initialised: the list first,
 * then the dictionary from the list. A key used twice stops that initialisation, so the error
 * reaches the first caller wrapped in a TypeInitializationException, and the class stays unusable
 * for the rest of the run.
 */
namespace quenlowDrive.Content.Sounds;

/// <summary>Every recipe of the game, found by its key.</summary>
internal static class Catalogue
{
    /// <summary>
    /// A recipe can be found only if it is listed here; the entries with two dots spread a whole
    /// set into the list. Order matters only to code that walks the list, not to lookup by key.
    /// </summary>
    public static readonly IReadOnlyList<SoundRecipe> Recipes = Build(
    [
        EngineIdle.Recipe, EngineIdleLowFuel.Recipe, EngineDrive.Recipe, EngineIntense.Recipe, EngineCooling.Recipe,
        Gearshift.Down, Gearshift.Up, Handbrake.Recipe, Horn.Recipe, CabSwitches.On, CabSwitches.Off, ErrorBeep.Recipe,
        CameraShutter.Recipe, .. SpringSqueaks.All, Doors.DoorOpen, Doors.DoorClose, Doors.TailgateOpen, Doors.TailgateClose,
        TruckExplode.Recipe, Upgrades.Gps, Upgrades.SnowTyres, Upgrades.BumperBar, Upgrades.IceChains,
        Cargo.Taped, Cargo.TapeOff, Cargo.Break,

        Tyres.Road, Tyres.Snow, Tyres.Ice, Tyres.Wood, Slides.Road, Slides.Snow, Slides.Ice,
        .. Footsteps.Snow, .. Footsteps.Floor, .. Impacts.All, TreeFall.Start, TreeFall.End,
        Handling.Pickup, Handling.Putdown, Handling.Scoop, Handling.Throw, Handling.IceCrack,

        Winds.Base, Winds.Strong, TreeWind.Recipe, Fire.Burning, Fire.Woosh, Fire.Log, Fire.Extinguish,
        Water.Boil, Water.Splash, Water.Tease, Water.Caught, Water.Pullout,

        Birds.Flap, .. Birds.Calls, RadioStatic.Recipe, DamHum.Recipe, ElevatorRide.Recipe, WorldDoors.ShopDoor, WorldDoors.BigDoorOpen, WorldDoors.BigDoorHold,
        Train.Rhythm, Train.Horn,

        Lighter.InHand, Lighter.Open, Lighter.Strike, Lighter.Close, Lantern.Creak, Lantern.Light,
        Drinks.Gulp, Drinks.CanOpen, Drinks.SeedShake, CookingPot.Clank, CookingPot.Plop, CookingPot.Ladle, CookingPot.Combine,
        FishingRod.Cast, FishingRod.Reel, HandheldRadio.Recipe,
        Vending.Insert, Vending.Reject, Vending.Dispense, Vending.Drop, Vending.Hit, Bobbleheads.Set, Bobbleheads.Clear, Bobbleheads.New,

        Clicks.Select, Clicks.Confirm, Clicks.Cancel, Clicks.Error, Clicks.Keyboard, Clicks.Paper, Clicks.Notification,
        Boot.Noise, Boot.Floppy, Boot.Startup, Boot.ConfirmChoice,
        .. Money.Coins, Money.Pay, Money.Earn, Money.SpeedChime, Money.Payout, Money.Jingle, Money.NewJob,
        Money.ResultsOpen, .. Money.ResultsRows, Money.ResultsEmpty, Money.ResultsDone,

        Alphabets.Normal, Alphabets.Broken, Alphabets.Dogs, Alphabets.Flat,
        Memories.Kettle, Memories.Ice, Memories.Platform, Memories.Summer,

        KettleOn.Recipe, LongWayRound.Recipe, LamplightWaltz.Recipe,
        HolesInTheIce.Recipe, GullIsland.Recipe, SmokeAndSalt.Recipe,
        Switchback.Recipe, ThinAir.Recipe, TurbineHeart.Recipe,
        SomeoneIsHome.Recipe, FirstLight.Recipe, MarensLullaby.Recipe,
        SomeoneIsHome.Credits, EndButton.Intro, EndButton.Loop,
    ]);

    /// <summary>
    /// Must stay below Recipes: static fields are initialised in textual order, and Index would
    /// otherwise loop over null.
    /// </summary>
    static readonly Dictionary<string, SoundRecipe> ByKey = Index();

    /// <summary>
    /// Gives null for an unknown key, but a null key throws. Keys match exactly, case included.
    /// </summary>
    public static SoundRecipe? Find(string key) => ByKey.GetValueOrDefault(key);

    /// <summary>
    /// Gives the bracketed list its array type, and hands that same array back uncopied.
    /// </summary>
    static IReadOnlyList<SoundRecipe> Build(SoundRecipe[] recipes) => recipes;

    static Dictionary<string, SoundRecipe> Index()
    {
        Dictionary<string, SoundRecipe> index = [];
        foreach (var recipe in Recipes)
        {
            // TryAdd returns false if the key is already there, so a second recipe keyed "pickup"
            // would throw here rather than silently replace the first.
            if (!index.TryAdd(recipe.Key, recipe)) throw new InvalidOperationException($"Two sounds are called '{recipe.Key}'.");
        }

        return index;
    }
}
