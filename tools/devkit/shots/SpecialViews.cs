namespace quenlowDrive.Devkit.Shots;

/// <summary>
/// The scenes between the regions as a player meets them: "train" a few seconds out of the tunnel, "train-pass" as
/// the down train goes by the window, "death" the white of a memory, and "touch" the first region driven by touch, a
/// finger on the gas and one steering.
/// </summary>
internal static class SpecialViews
{
    public static readonly string[] Names = ["train", "train-pass", "death", "touch"];

    public static bool Has(string name) => Array.IndexOf(Names, name) >= 0;

    public static int SceneOf(string name) => name switch
    {
        "death" => DeathScene.Number,
        "touch" => 1,
        _ => TrainRide.Number,
    };

    /// <summary>Sets up what a view needs once its scene is open.</summary>
    public static void Frame(string name)
    {
        if (name == "touch") Scene.Add(new SceneObject("Fingers")).Add(new Fingers());
    }

    /// <summary>Two fingers down from the second frame on: the gas, and the right steering button.</summary>
    sealed class Fingers : Component
    {
        int frame;

        protected override void OnFrame()
        {
            if (++frame != 2) return;
            var pad = Scene.First<TouchPad>();
            foreach (var (id, name) in (ReadOnlySpan<(int, string)>)[(1, "gas"), (2, "steer right")])
            {
                var widget = pad.widgets.Find(item => item.Owner.Name == name)!;
                Controls.Touch.FingerDown(id, ToWindow(widget.Centre(pad.R!.width, pad.R.height), pad.R.width, pad.R.height));
            }
        }

        static Vector2 ToWindow(Vector2 canvas, int width, int height)
        {
            var display = Engine.Platform.Platform.Display;
            var box = Picture.Letterbox(display.Width, display.Height);
            int top = display.Height - box.Y - box.Height;
            return new Vector2(box.X + canvas.X / width * box.Width, top + canvas.Y / height * box.Height);
        }
    }

    /// <summary>Frames of a tenth of a second before the picture: the trains pass about seventeen seconds in.</summary>
    public static int Warmup(string name) => name == "train-pass" ? 166 : 80;
}
