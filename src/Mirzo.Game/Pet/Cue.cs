using System.Globalization;

namespace Mirzo.Game.Pet;

/// <summary>One of several sounds, picked by chance and played after a delay. A sound that is listed twice is twice as likely.</summary>
public sealed record Cue(float Delay, params IReadOnlyList<int> Choices)
{
    /// <summary>Reads a table's cell such as "0.1:25/26 1.4:148"; a dash is no sound.</summary>
    public static IReadOnlyList<Cue> ParseAll(string cell) => cell == "-" ? [] : [.. cell.Split(' ').Select(Parse)];

    public void Play(KontrolaZvuka player)
    {
        int sound = Choices.Count == 1 ? Choices[0] : Choices[Math.Min(Dice.Range(0, 100) / (100 / Choices.Count), Choices.Count - 1)];
        if (Delay > 0)
            player.PustiZvukSaKasnjenjemFunkcija(sound, Delay);
        else
            player.PustiZvuk(sound);
    }

    private static Cue Parse(string text) =>
        text.Split(':') is [var delay, var sounds]
            ? new Cue(float.Parse(delay, CultureInfo.InvariantCulture), [.. sounds.Split('/').Select(int.Parse)])
            : throw new FormatException($"\"{text}\" is not a delay with its sounds.");
}
