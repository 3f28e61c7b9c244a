/*
 * Writes bytes to the platform's data store, spawns the save object for a slot and checks what the
 * static qSaveSystem calls then return, or makes those calls and compares the text that lands in
 * save1.txt. The file is loaded on spawning, so a test prepares or swaps the disk before it calls
 * Spawn. Setters, getters and deletes change only entries in memory; the file changes when the
 * save runs, by request, on the autosave timer, on loss of focus or on stopping. Tests that expect
 * a failure name a piece of its message through TakeError.
 */
using System.Text;

namespace quenlowDrive.Tests.Foundation;

public class SaveStoreTests : Stage
{
    /// <summary>
    /// The save gains this entry on spawning: it stands first when there was no file, and after the
    /// loaded keys when there was one.
    /// </summary>
    const string Gentle = "BeGentle:I am but a simple save system";
    /// <summary>
    /// Expected as the last line of a saved file. Exact comparison works because this time stands
    /// still in the tests, even after 601 seconds of frames in the autosave test.
    /// </summary>
    const string Stamp = "timeLastSaved:2026-01-01 12:00:00";

    /// <summary>
    /// File bytes, then the entries expected from them. A line splits at its first colon, so
    /// "b:x:y" gives b the value "x:y", and a line with no colon is dropped. Only "\n" ends a line,
    /// so the "\r" of a Windows ending stays in the value. A leading byte order mark is skipped,
    /// and bytes that are not valid UTF-8 load as U+FFFD instead of failing the file.
    /// </summary>
    public static TheoryData<byte[], string> Files => new()
    {
        { Utf8("a:1\nb:x:y\nnoColon\n\nc:"), "a=1;b=x:y;c=" },
        { Utf8("k:1\nx:0\nk:2"), "k=2;x=0" },
        { [0xEF, 0xBB, 0xBF, .. Utf8("a:1")], "a=1" },
        { Utf8("a:1\r\nb:2\r\n"), "a=1\r;b=2\r" },
        { Utf8("a:1\nb:tru"), "a=1;b=tru" },
        { Utf8("a:1\nb"), "a=1" },
        { Utf8(":empty key\n:"), "=" },
        { [0xFF, 0xFE, 0x3A, 0x00, 0xC3, 0x0A, 0x80, 0x3A, 0xC0], "\uFFFD\uFFFD=\0\uFFFD;\uFFFD=\uFFFD" },
        { [], "" },
    };

    /// <summary>
    /// A comma or slash counts as a decimal point, and surrounding white space is ignored, which
    /// lets a value loaded with a trailing "\r" still read as a number. A result that is not finite
    /// gives the default: 1e40 overflows a float. 99999999999 fits a float but not an int, so only
    /// GetInt falls back.
    /// </summary>
    public static TheoryData<string, float, int, bool> StoredTexts => new()
    {
        // stored text, GetFloat with default 9, GetInt with default 9, GetBool with default true
        { "3,5", 3.5f, 9, true },
        { "3/5", 3.5f, 9, true },
        { "-2.25", -2.25f, 9, true },
        { "12\r", 12, 12, true },
        { " 12 ", 12, 12, true },
        { "1E+20", 1e20f, 9, true },
        { "NaN", 9, 9, true },
        { "Infinity", 9, 9, true },
        { "-Infinity", 9, 9, true },
        { "1e40", 9, 9, true },
        { "99999999999", 99999999999f, 9, true },
        { "", 9, 9, true },
        { "False", 9, 9, false },
        { " true\r", 9, 9, true },
        { "fAlSe", 9, 9, false },
        { "0", 0, 0, true },
    };

    [Theory]
    [MemberData(nameof(Files))]
    public void ReadsAFileByItsLines(byte[] file, string expected)
    {
        Platform.Data.Write("save1.txt", file);
        var save = Spawn();
        // Spawning added this entry; without it, only what came from the file is compared, in
        // order.
        save.data.Remove("BeGentle");
        Assert.Equal(expected, string.Join(';', save.data.Select(entry => $"{entry.Key}={entry.Value}")));
    }

    [Fact]
    public void ARepeatedKeyIsWrittenOnceInItsFirstPlace()
    {
        Platform.Data.Write("save1.txt", Utf8("k:1\nx:0\nk:2"));
        Spawn();
        qSaveSystem.SaveData();
        // The later value 2 wins but k keeps its place ahead of x.
        Assert.Equal($"k:2\nx:0\n{Gentle}\n{Stamp}", Text("save1.txt"));
    }

    [Theory]
    [InlineData("")]
    [InlineData("de-DE")]
    [InlineData("tr-TR")]
    public void WritesTheSameBytesInEveryCulture(string culture)
    {
        string text = InCulture(culture, () =>
        {
            // Both cultures write "3,5": the test means nothing unless they are really in force.
            Assert.Equal(culture == "" ? "3.5" : "3,5", 3.5f.ToString(System.Globalization.CultureInfo.CurrentCulture));
            Spawn();
            qSaveSystem.SetInt("deliveryMoneyInt", -12);
            qSaveSystem.SetFloat("deliveryFuel", 3.5f);
            qSaveSystem.SetFloat("big", 1e20f);
            qSaveSystem.SetFloat("tiny", 1.5e-7f);
            qSaveSystem.SetBool("INFO", true);
            qSaveSystem.SetVector3("deliveryCurrentCheckpointPosition", new Vector3(-0.84f, 32.54f, 153.5f));
            qSaveSystem.SetString("note", "a:b ı İ");
            // The key is missing, so this read stores its default, which is why "n:7" appears in
            // the expected file.
            Assert.Equal(7, qSaveSystem.GetInt("n", 7));
            Assert.True(qSaveSystem.GetBool("INFO"));
            Assert.Equal(3.5f, qSaveSystem.GetFloat("deliveryFuel"));
            qSaveSystem.SaveData();
            return Text("save1.txt");
        });

        // Numbers keep the point in each culture, and a vector becomes three keys, one for each
        // axis.
        Assert.Equal(
            $"{Gentle}\ndeliveryMoneyInt:-12\ndeliveryFuel:3.5\nbig:1E+20\ntiny:1.5E-07\nINFO:True\n"
            + "deliveryCurrentCheckpointPosition_X:-0.84\ndeliveryCurrentCheckpointPosition_Y:32.54\ndeliveryCurrentCheckpointPosition_Z:153.5\n"
            + $"note:a:b ı İ\nn:7\n{Stamp}",
            text);
        Assert.Contains("Making new file - Saved Successfully :3", Infos);
    }

    [Theory]
    [MemberData(nameof(StoredTexts))]
    public void ATextThatIsNotTheTypeReadsAsTheDefault(string stored, float asFloat, int asInt, bool asBool)
    {
        Spawn();
        qSaveSystem.SetString("k", stored);
        Assert.Equal(asFloat, qSaveSystem.GetFloat("k", 9));
        Assert.Equal(asInt, qSaveSystem.GetInt("k", 9));
        Assert.Equal(asBool, qSaveSystem.GetBool("k", true));
        // A failed parse must leave the stored text as it was, although all three getters above
        // were given a default.
        Assert.Equal(stored, qSaveSystem.GetString("k"));
    }

    [Fact]
    public void GettersAddTheirDefaultsAndHasKeyDoesNot()
    {
        Spawn();
        Assert.False(qSaveSystem.HasKey("n"));
        Assert.Equal(7, qSaveSystem.GetInt("n", 7));
        Assert.Equal(new Vector3(1, 2, 3), qSaveSystem.GetVector3("p", new Vector3(1, 2, 3)));
        Assert.True(qSaveSystem.HasKey("n"));
        // GetVector3 stored its default under three separate keys, so one axis can be deleted
        // while the other two stay.
        qSaveSystem.DeleteKey("p_Y");
        qSaveSystem.SaveData();
        Assert.Equal($"{Gentle}\nn:7\np_X:1\np_Z:3\n{Stamp}", Text("save1.txt"));
    }

    [Fact]
    public void AKeyOrValueThatWouldBreakTheFileIsRefused()
    {
        // Each of these would not survive a reload: "a:b" with value "1" would come back as key
        // "a" with value "b:1", and a line break would cut the value short.
        Spawn();
        qSaveSystem.SetString("a:b", "1");
        TakeError("a:b");
        qSaveSystem.SetString("two", "lines\nlong");
        TakeError("two");
        qSaveSystem.SetFloat("speed", float.NaN);
        TakeError("speed");
        Assert.False(qSaveSystem.HasKey("a:b") || qSaveSystem.HasKey("two") || qSaveSystem.HasKey("speed"));
    }

    [Fact]
    public void AResetLeavesOnlyTheTimeInTheFileAndTheSummaryInMemory()
    {
        Platform.Data.Write("save1.txt", Utf8("deliveryMoney:50\ndeliveryPackagesDelivered:3"));
        Spawn();
        qSaveSystem.ResetSaveData();
        Assert.Equal(Stamp, Text("save1.txt"));
        Assert.True(qSaveSystem.HasKey("deliveryMoney"));
        Assert.False(qSaveSystem.HasKey("BeGentle"));
    }

    [Fact]
    public void AutosavesEveryFiveMinutesOfRealTimeAlsoWhilePaused()
    {
        var pause = Scene.Add(new SceneObject("Pause")).Add(new PauseSystem());
        pause.TogglePaused();
        Spawn();

        // Ends one second short of the first 300. The next stretch reaches 601 seconds, past 300
        // and 600, hence two autosaves.
        Seconds(299, fps: 2);
        Assert.DoesNotContain("Auto Saving! :3", Infos);
        Assert.False(Platform.Data.Exists("save1.txt"));

        Seconds(302, fps: 2);
        Assert.Equal(2, Infos.Count(line => line == "Auto Saving! :3"));
        // Game time never moved, so the autosave cannot be counting it.
        Assert.Equal(0, Clock.Now);
        Assert.Contains(Stamp, Text("save1.txt"));
    }

    [Fact]
    public void FocusLossAndClosingTheWindowSaveWhatTheContributorsCopied()
    {
        var hud = Scene.Add(new SceneObject("HUD")).Add(new Contributor { key = "deliveryMoney", value = "12.5" });
        Spawn();
        Frames(2);

        Runtime.LoseFocus();
        Assert.Contains("deliveryMoney:12.5", Text("save1.txt"));

        // Changed after the first save, so 20 reaches the file only if stopping asks the
        // contributor again.
        hud.value = "20";
        qSaveSystem.SetString("deliveryFuel", "4");
        Runtime.Stop();
        Assert.Contains("deliveryMoney:20", Text("save1.txt"));
        Assert.Contains("deliveryFuel:4", Text("save1.txt"));
    }

    [Fact]
    public void ASecondSaveObjectRemovesItself()
    {
        var first = Spawn();
        var second = SaveSlots.Template(2).Spawn().Get<qSaveSystem>();
        Frames(1);
        Assert.Same(first, qSaveSystem.instance);
        // A removed component converts to false, so this checks the removal, not a null reference.
        Assert.False(second);
    }

    [Fact]
    public void AFullDiskKeepsTheLastSaveAndSaysSo()
    {
        var disk = (MemoryFiles)Platform.Data;
        Spawn();
        qSaveSystem.SetInt("deliveryPackagesDelivered", 4);
        qSaveSystem.SaveData();
        string before = Text("save1.txt");

        disk.Full = true;
        // The first save logged the same success line, which would hide the result of the second.
        Infos.Clear();
        qSaveSystem.SetInt("deliveryPackagesDelivered", 5);
        qSaveSystem.SaveData();
        TakeError("Could not write save1.txt");
        Assert.DoesNotContain("Saved Successfully :3", Infos);
        Assert.Equal(before, Text("save1.txt"));

        // Drops what is in memory, so the 4 read below has to come from the disk.
        Restart();
        Spawn();
        Assert.Equal(4, qSaveSystem.GetInt("deliveryPackagesDelivered"));
    }

    [Fact]
    public void AFileThatCannotBeReadIsNeverWrittenOver()
    {
        var disk = new StagedFiles();
        disk.Write("save1.txt", Utf8("deliveryPackagesDelivered:9"));
        // Marked only after the write above, which stays as the single name in Written if both
        // later saves are refused.
        disk.Unreadable.Add("save1.txt");
        Platform.Data = disk;

        Spawn();
        TakeError("could not be read");
        Assert.False(qSaveSystem.HasKey("deliveryPackagesDelivered"));

        qSaveSystem.SaveData();
        TakeError("Not saved");
        Frames(1);
        Runtime.Stop();
        TakeError("Not saved");
        Assert.Equal(["save1.txt"], disk.Written);
    }

    qSaveSystem Spawn(int slot = 1) => SaveSlots.Template(slot).Spawn().Get<qSaveSystem>();

    static byte[] Utf8(string text) => Encoding.UTF8.GetBytes(text);

    /// <summary>
    /// Fails the test if the file is missing or unreadable, before anything is decoded.
    /// </summary>
    static string Text(string name)
    {
        Assert.Equal(FileRead.Read, Platform.Data.Read(name, out var bytes));
        return Encoding.UTF8.GetString(bytes);
    }

    /// <summary>
    /// Holds a value outside the save and copies it in only when a save calls SaveData.
    /// </summary>
    sealed class Contributor : Component, ISaveContributor
    {
        public string key = "";
        public string value = "";

        public void SaveData() => qSaveSystem.SetString(key, value);
    }
}
