/*
 * Compares the HUD's sprite sheet with the rectangles that the code cuts from it. Two tests read
 * the sheet alone, one asking SheetCheck for listed rectangles left unpainted, the other walking
 * over the pixels. The third runs the HUD with many displays on at once, fed by the nested Radio,
 * and checks the sprites of each frame's flush.
 */
namespace quenlowDrive.Tests.Screen.Hud;

/// <summary>The HUD's sheet paints everything that the HUD draws, and keeps black, which the HUD leaves out, for its holes.</summary>
public sealed class HudSheetTests : HudStage
{
    [Fact]
    public void EveryNamedRectangleIsPaintedWhereTheCodeDrawsIt()
    {
        Assert.Empty(SheetCheck.Unpainted(HudSheet.Sheet, HudSprites.Fixed));
    }

    /// <summary>
    /// Both checks are equivalences and so fail either way: black outside the erase tile or another
    /// colour inside it, see-through outside the dialog panel or opaque inside it. Fully
    /// transparent pixels are exempt.
    /// </summary>
    [Fact]
    public void OnlyTheEraseTileIsBlackAndOnlyTheDialogsGlassIsSeeThrough()
    {
        var sheet = HudSheet.Sheet.Texture;
        for (int y = 0; y < sheet.Height; y++)
        {
            for (int x = 0; x < sheet.Width; x++)
            {
                var pixel = sheet[x, y];
                bool erase = Inside(HudSprites.Erase, x, y), glass = Inside(HudSprites.DialogPanel, x, y);
                if (pixel.A == 0) continue;
                Assert.True(erase == (pixel == new Rgba(0, 0, 0)), $"({x}, {y}) is {pixel}");
                Assert.True(glass == (pixel.A < 255), $"({x}, {y}) is {pixel}");
            }
        }
    }

    [Fact]
    public void AFrameWithEverythingOnShowDrawsOnlyPaintedPixels()
    {
        var radio = new Radio();
        StartHud();
        hud.radio = radio;
        UntilTruckKnown();

        // 3 is under a quarter of the 34-unit tank, and 4.6 * 180 = 828 lies above the full 720,
        // in the overflow.
        hud.fuel = 3;
        hud.energy = 4.6f * 180;
        hud.warmingEffect = 100;
        hud.deliveryIndicatorDistance = 90;
        hud.NewGoal("Meet Pilot");
        hud.dialog!.DoDialog("Evening, driver.", null);
        Seconds(3);

        var faults = new HashSet<string>();
        for (int frame = 0; frame < 90; frame++)
        {
            // The x offset runs from -3 to 3 in a cycle of seven frames, so the markers are drawn
            // at changing places.
            var ahead = truck.View!.Owner.Position + new Vector3(frame % 7 - 3, 0, 12);
            hud.DrawWorldPointMarker(ahead);
            hud.DrawWorldPointSprite(ahead, HudSprites.PickUp.X, HudSprites.PickUp.Y, HudSprites.PickUp.Width, HudSprites.PickUp.Height);
            hud.DrawWorldPointSprite(ahead, HudSprites.Delivery.X, HudSprites.Delivery.Y, 14, 14);
            hud.AddWarning("pick up payload");
            radio.ForcedRadio = true;

            // The radio's panel waits while a notice shows: half the frames with the notice, half with the panel.
            if (frame == 45) hud.notificationParticles.Clear();
            Frames();
            foreach (var s in Flushed)
            {
                if (s.texture == HudSheet.Sheet.Texture && SheetCheck.Stray(HudSheet.Sheet, s.sx, s.sy, s.sw, s.sh) is { } fault) faults.Add(fault);
            }
        }

        Assert.Empty(faults);
        // The fault list would also stay empty if the panel had never shown, so the last flush
        // must contain the radio's signal.
        Assert.Contains(Flushed, s => s.texture == HudSheet.Sheet.Texture && s.sy == HudSprites.RadioSignal.Y && s.sx >= HudSprites.RadioSignal.X);
    }

    /// <summary>
    /// Right and Bottom are exclusive: with X 10 and Right 24, columns 10 to 23 are inside.
    /// </summary>
    static bool Inside(in SpriteRect rect, int x, int y) => x >= rect.X && y >= rect.Y && x < rect.Right && y < rect.Bottom;

    sealed class Radio : IHudRadio
    {
        public bool Switched => true;

        public bool ForcedRadio { get; set; }

        public string? Title => "Radio Larch";

        public bool LowSignal => false;

        public bool IsScanning() => true;

        public string Frequency() => "98.4";
    }
}
