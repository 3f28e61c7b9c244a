public sealed partial class jobBoard
{
    /// <summary>One icon on the board's map for one frame.</summary>
    public sealed class MapIcon
    {
        /// <summary>Map pixels from the map's top left.</summary>
        public Vector2 pos;

        /// <summary>Its corner and size in the board's sheet.</summary>
        public Vector2 sp, ss;

        /// <summary>Shown under the cursor, translated when the icon was made.</summary>
        public string label = "";

        public bool flip;
        public float bobAmplitude, bobFrequency = 1;
    }

    /// <summary>
    /// The map pixel of a world point: the 1000 m region square at 256 px, x mirrored, as the region's map picture is
    /// drawn.
    /// </summary>
    public static Vector2 WorldToMapPoint(Vector3 point) => new((500 - point.X) / 1000 * 256, (point.Z + 500) / 1000 * 256);

    /// <summary>Puts an icon on this frame's map.</summary>
    public void NewMapIcon(string label, Vector3 point, float sx, float sy, float sw, float sh, float amplitude, float frequency, bool flip = false)
    {
        mapIcons.Add(new MapIcon
        {
            label = LocalizationDictionary.Translate(label),
            pos = WorldToMapPoint(point),
            sp = new Vector2(sx, sy),
            ss = new Vector2(sw, sh),
            bobAmplitude = amplitude,
            bobFrequency = frequency,
            flip = flip,
        });
    }
}
