using Mirzo.Desktop;

namespace Mirzo.Tests.Shell;

public sealed class LogFileTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory().FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void AFullLogBecomesTheOlderOneAndTheTwoStaySmall()
    {
        var log = new LogFile(new DataFolder(folder));
        string line = new('x', 1000);
        for (int i = 0; i < 1600; i++)
            log.Write($"{i} {line}");

        long newer = new FileInfo(Path.Combine(folder, "mirzo.log")).Length, older = new FileInfo(Path.Combine(folder, "mirzo.old.log")).Length;
        Assert.InRange(newer, 1, 520 * 1024);
        Assert.InRange(older, 500 * 1024, 520 * 1024);
        Assert.EndsWith($"1599 {line}", File.ReadLines(Path.Combine(folder, "mirzo.log")).Last());
    }
}
