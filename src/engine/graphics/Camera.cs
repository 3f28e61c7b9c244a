namespace Engine.Graphics;

/// <summary>What a camera's view holds before anything is drawn.</summary>
public enum CameraClear
{
    /// <summary>The sky of the world's look, fading into the fog at the horizon.</summary>
    Sky,

    /// <summary>The camera's <see cref="Camera.Background"/>.</summary>
    Color,

    /// <summary>What earlier cameras drew stays, but it hides nothing: for views laid over another.</summary>
    DepthOnly,

    /// <summary>Nothing is cleared.</summary>
    Nothing,
}

/// <summary>
/// A view of the world, looking along its object's forward axis. Cameras draw in rising <see cref="Depth"/>, each into
/// its part of the picture or into its own <see cref="Target"/>.
/// </summary>
public sealed partial class Camera : Component
{
    /// <summary>Vertical field of view in degrees.</summary>
    public float FieldOfView = 60;

    /// <summary>Nearest distance drawn, in metres.</summary>
    public float Near = 0.1f;

    /// <summary>Farthest distance drawn, in metres; a game keeps it near where the fog closes in.</summary>
    public float Far = 1000;

    /// <summary>The part of the picture it draws into, in fractions from the bottom left: split screens give each player one.</summary>
    public Rect Viewport = new(0, 0, 1, 1);

    /// <summary>Draw order: higher draws later, over the earlier ones.</summary>
    public float Depth;

    /// <summary>The layers of the objects that it shows.</summary>
    public LayerMask CullingMask = LayerMask.All;

    public CameraClear Clear = CameraClear.Sky;

    /// <summary>Fills the view when <see cref="Clear"/> is <see cref="CameraClear.Color"/>.</summary>
    public Color Background = Color.Black;

    /// <summary>Draws into this picture instead of onto the screen, for photos and screens in the world.</summary>
    public RenderTarget? Target;

    /// <summary>Width over height of what it draws.</summary>
    public float Aspect
    {
        get
        {
            var (width, height) = Target is { } target ? ((float)target.Width, (float)target.Height) : (Picture.Aspect, 1f);
            float across = width * Viewport.Width, down = height * Viewport.Height;
            return down > 0 && across > 0 ? across / down : Picture.Aspect;
        }
    }

    /// <summary>The size in pixels of the picture it draws into: the world's, or its target's.</summary>
    public (int Width, int Height) PictureSize =>
        Target is { } target ? (target.Width, target.Height) : (Picture.WorldWidth, Picture.WorldHeight);

    /// <summary>Turns world points into the camera's space: x right, y up, z ahead.</summary>
    public Matrix4x4 View => Matrix4x4.CreateLookToLeftHanded(Owner.Position, Owner.Forward, Owner.Up);

    /// <summary>Turns the camera's space into clip space with depth from -1 at <see cref="Near"/> to 1 at <see cref="Far"/>.</summary>
    public Matrix4x4 Projection
    {
        get
        {
            float near = MathF.Max(Near, 0.001f), far = MathF.Max(Far, near * 1.001f);
            float fov = Math.Clamp(FieldOfView, 0.1f, 179f) * Calc.DegToRad;
            return Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(fov, Aspect, near, far) * DepthMinusOneToOne;
        }
    }

    public Matrix4x4 ViewProjection => View * Projection;

    // Stretches depth from 0..1, as the projection gives it, to the -1..1 that the graphics library expects.
    static readonly Matrix4x4 DepthMinusOneToOne = Matrix4x4.Identity with { M33 = 2, M43 = -1 };

    /// <summary>
    /// Where a world point appears in this camera's own view: x and y from 0 to 1, y up, and z its distance ahead in
    /// metres. A point behind the camera has a negative z, and its x and y are mirrored.
    /// </summary>
    public Vector3 WorldToViewportPoint(Vector3 world)
    {
        var clip = Vector4.Transform(new Vector4(world, 1), ViewProjection);
        float w = MathF.Abs(clip.W) < 1e-6f ? 1e-6f : clip.W;
        float ahead = Vector3.Dot(world - Owner.Position, Owner.Forward);
        return new Vector3((clip.X / w + 1) / 2, (clip.Y / w + 1) / 2, ahead);
    }

    /// <summary>
    /// Where a world point appears in pixels of the picture that the camera draws into (456 × 256 for the screen), y up
    /// from the bottom; z as in <see cref="WorldToViewportPoint"/>.
    /// </summary>
    public Vector3 WorldToScreenPoint(Vector3 world)
    {
        var p = WorldToViewportPoint(world);
        var (width, height) = PictureSize;
        return new Vector3((Viewport.X + p.X * Viewport.Width) * width, (Viewport.Y + p.Y * Viewport.Height) * height, p.Z);
    }

    /// <summary>The ray from the camera through a point of its own view (fractions, y up).</summary>
    public (Vector3 Origin, Vector3 Direction) ViewportPointToRay(Vector2 point)
    {
        float tan = MathF.Tan(FieldOfView * Calc.DegToRad / 2);
        var local = new Vector3((point.X * 2 - 1) * tan * Aspect, (point.Y * 2 - 1) * tan, 1);
        return (Owner.Position, Owner.DirectionToWorld(local).Normalized);
    }

    /// <summary>Whether the camera shows objects of a layer.</summary>
    public bool Shows(Layer layer) => CullingMask.Contains(layer);

    /// <summary>The cameras that draw this frame, in drawing order: rising depth, then creation order.</summary>
    public static void InDrawOrder(List<Camera> into)
    {
        Scene.Gather(into);
        for (int i = into.Count - 1; i >= 0; i--)
        {
            if (!into[i].Running) into.RemoveAt(i);
        }

        // Insertion sort: stable, and nothing to allocate for a handful of cameras.
        for (int i = 1; i < into.Count; i++)
        {
            var camera = into[i];
            int j = i - 1;
            for (; j >= 0 && into[j].Depth > camera.Depth; j--) into[j + 1] = into[j];
            into[j + 1] = camera;
        }
    }
}
