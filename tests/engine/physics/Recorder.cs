namespace Engine.Tests.Simulation;

/// <summary>Writes down every physics callback its object hears, as "Begin Floor", "Enter Volume" and so on.</summary>
internal sealed class Recorder : Component
{
    public List<string> Heard { get; } = [];

    public List<Contact> Contacts { get; } = [];

    public List<float> Steps { get; } = [];

    public int Count(string line) => Heard.FindAll(heard => heard == line).Count;

    protected override void OnContactBegin(in Contact contact) => Note("Begin", contact);

    protected override void OnContactStay(in Contact contact) => Note("Stay", contact);

    protected override void OnContactEnd(in Contact contact) => Note("End", contact);

    protected override void OnTriggerEnter(Collider other) => Note("Enter", other);

    protected override void OnTriggerStay(Collider other) => Note("Stay", other);

    protected override void OnTriggerExit(Collider other) => Note("Exit", other);

    protected override void OnJointBreak(Joint joint, float force) => Heard.Add($"Break {force:F0}");

    void Note(string what, in Contact contact)
    {
        Note(what, contact.Other);
        Contacts.Add(contact);
    }

    void Note(string what, Collider other)
    {
        Heard.Add($"{what} {other.Owner.Name}");
        Steps.Add(Clock.Delta);
    }
}

/// <summary>Pushes a body in every frame step, as game code does: by a force already multiplied by the frame time.</summary>
internal sealed class FramePush : Component
{
    public Body Body = null!;
    public Vector3 Force;
    public float Until;

    protected override void OnFrame()
    {
        if (Clock.Now <= Until + 1e-4f) Body.AddForce(Force * Clock.Delta);
    }
}
