namespace Mirzo.Dev;

/// <summary>Random play in lives of twenty minutes, each with a seed of its own, with minimising and with the clock jumping both ways.</summary>
public static class RandomPlay
{
    private const int MinutesInALife = 20;

    /// <summary>Longer than any show that takes the controls away.</summary>
    private const int LongestHelplessSeconds = 40;

    /// <summary>How much the heap may grow from the end of the first life to the end of the last.</summary>
    private const double MostGrowth = 1.5;

    public static IEnumerable<string> Run(DriverSettings settings, TimeSpan length)
    {
        (long Managed, long Resident)? first = null, last = null;
        for (int life = 0; life * MinutesInALife < length.TotalMinutes; life++)
        {
            using (var driver = new Driver(settings with { Seed = settings.Seed + life, Language = Languages.All[life % Languages.All.Count].Code }))
            {
                var whim = new Random(settings.Seed + life);
                int minutes = (int)Math.Min(MinutesInALife, Math.Ceiling(length.TotalMinutes) - life * MinutesInALife);
                if (Soak.Attempt($"seed {settings.Seed + life}", () => Live(driver, whim, minutes, isNew: life % 4 == 3)) is { } failure)
                    yield return failure;
            }
            last = (GC.GetTotalMemory(forceFullCollection: true), Environment.WorkingSet);
            first ??= last;
            Console.WriteLine($"random play: life {life + 1} ends with {last.Value.Managed >> 20} MB managed, {last.Value.Resident >> 20} MB resident");
        }
        if (first is var (managed, resident) && last is var (managedAtEnd, residentAtEnd))
        {
            Console.WriteLine($"memory after the first life: {managed >> 20} MB managed, {resident >> 20} MB resident; after the last: {managedAtEnd >> 20} MB, {residentAtEnd >> 20} MB");
            if (managedAtEnd > managed * MostGrowth)
                yield return $"The heap grew from {managed >> 20} MB to {managedAtEnd >> 20} MB.";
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
            driver.Until(() => !driver.IsRunning || driver.List().Count > 0, LongestHelplessSeconds, $"anything to tap in scene {driver.Scene}");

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
