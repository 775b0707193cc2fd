namespace Mirzo.Game.MiniGames.Hub;

/// <summary>Arranges a melody and a chord for each bar into a looping tune with bass and shaker.</summary>
public static class Songs
{
    private const int BeatsInBar = 8;

    /// <summary>The melody is written as for <see cref="Synth.Tune"/>, eight beats to a bar; a chord is a root such as "F" or "Am".</summary>
    /// <param name="leadGain">
    /// The melody against its accompaniment. A held lead fills the tune and a struck one leaves gaps, so this sets how loud
    /// the whole is heard beside the other tunes, which are all brought to the same peaks.
    /// </param>
    public static SoundClip Loop(float beat, Func<Synth, Instrument> lead, string chords, string melody, float leadGain = 1)
    {
        string[] bars = chords.Split(' ');
        return new SoundClip(bars.Length * BeatsInBar * beat, s =>
        {
            s.Tune(0, beat, melody, lead(s), leadGain);
            for (int bar = 0; bar < bars.Length; bar++)
                Accompany(s, bar * BeatsInBar * beat, beat, bars[bar]);
            s.Echo(beat * 1.5f, 0.14f);
        }, loops: true);
    }

    private static void Accompany(Synth s, float at, float beat, string chord)
    {
        float root = Synth.Note(chord.TrimEnd('m') + "3");
        float third = root * MathF.Pow(2, (chord.EndsWith('m') ? 3 : 4) / 12f), fifth = root * MathF.Pow(2, 7 / 12f);
        s.Bass(at, beat * 1.8f, root / 2, 0.6f);
        s.Bass(at + 4 * beat, beat * 1.8f, fifth / 2, 0.5f);
        foreach (int offBeat in (int[])[2, 6])
        {
            foreach (float pitch in (float[])[third, fifth, root * 2])
                s.Pluck(at + offBeat * beat, beat * 0.6f, pitch, 0.16f);
        }
        for (int i = 0; i < BeatsInBar; i++)
            s.Noise(at + i * beat, 0.05f, 7000, Contour.Struck(i % 2 == 0 ? 0.05f : 0.09f), sharpness: 2);
    }
}
