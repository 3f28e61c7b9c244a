/*
 * Gives names to bit positions and combines them into 32-bit masks. Layer.Named assigns indexes in
 * order of first request from one shared, locked list that only grows, so an index keeps its name.
 */
namespace Engine.Scenes;

/// <summary>One of up to 32 named groups by which cameras, casts and collisions select objects.</summary>
public readonly record struct Layer
{
    static readonly List<string> Names = ["Default"];

    Layer(int index) => Index = index;

    public static Layer Default => default;

    internal int Index { get; }

    public static Layer Named(string name)
    {
        lock (Names)
        {
            if (!Names.Contains(name))
            {
                // A mask has 32 bits, and shifting by 32 would wrap round to bit 0, the default
                // layer's.
                if (Names.Count == 32) throw new InvalidOperationException($"No room for the layer '{name}'.");
                Names.Add(name);
            }

            return new Layer(Names.IndexOf(name));
        }
    }

    /// <summary>
    /// The cast selects LayerMask's operator; a plain a | b would call this one again without end.
    /// </summary>
    public static LayerMask operator |(Layer a, Layer b) => (LayerMask)a | b;

    public static LayerMask operator ~(Layer layer) => ~(LayerMask)layer;

    public override string ToString() => Names[Index];
}

/// <summary>A set of layers, written as <c>road | ground</c> or <c>~players</c>.</summary>
public readonly record struct LayerMask(uint Bits)
{
    public static LayerMask All => new(uint.MaxValue);

    public static LayerMask None => default;

    public static implicit operator LayerMask(Layer layer) => new(1u << layer.Index);

    public static LayerMask operator |(LayerMask a, LayerMask b) => new(a.Bits | b.Bits);

    public static LayerMask operator &(LayerMask a, LayerMask b) => new(a.Bits & b.Bits);

    public static LayerMask operator ~(LayerMask mask) => new(~mask.Bits);

    /// <summary>
    /// The shift comes before the &amp;: with Bits 5, index 2 gives 1, and index 1 gives 2 &amp; 1,
    /// which is 0.
    /// </summary>
    public bool Contains(Layer layer) => (Bits >> layer.Index & 1) != 0;
}
