/*
 * Looks up each shader property name through NameId.Of when the class is initialised and keeps the
 * resulting int in a readonly field, so that setting a property need not repeat the lookup. The
 * field prefixes state the kind of value meant, but nothing here enforces it, since only the name
 * is passed.
 */
namespace quenlowDrive.qUtility;

/// <summary>The engine's ids of the shader properties that the game sets, looked up once.</summary>
public static class ShaderHashId
{
    public static readonly int FLOAT_DAMAGE = NameId.Of("_Damage");
    public static readonly int FLOAT_FOG_DENSITY = NameId.Of("_FogDensity");
    public static readonly int FLOAT_INTENSITY = NameId.Of("_Intensity");
    public static readonly int FLOAT_NOISE_SEED = NameId.Of("_NoiseSeed");
    public static readonly int FLOAT_SPEED = NameId.Of("_Speed");
    public static readonly int COLOR_AMBIENT_COLOR = NameId.Of("_AmbientColor");
    public static readonly int COLOR_BASE_COLOR = NameId.Of("_BaseColor");
    public static readonly int COLOR_FOG_COLOR = NameId.Of("_FogColor");
    public static readonly int COLOR_RIPPLE_COLOR = NameId.Of("_RippleColor");
    public static readonly int COLOR_WATER_COLOR = NameId.Of("_WaterColor");
    public static readonly int TEX_MAIN_TEX = NameId.Of("_MainTex");
    public static readonly int TEX_ALPHA_TEX = NameId.Of("_AlphaTex");
    public static readonly int TEX_BASE_MAP = NameId.Of("_BaseMap");
    public static readonly int TEX_EMISSION_MAP = NameId.Of("_EmissionMap");
    public static readonly int TEX_TERRAIN_HEIGHT_MAP = NameId.Of("_TerrainHeightMap");
    public static readonly int TEX_TERRAIN_SPLAT = NameId.Of("_TerrainSplat");
    public static readonly int TEX_HEIGHT_MAP = NameId.Of("_HeightMap");
    /// <summary>
    /// The lookup gets this string as written, small first letter included, so respelling it to
    /// match its neighbours would ask for a different name.
    /// </summary>
    public static readonly int VECTOR_INPUT_DIRECTION = NameId.Of("_inputDirection");
    public static readonly int VECTOR_HEIGHT_MAP_POSITION = NameId.Of("_HeightMapPosition");
}
