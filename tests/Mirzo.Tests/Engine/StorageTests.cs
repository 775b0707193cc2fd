/*
 * Checks that saved preferences survive damage, failed writes and interrupted flushes, and that
 * DataFolder keeps to its own folder. The constructor flushes a known store with coins at 1, and
 * each store test then spoils the files or the disk, flushes again and reopens the folder to see
 * what a new start would find. FailingDisk and HeldDisk stand between the folder and the real disk
 * to fail or delay chosen operations. Flushes made aside run on another thread, so those tests
 * call WaitForWrites before they look at the files.
 */
namespace Mirzo.Tests.Engine;

public sealed class StorageTests : IDisposable
{
    private readonly DataFolder folder = new(Directory.CreateTempSubdirectory("mirzo-").FullName);

    public StorageTests()
    {
        var store = new PreferenceStore(folder);
        store.Set("coins", 1);
        // Infinity has no JSON number, and the name below has quotes and non-ASCII letters, so the
        // values also test how each kind is written.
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
        // Truncating cuts off the closing end and garbage alters the opening brace, while the
        // foreign case is valid JSON with an array where an object is expected.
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
        // Nothing was set since loading, yet this flush must write the recovered values back, or
        // the last check would not find a sound store.
        store.Flush();
        Assert.Equal(StoreRecovery.UsedLastGoodCopy, store.Recovery);
        Assert.Equal([1, float.PositiveInfinity, "米尔佐 \"the\" cat"], [store["coins"], store["best"], store["name"]]);
        Assert.Equal(damaged, folder.Read(PreferenceStore.FileName + ".damaged-1"));
        Assert.Equal(StoreRecovery.None, new PreferenceStore(folder).Recovery);
    }

    /// <summary>
    /// A flush makes four disk operations: write and rename for the store, then the same for the
    /// spare. Failing 0 or 1 keeps the old store; failing 2 or 3 touches only the spare, so the new
    /// value is in place.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 1)]
    [InlineData(2, 2)]
    [InlineData(3, 2)]
    public void FailingAnyFileOperationOfAFlushLeavesTheOldStoreOrTheNew(int failing, int expected)
    {
        var store = new PreferenceStore(new DataFolder(folder.Root, new FailingDisk(failing)));
        store.Set("coins", 2);
        // Flush answers for the store alone: it returns true even when the spare could not be
        // written.
        Assert.Equal(expected == 2, store.Flush());
        var reopened = new PreferenceStore(folder);
        Assert.Equal((expected, StoreRecovery.None), (reopened.Get("coins", 0), reopened.Recovery));
        Assert.Empty(Directory.GetFiles(folder.Root, "*.tmp"));

        // The disk fails only once, so a repeated flush goes through without another Set.
        Assert.True(store.Flush());
        Assert.Equal(2, new PreferenceStore(folder)["coins"]);
    }

    /// <summary>
    /// Each case spoils one entry: out of int range, of the wrong type, fractional, null, or text
    /// with half a surrogate pair. The bare 2 is refused because floats are stored as strings, as
    /// in "Infinity".
    /// </summary>
    [Theory]
    [InlineData("\"ints\": {\"coins\": 1, \"wild\": 99999999999}")]
    [InlineData("\"ints\": {\"coins\": 1, \"wild\": \"text\"}")]
    [InlineData("\"ints\": {\"coins\": 1, \"wild\": 1.5}")]
    [InlineData("\"ints\": {\"coins\": 1, \"wild\": null}")]
    [InlineData("\"ints\": {\"coins\": 1}, \"floats\": {\"wild\": \"many\"}")]
    [InlineData("\"ints\": {\"coins\": 1}, \"floats\": {\"wild\": 2}")]
    [InlineData("\"ints\": {\"coins\": 1}, \"texts\": {\"wild\": \"\\ud800\"}")]
    [InlineData("\"ints\": {\"coins\": 1}, \"texts\": {\"\\udc00\": \"lone\"}")]
    public void AValueThatCannotBeReadCostsOnlyItselfEvenInBothCopies(string sections)
    {
        var whole = new Dictionary<string, string> { ["ints"] = "{}", ["floats"] = "{\"best\": \"Infinity\"}", ["texts"] = "{\"name\": \"cat\"}" };
        // Adds the sections the case leaves out. A case with only ints gets floats and texts from
        // the sound set, so just the one entry is at fault.
        string json = "{" + sections + ", " + string.Join(", ", whole.Where(section => !sections.Contains($"\"{section.Key}\"")).Select(section => $"\"{section.Key}\": {section.Value}")) + "}";
        byte[] bytes = System.Text.Encoding.UTF8.GetBytes(json);
        folder.Write(PreferenceStore.FileName, bytes);
        // With the same bytes in both copies the spare cannot supply the lost value, so the store
        // has to keep what it can read.
        folder.Write(PreferenceStore.SpareName, bytes);

        var store = new PreferenceStore(folder);
        Assert.Equal(StoreRecovery.LostSomeValues, store.Recovery);
        Assert.Equal(1, store["coins"]);
        Assert.DoesNotContain("wild", store.Keys);
        // The file is kept as it was, so the dropped value can still be found there.
        Assert.Equal(bytes, folder.Read(PreferenceStore.FileName + ".damaged-1"));
        Assert.True(store.Flush());
        Assert.Equal((StoreRecovery.None, 1), (new PreferenceStore(folder).Recovery, new PreferenceStore(folder)["coins"]));
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 1)]
    [InlineData(2, 2)]
    [InlineData(3, 2)]
    public void AFlushAsideFromTheMainThreadLeavesTheOldStoreOrTheNewAndTellsWhyItFailed(int failing, int expected)
    {
        var disk = new FailingDisk(failing, new IOException("No space left on device", 28));
        var data = new DataFolder(folder.Root, disk);
        List<string> told = [];
        data.CannotWrite += (name, why) => told.Add($"{name} {why}");
        data.CanWriteAgain += () => told.Add("again");
        var store = new PreferenceStore(data);
        store.Set("coins", 2);
        // Reaching the interval starts the flush on another thread; the wait below must end before
        // the files are read.
        store.Tick(PreferenceStore.FlushEverySeconds);
        store.WaitForWrites();
        Assert.Equal(expected, new PreferenceStore(folder).Get("coins", 0));

        // The spare moves on even when the store itself could not, so that it never freezes at an old game.
        using (var spare = System.Text.Json.JsonDocument.Parse(folder.Read(PreferenceStore.SpareName)!))
            Assert.Equal(failing < 2 ? 2 : 1, spare.RootElement.GetProperty("ints").GetProperty("coins").GetInt32());
        // Exactly one failure is told, and it names the copy whose write or rename was failed.
        Assert.Equal(failing < 2 ? PreferenceStore.FileName : PreferenceStore.SpareName, told.Single().Split(' ')[0]);
        Assert.EndsWith(nameof(WriteTrouble.NoSpace), told.Single());

        // Nothing has changed since, and still the next flush mends what failed.
        store.Tick(2 * PreferenceStore.FlushEverySeconds);
        store.WaitForWrites();
        // The second message is the all-clear, told once and only after the failed copy has been
        // written.
        Assert.Equal((2, 2), (new PreferenceStore(folder)["coins"], told.Count));
        Assert.Equal("again", told[^1]);
    }

    [Fact]
    public async Task AFlushAtQuitWaitsForOneAsideAndWritesWhatThatOneCouldNot()
    {
        using var disk = new HeldDisk();
        var store = new PreferenceStore(new DataFolder(folder.Root, disk));
        store.Set("coins", 4);
        store.FlushAside();
        // Waits until the flush aside is inside its write, so the flush at quit is sure to find
        // one under way.
        Bounded.Wait(disk.Writing);
        var quitting = Task.Run(store.Flush);
        // Gives the quitting flush time to reach its wait before the held write is let go to fail.
        await Task.Delay(100);
        disk.Release.Set();
        // True shows that the quitting flush did not take the failed write for its own but wrote
        // the value afterwards.
        Assert.True(await quitting.WaitAsync(Bounded.Patience));
        Assert.Equal(4, new PreferenceStore(folder)["coins"]);
    }

    [Fact]
    public void APaymentIsFlushedAtTheEndOfItsStepAndNothingSoonerThanTenSecondsOtherwise()
    {
        var store = new PreferenceStore(folder);
        store.Set("coins", 3);
        store.Tick(PreferenceStore.FlushEverySeconds - 0.1);
        store.WaitForWrites();
        Assert.Equal(1, new PreferenceStore(folder)["coins"]);
        store.FlushSoon();
        // This time is still short of the interval, so the write comes from FlushSoon and not from
        // the clock.
        store.Tick(PreferenceStore.FlushEverySeconds - 0.05);
        store.WaitForWrites();
        Assert.Equal(3, new PreferenceStore(folder)["coins"]);
    }

    [Theory]
    [InlineData(typeof(UnauthorizedAccessException), 0, WriteTrouble.NoRights)]
    [InlineData(typeof(IOException), 30, WriteTrouble.NoRights)]
    [InlineData(typeof(IOException), 122, WriteTrouble.NoSpace)]
    [InlineData(typeof(IOException), 5, WriteTrouble.Other)]
    public void EveryFailureIsToldWithWhatThePlayerCouldDoAboutIt(Type kind, int code, WriteTrouble expected)
    {
        // For an IOException the code passed here becomes its HResult, and that alone tells the
        // IOException cases apart.
        var error = kind == typeof(IOException) ? new IOException("failed", code) : (Exception)Activator.CreateInstance(kind)!;
        var data = new DataFolder(folder.Root, new FailingDisk(0, error, times: 2));
        List<WriteTrouble> told = [];
        data.CannotWrite += (_, why) => told.Add(why);
        // The first write returns false, so the second is tried as well. Each fails on its first
        // operation, which is why two failures are enough, and each is told.
        Assert.False(data.Write("a", [1]) || data.Write("b", [1]));
        Assert.Equal([expected, expected], told);
        Assert.Empty(Directory.GetFiles(folder.Root, "*.tmp"));
    }

    [Fact]
    public void LeftoversOfCutShortWritesGoAtStartAndNothingElseDoes()
    {
        string[] leftovers = ["preferences.json.tmp", "Zorvakimble/Photo01.png.tmp", "playerInfo3.dat.tmp", "reminders.json.tmp"];
        // These stay because their folder is not in the list, their name does not end in .tmp, or
        // nothing recognised stands before that ending.
        string[] kept = ["a/b/deep.png.tmp", "Elsewhere/Photo01.png.tmp", "Zorvakimble/Photo02.png", ".tmp", "notes.txt.tmp", "preferences.json.tmpl"];
        foreach (string name in leftovers.Concat(kept))
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Path.Combine(folder.Root, name))!);
            File.WriteAllBytes(Path.Combine(folder.Root, name), [1]);
        }
        // The empty name is the data folder itself. A folder that does not exist and one outside
        // must be passed over without an exception.
        folder.RemoveLeftovers(["", "Zorvakimble", "Absent", "../outside"], StoredFolders.IsOurs);
        Assert.Equal([false, false, false, false, true, true, true, true, true, true], leftovers.Concat(kept).Select(folder.Exists));
    }

    [Theory]
    [InlineData("/")]
    [InlineData("/tmp/..")]
    public void ARootFolderIsAFolderLikeAnyOther(string root)
    {
        var top = new DataFolder(root);
        // Joining to a root that already ends in a slash must not double it, and taking it off
        // again must not cost the name its first letter.
        Assert.Equal(("/", "/lock", "Zorvakimble/Photo01.png"), (top.Root, top.PathOf("lock"), top.NameOf("/Zorvakimble/Photo01.png")));
        // The chain yields null only if each of the three paths is refused.
        Assert.Null(top.PathOf("/") ?? top.PathOf("..") ?? top.PathOf(""));
    }

    /// <summary>
    /// The cases climb out directly, start from the root, climb out after entering a folder, and
    /// name the folder itself. Write is tried too, since Exists returns false first.
    /// </summary>
    [Theory]
    [InlineData("../outside")]
    [InlineData("/etc/passwd")]
    [InlineData("a/../../outside")]
    [InlineData("")]
    public void APathCannotLeaveTheFolder(string name) => Assert.False(folder.Exists(name) || folder.Write(name, [1]));

    /// <summary>Holds the first write until released, and then fails it for want of space.</summary>
    private sealed class HeldDisk : IDisk, IDisposable
    {
        private readonly Disk real = new();
        private int writes;

        public ManualResetEventSlim Writing { get; } = new();

        public ManualResetEventSlim Release { get; } = new();

        public void WriteThrough(string path, ReadOnlySpan<byte> bytes)
        {
            // Counted atomically because the flush aside and the one at quit may write from
            // different threads. Only the first call is held, and it fails without having written
            // a byte.
            if (Interlocked.Increment(ref writes) == 1)
            {
                Writing.Set();
                Bounded.Wait(Release);
                throw new IOException("No space left on device", 28);
            }
            real.WriteThrough(path, bytes);
        }

        public void Rename(string from, string to) => real.Rename(from, to);

        public void Dispose()
        {
            Writing.Dispose();
            Release.Dispose();
        }
    }

    /// <summary>Fails one operation, or a few in a row; a failed write leaves half its bytes behind.</summary>
    private sealed class FailingDisk(int failing, Exception? error = null, int times = 1) : IDisk
    {
        private readonly Disk real = new();
        /// <summary>
        /// Writes and renames share this count, so an operation's number is its place in the whole
        /// sequence.
        /// </summary>
        private int done;

        /// <summary>
        /// With failing at 2 and times at 1 this holds only while done is 2; with 0 and 2 it holds
        /// for the first two operations.
        /// </summary>
        private bool Fails => done >= failing && done < failing + times;

        public void WriteThrough(string path, ReadOnlySpan<byte> bytes)
        {
            // The half is chosen before Count moves the number on, and Count throws after the
            // bytes are on disk, like a write cut short.
            real.WriteThrough(path, Fails ? bytes[..(bytes.Length / 2)] : bytes);
            Count();
        }

        public void Rename(string from, string to)
        {
            // Counting comes before the rename, so a failed one leaves both files where they were.
            Count();
            real.Rename(from, to);
        }

        private void Count()
        {
            // Read before the increment, which would otherwise test the next operation. Since done
            // moves on even when this one throws, a retry gets a new number.
            bool fails = Fails;
            done++;
            if (fails)
                throw error ?? new IOException("The disk is full.");
        }
    }
}
