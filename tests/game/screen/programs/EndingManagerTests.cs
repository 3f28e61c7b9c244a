/*
 * Checks how the current ending is taken from the save text, turned into visible scene objects and
 * stored again. The constructor registers a builder for scene 0 with save slot 1, three objects
 * and the manager, so a test writes its file first and opens the scene afterwards. Results are
 * read back through the manager's instance, the objects' Active flags and the save's keys.
 */
using System.Text;

namespace quenlowDrive.Tests.Screen.Programs;

/// <summary>The current ending: read from the save by name, shown through each ending's objects, and written back.</summary>
public sealed class EndingManagerTests : Stage
{
    /// <summary>
    /// The order matters: index 0 shows for shutdown, 1 for reset and 2 for restore, and Shown
    /// turns the same indexes into D, R and S.
    /// </summary>
    readonly SceneObject[] shown = [new("Dark"), new("Reset"), new("Restored")];

    public EndingManagerTests() => SceneBuilders[0] = root =>
    {
        root.AddChild(SaveSlots.Template(1).Build());
        foreach (var item in shown) root.AddChild(item);
        root.AddChild("Endings").Add(new EndingManager { endingActivators = [.. shown] });
    };

    /// <summary>
    /// Only an exact name counts: a number, a capital letter or a trailing space falls back to
    /// startup.
    /// </summary>
    public static TheoryData<string?, string, string> Saved => new()
    {
        // "gameState" in the file (none: no such line), the ending read, which objects show (D, R, S)
        { null, "startup", "---" },
        { "", "startup", "---" },
        { "startup", "startup", "---" },
        { "shutdown", "shutdown", "D--" },
        { "reset", "reset", "-R-" },
        { "restore", "restore", "--S" },
        { "2", "startup", "---" },
        { "Shutdown", "startup", "---" },
        { "restore ", "startup", "---" },
    };

    [Theory]
    [MemberData(nameof(Saved))]
    public void TheSavedEndingIsReadByItsNameAndOnlyItsObjectsShow(string? saved, string ending, string objects)
    {
        Platform.Data.Write("save1.txt", Encoding.UTF8.GetBytes(saved is null ? "deliveryMoney:3" : $"gameState:{saved}"));
        Runtime.Open(0);
        Frames(2);
        Assert.Equal(ending, EndingManager.instance!.currentEnding.ToString());
        Assert.Equal(objects, Shown());
        Assert.Equal(ending == "shutdown", WorldEnding.ShutDown);
        // "none" would come back if the key were still missing, so this proves that the default
        // ending was stored as well as used.
        if (saved is null) Assert.Equal("startup", qSaveSystem.GetString(EndingManager.SaveKey, "none"));

        EndingManager.instance.SetEnding(EndingManager.Ending.shutdown);
        Frames(1);
        Assert.Equal(("D--", "shutdown"), (Shown(), qSaveSystem.GetString(EndingManager.SaveKey)));
    }

    [Fact]
    public void ALaterManagerTakesThePlaceOfTheFirst()
    {
        Runtime.Open(0);
        var first = EndingManager.instance!;
        var second = Scene.Add(new SceneObject("More endings")).Add(new EndingManager());
        Frames(1);
        Assert.Same(second, EndingManager.instance);
        // A replaced manager converts to false, so code holding the old reference can tell that it
        // is gone.
        Assert.False(first);
        Assert.Same(second, Scene.FirstOrNull<ICurrentEnding>());
    }

    string Shown() => string.Concat(shown[0].Active ? "D" : "-", shown[1].Active ? "R" : "-", shown[2].Active ? "S" : "-");
}
