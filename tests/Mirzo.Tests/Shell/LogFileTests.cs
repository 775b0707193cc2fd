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
    public void AFullLogBecomesTheOlderOneAndTheTwoStaySmall(string inTheOldersPlace)
    {
        string older = Path.Combine(folder, "mirzo.old.log"), outside = Path.Combine(folder, "..", Path.GetFileName(folder) + ".outside");
        if (inTheOldersPlace == "folder")
            Directory.CreateDirectory(Path.Combine(older, "inside"));
        else if (inTheOldersPlace == "link")
            File.CreateSymbolicLink(older, outside);
        var log = new LogFile(new DataFolder(folder));
        string line = new('x', 1000);
        for (int i = 0; i < 1600; i++)
            log.Write($"{i} {line}");

        Assert.InRange(new FileInfo(Path.Combine(folder, "mirzo.log")).Length, 1, 520 * 1024);
        Assert.InRange(new FileInfo(older).Length, 500 * 1024, 520 * 1024);
        Assert.EndsWith($"1599 {line}", File.ReadLines(Path.Combine(folder, "mirzo.log")).Last());
        Assert.Equal((inTheOldersPlace == "folder", false), (Directory.Exists(older + ".damaged-1"), File.Exists(outside)));
    }
}
