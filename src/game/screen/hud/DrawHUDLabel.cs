/// <summary>Keeps a translated label on the HUD just above its own object: a name over a place.</summary>
public sealed class DrawHUDLabel : Component
{
    public string label = "";

    [NotCopied]
    public qHUD? hud;

    protected override void OnFirstFrame() => hud = Scene.FirstOrNull<qHUD>();

    protected override void OnFrame() => hud?.DrawWorldPointLabel(Position, label);
}
