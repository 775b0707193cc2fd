using System.Diagnostics;
using System.Globalization;

namespace Mirzo.Dev;

/// <summary>
/// Kills a process that does nothing but flush and save, and checks that the last flush it reported, or a newer one, is
/// what is found. The process reports how much of its time it spends writing, which is how likely a kill is to land in
/// the middle of a write.
/// </summary>
public static class KillTrial
{
    public const string VictimCommand = "victim";

    private const string CounterKey = "killTrialCounter";

    /// <summary>A start and a first flush take a few seconds; a process that takes far longer is stuck.</summary>
    private static readonly TimeSpan FirstFlushPatience = TimeSpan.FromSeconds(60);

    public static IEnumerable<string> Run(DriverSettings settings, int kills)
    {
        using var keeper = new Driver(settings);
        var whim = new Random(settings.Seed);
        int last = 0, early = 0;
        double writing = 0;
        for (int kill = 0; kill < kills; kill++)
        {
            using var victim = OwnProcess.Start(VictimCommand, "--data", keeper.Data.Root);
            string reported = "";
            if (whim.Next(4) == 0)
            {
                // While it starts, or soon after.
                Thread.Sleep(whim.Next(1500));
                early++;
            }
            else
            {
                var first = victim.StandardOutput.ReadLineAsync();
                if (!first.Wait(FirstFlushPatience))
                {
                    victim.Kill();
                    yield return $"kill {kill}: the process reported no flush in {FirstFlushPatience.TotalSeconds} s.";
                    yield break;
                }
                reported = first.Result + "\n";
                Thread.Sleep(whim.Next(100));
            }
            victim.Kill();
            victim.WaitForExit();
            reported += victim.StandardOutput.ReadToEnd();
            var reports = reported.Split('\n', StringSplitOptions.RemoveEmptyEntries).Select(line => line.Split(' ')).Where(parts => parts.Length == 2).ToList();
            last = reports.Select(parts => int.Parse(parts[0], CultureInfo.InvariantCulture)).DefaultIfEmpty(last).Max();
            if (reports.Count > 0)
                writing = double.Parse(reports[^1][1], CultureInfo.InvariantCulture);

            var store = new PreferenceStore(keeper.Data);
            if (store.Recovery != StoreRecovery.None || store.Get(CounterKey, 0) < last)
                yield return $"kill {kill}: flush {last} was reported, but {store[CounterKey]} was found ({store.Recovery}).";
            if (store.Get(CounterKey, 0) > 0 && SaveLoadControll.PlayerPrefsData.From(keeper.Data.Read(SaveLoadControll.FileOf(1))) is null)
                yield return $"kill {kill}: the slot cannot be read.";
            if (kill % 10 == 9 && Soak.Attempt($"kill {kill}", () => Relaunch(keeper, last)) is { } failure)
                yield return failure;
        }
        Console.WriteLine($"kills: {early} of {kills} at a random moment from the start, the others soon after a reported flush; the last flush was number {last}");
        Console.WriteLine($"kills: the victim spent {writing:P0} of its time writing, so about as many kills landed in the middle of a write");
    }

    /// <summary>Starts the game as the player would, and requires what was flushed.</summary>
    private static void Relaunch(Driver keeper, int last)
    {
        keeper.EnterLivingRoom();
        if (PlayerPrefs.GetInt(CounterKey) < last)
            throw new DriverException($"Flush {last} was reported, but the game found {PlayerPrefs.GetInt(CounterKey)}.");
        keeper.Quit();
    }

    /// <summary>Saves and flushes for ever; after each flush, prints its number and the share of its time spent writing so far.</summary>
    public static int BeVictim(DriverSettings settings)
    {
        using var driver = new Driver(settings).Launch().Step();
        var (alive, inWrites) = (Stopwatch.StartNew(), new Stopwatch());
        while (true)
        {
            inWrites.Start();
            bool saved = SaveLoadControll.control!.SaveGame(1);
            inWrites.Stop();
            if (!saved)
                return 1;
            PlayerPrefs.SetInt(CounterKey, PlayerPrefs.GetInt(CounterKey) + 1);
            inWrites.Start();
            bool flushed = PlayerPrefs.Save();
            inWrites.Stop();
            if (flushed)
                Console.Out.Write(string.Create(CultureInfo.InvariantCulture, $"{PlayerPrefs.GetInt(CounterKey)} {inWrites.Elapsed / alive.Elapsed:F3}\n"));
        }
    }
}
