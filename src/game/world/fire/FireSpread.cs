namespace quenlowDrive.World;

/// <summary>
/// A fire loose in the world: it sits on one burning thing at a time, burns everything it knows, hops to the next
/// when the last one is alight, throws new fires onto flammable things nearby, warms the player, and dies down when
/// there is nothing left.
/// </summary>
public sealed partial class FireSpread : Component
{
    /// <summary>Every live fire.</summary>
    public static readonly List<FireSpread> fires = [];

    /// <summary>Metres: how far a spread attempt reaches.</summary>
    public float spreadRadius = 2;

    /// <summary>Metres: no new fire closer than this to another.</summary>
    public float minDistance = 1.5f;

    /// <summary>Seconds between spread attempts; a random second's worth is added at the start.</summary>
    public float fireSpreadRate = 0.5f;

    public Template? fireTemplate;
    public FireIntensity? fire;

    /// <summary>Game time of the last spread attempt.</summary>
    public float spawnTimer = 1;

    /// <summary>The burning things this fire knows; a thing met twice is listed twice and burns twice as fast.</summary>
    public List<FireDamage> effected = [];

    public bool dead, destroyed, fading;
    public FireDamage? target;
    public qCharacterInteraction? guy;
    public qDayNightCycle? sky;

    /// <summary>The tag of things that burn.</summary>
    public const string Flammable = "Flammable";

    /// <summary>Metres around a spot in which flammable colliders catch.</summary>
    const float CatchRadius = 1;

    /// <summary>Metres within which a fire warms the player, and the warmth right at it.</summary>
    public const float WarmRange = 6, WarmAtFire = 3;

    static readonly List<Collider> nearby = [];

    static FireSpread() => GameStatics.OnReset(static () => fires.Clear());

    protected override void OnCreate()
    {
        if (!fires.Contains(this)) fires.Add(this);
    }

    protected override void OnRemove() => fires.Remove(this);

    protected override void OnFirstFrame()
    {
        fire = Owner.InChildren<FireIntensity>(includeInactive: true);
        if (fire) fire.intensity = 0;
        fireSpreadRate += Rng.Shared.Value();
        spawnTimer = 1;
        effected.Clear();
        CheckSpot(Position, out _);
        guy = Scene.FirstOrNull<qCharacterInteraction>();
        sky = Scene.FirstOrNull<qDayNightCycle>();
    }

    /// <summary>Whether another live fire stands closer than <see cref="minDistance"/> to the point.</summary>
    public bool NearAnotherFire(Vector3 point)
    {
        foreach (var other in fires)
        {
            if (other != this && other && !other.destroyed && Vector3.Distance(other.Position, point) < minDistance) return true;
        }

        return false;
    }

    /// <summary>Whether a fire can stand at the point; the flammable things there are added to this fire's list.</summary>
    public bool CheckSpot(Vector3 point, out Vector3 spawnPoint)
    {
        spawnPoint = point;
        if (NearAnotherFire(point)) return false;
        bool found = false;
        Physics.OverlapSphere(point, CatchRadius, nearby, Layer.Default);
        foreach (var collider in nearby)
        {
            if (collider.Owner.Tag != Flammable) continue;
            var damage = collider.Owner.GetOrNull<FireDamage>() ?? collider.Owner.Add(new FireDamage());
            damage.objectCollider = collider;
            effected.Add(damage);
            found = true;
        }

        return found;
    }

    /// <summary>Posts the fire's warmth when the player is near: 3 at the fire, nothing from 6 m.</summary>
    public void Warm()
    {
        if (!guy || !sky) return;
        float d = Vector3.Distance(guy.Owner.Position, Position);
        if (d < WarmRange) sky.SetTemperatureBuff((1 - d / WarmRange) * WarmAtFire);
    }
}
