/// <summary>
/// Shows its object while a deed is on record in the save, so that a goal can count it in any region: a truck upgrade,
/// a gate opened, a place reached, a goal before it collected. With <see cref="reachedWithin"/> it records the deed
/// itself once the truck comes that near.
/// </summary>
public sealed class GoalMarker : Component
{
    /// <summary>The save key that holds the deed.</summary>
    public string key = "";

    /// <summary>The value that counts; empty: any value but <see cref="notValue"/>.</summary>
    public string value = "True";

    /// <summary>With an empty <see cref="value"/>, the one value that does not count, such as the game's first state.</summary>
    public string notValue = "";

    /// <summary>The object shown; it must not be this marker's own, which has to keep counting.</summary>
    public SceneObject target = null!;

    /// <summary>Metres from this marker within which the truck records the deed; 0 never.</summary>
    public float reachedWithin;

    [NotCopied]
    public qCarController? car;

    float timer;

    protected override void OnFirstFrame() => Check();

    protected override void OnFrame()
    {
        timer += Clock.Delta;
        if (timer < 0.5f) return;
        timer = 0;
        Check();
    }

    void Check()
    {
        if (reachedWithin > 0 && !target.Active && (car ??= Scene.FirstOrNull<qCarController>()) is { } truck && Vector3.Distance(truck.Position, Position) < reachedWithin)
        {
            qSaveSystem.SetString(key, value);
        }

        bool done = qSaveSystem.HasKey(key) && qSaveSystem.GetString(key) is { } saved
            && (value.Length > 0 ? saved == value : saved.Length > 0 && saved != notValue);
        if (target.Active != done) target.Active = done;
    }
}
