namespace Mirzo.Dev;

/// <summary>The long trials: random play, kills of a real process, and damage to everything that is stored.</summary>
public static class Soak
{
    /// <summary><paramref name="share"/> is how much of the full trials to run; 1 is thirty game hours, 1,000 kills and every damage.</summary>
    public static int Run(DriverSettings settings, double share, IReadOnlyCollection<string>? only = null)
    {
        List<string> failures = [];
        bool Wanted(string name) => only is not { Count: > 0 } || only.Any(word => name.Contains(word, StringComparison.Ordinal));
        Trial("random play", RandomPlay.Run(settings, TimeSpan.FromHours(30 * share)));
        Trial("kills", KillTrial.Run(settings, (int)Math.Ceiling(1000 * share)));
        Trial("damage", DamageTrial.Run(settings, share));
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
