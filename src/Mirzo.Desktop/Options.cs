/*
 * Turns the command line into a record that start-up acts on. Parse takes arguments off a queue
 * from left to right, and an option that needs a value takes it off the same queue, so the loop
 * next sees an option. Each step replaces the record with a changed copy, so the last of a
 * repeated option wins. What can't be understood ends in a StartUpException, whose message the
 * player is shown.
 */
using Mirzo.Game.Platform;
using Mirzo.Game.Texts;

namespace Mirzo.Desktop;

/// <summary>The command line.</summary>
public sealed record Options
{
    public static string Help => $"""
        Usage: {CommandName} [options]

          --language CODE  start in this language (default zh): {LanguageCodes}
          --data DIR       keep the game's data in DIR (default {UsualDataFolder})
          --version        show the version
          --help           show this text
        """;

    public string DataFolder { get; init; } = UsualDataFolder;
    public Edition Edition { get; init; } = new();
    public bool WantsHelp { get; init; }
    public bool WantsVersion { get; init; }

    /// <summary>
    /// What the player typed: the program's own launcher, as published, or the repository's play script, which is what
    /// starts it through the runtime.
    /// </summary>
    private static string CommandName =>
        Path.GetFileNameWithoutExtension(Environment.ProcessPath) is { Length: > 0 } name && name != "dotnet" ? name : "./play";

    private static string LanguageCodes => string.Join(", ", Languages.All.Select(language => language.Code));

    /// <summary>
    /// DoNotVerify gives the path even where the folder does not exist yet; otherwise it would come
    /// back empty, and the result would be relative to the working directory.
    /// </summary>
    private static string UsualDataFolder =>
        Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), "Mirzo");

    public static Options Parse(IEnumerable<string> arguments)
    {
        var options = new Options();
        var rest = new Queue<string>(arguments);
        while (rest.TryDequeue(out string? option))
        {
            // Reading goes on after --help, so an unknown option behind it still throws.
            options = option switch
            {
                "--data" => options with { DataFolder = ValueOf(option, rest) },
                "--language" => options with { Edition = EditionFor(ValueOf(option, rest)) },
                "--help" or "-h" => options with { WantsHelp = true },
                "--version" => options with { WantsVersion = true },
                _ => throw new StartUpException($"There is no option \"{option}\". Try --help."),
            };
        }
        return options;
    }

    /// <summary>
    /// Codes must match exactly, case included.
    /// </summary>
    public static Edition EditionFor(string languageCode) => new()
    {
        Language = Languages.All.FirstOrDefault(language => language.Code == languageCode)?.Name
            ?? throw new StartUpException($"There is no language \"{languageCode}\". Choose one of: {LanguageCodes}."),
    };

    /// <summary>
    /// Whatever comes next is the value, even if it looks like an option: "--data --help" names a
    /// folder "--help".
    /// </summary>
    public static string ValueOf(string option, Queue<string> rest) =>
        rest.TryDequeue(out string? value) && value != "" ? value : throw new StartUpException($"{option} needs a value.");
}
