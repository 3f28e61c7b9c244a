namespace quenlowDrive.Desktop.Tests.Program;

/// <summary>What a player sees when the game cannot start: one clear line, a non-zero exit and no stack trace.</summary>
public sealed class BadStartTests : IDisposable
{
    readonly string dataDir = Directory.CreateTempSubdirectory("quenlow-bad-start-").FullName;
    readonly XServer x = XServer.Start();

    public static TheoryData<string, string, string, string> Cases => new()
    {
        // what is wrong, the command line, a variable of the environment ("NAME=value", or "-NAME" to remove it), what the line says
        { "an unknown option", "--fly", "", "Unrecognized command or argument '--fly'" },
        { "a scene that does not exist", "--scene 99", "", "there is no scene 99" },
        { "a scene that is no number", "--scene north", "", "north" },
        { "no display", "", "-DISPLAY", "No display" },
        { "no OpenGL 3.3", "", "MESA_GL_VERSION_OVERRIDE=2.1", "no OpenGL 3.3" },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void FailsWithOneClearLine(string what, string args, string variable, string expected)
    {
        var environment = new Dictionary<string, string?> { ["WAYLAND_DISPLAY"] = null, ["DISPLAY"] = x.Display };
        if (variable.StartsWith('-')) environment[variable[1..]] = null;
        else if (variable.Length > 0) environment[variable.Split('=')[0]] = variable.Split('=')[1];

        var (code, output) = GameProcess.Run(environment, [.. args.Split(' ', StringSplitOptions.RemoveEmptyEntries), "--data-dir", dataDir]);

        Assert.True(code != 0, $"{what}: exited with 0");
        string[] lines = output.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        Assert.True(lines.Length == 1, $"{what}: printed {lines.Length} lines:\n{output}");
        Assert.Contains(expected, lines[0]);
        Assert.StartsWith("quenlow-drive: ", lines[0]);
    }

    public void Dispose()
    {
        x.Dispose();
        Directory.Delete(dataDir, recursive: true);
    }
}
