using Mirzo.Desktop;

namespace Mirzo.Tests.Shell;

/// <summary>The reasons why the game will not start, as the player reads them.</summary>
public sealed class RefusalTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("mirzo-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    /// <summary>What went wrong is told in the player's words with what to do, and never in the system's.</summary>
    [Theory]
    [InlineData("no rights", "you may not write there")]
    [InlineData("read-only", "you may not write there")]
    [InlineData("full", "the disk is full")]
    [InlineData("other", "nothing can be written there")]
    [InlineData("a file", "a file of that name is in the way")]
    public void ADataFolderThatCannotBeUsedIsExplained(string trouble, string told)
    {
        string root = Path.Combine(folder, "data");
        string message = trouble switch
        {
            "no rights" => StartUpException.ForDataFolder(root, new UnauthorizedAccessException("system words")).Message,
            "read-only" => StartUpException.ForDataFolder(root, new IOException("system words", 30)).Message,
            "full" => StartUpException.ForDataFolder(root, new IOException("system words", 28)).Message,
            "other" => StartUpException.ForDataFolder(root, new IOException("system words", 5)).Message,
            _ => TakeAfterWriting(root),
        };
        Assert.Contains(told, message);
        Assert.Contains($"\"{root}\"", message);
        Assert.Contains("--data", message);
        Assert.DoesNotContain("system words", message);
        Assert.DoesNotContain("already exists", message);
    }

    /// <summary>A message box does not wrap, so its text comes in lines that fit a small screen, and loses no letter.</summary>
    [Theory]
    [InlineData("No installed font can show Chinese, Japanese or Korean. Install one (on Debian, fonts-noto-cjk), or choose another language with --language, such as --language en.")]
    [InlineData("The game keeps its progress in \"/home/someone/a/very/long/path/that/will/not/fit/on/one/line/of/the/box/at/all\", but you may not write there.")]
    [InlineData("short\nand\n\nbroken")]
    public void ARefusalIsWrappedToFitTheScreen(string message)
    {
        string[] lines = Refusal.Wrap(message).Split('\n');
        Assert.All(lines, line => Assert.InRange(line.Length, 0, Refusal.LineLength));
        Assert.Equal(message.Replace("\n", "").Replace(" ", ""), string.Concat(lines).Replace(" ", ""));
    }

    /// <summary>The real claim of a data folder whose place a file has taken.</summary>
    private static string TakeAfterWriting(string root)
    {
        File.WriteAllText(root, "");
        return Assert.Throws<StartUpException>(() => DataLock.Take(new DataFolder(root))).Message;
    }
}
