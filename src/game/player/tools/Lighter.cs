using quenlowDrive.Screen;
using quenlowDrive.World;

namespace quenlowDrive.Player;

/// <summary>
/// A brass petrol lighter: a press opens it, strikes it (half the strikes catch) and closes it. Lit, it warms a
/// little, and sets alight the flammable thing in front of the player.
/// </summary>
public sealed class Lighter : Component
{
    /// <summary>0 coming into the hands, 1 opening, 2 striking, 3 closing.</summary>
    public AudioClip?[] sounds = [];
    public AudioSource? source;
    public Animator? anim;

    /// <summary>0 closed, 1 open, 2 lit.</summary>
    public int state;
    public SceneObject? flame;
    public Light? flameLight;

    /// <summary>The flame's eased size, 0 .. 1.</summary>
    public float flameScale;
    public qDayNightCycle? sky;
    public qCharacterInteraction? guy;
    public qHUD? hud;
    public bool equipped;

    /// <summary>Something flammable is in reach, at <see cref="lightPoint"/>.</summary>
    public bool ableToLight;
    public Vector3 lightPoint;
    public Template? flameSpreadTemplate;

    public const int Closed = 0, Open = 1, Lit = 2;

    /// <summary>The warmth a lit lighter posts.</summary>
    public const float Warmth = 0.333334f;

    /// <summary>Per second that the flame grows or shrinks.</summary>
    const float FlameRate = 5;

    static readonly Rect FireIcon = new(112, 32, 16, 16);
    static readonly List<Collider> nearby = [];

    protected override void OnCreate()
    {
        source ??= Owner.GetOrNull<AudioSource>();
        anim ??= Owner.InChildren<Animator>();
        if (flame) flameLight ??= flame.InChildren<Light>(includeInactive: true);
        if (flameLight) flameLight.Intensity = 0;
        if (flame) flame.LocalScale = Vector3.Zero;
        sky = Scene.FirstOrNull<qDayNightCycle>();
    }

    /// <summary>The item message as the lighter enters the hands.</summary>
    public void Equip()
    {
        equipped = true;
        guy = Scene.FirstOrNull<qCharacterInteraction>();
        hud = Scene.FirstOrNull<qHUD>();
    }

    /// <summary>The item message as the lighter comes into the hands or into view.</summary>
    public void PlaySound()
    {
        if (!source || sounds.Length == 0 || sounds[0] is not { } clip) return;
        source.Pitch = ToolSounds.Pitch();
        source.PlayOneShot(clip);
    }

    /// <summary>A use press with nothing else to use the lighter on.</summary>
    public void ButtonPressed(qItemManager manager)
    {
        if (ableToLight && state == Lit)
        {
            LightFire();
            return;
        }

        state = (state + 1) % 3;
        if (source) source.Pitch = ToolSounds.Pitch();
        switch (state)
        {
            case Open:
                Clip(1);
                SetOpen(true);
                break;
            case Closed:
                Clip(3);
                SetOpen(false);
                break;
            default:
                Clip(2);
                if (Rng.Shared.Value() < 0.5f) CallLater(nameof(Fail), 0.1f);
                break;
        }
    }

    /// <summary>Starts a spreading fire on the surface in reach.</summary>
    public void LightFire()
    {
        if (flameSpreadTemplate is not null) flameSpreadTemplate.Spawn(lightPoint, Quaternion.Identity);
    }

    /// <summary>The strike did not catch.</summary>
    public void Fail()
    {
        if (state == Lit) state = Open;
    }

    void Clip(int index)
    {
        if (source && index < sounds.Length && sounds[index] is { } clip) source.PlayOneShot(clip);
    }

    void SetOpen(bool open)
    {
        if (anim && anim.States is not null) anim.SetBool("Open", open);
    }

    protected override void OnFrame()
    {
        if (!equipped) return;
        flameScale = Calc.Clamp01(flameScale + (state == Lit ? FlameRate : -FlameRate) * Clock.Delta);
        if (flame) flame.LocalScale = new Vector3(flameScale);
        if (flameLight) flameLight.Intensity = flameScale * 0.5f;
        if (state != Lit) return;
        if (sky) sky.SetTemperatureBuff(Warmth);
        ableToLight = DoInteractionIndicator(out lightPoint);
    }

    /// <summary>Finds the flammable surface a metre in front of the player, and marks it on the HUD.</summary>
    public bool DoInteractionIndicator(out Vector3 point)
    {
        point = Vector3.Zero;
        if (!guy) return false;
        var body = guy.Owner;
        Physics.OverlapSphere(body.Position - body.Forward + Vector3.Up * 0.5f, 1, nearby, Layer.Default);
        foreach (var collider in nearby)
        {
            if (collider.Owner.Tag == FireSpread.Flammable) point = collider.ClosestPoint(body.Position);
        }

        if (point == Vector3.Zero) return false;
        if (hud) hud.DrawWorldPointSprite(point, FireIcon.X, FireIcon.Y, FireIcon.Width, FireIcon.Height);
        return true;
    }
}
