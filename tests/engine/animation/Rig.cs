namespace Engine.Tests.Animation;

/// <summary>A small animated figure in the scene: "Walker" with "Body" under it and "Arm" under that.</summary>
internal sealed class Rig
{
    public Rig(AnimationStates states)
    {
        Root = new SceneObject("Walker");
        Body = Root.AddChild("Body");
        Arm = Body.AddChild("Arm", new Vector3(0.3f, 1, 0));
        Listener = Root.Add<Listener>();
        Animator = Root.Add(new Animator { States = states });
        Scene.Add(Root);
    }

    public SceneObject Root { get; }

    public SceneObject Body { get; }

    public SceneObject Arm { get; }

    public Animator Animator { get; }

    public Listener Listener { get; }

    /// <summary>One state playing one clip.</summary>
    public static Rig Playing(AnimationClip clip) => new(new AnimationStates().State(clip.Name, clip));
}

/// <summary>Answers the messages of clip events, and has a float for tracks to move.</summary>
internal sealed class Listener : Component
{
    public float glow = 0;

    public List<string> Heard { get; } = [];

    public List<int> Numbers { get; } = [];

    void Step() => Heard.Add(nameof(Step));

    void Hit(int strength)
    {
        Heard.Add(nameof(Hit));
        Numbers.Add(strength);
    }
}

internal static class Close
{
    public static void To(Vector3 expected, Vector3 actual, float tolerance = 1e-3f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"expected {expected}, got {actual}");
}
