namespace Mirzo.Tests.Engine;

public sealed class StorageTests : IDisposable
{
    private readonly DataFolder folder = new(Directory.CreateTempSubdirectory("mirzo-").FullName);

    public StorageTests()
    {
        var store = new PreferenceStore(folder);
        store.Set("coins", 1);
        store.Set("best", float.PositiveInfinity);
        store.Set("name", "米尔佐 \"the\" cat");
        store.Flush();
    }

    public void Dispose() => Directory.Delete(folder.Root, recursive: true);

    [Theory]
    [InlineData("empty")]
    [InlineData("truncated")]
    [InlineData("zeroed")]
    [InlineData("garbage")]
    [InlineData("foreign")]
    public void ADamagedStoreIsSetAsideAndTheGoodCopyUsed(string damage)
    {
        byte[] whole = folder.Read(PreferenceStore.FileName)!;
        byte[] damaged = damage switch
        {
            "empty" => [],
            "truncated" => whole[..^9],
            "zeroed" => new byte[whole.Length],
            "garbage" => [.. whole.Select(b => (byte)(b * 31))],
            _ => "[1, 2]"u8.ToArray(),
        };
        folder.Write(PreferenceStore.FileName, damaged);

        var store = new PreferenceStore(folder);
        store.Flush();
        Assert.Equal(StoreRecovery.UsedLastGoodCopy, store.Recovery);
        Assert.Equal([1, float.PositiveInfinity, "米尔佐 \"the\" cat"], [store["coins"], store["best"], store["name"]]);
        Assert.Equal(damaged, folder.Read(PreferenceStore.FileName + ".damaged-1"));
        Assert.Equal(StoreRecovery.None, new PreferenceStore(folder).Recovery);
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 1)]
    [InlineData(2, 2)]
    [InlineData(3, 2)]
    public void FailingAnyFileOperationOfAFlushLeavesTheOldStoreOrTheNew(int failing, int expected)
    {
        var store = new PreferenceStore(new DataFolder(folder.Root, new FailingDisk(failing)));
        store.Set("coins", 2);
        Assert.Equal(expected == 2, store.Flush());
        var reopened = new PreferenceStore(folder);
        Assert.Equal((expected, StoreRecovery.None), (reopened.Get("coins", 0), reopened.Recovery));
        Assert.Empty(Directory.GetFiles(folder.Root, "*.tmp"));

        Assert.True(store.Flush());
        Assert.Equal(2, new PreferenceStore(folder)["coins"]);
    }

    [Theory]
    [InlineData("../outside")]
    [InlineData("/etc/passwd")]
    [InlineData("a/../../outside")]
    [InlineData("")]
    public void APathCannotLeaveTheFolder(string name) => Assert.False(folder.Exists(name) || folder.Write(name, [1]));

    /// <summary>Fails one operation; a failed write leaves half its bytes behind.</summary>
    private sealed class FailingDisk(int failing) : IDisk
    {
        private readonly Disk real = new();
        private int done;

        public void WriteThrough(string path, ReadOnlySpan<byte> bytes)
        {
            real.WriteThrough(path, done == failing ? bytes[..(bytes.Length / 2)] : bytes);
            Count();
        }

        public void Rename(string from, string to)
        {
            Count();
            real.Rename(from, to);
        }

        private void Count()
        {
            if (done++ == failing)
                throw new IOException("The disk is full.");
        }
    }
}
