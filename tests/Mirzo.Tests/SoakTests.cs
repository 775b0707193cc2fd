namespace Mirzo.Tests;

/// <summary>A short, seeded slice of each long trial.</summary>
public sealed class SoakTests
{
    [Fact]
    public void RandomPlayAllOverTheGameRaisesNothing() => AssertNone(RandomPlay.Run(new(), TimeSpan.FromMinutes(25)));

    [Fact]
    public void AKilledProcessLeavesItsLastFlush() => AssertNone(KillTrial.Run(new(), kills: 4));

    [Fact]
    public void DamagedDataDoesNotStopTheGame() => AssertNone(DamageTrial.Run(new(), share: 0.05));

    [Fact]
    public void AFullOrReadOnlyFolderLosesNothing() => AssertNone(FolderTrial.Run(new()));

    private static void AssertNone(IEnumerable<string> failures) => Assert.Equal("", string.Join('\n', failures));
}
