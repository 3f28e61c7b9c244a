/*
 * Checks that a save file survives a write that was cut short or could not start. The tests work
 * on a real temporary folder, and imitate the trouble by putting something at the partial file's
 * path themselves.
 */
using System.Text;

namespace Engine.Tests.Platform;

public sealed class FolderFilesTests : IDisposable
{
    /// <summary>
    /// The test framework makes a new instance for each case, so no two cases share a folder.
    /// </summary>
    readonly string root = Path.Combine(Path.GetTempPath(), "folder-files-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        if (Directory.Exists(root)) Directory.Delete(root, recursive: true);
    }

    /// <summary>
    /// Even a partial file with its full text does not count, since only the rename makes a write
    /// valid.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("new")]
    [InlineData("new save, in full")]
    public void WhatAKilledWriteLeavesBehindIsIgnoredAndThenReplaced(string partial)
    {
        var files = new FolderFiles(root);
        Assert.True(files.Write("save1.txt", Encoding.UTF8.GetBytes("old save")));

        // A write killed before its rename leaves its partial file, cut anywhere, beside the old one.
        File.WriteAllText(Path.Combine(root, "save1.txt.partial"), partial);

        // A second instance stands for the next run of the program, with nothing remembered from
        // the first.
        var after = new FolderFiles(root);
        Assert.Equal(FileRead.Read, after.Read("save1.txt", out var bytes));
        Assert.Equal("old save", Encoding.UTF8.GetString(bytes));
        Assert.Equal(["save1.txt"], after.List());

        Assert.True(after.Write("save1.txt", Encoding.UTF8.GetBytes("new save")));
        Assert.Equal("new save", File.ReadAllText(Path.Combine(root, "save1.txt")));
        Assert.Equal(["save1.txt"], Directory.GetFiles(root).Select(Path.GetFileName));
    }

    [Fact]
    public void AWriteThatCannotBeginLeavesTheOldFile()
    {
        var files = new FolderFiles(root);
        Assert.True(files.Write("save1.txt", Encoding.UTF8.GetBytes("old save")));
        // A folder holding the partial file's name keeps a file from being created there.
        Directory.CreateDirectory(Path.Combine(root, "save1.txt.partial"));

        Assert.False(files.Write("save1.txt", Encoding.UTF8.GetBytes("new save")));
        Assert.Equal("old save", File.ReadAllText(Path.Combine(root, "save1.txt")));
    }
}
