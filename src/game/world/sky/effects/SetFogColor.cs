namespace quenlowDrive.World;

/// <summary>Hands the fog colour to a material of its own, for shaders that blend into the fog themselves.</summary>
public sealed class SetFogColor : Component
{
    /// <summary>Its renderer's own material, taken at start.</summary>
    public Material? mat;

    /// <summary>The named colour the fog colour goes to.</summary>
    public string matName = FogColorName;

    const string FogColorName = "_FogColor";

    protected override void OnFirstFrame() => mat = Owner.GetOrNull<MeshRenderer>()?.Material;

    protected override void OnFrame()
    {
        if (string.IsNullOrEmpty(matName)) matName = FogColorName;
        mat?.SetColor(matName, WorldLook.Current.FogColor);
    }
}
