using System.Diagnostics;
using Mirzo.Desktop;

namespace Mirzo.Dev;

/// <summary>
/// Plays on a data folder that is full, that fills up while the game runs, or that is read-only. The game must start on
/// a full disk, and say that it cannot save; on a read-only one it must say plainly why it will not start. Every file
/// must read afterwards as it did before, or as something newer.
/// </summary>
public static class FolderTrial
{
    /// <summary>Room for the log and a little more, but not for a store or a saved game.</summary>
    private const int AlmostNoRoom = 8 << 10;

    public static IEnumerable<string> Run(DriverSettings settings)
    {
        if (!OperatingSystem.IsLinux() || Environment.UserName != "root")
        {
            Console.WriteLine("folders: a full or read-only folder needs a mount of its own, and so root on Linux; skipped");
            yield break;
        }

        var mountPoint = Directory.CreateTempSubdirectory("mirzo-mount-");
        try
        {
            Mount("-t", "tmpfs", "-o", "size=16m", "tmpfs", mountPoint.FullName);
            foreach (var (what, prepare) in Cases(mountPoint.FullName))
            {
                if (Soak.Attempt(what, () => Play(settings, mountPoint.FullName, prepare)) is { } failure)
                    yield return failure;
            }
        }
        finally
        {
            Mount("-o", "remount,rw", mountPoint.FullName);
            Unmount(mountPoint.FullName);
            mountPoint.Delete(recursive: true);
        }
    }

    private static IEnumerable<(string What, Func<bool> Prepare)> Cases(string mountPoint) =>
    [
        ("a full folder", () => Fill(mountPoint, room: 0)),
        ("a folder that fills up", () => Fill(mountPoint, AlmostNoRoom)),
        ("a read-only folder", () =>
        {
            Mount("-o", "remount,ro", mountPoint);
            return false;
        }),
    ];

    /// <summary>Plays a while in a folder with a saved life, spoils the folder, plays again, and mends it.</summary>
    private static void Play(DriverSettings settings, string mountPoint, Func<bool> spoil)
    {
        string folder = Path.Combine(mountPoint, "data");
        using (var driver = new Driver(settings with { DataFolder = folder }))
        {
            driver.EnterLivingRoom().Monkey(30);
            SaveLoadControll.control!.SaveGame(1);
            driver.Quit();
        }

        var before = Snapshot(folder);
        bool mayStart = spoil();
        bool hasStarted = false;
        try
        {
            using var driver = new Driver(settings with { DataFolder = folder });
            driver.Launch();
            hasStarted = true;
            if (!mayStart)
                throw new DriverException("The game started in a folder that it cannot write to.");

            // Once the last of the room has gone, the next launch may refuse.
            Soak.UntilPastCards(driver, () => driver.IsShown("OkDugme"), "the age screen").Wait(0.5);
            Soak.DismissCards(driver);
            driver.Tap("OkDugme");
            Soak.UntilPastCards(driver, () => driver.Scene == SceneIndex.Main, "the main scene").Wait(4);
            // The log begins again whenever random play quits the game and it is started again, so it is read often.
            bool ranOut = false, isTold = false;
            for (int second = 0; second < 60; second++)
            {
                Soak.DismissCards(driver.Monkey(1));
                ranOut |= driver.LogLines.Exists(line => line.Contains("No space left", StringComparison.Ordinal));
                isTold |= driver.LogLines.Exists(line => line.Contains("cannot save", StringComparison.Ordinal));
            }
            if (!ranOut)
                throw new DriverException("The folder never ran out of room.");
            if (!isTold)
                throw new DriverException("The player was never told that the game cannot save.");
            SaveLoadControll.control!.SaveGame(1);
            driver.Quit();
        }
        catch (StartUpException refusal)
        {
            if (mayStart && !hasStarted)
                throw new DriverException($"The game would not start: {refusal.Message}");
            if (!refusal.Message.Contains(folder, StringComparison.Ordinal))
                throw new DriverException($"The game refused to start without naming the folder: {refusal.Message}");
        }
        finally
        {
            Mount("-o", "remount,rw", mountPoint);
            File.Delete(Path.Combine(mountPoint, Filler));
            Require(before, folder);
        }
    }

    private const string Filler = "filler";

    /// <summary>Fills the mount but for so many bytes, and returns whether the game can still start, which it always can.</summary>
    private static bool Fill(string mountPoint, int room)
    {
        using (var filler = File.Create(Path.Combine(mountPoint, Filler)))
        {
            var block = new byte[4096];
            try
            {
                while (new DriveInfo(mountPoint).AvailableFreeSpace > room)
                    filler.Write(block);
                filler.Flush();
            }
            catch (IOException)
            {
                // Full already.
            }
        }
        return true;
    }

    private static Dictionary<string, byte[]> Snapshot(string folder) =>
        Directory.GetFiles(folder, "*", SearchOption.AllDirectories).Where(path => !path.EndsWith("lock", StringComparison.Ordinal))
            .ToDictionary(path => path, File.ReadAllBytes);

    /// <summary>Each file is as it was or newer: the store reads without a repair and the saved game still loads.</summary>
    private static void Require(Dictionary<string, byte[]> before, string folder)
    {
        var data = new DataFolder(folder);
        var store = new PreferenceStore(data);
        if (store.Recovery != StoreRecovery.None)
            throw new DriverException($"The store had to be repaired afterwards ({store.Recovery}).");
        if (SaveLoadControll.PlayerPrefsData.From(data.Read(SaveLoadControll.FileOf(1))) is null)
            throw new DriverException("The saved game cannot be read afterwards.");
        if (before.Keys.FirstOrDefault(path => !File.Exists(path)) is { } lost)
            throw new DriverException($"\"{Path.GetFileName(lost)}\" is gone.");
    }

    private static void Mount(params string[] arguments) => Run("mount", arguments);

    private static void Unmount(string path) => Run("umount", path);

    private static void Run(string command, params string[] arguments)
    {
        using var process = Process.Start(new ProcessStartInfo(command, arguments) { RedirectStandardError = true })!;
        string errors = process.StandardError.ReadToEnd();
        process.WaitForExit();
        if (process.ExitCode != 0)
            throw new IOException($"{command} {string.Join(' ', arguments)}: {errors.Trim()}");
    }
}
