namespace Mirzo.Dev;

/// <summary>Random play in lives of twenty minutes, each with a seed of its own, with minimising and with the clock jumping both ways.</summary>
public static class RandomPlay
{
    private const int MinutesInALife = 20;

    /// <summary>Longer than any show that takes the controls away.</summary>
    private const int LongestHelplessSeconds = 40;

    /// <summary>
    /// Art is made the first time that it is needed and then kept, so the heap rises while new screens are met and wanders
    /// as caches fill and empty. A leak shows as a floor that keeps rising: the last lives never come down to the first.
    /// </summary>
    private const int Compared = 5;

    public static IEnumerable<string> Run(DriverSettings settings, TimeSpan length, SoakPart part)
    {
        List<(long Managed, long Resident)> memory = [];
        for (int life = 0; life * MinutesInALife < length.TotalMinutes; life++)
        {
            if (!part.Takes(life))
                continue;
            using (var driver = new Driver(settings with { Seed = settings.Seed + life, Language = Languages.All[life % Languages.All.Count].Code }))
            {
                var whim = new Random(settings.Seed + life);
                int minutes = (int)Math.Min(MinutesInALife, Math.Ceiling(length.TotalMinutes) - life * MinutesInALife);
                if (Soak.Attempt($"seed {settings.Seed + life}", () => Live(driver, whim, minutes, isNew: life % 4 == 3)) is { } failure)
                    yield return failure;
            }
            memory.Add((GC.GetTotalMemory(forceFullCollection: true), Environment.WorkingSet));
            Console.WriteLine($"random play: life {life + 1} ends with {memory[^1].Managed >> 20} MB managed, {memory[^1].Resident >> 20} MB resident");
        }
        if (memory.Count >= 2 * Compared)
        {
            long early = memory.Take(Compared).Max(sample => sample.Managed), late = memory.TakeLast(Compared).Min(sample => sample.Managed);
            Console.WriteLine($"random play: the heap peaked at {early >> 20} MB in the first {Compared} lives, and fell to {late >> 20} MB at least in the last {Compared}");
            if (late > 2 * early)
                yield return $"The heap keeps growing: at least {late >> 20} MB in the last lives, at most {early >> 20} MB in the first.";
        }
    }

    private static readonly string[] Needs = [NeedKeys.Fun, NeedKeys.Food, NeedKeys.Toilet, NeedKeys.Body, NeedKeys.Teeth, NeedKeys.Sleep];

    /// <summary>The first need, live or stored, that lies outside 0 to 100.</summary>
    private static string? OutOfRange(Driver driver)
    {
        if (driver.IsRunning && Stage.SingleOrNull<KontrolaEnergija>() is { } model)
        {
            (string, float)[] live =
            [
                ("fun", model.energijaDnevnaSoba), ("food", model.energijaKuhinjaSoba), ("toilet", model.energijaKupatiloSoba),
                ("body", model.trenutnaVrednostCistoce), ("teeth", model.trenutnaVrednostCistoceZuba), ("sleep", model.energijaSpavacaSoba),
            ];
            return live.Where(need => need.Item2 is < 0 or > 100).Select(need => $"{need.Item1} = {need.Item2}").FirstOrDefault();
        }
        return Needs.Select(key => (key, value: driver[key] switch { int whole => whole, float fraction => fraction, _ => 50f }))
            .Where(need => need.value is < 0 or > 100).Select(need => $"{need.key} = {need.value}").FirstOrDefault();
    }

    /// <summary>
    /// Waits out a show that takes the controls away. A screen that goes on at a tap anywhere, such as a how-to, has
    /// nothing to list, so after a while the screen itself is tapped.
    /// </summary>
    private static void WaitForSomethingToTap(Driver driver)
    {
        for (int second = 0; driver.IsRunning && driver.List().Count == 0; second++)
        {
            if (second >= LongestHelplessSeconds)
                throw new DriverException($"Nothing to tap in scene {driver.Scene} for {LongestHelplessSeconds} s, even after taps anywhere.");
            _ = second < LongestHelplessSeconds / 2 ? driver.Wait(1) : driver.Monkey(1);
        }
    }

    private static void Live(Driver driver, Random whim, int minutes, bool isNew)
    {
        _ = isNew ? driver.Launch() : driver.EnterLivingRoom();
        for (int minute = 0; minute < minutes; minute++)
        {
            driver.Monkey(60);
            if (driver[Keys.Coins] is < 0 || driver[Keys.Diamonds] is < 0 || Konstante.brojKoina < 0 || Konstante.brojDijamanata < 0)
                throw new DriverException("A balance is negative.");
            if (OutOfRange(driver) is { } need)
                throw new DriverException($"A need is out of range: {need}.");
            WaitForSomethingToTap(driver);

            double jump = whim.Next(-3600, 3600 * 30);
            if (!driver.IsRunning)
                driver.Away(jump).Launch();
            else if (whim.Next(4) == 0)
                driver.Minimise(jump);
            else if (whim.Next(6) == 0)
                (whim.Next(2) == 0 ? driver.Quit() : driver.Kill()).Away(jump).Launch();
        }
    }
}
