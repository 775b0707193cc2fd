/*
 * Plays, stops and pauses the colouring book's sounds by number. The constants are keys into
 * Sounds, and the loop methods do the same as the plain ones, so whether a sound repeats is up to
 * its source.
 */
namespace Mirzo.Game.MiniGames.Colouring;

/// <summary>The colouring book's sound player. A sound that is playing is never restarted.</summary>
public sealed class SoundControl : Component
{
    public const int Click = 0;
    public const int Fill = 1;
    public const int Erase = 3;
    public const int Music = 4;
    public const int Refusal = 5;
    public const int PageOpens = 6;
    public const int Celebration = 8;
    public const int CrayonStroke = 9;
    public const int WashStroke = 10;

    /// <summary>
    /// Needs an entry for each number in use; looking up a missing one throws.
    /// </summary>
    public required IReadOnlyDictionary<int, SoundSource> Sounds { get; init; }

    /// <summary>Plays.</summary>
    public void PustiZvuk(int index)
    {
        // A setting that was never saved counts as on. Only starting asks for it: stopping and
        // pausing work with the sound off too.
        if (PlayerPrefs.GetInt(Keys.SoundOn, Keys.On) == Keys.On && !Sounds[index].IsPlaying)
            Sounds[index].Play();
    }

    /// <summary>Plays.</summary>
    public void PustiLoop(int index) => PustiZvuk(index);

    /// <summary>Stops.</summary>
    public void ZaustaviZvuk(int index) => Sounds[index].Stop();

    /// <summary>Stops.</summary>
    public void ZaustaviLoop(int index) => ZaustaviZvuk(index);

    /// <summary>Pauses.</summary>
    public void PuzirajLoop(int index) => Sounds[index].Pause();
}
