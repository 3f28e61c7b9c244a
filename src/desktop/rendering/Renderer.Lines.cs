/*
 * Draws the scene's lines for one camera as a single unlit batch: DrawRibbons refills the shared
 * ribbons and leaves the material and pipeline alone when they come out empty.
 */
using Silk.NET.OpenGL;

namespace quenlowDrive.Desktop.Rendering;

public sealed partial class Renderer
{
    static readonly Material LineMaterial = new("Lines") { Shading = Shading.Unlit, TwoSided = true };

    readonly List<LineRenderer> allLines = [];
    /// <summary>
    /// Refreshed by DrawView for every view, since clearing the instances discards the previous
    /// entry.
    /// </summary>
    int identityMatrix;

    void DrawRibbons(Camera camera, Vector3 eye)
    {
        ribbons.Clear();
        foreach (var line in allLines)
        {
            if (line.Drawable && camera.Shows(line.Owner.Layer)) ribbons.Add(line, eye);
        }

        if (ribbons.Triangles == 0) return;
        boundMaterial = null;
        UseMaterial(LineMaterial);
        ribbons.Draw(instances, identityMatrix);
        stats.DrawCalls++;
        stats.Triangles += ribbons.Triangles;
    }
}
