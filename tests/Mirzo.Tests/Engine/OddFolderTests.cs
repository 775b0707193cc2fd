/*
 * Plants something odd where the data folder expects a file or a folder, then runs the real store,
 * lock, log and reminder code over it. Plant makes the odd entry, and Within runs the work under a
 * time limit, because opening a pipe or reading a device might never end. The handlers set up in
 * the constructor collect the names set aside and the write troubles, which the tests compare with
 * what they planted. A second temporary folder stands outside the data folder and shows whether
 * anything was written through a link. The links and pipes need a Unix-like system with mkfifo.
 */
using System.Diagnostics;
using Mirzo.Desktop;

namespace Mirzo.Tests.Engine;

/// <summary>
/// A data folder that is not as the game left it: a folder, a link, a pipe or a device where a file should be, and a
/// file where a folder should be. Nothing of it is followed, nothing hangs, and saving goes on.
/// </summary>
public sealed class OddFolderTests : IDisposable
{
    private readonly DataFolder folder = new(Directory.CreateTempSubdirectory("mirzo-").FullName);
    private readonly string outside = Directory.CreateTempSubdirectory("mirzo-outside-").FullName;
    private readonly List<string> setAside = [];
    private readonly List<WriteTrouble> troubles = [];

    public OddFolderTests()
    {
        // The event gives a path, and NameOf turns it back into the folder-relative name the tests
        // planted.
        folder.SetAside += (name, _) => setAside.Add(folder.NameOf(name));
        folder.CannotWrite += (_, why) => troubles.Add(why);
    }

    public void Dispose()
    {
        // A recursive delete removes the links themselves and leaves their targets alone, so the
        // outside folder is still there for the next line.
        Directory.Delete(folder.Root, recursive: true);
        Directory.Delete(outside, recursive: true);
    }

    /// <summary>
    /// The first word of each case picks the store, its spare or both, and the second is the kind
    /// handed to Plant.
    /// </summary>
    [Theory]
    [InlineData("main folder", StoreRecovery.UsedLastGoodCopy)]
    [InlineData("both folder", StoreRecovery.StartedAfresh)]
    [InlineData("main zeros", StoreRecovery.UsedLastGoodCopy)]
    [InlineData("main random", StoreRecovery.UsedLastGoodCopy)]
    [InlineData("main pipe", StoreRecovery.UsedLastGoodCopy)]
    [InlineData("main missing", StoreRecovery.None)]
    [InlineData("spare pipe", StoreRecovery.None)]
    [InlineData("spare damaged", StoreRecovery.None)]
    public void WhatStandsInTheStoresPlaceIsSetAsideAndWhatIsPlayedAfterIsKept(string odd, StoreRecovery expected)
    {
        var first = new PreferenceStore(folder);
        first.Set("coins", 500);
        // One flush has to fill both the store and its spare, since the cases that spoil the main
        // file expect 500 to come from the spare.
        Assert.True(first.Flush());
        string[] names = odd.StartsWith("both", StringComparison.Ordinal) ? [PreferenceStore.FileName, PreferenceStore.SpareName]
            : [odd.StartsWith("main", StringComparison.Ordinal) ? PreferenceStore.FileName : PreferenceStore.SpareName];
        foreach (string name in names)
            Plant(name, odd.Split(' ')[1]);

        var store = Within(() => new PreferenceStore(folder));
        Assert.Equal(expected, store.Recovery);
        // Only when both copies are spoilt is the value gone; a store that is merely missing still
        // yields 500 and reports no recovery.
        Assert.Equal(expected == StoreRecovery.StartedAfresh ? null : 500, store["coins"]);
        // A missing file leaves nothing to set aside. With both spoilt, the store is set aside
        // before the spare.
        Assert.Equal(odd.EndsWith("missing", StringComparison.Ordinal) ? [] : names, setAside);
        store.Set("coins", 497);
        Assert.True(store.Flush());

        var reopened = new PreferenceStore(folder);
        Assert.Equal((StoreRecovery.None, 497), (reopened.Recovery, reopened["coins"]));
        // The flush must have put regular files back at the planted names, the spare's included.
        Assert.All(names, name => Assert.Equal(EntryKind.File, folder.KindOf(name)));
        Assert.Empty(troubles);
    }

    /// <summary>
    /// Each case gives the file to write, the place of the odd entry and its kind. That place is
    /// the file itself, its parent folder or the temporary name beside it.
    /// </summary>
    [Theory]
    [InlineData("Zorvakimble/Photo01.png", "Zorvakimble/Photo01.png", "folder")]
    [InlineData("Zorvakimble/Photo01.png", "Zorvakimble", "file")]
    [InlineData("Zorvakimble/Photo01.png", "Zorvakimble", "outside")]
    [InlineData("Finished/Photo03.png", "Finished/Photo03.png.tmp", "folder")]
    [InlineData("draw-lines-progress", "draw-lines-progress", "folder")]
    [InlineData("playerInfo1.dat", "playerInfo1.dat", "pipe")]
    public void WhatStandsInAFilesPlaceOrItsFoldersIsSetAsideAndTheFileWritten(string name, string odd, string kind)
    {
        Plant(odd, kind);
        Assert.True(Within(() => folder.Write(name, [1, 2, 3])));
        Assert.Equal([1, 2, 3], folder.Read(name));
        Assert.Equal([odd], setAside);
        // The odd entry is moved to a numbered name and not deleted, so whatever the player had
        // there survives.
        Assert.NotEqual(EntryKind.None, folder.KindOf(odd + ".damaged-1"));
        // When the parent folder is a link to the outside folder, a write that followed it would
        // leave a file here.
        Assert.Empty(Directory.GetFileSystemEntries(outside));
        Assert.Empty(troubles);
    }

    [Theory]
    [InlineData("zeros")]
    [InlineData("random")]
    [InlineData("pipe")]
    [InlineData("folder")]
    [InlineData("outside")]
    public void OnlyRegularFilesAreReadAndNoneWithoutBound(string kind)
    {
        // With a file present outside, the outside case links to it, and its 2000 bytes exceed the
        // limit of 1000 used below.
        File.WriteAllBytes(Path.Combine(outside, "big"), new byte[2000]);
        Plant("a.json", kind);
        Assert.Null(Within(() => folder.Read("a.json", mostBytes: 1000)));
        // The parser accepts whatever bytes it is given, so null can only mean that none were
        // handed to it.
        Assert.Null(Within(() => folder.ReadOrSetAside("a.json", bytes => bytes)));
        Assert.Equal(["a.json"], setAside);
    }

    /// <summary>Each writes, and a link planted in its way must be replaced, not written through.</summary>
    [Theory]
    [InlineData("lock.probe")]
    [InlineData("reminders.json.tmp")]
    [InlineData("mirzo.log")]
    [InlineData("preferences.json.tmp")]
    [InlineData("lock")]
    public void NothingIsWrittenThroughALink(string name)
    {
        string target = Path.Combine(outside, "target");
        File.WriteAllText(target, "theirs");
        // The target exists with known text, so a write through the link would change it.
        File.CreateSymbolicLink(folder.PathOf(name)!, target);

        using (DataLock.Take(folder))
        {
            new LogFile(folder).Write("a line");
            Assert.True(ReminderPlan.For([new("soon", DateTimeOffset.Now)], null).Write(folder));
            var store = new PreferenceStore(folder);
            store.Set("coins", 1);
            Assert.True(store.Flush());
        }

        Assert.Equal("theirs", File.ReadAllText(target));
        // A file created or renamed beside the target would show up as a second name.
        Assert.Equal(["target"], Directory.GetFileSystemEntries(outside).Select(Path.GetFileName));
        Assert.All((string[])["mirzo.log", "reminders.json", "lock"], written => Assert.Equal(EntryKind.File, folder.KindOf(written)));
    }

    [Theory]
    [InlineData("folder")]
    [InlineData("pipe")]
    public void ALockThatIsNotAFileIsSetAsideRatherThanTakenForAnotherCopy(string kind)
    {
        Plant(DataLock.FileName, kind);
        using var claim = Within(() => DataLock.Take(folder));
        Assert.Equal(EntryKind.File, folder.KindOf(DataLock.FileName));
        Assert.Equal([DataLock.FileName], setAside);
        // The first claim is held until the method ends, so a second one must be refused as
        // another copy. This shows that the replaced lock really locks.
        Assert.Contains("Another copy", Assert.Throws<StartUpException>(() => DataLock.Take(folder)).Message, StringComparison.Ordinal);
    }

    /// <summary>A link planted in the instant after the lock's way was made, here as the probe's is made, is not followed either.</summary>
    [Fact]
    public void ALinkPlantedAsTheLockIsTakenIsNotFollowed()
    {
        string target = Path.Combine(outside, "made");
        Plant(DataLock.FileName + ".probe", "folder");
        // Taking the lock first sets the planted probe folder aside, which raises this event in
        // the middle of Take. The link made here points to a file that does not exist, so opening
        // the lock through it would create that file outside.
        folder.SetAside += (_, _) => File.CreateSymbolicLink(folder.PathOf(DataLock.FileName)!, target);
        Assert.Throws<StartUpException>(() => DataLock.Take(folder));
        Assert.Empty(Directory.GetFileSystemEntries(outside));
    }

    /// <summary>Puts something other than a good file at a name: a folder, a file, a pipe, a link to a device, or a link outside.</summary>
    private void Plant(string name, string kind)
    {
        string path = folder.PathOf(name)!;
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        // The good file goes first, since a link or pipe cannot be made over an existing name. For
        // missing, that removal is the whole job.
        if (File.Exists(path))
            File.Delete(path);
        if (kind == "missing")
            return;
        switch (kind)
        {
            case "folder":
                // The child keeps the folder from being empty, so a plain non-recursive delete
                // could not clear it away.
                Directory.CreateDirectory(Path.Combine(path, "inside"));
                break;
            case "file":
                File.WriteAllBytes(path, [0]);
                break;
            case "damaged":
                File.WriteAllText(path, "{\"ints\": ");
                break;
            case "zeros" or "random":
                File.CreateSymbolicLink(path, kind == "zeros" ? "/dev/zero" : "/dev/urandom");
                break;
            case "outside":
                // Links to the first file outside if a test has put one there, and otherwise to
                // the outside folder itself.
                File.CreateSymbolicLink(path, Directory.GetFiles(outside).FirstOrDefault() ?? outside);
                break;
            default:
                // Waiting for mkfifo to exit makes sure the pipe stands before the test goes on.
                using (var made = Process.Start("mkfifo", [path]))
                    made.WaitForExit();
                break;
        }
    }

    /// <summary>Fails, rather than hangs, if the work does not end soon.</summary>
    private static T Within<T>(Func<T> work)
    {
        // The work runs on another thread so that this one can give up after ten seconds. The wait
        // has to come before Result, which would block without limit; work that hangs is
        // abandoned, not cancelled.
        var task = Task.Run(work);
        Assert.True(task.Wait(TimeSpan.FromSeconds(10)), "It hung.");
        return task.Result;
    }
}
