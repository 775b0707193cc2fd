using System.Text.RegularExpressions;
using Mirzo.Game.Bridge;
using Mirzo.Game.Kit;
using Mirzo.Game.Platform;
using Mirzo.Game.State;
using Mirzo.Game.Texts;

namespace Mirzo.Desktop;

// What the player is told about the files: a store that had to be mended, a file set aside, a write that failed.
public sealed partial class DesktopHost
{
    /// <summary>The files whose setting aside the player has been told of in this run.</summary>
    private readonly HashSet<string> toldSetAside = [];

    /// <summary>The player knows that the game cannot save, and is not told again until it could.</summary>
    private bool hasToldCannotSave;

    /// <summary>The same, for the files that are not tried again, which the store's promise does not cover.</summary>
    private bool hasToldPartNotSaved;

    /// <summary>Says how the store was opened, and from now on tells of trouble with the files, for as long as this world runs.</summary>
    private void WatchFiles()
    {
        // Each world has a folder of its own, so these go with it.
        var (world, data) = (World, devices.Data);
        data.CannotWrite += (name, why) => world.Post(() => TellCannotWriteOnce(data.NameOf(name), why));
        data.CanWriteAgain += () => world.Post(() => hasToldCannotSave = hasToldPartNotSaved = false);

        // The store's own card tells of its files, which the folder tells again, at once, to its first listener.
        var recovery = World.Preferences.Recovery;
        System.Collections.Concurrent.ConcurrentQueue<string> storeAside = [];
        data.SetAside += (name, aside) =>
        {
            if (recovery != StoreRecovery.None && data.NameOf(name) is PreferenceStore.FileName or PreferenceStore.SpareName)
                storeAside.Enqueue(aside);
            else
                world.Post(() => TellSetAsideOnce(data.NameOf(name), aside));
        };
        if (recovery != StoreRecovery.None)
            Show(new(HostTexts.DamagedTitle, ShellArt.Mended, StoreCard(recovery, [.. storeAside])));
    }

    /// <summary>
    /// What the store's card says. A damaged file is kept; but where only things that were no files stood in the store's
    /// place, such as folders, the card says so, and names the first.
    /// </summary>
    private string StoreCard(StoreRecovery recovery, IReadOnlyList<string> aside)
    {
        var data = devices.Data;
        if (aside.Count > 0 && aside.All(name => data.KindOf(name) != EntryKind.File) && recovery is not StoreRecovery.LostSomeValues)
        {
            string thing = HostTexts.ThingSetAside.With(HostTexts.PathMark, InLines(data.NameOf(aside[0])));
            return recovery == StoreRecovery.StartedAfresh ? HostTexts.StartedAfreshUnread.Text + "\n" + thing : thing;
        }
        return (recovery switch
        {
            StoreRecovery.UsedLastGoodCopy => HostTexts.UsedLastGoodCopy,
            StoreRecovery.LostSomeValues => HostTexts.LostSomeValues,
            _ => HostTexts.StartedAfresh,
        }).Text;
    }

    /// <summary>
    /// A photo that was not kept says so every time, whatever the reason, and one that is kept but could not be stamped
    /// for sharing says that it was not shared; a slot fails in the save screen's own words. The store keeps trying,
    /// and says so; any other file, such as a colouring page, is not tried again, and says only that it was not saved.
    /// Each of the two is told once, until a file that failed is written.
    /// </summary>
    private void TellCannotWriteOnce(string name, WriteTrouble why)
    {
        if (SaveLoadControll.IsSlot(name))
            Log.Info($"host: the save screen tells that the slot could not be saved ({why})");
        else if (name.StartsWith(Photos.Folder + "/", StringComparison.Ordinal))
        {
            // A failed write leaves what was there: a photo that stands was being stamped, and a new one is not there.
            var text = devices.Data.KindOf(name) == EntryKind.File ? HostTexts.PhotoNotShared : HostTexts.PhotoNotKept;
            Show(new(HostTexts.PictureTitle, ShellArt.Photo, text.With(TextEntry.Placeholder(HostTexts.Why), Reason(why))));
        }
        else if (name is PreferenceStore.FileName or PreferenceStore.SpareName)
            TellCannotSaveOnce(ref hasToldCannotSave, HostTexts.CannotSave, name, why);
        else
            TellCannotSaveOnce(ref hasToldPartNotSaved, HostTexts.PartNotSaved, name, why);
    }

    private void TellCannotSaveOnce(ref bool hasTold, TextEntry text, string name, WriteTrouble why)
    {
        if (hasTold)
            return;
        hasTold = true;
        Log.Info($"host: the player is told that the game cannot save \"{name}\" ({why})");
        Show(new(HostTexts.CannotSaveTitle, ShellArt.Mended, text.With(TextEntry.Placeholder(HostTexts.Why), Reason(why))));
    }

    /// <summary>
    /// A card for each file set aside, once a run, so that a second file is not moved in silence under the first one's card,
    /// and one that is damaged again is not told again; the store's own has been shown already. It says whether a damaged
    /// file was moved, or something that was no file at all, and calls a picture, or a folder of them, a picture.
    /// </summary>
    private void TellSetAsideOnce(string name, string aside)
    {
        if (!toldSetAside.Add(name))
            return;
        var data = devices.Data;
        var body = data.KindOf(aside) == EntryKind.File ? HostTexts.FileSetAside : HostTexts.ThingSetAside;
        bool isPicture = name.EndsWith(".png", StringComparison.OrdinalIgnoreCase) || (name != "" && StoredFolders.All.Contains(name));
        Show(new(isPicture ? HostTexts.PictureTitle : HostTexts.DamagedTitle, isPicture ? ShellArt.Photo : ShellArt.Mended,
            body.With(HostTexts.PathMark, InLines(data.NameOf(aside)))));
    }

    /// <summary>
    /// Breaks a file's name after its folders, so that a long one fits the card; a name too long by itself breaks after a
    /// dot or a dash that leaves more than a letter or two for the next line, and only one without either breaks within
    /// a word.
    /// </summary>
    private static string InLines(string path) => string.Join('\n', PathLine().Matches(path).Select(line => line.Value));

    [GeneratedRegex(@".{1,30}(?:[/\\]|$)|.{1,30}[.-](?=.{3})|.{1,30}")]
    private static partial Regex PathLine();

    private static string Reason(WriteTrouble why) => (why switch
    {
        WriteTrouble.NoSpace => HostTexts.DiskFull,
        WriteTrouble.NoRights => HostTexts.NoRights,
        _ => HostTexts.WriteFailed,
    }).Raw;

    /// <summary>Where nothing opens folders, the player is told where the picture is, rather than left with nothing.</summary>
    private void ShowFolder(string folder)
    {
        var (world, opening) = (World, desktop?.ShowFolder(folder) ?? Task.FromResult(false));

        // An answer that is there already is told in this step, so that a replay goes the same way.
        if (opening.IsCompleted)
            TellIfNotOpened(opening);
        else
            opening.ContinueWith(opened => world.Post(() => TellIfNotOpened(opened)), TaskScheduler.Default);

        void TellIfNotOpened(Task<bool> opened)
        {
            if (opened.Result is false)
                Show(new(HostTexts.PictureTitle, ShellArt.Photo, HostTexts.FolderNotOpened.With(HostTexts.PathMark, InLines(folder))));
        }
    }
}
