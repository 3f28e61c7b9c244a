using quenlowDrive.Truck;

namespace quenlowDrive.Deliveries;

/// <summary>
/// A town sign whose words type out over it on the HUD while the camera looks at it from near, one text from its
/// front and another from behind. Town names go into the sign's fixed wording ("to [town]", "leaving [town]") in the
/// player's language.
/// </summary>
public sealed partial class RoadSign : Component
{
    /// <summary>Metres within which the words show.</summary>
    const float Reach = 30;

    /// <summary>Characters typed per second of game time.</summary>
    const float TypingSpeed = 10;

    /// <summary>The words' height above the sign, in metres.</summary>
    const float LabelHeight = 1;

    /// <summary>What the front says, as authored: a line of wording and a line with the town.</summary>
    public string enterLabel = "";

    /// <summary>The front's words in the player's language.</summary>
    public string enterLabelResult = "";

    /// <summary>What the back says, as authored.</summary>
    public string exitLabel = "";

    public string exitLabelResult = "";

    public qHUD? hud;
    public Camera? cam;
    public qCarController? car;

    /// <summary>Characters typed so far; starts again whenever the sign is out of view.</summary>
    public float labelLength;

    // Every typed length of each text, made when the texts are, so that typing builds no strings.
    string[] enterTyped = [""], exitTyped = [""];

    bool subscribed;

    protected override void OnFirstFrame()
    {
        hud ??= qHUD.instance ?? Scene.FirstOrNull<qHUD>();
        car ??= Scene.FirstOrNull<qCarController>();
        cam ??= car?.carCamera;
        StartRoutine(Prepare());
    }

    IEnumerator<Wait> Prepare()
    {
        yield return Wait.Frame;
        enterLabel = Joined(enterLabel);
        exitLabel = Joined(exitLabel);
        LanguageChanged();
        LocalizationDictionary.LanguageChanged += LanguageChanged;
        subscribed = true;
    }

    protected override void OnRemove()
    {
        if (subscribed) LocalizationDictionary.LanguageChanged -= LanguageChanged;
        subscribed = false;
    }

    /// <summary>Writes both texts again in the player's language.</summary>
    public void LanguageChanged()
    {
        enterLabelResult = Format(enterLabel);
        exitLabelResult = Format(exitLabel);
        enterTyped = Prefixes(enterLabelResult);
        exitTyped = Prefixes(exitLabelResult);
    }

    protected override void OnFrame()
    {
        float typed = labelLength;
        labelLength = 0;
        if (cam is null || hud is null) return;

        var toCamera = cam.Position - Position;
        if (toCamera.Length() > Reach || Vector3.Dot(cam.Owner.Forward, toCamera) > 0) return;

        var texts = Vector3.Dot(Owner.Forward, toCamera) < 0 ? exitTyped : enterTyped;
        labelLength = MathF.Min(typed + TypingSpeed * Clock.Delta, texts.Length - 1);
        hud.DrawWorldPointLabel(Position + Vector3.Up * LabelHeight, texts[(int)labelLength]);
    }

    static string[] Prefixes(string text)
    {
        var typed = new string[text.Length + 1];
        for (int i = 0; i <= text.Length; i++) typed[i] = text[..i];
        return typed;
    }
}
