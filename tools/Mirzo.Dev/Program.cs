/*
 * Turns the command line into one run of a development tool and its exit code. A single loop sorts
 * the arguments: options go into the settings, the part or the process count, and everything else
 * is kept in order as words. Only then is the command chosen, by the shape of those words, so
 * options may stand before, between or after them. Failures in reading or running a command that
 * are expected end as a message and exit code 1.
 */
using System.Globalization;
using Mirzo.Desktop;
using Mirzo.Dev;

const string Usage = """
    Usage: dev COMMAND

      run SCRIPT [--data DIR] [--seed N] [--now 2030-01-15T14:00:00] [--language CODE]
                             play a script without a window; "-" reads standard input
      tour DIR [NAME...] [--language CODE]
                             write a screenshot of every screen, or those of the tours whose names contain NAME
      bench [NAME...]        measure the budgets, over all tours or those named
      soak [SHARE [TRIAL...]] [--seed N] [--parts N]
                             run the long random-play, kill, damage and folder trials, or a share of them from 0 to 1,
                             or only those whose names contain a TRIAL; in N processes side by side
      life [DAYS] [--seed N]  play a new player's whole life, a day at a time, until everything is won
      bake [NAME...]         render the pictures under content/ that are made from the 3D models
      sounds DIR             write every sound as a WAV file with its spectrogram, and a table of their levels
      levels                 print the draw-lines levels, as kept in content/DrawLines/Levels.tsv
      wine [SHOT.png]        publish the Windows build and play it under Wine into the tutorial, keeping a screenshot
    """;

try
{
    // The default language hangs on the first raw argument being "run"; a later --language
    // replaces it in either case.
    var settings = new DriverSettings { Language = args is ["run", ..] ? "zh" : "en" };
    SoakPart? part = null;
    int parts = 1;
    List<string> words = [];
    // The queue is shared with Options.ValueOf, so that an option can take its value from it
    // before the loop takes the next word.
    for (var rest = new Queue<string>(args); rest.TryDequeue(out string? word);)
    {
        // Needs two dashes, so the lone "-" that stands for standard input stays a word, as does a
        // negative number.
        if (!word.StartsWith("--", StringComparison.Ordinal))
        {
            words.Add(word);
            continue;
        }
        if (word == "--part")
        {
            part = SoakPart.Parse(Options.ValueOf(word, rest));
            continue;
        }
        if (word == "--parts")
        {
            parts = int.Parse(Options.ValueOf(word, rest), CultureInfo.InvariantCulture);
            continue;
        }
        // Each option copies the settings with one value changed, so when an option is repeated
        // the last one wins.
        settings = word switch
        {
            "--data" => settings with { DataFolder = Options.ValueOf(word, rest) },
            "--seed" => settings with { Seed = int.Parse(Options.ValueOf(word, rest), CultureInfo.InvariantCulture) },
            "--now" => settings with { Now = DateTime.Parse(Options.ValueOf(word, rest), CultureInfo.InvariantCulture) },
            "--language" => settings with { Language = Options.ValueOf(word, rest) },
            _ => throw new StartUpException($"There is no option \"{word}\".\n{Usage}"),
        };
    }

    // The first match wins, so the side-by-side soak must precede the plain ones. Its filter drops
    // --parts and the value after it: "soak 0.5 --parts 4 --seed 7" becomes "soak 0.5 --seed 7",
    // which parses with parts at 1 and so cannot split again. The test for index 0 keeps args[at -
    // 1] in range.
    return words switch
    {
        ["run", var script] => Script.Run(script == "-" ? Console.In : File.OpenText(script), settings, Console.Out, Console.Error),
        ["tour", var folder, .. var names] => Tourist.WriteAll(folder, names, settings),
        ["bench", .. var names] => Bench.Run(settings, names),
        [RealProcess.ProbeCommand] => RealProcess.Probe(),
        ["soak", ..] when parts > 1 => Soak.RunSideBySide(args.Where((_, at) => at == 0 || (args[at] != "--parts" && args[at - 1] != "--parts")), parts),
        ["soak"] => Soak.Run(settings, share: 1, part: part),
        ["soak", var share, .. var trials] => Soak.Run(settings, double.Parse(share, CultureInfo.InvariantCulture), trials, part),
        [KillTrial.VictimCommand] => KillTrial.BeVictim(settings),
        ["sounds", var folder] => SoundTour.Write(folder),
        ["levels"] => PrintLevels(),
        ["life"] => LifeBot.Live(settings, 120),
        ["life", var days] => LifeBot.Live(settings, int.Parse(days, CultureInfo.InvariantCulture)),
        ["bake", .. var names] => Baker.Run(names),
        _ => throw new StartUpException(Usage),
    };
}
catch (Exception error) when (error is StartUpException or IOException or FormatException or OverflowException)
{
    // Covers mistyped numbers too: "--seed x" is a FormatException and "--seed 99999999999" an
    // OverflowException.
    Console.Error.WriteLine(error.Message);
    return 1;
}

static int PrintLevels()
{
    Console.Write(Mirzo.Game.MiniGames.DrawLines.PackTable.Generate());
    return 0;
}
