using quenlowDrive.Screen;

namespace quenlowDrive.Player;

/// <summary>A snow shovel: each stroke takes up to a fifth off the snow pile in front of the player.</summary>
public sealed partial class qShovel : Component
{
    public Animator? anim;
    public AudioSource? source;
    public qItemManager? inventory;
    public qCharacterInteraction? guy;
    public AudioClip?[] sounds = [];
    public qPlayerHands? hands;

    /// <summary>What the left hand holds while shovelling.</summary>
    public SceneObject? leftHandPoint;

    /// <summary>One stroke's bite over its course, 0 .. 1.</summary>
    public Curve shovelableScale = Curve.Rising;
    public qHUD? hud;
    public bool equipped;

    /// <summary>The tag of the colliders of what can be shovelled.</summary>
    public const string Shovelable = "Shovelable";

    /// <summary>Seconds of one stroke, and the most of the pile's scale it takes.</summary>
    const float StrokeTime = 0.1f, Bite = 0.2f;

    /// <summary>A pile shovelled down below this share of its scale is scattered and gone: about seven strokes.</summary>
    const float ClearedBelow = 0.25f;

    /// <summary>Seconds the swing takes when there is no animation to call the events.</summary>
    const float SwingTime = 0.5f;

    static readonly Rect ShovelIcon = new(96, 32, 16, 16);
    static readonly List<Collider> nearby = [];

    protected override void OnCreate()
    {
        anim ??= Owner.InChildren<Animator>();
        source ??= Owner.GetOrNull<AudioSource>();
        hands = Scene.FirstOrNull<qPlayerHands>();
        hud = Scene.FirstOrNull<qHUD>();
    }

    /// <summary>The item message as the shovel enters the hands.</summary>
    public void Equip()
    {
        equipped = true;
        guy = Scene.FirstOrNull<qCharacterInteraction>();
    }

    /// <summary>The item message as the shovel comes into the hands or into view.</summary>
    public void PlaySound() => ToolSounds.PlayOwn(source);

    /// <summary>An animation event: the source's clip becomes sound <paramref name="index"/>, played.</summary>
    public void PlaySoundWithIndex(int index)
    {
        if (source && index >= 0 && index < sounds.Length) source.Clip = sounds[index];
        PlaySound();
    }

    /// <summary>A use press: a swing at the pile in front, if there is one.</summary>
    public void ButtonPressed(qItemManager manager)
    {
        guy = manager.guy ? manager.guy : guy;
        if (GetObjectInFront() is null) return;
        inventory = manager;
        manager.itemInUse = true;
        if (guy) guy.cc.Enabled = false;
        if (anim && anim.States is not null) anim.SetTrigger("Shovel");
        else
        {
            // Without an animation the swing's own events are called in its place.
            CallLater(nameof(DoShovel), SwingTime * 0.5f);
            CallLater(nameof(FinishShoveling), SwingTime);
        }
    }

    protected override void OnFrame()
    {
        if (!equipped || !guy) return;
        var point = Reach(out _);
        if (point != Vector3.Zero && hud) hud.DrawWorldPointSprite(point, ShovelIcon.X, ShovelIcon.Y, ShovelIcon.Width, ShovelIcon.Height);
    }

    /// <summary>The object of the first shovelable collider in reach, or none.</summary>
    public SceneObject? GetObjectInFront()
    {
        Reach(out var first);
        return first?.Owner;
    }

    Vector3 Reach(out Collider? first)
    {
        first = null;
        var point = Vector3.Zero;
        if (!guy) return point;
        var body = guy.Owner;
        Physics.OverlapSphere(body.Position - body.Forward, 1, nearby, ~Layer.Named("Car"));
        foreach (var collider in nearby)
        {
            if (collider.Owner.Tag != Shovelable) continue;
            first ??= collider;
            point = collider.ClosestPoint(body.Position);
        }

        return point;
    }
}
