namespace Mirzo.Dev;

/// <summary>The long trials: random play, kills of a real process, and damage to everything that is stored.</summary>
public static class Soak
{
    /// <summary>
    /// <paramref name="share"/> is how much of the full trials to run; 1 is thirty game hours, 1,000 kills and every
    /// damage. <paramref name="part"/> is the part of them that this process runs, when several run side by side.
    /// </summary>
    public static int Run(DriverSettings settings, double share, IReadOnlyCollection<string>? only = null, SoakPart? part = null)
    {
        var mine = part ?? SoakPart.Whole;
        List<string> failures = [];
        bool Wanted(string name) => only is not { Count: > 0 } || only.Any(word => name.Contains(word, StringComparison.Ordinal));
        Trial("random play", RandomPlay.Run(settings, TimeSpan.FromHours(30 * share), mine));
        Trial("kills", KillTrial.Run(settings with { Seed = settings.Seed + mine.Mine }, (int)Math.Ceiling(1000 * share / mine.Parts)));
        Trial("damage", DamageTrial.Run(settings, share, mine));
        if (mine.Mine == 0)
            Trial("folders", FolderTrial.Run(settings));
        return failures.Count == 0 ? 0 : 1;

        void Trial(string name, IEnumerable<string> found)
        {
            if (!Wanted(name))
                return;
            int before = failures.Count;
            var clock = System.Diagnostics.Stopwatch.StartNew();
            foreach (string failure in found)
            {
                failures.Add(failure);
                Console.Error.WriteLine(failure);
            }
            Console.WriteLine($"{name}: {failures.Count - before} failures in {clock.Elapsed:h\\:mm\\:ss}");
        }
    }

    /// <summary>
    /// Runs the trials in so many processes side by side, each with its part of the cases, and passes on what they
    /// print, each line marked with its part. The game's state is one for each process, so one process cannot run two.
    /// </summary>
    public static int RunSideBySide(IEnumerable<string> arguments, int parts)
    {
        var processes = Enumerable.Range(0, parts).Select(mine => OwnProcess.Start([.. arguments, "--part", $"{mine}/{parts}"])).ToList();
        var copying = processes.Select((process, mine) => Task.Run(() =>
        {
            while (process.StandardOutput.ReadLine() is { } line)
                Console.WriteLine($"part {mine}: {line}");
        })).ToArray();
        foreach (var process in processes)
            process.WaitForExit();
        Task.WaitAll(copying);
        return processes.Any(process => process.ExitCode != 0) ? 1 : 0;
    }

    /// <summary>Closes the host's cards that are up, and returns whether there were any.</summary>
    public static bool DismissCards(Driver driver)
    {
        const int MostCards = 5;
        bool any = false;
        for (int card = 0; card < MostCards && driver.Run.World.Overlay is not null; card++)
        {
            any = true;
            driver.Back().Step(2);
        }
        return any;
    }

    /// <summary>Plays until something is so, closing the host's cards on the way, since the game waits under them.</summary>
    internal static Driver UntilPastCards(Driver driver, Func<bool> done, string what, double seconds = 30)
    {
        for (double waited = 0; !done(); waited += 0.5)
        {
            if (waited > seconds)
                throw new DriverException($"Waited {seconds} s in vain for {what}.");
            DismissCards(driver);
            driver.Wait(0.5);
        }
        return driver;
    }

    /// <summary>Plays, and returns the start of what went wrong, if anything did.</summary>
    internal static string? Attempt(string what, Action play)
    {
        try
        {
            play();
            return null;
        }
        catch (DriverException error)
        {
            return $"{what}: {string.Join('\n', error.Message.Split('\n').Take(5))}";
        }
    }
}

/// <summary>One of several processes that share out the trials' cases: the one numbered <see cref="Mine"/>, from 0, of <see cref="Parts"/>.</summary>
public readonly record struct SoakPart(int Mine, int Parts)
{
    public static SoakPart Whole => new(0, 1);

    /// <summary>Whether the case of this number, counted over all the parts, is this part's.</summary>
    public bool Takes(int index) => index % Parts == Mine;

    /// <summary>Reads "K/N", as the command line gives it.</summary>
    public static SoakPart Parse(string text) =>
        text.Split('/') is [var mine, var parts] && int.TryParse(mine, out int k) && int.TryParse(parts, out int n) && n > 0 && k >= 0 && k < n
            ? new(k, n)
            : throw new FormatException($"A part is given as K/N, with K from 0 to N - 1, not \"{text}\".");
}
