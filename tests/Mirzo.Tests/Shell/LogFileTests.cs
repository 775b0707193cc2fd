/*
 * Writes far more than one log file may hold, then checks that mirzo.log and mirzo.old.log both
 * stay within bounds and that the newest line survives. Each case first puts something else in the
 * older log's place, which must be moved aside and not followed or lost.
 */
using Mirzo.Desktop;

namespace Mirzo.Tests.Shell;

public sealed class LogFileTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory().FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Theory]
    [InlineData("")]
    [InlineData("folder")]
    [InlineData("link")]
    [InlineData("pipe")]
    public void AFullLogBecomesTheOlderOneAndTheTwoStaySmall(string inTheOldersPlace)
    {
        string older = Path.Combine(folder, "mirzo.old.log"), outside = Path.Combine(folder, "..", Path.GetFileName(folder) + ".outside");
        if (inTheOldersPlace == "folder")
            Directory.CreateDirectory(Path.Combine(older, "inside"));
        else if (inTheOldersPlace == "link")
            File.CreateSymbolicLink(older, outside);
        else if (inTheOldersPlace == "pipe")
            System.Diagnostics.Process.Start("mkfifo", [older]).WaitForExit();
        var log = new LogFile(new DataFolder(folder));
        string line = new('x', 1000);
        // About 1.6 MB against at most 520 KiB a file, so the log has to roll over more than once
        // and replace its own older file.
        for (int i = 0; i < 1600; i++)
            log.Write($"{i} {line}");

        Assert.InRange(new FileInfo(Path.Combine(folder, "mirzo.log")).Length, 1, 520 * 1024);
        Assert.InRange(new FileInfo(older).Length, 500 * 1024, 520 * 1024);
        Assert.EndsWith($"1599 {line}", File.ReadLines(Path.Combine(folder, "mirzo.log")).Last());
        var aside = inTheOldersPlace switch { "folder" => EntryKind.Folder, "link" => EntryKind.Link, "pipe" => EntryKind.Other, _ => EntryKind.None };
        // The link itself is moved, and its target, which never existed, must not have been
        // created by writing through it.
        Assert.Equal((aside, false), (SafeFile.KindOf(older + ".damaged-1"), File.Exists(outside)));
    }
}
