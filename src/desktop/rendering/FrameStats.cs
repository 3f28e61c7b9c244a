namespace quenlowDrive.Desktop.Rendering;

/// <summary>What the last frame cost the graphics card, for the benchmark and the frame-rate readout.</summary>
public record struct FrameStats
{
    public int Views;
    public int DrawCalls;
    public int Triangles;
    public int Particles;

    /// <summary>Meshes and textures sent to the graphics card during the frame.</summary>
    public int Uploads;
}
