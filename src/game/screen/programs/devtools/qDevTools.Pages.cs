/*
 * Draws three pages of the developer panel and applies what is pressed on them, in the same pass.
 * Each control call both paints the control and returns the state it should now have, so a page
 * compares that with the state it passed in and writes to the game only when they differ. Sliders
 * are the exception: their result is stored on each draw. A control whose part of the game is
 * absent is mostly still drawn, showing "none". Texts and name lists are kept between frames and
 * remade when their source value or count changes.
 */
using System.Globalization;

public sealed partial class qDevTools
{
    /// <summary>
    /// Its one entry labels disabled controls. It also stands in for an empty name list, because
    /// Chooser clamps to options.Length - 1 and divides by the length, and both throw at zero.
    /// </summary>
    static readonly string[] None = ["none"];

    // The numbers and names the pages show, made again only when they change.
    readonly NumberText pageText = new(), countText = new();
    string moneyText = "";
    /// <summary>
    /// NaN equals no number, so the first amount makes the text.
    /// </summary>
    float moneyShown = float.NaN;
    string[] itemNames = [], payloadNames = [];

    /// <summary>Page 0: the free camera, the hour, the weather, the HUD, and wiping the game.</summary>
    void World(float cx, float y, float a)
    {
        bool flying = freeCam is { FreeCamEnabled: true };
        // The `!` holds because a disabled switch returns the state it was given: without a camera
        // both sides are false and the toggle is not reached.
        if (Switch("free cam", flying, cx, y, enabled: freeCam is not null) != flying) freeCam!.ToggleFreeCam();
        bool moving = freeCam is { FreeMove: true };
        if (Switch("movement (M)", moving, cx, y + 16, enabled: freeCam is not null) != moving) freeCam!.FreeMove = !moving;

        if (sky) sky.time = Slider("time of day", sky.time, cx, a);
        if (weather) weather.intensity = Slider("weather", weather.intensity, cx, a + 16);
        bool random = sky && sky.randomWeather;
        if (Switch("random weather", random, cx, a + 32, enabled: sky) != random) sky!.randomWeather = !random;

        bool shown = hudDisplay is { Enabled: true };
        if (Switch("HUD", shown, cx, a + 56, "shown", "hidden", enabled: hudDisplay) != shown) hudDisplay!.Enabled = !shown;
        if (Button("game progress", "reset", cx, a + 104)) ResetSaveData();
    }

    /// <summary>Page 1: items, money, fuel, energy, the cold, and the truck bed's load.</summary>
    void Player(float cx, float y, float a)
    {
        var names = ItemNames();
        // The choice doubles as a catalogue index that is matched against the carried items, so
        // the names must stay in catalogue order. With three names, a release at 2 gives (2 + 1) %
        // 3 = 0.
        selectedItem = Chooser("item", selectedItem, names, cx - 64, y, enabled: inventory is not null);
        int held = inventory is null ? 0 : Count(inventory.Inventory, selectedItem);
        float give = Stepper("", countText.For(held), cx - 64, y + 16, 1);
        if (give != 0) GiveSelectedItem(give);

        if (hud)
        {
            float change = Stepper("money", Money(hud.money), cx, a, MoneyStep);
            // Stepping down stops at zero, so money below one step becomes 0.
            if (change != 0) hud.money = Math.Max(hud.money + change, 0);
            if (Button("fuel", "refill", cx, a + 16)) hud.fuel = hud.fuelCapacity;
            if (Button("energy", "refill", cx, a + 32)) hud.energy = hud.energyCapacity;
        }

        if (Switch("cold", coldImmunity, cx, a + 48, "immune", "effected") != coldImmunity) coldImmunity = !coldImmunity;
        selectedPayload = Chooser("payload", selectedPayload, PayloadNames(), cx - 56, a + 80, enabled: payloads.Count > 0);
        if (Button("", "spawn", cx - 56, a + 96)) SpawnPayload();
        if (Button("", "remove", cx - 56, a + 112)) RemovePayload();
    }

    /// <summary>Page 2: the four upgrades, and a strip of tape for the load.</summary>
    void Truck(float cx, float y)
    {
        if (upgrades is { } fitted)
        {
            if (Switch("navigation", fitted.HasGPS, cx, y) != fitted.HasGPS) fitted.HasGPS = !fitted.HasGPS;
            if (Switch("snow tires", fitted.HasTires, cx, y + 10) != fitted.HasTires) fitted.HasTires = !fitted.HasTires;
            if (Switch("bumper bar", fitted.HasBumper, cx, y + 20) != fitted.HasBumper) fitted.HasBumper = !fitted.HasBumper;
            if (Switch("ice chains", fitted.HasChains, cx, y + 30) != fitted.HasChains) fitted.HasChains = !fitted.HasChains;
        }
        else
        {
            for (int i = 0; i < 4; i++) Switch(UpgradeNames[i], false, cx, y + 10 * i, enabled: false);
        }

        // Button comes first in the condition so that it is drawn even when there are no straps to
        // send to.
        if (Button("duct tape", "add", cx, y + 50) && straps) straps.Send(Tape, TapeGiven);
    }

    static readonly string[] UpgradeNames = ["navigation", "snow tires", "bumper bar", "ice chains"];

    string[] ItemNames()
    {
        if (inventory is null) return None;
        var names = inventory.ItemNames;
        // Only the counts are compared, so the names are copied again when the catalogue's size
        // changes, not in every frame.
        if (itemNames.Length != names.Count) itemNames = [.. names];
        return itemNames.Length > 0 ? itemNames : None;
    }

    /// <summary>The loads by their names, without the word that every payload's name starts with.</summary>
    string[] PayloadNames()
    {
        if (payloads.Count == 0) return None;
        if (payloadNames.Length != payloads.Count)
        {
            payloadNames = new string[payloads.Count];
            // The position in this array matches the one in payloads, so selectedPayload can index
            // either.
            for (int i = 0; i < payloads.Count; i++) payloadNames[i] = payloads[i].Name.Replace(PayloadPrefix, "", StringComparison.Ordinal);
        }

        return payloadNames;
    }

    string Money(float amount)
    {
        if (amount != moneyShown) (moneyShown, moneyText) = (amount, qHUD.ToMoney(amount));
        return moneyText;
    }

    static int Count(List<int> items, int item)
    {
        int count = 0;
        foreach (int held in items)
        {
            if (held == item) count++;
        }

        return count;
    }

    /// <summary>A whole number's text, made again only when the number changes.</summary>
    sealed class NumberText
    {
        /// <summary>
        /// An item count is zero or more and so differs from this start value, which makes the
        /// first call build the text.
        /// </summary>
        int shown = int.MinValue;
        string text = "";

        public string For(int value)
        {
            if (value != shown) (shown, text) = (value, value.ToString(CultureInfo.InvariantCulture));
            return text;
        }
    }
}
