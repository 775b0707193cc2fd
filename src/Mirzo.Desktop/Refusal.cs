using SDL;
using static SDL.SDL3;

namespace Mirzo.Desktop;

/// <summary>
/// Tells the player why the game will not start: on stderr, and in a message box, since a game started from a desktop
/// icon has no terminal. Where there is no display, or <see cref="QuietVariable"/> is set, there is no one to close the
/// box, so there is none.
/// </summary>
public static unsafe class Refusal
{
    /// <summary>Set it to any text to keep refusals to stderr, as scripts that start the game do.</summary>
    public const string QuietVariable = "MIRZO_NO_MESSAGE_BOX";

    /// <summary>The system's message box does not wrap its text; lines this long fit a screen 1024 pixels wide.</summary>
    public const int LineLength = 60;

    public static void Tell(string message)
    {
        Console.Error.WriteLine($"{Game.MirzoGame.Title}: {message}");
        if (!string.IsNullOrEmpty(Environment.GetEnvironmentVariable(QuietVariable)) || !HasDisplay)
            return;
        try
        {
            if (!SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, Game.MirzoGame.Title, Wrap(message), null))
                Console.Error.WriteLine($"{Game.MirzoGame.Title}: no message box could be shown: {SDL_GetError()}");
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            // Without its own library the game has said all it can, on stderr.
        }
    }

    /// <summary>The text in lines of <see cref="LineLength"/> letters at most, broken between words, and inside a word only where it is longer than a line.</summary>
    public static string Wrap(string text)
    {
        var lines = new List<string>();
        foreach (string paragraph in text.Split('\n'))
        {
            string line = "";
            foreach (string whole in paragraph.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            {
                for (string word = whole; word != "";)
                {
                    if (line != "" && line.Length + 1 + word.Length <= LineLength)
                    {
                        line += " " + word;
                        word = "";
                        continue;
                    }
                    if (line != "")
                        lines.Add(line);
                    line = word[..Math.Min(word.Length, LineLength)];
                    word = word[line.Length..];
                }
            }
            lines.Add(line);
        }
        return string.Join('\n', lines);
    }

    private static bool HasDisplay =>
        !OperatingSystem.IsLinux() && !OperatingSystem.IsFreeBSD()
        || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))
        || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"));
}
