namespace Mirzo.Tests.State;

public sealed class FilesAsideTests : IDisposable
{
    private readonly Driver driver = new();

    public void Dispose() => driver.Dispose();

    /// <summary>Work aside keeps its order, and what follows from it is told on the game's thread, at the start of a later step.</summary>
    [Fact]
    public void WritesLandInOrderAndAreToldOnTheGamesThread()
    {
        driver.EnterLivingRoom();
        int game = Environment.CurrentManagedThreadId;
        List<string> told = [];
        void Tell(string what, bool stored) => told.Add($"{what} {stored} {Environment.CurrentManagedThreadId == game}");

        FilesAside.Write("Aside/gone.bin", () => [1], stored => Tell("gone", stored));
        FilesAside.DeleteFolder("Aside");
        FilesAside.Write("Aside/kept.bin", () => [2], stored => Tell("kept", stored));
        FilesAside.Write("Aside/broken.bin", () => throw new InvalidOperationException("No bytes."), stored => Tell("broken", stored));
        FilesAside.Write("../outside.bin", () => [3], stored => Tell("outside", stored));
        Assert.Empty(told);

        driver.Step(2);
        Assert.Equal(["gone True True", "kept True True", "broken False True", "outside False True"], told);
        Assert.Equal((false, "2", false), (driver.Data.Exists("Aside/gone.bin"), string.Join(',', driver.Data.Read("Aside/kept.bin")!), driver.Data.Exists("Aside/broken.bin")));
    }

    /// <summary>A reader that settles sees what was begun before it, and what followed from it, in the same step.</summary>
    [Fact]
    public void SettlingEndsTheWritesAndTellsAtOnce()
    {
        driver.EnterLivingRoom();
        bool? told = null;
        FilesAside.Write("Aside/now.bin", () => [7], stored => told = stored);
        FilesAside.Settle();
        Assert.Equal((true, "7"), (told, string.Join(',', driver.Data.Read("Aside/now.bin")!)));
    }
}
