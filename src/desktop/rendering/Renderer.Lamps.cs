using System.Numerics;

namespace quenlowDrive.Desktop.Rendering;

public sealed partial class Renderer
{
    readonly Vector4[] viewLampPositions = new Vector4[Light.MaxLamps], viewLampColors = new Vector4[Light.MaxLamps], viewLampAxes = new Vector4[Light.MaxLamps];
    readonly Vector4[] lampPositions = new Vector4[Light.MaxLamps], lampColors = new Vector4[Light.MaxLamps], lampAxes = new Vector4[Light.MaxLamps];

    /// <summary>Every lamp of the view, as a set of bits.</summary>
    int AllLamps => (1 << lamps.Count) - 1;

    /// <summary>The view's lamps as the shaders take them, once a view.</summary>
    void PrepareLamps()
    {
        for (int i = 0; i < lamps.Count; i++)
        {
            var lamp = lamps[i];
            bool spot = lamp.Kind == LightKind.Spot;
            viewLampPositions[i] = new Vector4(lamp.Position, MathF.Max(0.01f, lamp.Range));
            viewLampColors[i] = new Vector4(lamp.Color.Rgb * lamp.Intensity, spot ? 1 : 0);
            viewLampAxes[i] = new Vector4(lamp.Owner.Forward, MathF.Cos(Math.Clamp(lamp.SpotAngle, 1, 179) * Calc.DegToRad / 2));
        }
    }

    /// <summary>
    /// The view's lamps whose reach touches a box, as bits. Each fragment of the world shader adds up every lamp it is
    /// given, near or not; most of the ground lies out of every lamp's reach, and is then given none.
    /// </summary>
    int LampsReaching(in Bounds box)
    {
        int reaching = 0;
        for (int i = 0; i < lamps.Count; i++)
        {
            var lamp = viewLampPositions[i];
            var at = new Vector3(lamp.X, lamp.Y, lamp.Z);
            if (Vector3.DistanceSquared(box.ClosestPoint(at), at) <= lamp.W * lamp.W) reaching |= 1 << i;
        }

        return reaching;
    }

    /// <summary>Gives the bound world shader the lamps of a set, unless it has them already.</summary>
    void UseLamps(int set)
    {
        var shader = worldShader!;
        if (shader.Lamps == set) return;
        shader.Lamps = set;
        SetLamps(shader, set);
    }

    /// <summary>The lamps of a set, which light surfaces and the particles in the air alike.</summary>
    void SetLamps(ShaderProgram shader, int set)
    {
        int count = 0;
        for (int i = 0; i < lamps.Count; i++)
        {
            if ((set & (1 << i)) == 0) continue;
            (lampPositions[count], lampColors[count], lampAxes[count]) = (viewLampPositions[i], viewLampColors[i], viewLampAxes[i]);
            count++;
        }

        shader.Set("uLampCount", count);
        shader.Set("uLampPosition", lampPositions.AsSpan(0, count));
        shader.Set("uLampColor", lampColors.AsSpan(0, count));
        shader.Set("uLampAxis", lampAxes.AsSpan(0, count));
    }
}
