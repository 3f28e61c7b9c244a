namespace quenlowDrive.Content.Sprites;

/// <summary>A bitmap font as a pixel renderer takes it: the XML description of its glyphs and the sheet they lie in.</summary>
public sealed record FontFace(string Description, Texture Sheet);
