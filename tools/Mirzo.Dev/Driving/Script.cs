/*
 * Plays a script on one Driver that lives through all its lines, so that each command meets the
 * state the earlier ones left. Run cuts a line into words, Execute chooses the driver call by
 * their number and first words, and KeyNamed and Number turn words into arguments or throw a
 * DriverException. The first line that throws ends the run with exit code 1, and reaching the end
 * gives 0.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Mirzo.Dev;

/// <summary>The driver's commands as lines of text; see docs/driver.md.</summary>
public static partial class Script
{
    /// <summary>A quoted text, a comment, or a word.</summary>
    [GeneratedRegex("\"(?<word>[^\"]*)\"|#.*|(?<word>\\S+)")]
    private static partial Regex Words { get; }

    /// <summary>Returns the exit code.</summary>
    public static int Run(TextReader script, DriverSettings settings, TextWriter output, TextWriter errors)
    {
        // Disposed on either return, which kills a game still running and removes the temporary
        // folder if the settings named none.
        using var driver = new Driver(settings);
        for (int number = 1; script.ReadLine() is { } line; number++)
        {
            try
            {
                // A comment matches without filling the word group, so it drops out here: tap "Big
                // Box" # go gives two words, tap and Big Box. A # inside an unquoted word stays
                // part of it.
                Execute(driver, [.. Words.Matches(line).Select(match => match.Groups["word"]).Where(word => word.Success).Select(word => word.Value)], output);
            }
            catch (Exception error)
            {
                // Errors that a script or its files can cause are told by message alone; others
                // are printed whole, with their stack trace.
                bool isPlain = error is DriverException or Desktop.StartUpException or IOException or FormatException or OverflowException;
                errors.WriteLine($"line {number}: {(isPlain ? error.Message : error)}");
                return 1;
            }
        }
        return 0;
    }

    private static void Execute(Driver driver, string[] words, TextWriter output)
    {
        // The first arm that fits wins, so the scene arms must stay above the named ones:
        // otherwise "until scene 3" would wait 3 seconds for something named "scene". A blank or
        // comment line has no words and does nothing.
        _ = words switch
        {
            [] => driver,
            ["launch"] => driver.Launch(),
            ["quit"] => driver.Quit(),
            ["kill"] => driver.Kill(),
            ["set", "int", var key, var value] => driver.Set(key, int.Parse(value, CultureInfo.InvariantCulture)),
            ["set", "float", var key, var value] => driver.Set(key, (float)Number(value)),
            ["set", "text", var key, .. var text] => driver.Set(key, string.Join(' ', text)),
            ["away", var seconds] => driver.Away(Number(seconds)),
            ["minimise", var seconds] => driver.Minimise(Number(seconds)),
            ["wait", var seconds] => driver.Wait(Number(seconds)),
            ["until", "scene", var scene] => driver.UntilScene((int)Number(scene)),
            ["until", "scene", var scene, var seconds] => driver.UntilScene((int)Number(scene), Number(seconds)),
            ["until", var name] => driver.Until(name),
            ["until", var name, var seconds] => driver.Until(name, Number(seconds)),
            ["tap", var target] => driver.Tap(target),
            ["click", var target] => driver.Click(target),
            ["press", var target] => driver.Press(target),
            ["move", var target] => driver.Move(target),
            ["move", var target, var seconds] => driver.Move(target, Number(seconds)),
            ["release"] => driver.Step(0).Release(),
            ["back"] => driver.Back(),
            ["wheel", var notches] => driver.Wheel((float)Number(notches)),
            ["type", _, ..] => driver.Type(string.Join(' ', words[1..])),
            ["key", var key] => driver.Strike(KeyNamed(key.Replace("shift+", "", StringComparison.OrdinalIgnoreCase)), key.StartsWith("shift+", StringComparison.OrdinalIgnoreCase)),
            ["say", var file] => driver.Say(ScriptedMicrophone.ReadWav(file)),
            ["print", var key] => Print(driver[key] is { } value ? $"{key}={value}" : $"{key} absent"),
            ["scene"] => Print($"scene={driver.Scene}"),
            ["list"] => Print([.. driver.List().Select(hit => $"{hit.Name} {hit.Target}")]),
            ["shot", var file] => driver.Shot(file),
            ["monkey", var seconds] => driver.Monkey(Number(seconds)),
            _ => throw new DriverException($"\"{string.Join(' ', words)}\" is not a command."),
        };

        // Returns the driver only so that printing commands fit the switch, whose other arms give
        // a Driver.
        Driver Print(params string[] lines)
        {
            Array.ForEach(lines, output.WriteLine);
            return driver;
        }
    }

    /// <summary>
    /// Case is ignored, and None is refused like an unknown name.
    /// </summary>
    private static Key KeyNamed(string word) =>
        Enum.TryParse<Key>(word, ignoreCase: true, out var key) && key != Key.None ? key : throw new DriverException($"\"{word}\" is not a key.");

    /// <summary>
    /// Reads 0.5 alike under every system language, and refuses NaN and infinity, which would
    /// otherwise parse.
    /// </summary>
    private static double Number(string word) =>
        double.TryParse(word, CultureInfo.InvariantCulture, out double number) && double.IsFinite(number) ? number : throw new DriverException($"\"{word}\" is not a number.");
}
