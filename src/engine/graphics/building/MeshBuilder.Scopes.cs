namespace Engine.Graphics;

public sealed partial class MeshBuilder
{
    /// <summary>
    /// Places what follows by a transform, within the current one, until the scope is disposed; the paint, variation
    /// and shading chosen inside it end with it too. <c>using (kit.At(new(0, 2.4f, 0))) kit.GableRoof(...);</c>
    /// </summary>
    public Scope With(in Matrix4x4 transform)
    {
        var outer = settings;
        settings = settings with { Transform = transform * settings.Transform };
        return new Scope(this, outer);
    }

    public Scope At(Vector3 offset) => With(Matrix4x4.CreateTranslation(offset));

    public Scope At(float x, float y, float z) => At(new Vector3(x, y, z));

    /// <summary>Turns what follows by Euler angles in degrees.</summary>
    public Scope Turned(float x, float y, float z) => With(Matrix4x4.CreateFromQuaternion(Quaternion.Euler(x, y, z)));

    public Scope Turned(Quaternion rotation) => With(Matrix4x4.CreateFromQuaternion(rotation));

    /// <summary>Stretches what follows; a negative axis mirrors it, and its faces still face outward.</summary>
    public Scope Scaled(Vector3 scale) => With(Matrix4x4.CreateScale(scale));

    public Scope Scaled(float x, float y, float z) => Scaled(new Vector3(x, y, z));

    public Scope Scaled(float scale) => Scaled(new Vector3(scale));

    /// <summary>Restores what was in force before it began.</summary>
    public readonly struct Scope : IDisposable
    {
        readonly MeshBuilder builder;
        readonly Settings outer;

        internal Scope(MeshBuilder builder, Settings outer) => (this.builder, this.outer) = (builder, outer);

        public void Dispose() => builder.settings = outer;
    }
}
