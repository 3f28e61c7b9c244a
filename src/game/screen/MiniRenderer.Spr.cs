public sealed partial class MiniRenderer
{
    /// <summary>One queued sprite: a rectangle of a texture and where it goes. Sizes and places in pixels, from the top left.</summary>
    public struct Spr
    {
        /// <summary>The source rectangle's top-left corner.</summary>
        public float sx, sy;

        /// <summary>The destination's top-left corner.</summary>
        public float x, y;

        /// <summary>The source rectangle's size.</summary>
        public float sw, sh;

        /// <summary>The destination's size; a flipped sprite ignores it and keeps the source size.</summary>
        public float w, h;

        /// <summary>Mirrored left to right.</summary>
        public bool flip;

        public Texture? texture;
    }

    // A screen without a material of its own shows on the mesh of its object, through that renderer's own material.
    static (MeshRenderer Holder, Material Material)? OwnMaterial(SceneObject owner) =>
        owner.GetOrNull<MeshRenderer>() is { Material: { } material } mesh ? (mesh, material) : null;
}
