/*
 * Checks the two layouts of the credits by the places of their drawn text. The window test works
 * out each line's position from the window's own frame and walks down the credits with a running
 * y. The centred test draws one credit directly and also checks that the shared font settings are
 * put back.
 */
namespace quenlowDrive.Tests.Screen.Programs;

/// <summary>The credits: the desk's window lays them out either side of its middle; the credits scene centres them, translated.</summary>
public sealed class CreditsTests : ComputerStage
{
    protected override void Build(SceneObject root) => GameCredits.AddTo(root.Find("Desktop")!.Get<DesktopDotExe>());

    [Fact]
    public void TheWindowListsEachCreditBesideItsNamesDownTheWindowWithinItsFrame()
    {
        Start();
        OpenDesk();
        Click(FileAt(Desk, "credits"));
        Frames(90, 60);
        var window = Desk.windowViewer!;
        Assert.True(window.isOpen);
        // The window's place and size are in tiles of 8 pixels.
        var (left, top) = (MathF.Round(window.position.X * 8), MathF.Round(window.position.Y * 8));
        var (right, bottom) = (left + window.size.X * 8, top + window.size.Y * 8);
        float middle = MathF.Round((left + right) / 2);

        // The window is still settling by a hair: places to the nearest pixel.
        var lines = ScreenReader.Terminal(Computer.R).FindAll(run => run.Y > top + 8).ConvertAll(run => (MathF.Round(run.X), MathF.Round(run.Y), run.Text));
        var credits = GameCredits.All;
        float y = top + 16;
        foreach (var credit in credits)
        {
            // The description ends 8 pixels left of the middle: one of four letters starts at
            // middle - 40. Names start on the middle, 10 apart, so a credit with two names takes
            // 24.
            Assert.Contains((middle - 8 * credit.description.Length - 8, y, credit.description), lines);
            for (int i = 0; i < credit.names.Length; i++) Assert.Contains((middle, y + 10 * i, credit.names[i]), lines);
            y += 10 * credit.names.Length + 4;
        }

        // Every letter inside the frame, clear of its edges.
        foreach (var (x, lineY, text) in lines)
        {
            Assert.InRange(x, left + 8, right - 8 - 8 * text.Length);
            // Letters are 8 pixels tall, so a top at bottom - 16 still leaves 8 clear.
            Assert.InRange(lineY, top + 8, bottom - 16);
        }
    }

    [Fact]
    public void TheCentredLayoutTranslatesTheDescriptionAndGivesBackTheOldFontChoice()
    {
        Platform.Preferences.SetInt("selectedLanguage", 1);
        Start();
        var dictionary = Scene.Add(new SceneObject("Translation")).Add(new LocalizationDictionary
        {
            simpleTables = [new TextAsset("credits", "x,Soup,Suppe\n")],
        });
        // Switched on first, so that finding it on afterwards shows that the draw restored it.
        dictionary.useOldFont = true;
        qCredits.Credit[] credits = [new() { description = "Soup", names = ["Fen", "Lowrie"] }];

        var screen = Computer.R;
        float height = qCredits.DrawCreditCentered(screen, credits, 0, 160, 40);
        screen.Display();
        // The height carries the next credit to 84, 16 below the last name at 68.
        Assert.Equal(44, height);
        Assert.True(dictionary.useOldFont);
        Assert.Equal(qFancyText.FontOptions.Alignment.left, screen.fontOptions.alignment);

        var lines = ScreenReader.Letters(screen);
        Assert.Equal(["Suppe", "Fen", "Lowrie"], lines.ConvertAll(run => run.Text));
        Assert.Equal([40f, 56f, 68f], lines.ConvertAll(run => run.Y));
        foreach (var run in lines) Assert.InRange(run.X, 140, 159);
    }
}
