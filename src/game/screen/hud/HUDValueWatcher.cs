/// <summary>Switches objects on and off by one of the HUD's stats: a lamp that lights when fuel runs low, say.</summary>
public sealed class HUDValueWatcher : Component
{
    public enum operation
    {
        greaterThan = 0,
        lesserThan = 1,
    }

    /// <summary>An object, the stat it follows ("money", "fuel", "temperature" or "energy"), and when it is on.</summary>
    public sealed class ValuePair
    {
        public SceneObject? view;
        public string name = "";
        public float threshold;
        public operation operation;
    }

    [NotCopied]
    public qHUD? hud;

    public List<ValuePair> watchers = [];

    protected override void OnFirstFrame() => hud = Scene.FirstOrNull<qHUD>();

    protected override void OnFrame()
    {
        foreach (var pair in watchers)
        {
            float value = Stat(pair.name);
            bool on = pair.operation == operation.greaterThan ? value > pair.threshold : value < pair.threshold;
            if (pair.view is { } view && view.Active != on) view.Active = on;
        }
    }

    /// <summary>A stat by name; any other name reads 0.</summary>
    float Stat(string name) => hud is not { } h ? 0 : name switch
    {
        "money" => h.money,
        "fuel" => h.fuel,
        "temperature" => h.temperature,
        "energy" => h.energy,
        _ => 0,
    };
}
