public sealed partial class qHUD
{
    /// <summary>One queued item of this frame at a world point, already turned into a HUD pixel.</summary>
    public struct Marker
    {
        /// <summary>Its HUD pixel, the offset included.</summary>
        public Vector2 p;

        /// <summary>The text of a label, translated; none for a marker or a sprite.</summary>
        public string? label;

        public MiniRenderer? R;

        public bool isSprite;

        /// <summary>A sprite's rectangle of the sheet: x, y, width, height.</summary>
        public Rect spr;

        public Vector2 offset;

        /// <summary>The default marker at a point.</summary>
        public Marker(MiniRenderer? renderer, Vector2 point) => (R, p) = (renderer, point);

        /// <summary>A label at a point, moved by a pixel offset.</summary>
        public Marker(MiniRenderer? renderer, Vector2 point, string text, Vector2 shift) => (R, p, label, offset) = (renderer, point + shift, text, shift);

        /// <summary>A sheet rectangle centred on a point.</summary>
        public Marker(MiniRenderer? renderer, Vector2 point, Rect sprite) => (R, p, spr, isSprite) = (renderer, point, sprite, true);
    }

    /// <summary>What is queued at world points for this frame; drawn once and emptied.</summary>
    [NotCopied]
    public readonly List<Marker> markers = [];

    /// <summary>This frame's warnings, drawn and emptied by the display.</summary>
    [NotCopied]
    public readonly List<string> warnings = [];

    /// <summary>Labels float this far above their point.</summary>
    const int LabelRise = 8;

    const int LabelWrap = 128, LineSpacing = 13;

    /// <summary>The default marker at a point.</summary>
    public void DrawWorldPointMarker(Vector3 point) => markers.Add(new Marker(R, WorldToHUDPoint(point)));

    /// <summary>A translated label centred just above a point.</summary>
    public void DrawWorldPointLabel(Vector3 point, string label) => DrawWorldPointLabel(point, label, Vector2.Zero);

    /// <summary>A translated label centred just above a point, moved by a pixel offset.</summary>
    public void DrawWorldPointLabel(Vector3 point, string label, Vector2 offset) =>
        markers.Add(new Marker(R, WorldToHUDPoint(point), LocalizationDictionary.Translate(label), offset));

    /// <summary>A rectangle of the HUD's sheet, centred on a point.</summary>
    public void DrawWorldPointSprite(Vector3 point, float sx, float sy, float w, float h) =>
        markers.Add(new Marker(R, WorldToHUDPoint(point), new Rect(sx, sy, w, h)));

    /// <summary>A world point as a pixel of the canvas, through the truck's camera; one behind the camera lies off the canvas.</summary>
    public Vector2 WorldToHUDPoint(Vector3 worldPoint)
    {
        if (Car?.View is not { } camera) return HudCanvas.Behind;
        return HudCanvas.FromWorld(camera, worldPoint, R?.width ?? Picture.WorldWidth);
    }

    void DrawMarkers(MiniRenderer r)
    {
        foreach (var marker in markers)
        {
            if (marker.isSprite)
            {
                var s = marker.spr;
                // Whole halves, so that an odd-sized sprite still lands on whole pixels.
                float x = MathF.Truncate(marker.p.X) - (int)s.Width / 2, y = MathF.Truncate(marker.p.Y) - (int)s.Height / 2;
                r.spr(s.X, s.Y, x, y, s.Width, s.Height);
            }
            else if (marker.label is { } label)
            {
                WriteCentred(r, label, marker.p.X, marker.p.Y - LabelRise, LabelWrap);
            }
            else
            {
                r.spr(HudSprites.PointMarker, MathF.Truncate(marker.p.X) - 1, MathF.Truncate(marker.p.Y) - 1);
            }
        }

        markers.Clear();
    }

    /// <summary>Centred bitmap-font text; the alignment is put back after.</summary>
    static void WriteCentred(MiniRenderer r, string text, float x, float y, float wrap = 0)
    {
        var before = r.fontOptions.alignment;
        r.fontOptions.alignment = qFancyText.FontOptions.Alignment.center;
        r.fput(text, x, y, wrap, LineSpacing);
        r.fontOptions.alignment = before;
    }
}
