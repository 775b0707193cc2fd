/*
 * Lists the sounds with which the cat shows a need, and those of falling asleep, sleeping and
 * waking. Both methods return groups of rows made by One and Takes, which Rows flattens and sorts
 * together with the other themes. The table banging and the snores take their timing from
 * constants of the clips, so changing those also moves the sounds. The snores and the musical box
 * loop, so their ends have to lead back into their beginnings.
 */
namespace Mirzo.Game.Pet;

public static partial class CatSounds
{
    private static SoundRow[][] Needs() =>
    [
        // Grooming.
        Takes([21, 22, 23], 3.9f, (s, take) =>
        {
            // Lick needs only a start time, so it can be handed over as it is; the licks start at
            // 0.62, 1.07 and 1.52.
            s.Times(0.62f, 3, 0.45f, s.Lick);
            s.Purr(2.1f, 1.1f, take.Pitch / 4, 0.5f);
            s.Say(3.35f, 0.4f, take.Of("miu", "mau", "mum"), take.Pitch, take.Pitch * 1.2f, take.Pitch);
        }, volume: 0.6f),
        One(24, 0.7f, s =>
        {
            s.Trill(0, 600);
            // Starts 0.02 before the trill ends, which leaves no gap between the two.
            s.Say(0.3f, 0.3f, "iau", 800, 880, 700);
        }, volume: 0.6f),

        // Asking for food, dreaming of a fish, and a growling belly.
        Takes([25, 26], 1.2f, (s, take) =>
            s.Times(0.1f, take.Of(2, 3), take.Of(0.48f, 0.3f), at =>
                s.Say(at, take.Of(0.4f, 0.25f), "maa", take.Pitch, take.Pitch * 1.25f, take.Pitch))),
        One(148, 2.9f, s =>
        {
            // The last bell is held for four steps, from 0.44 to 0.88, so the dreamy hum at 0.7
            // begins under it.
            s.Tune(0, 0.11f, "F5 A5 C6 E6 G6:4", s.Bell, 0.4f);
            s.Say(0.7f, 0.9f, "mmm", 480, 640, 520);
            s.Plop(2.1f, 420);
            s.Whimper(2.3f, 0.5f, 560);
        }),
        Takes([27, 28], 2.6f, (s, take) =>
        {
            s.Say(0.3f, 0.22f, "ou", take.Pitch, take.Pitch * 1.4f);
            s.Whimper(1.5f, 0.95f, take.Pitch);
        }),
        One(149, 1.6f, s =>
        {
            s.Voice(0, 1.4f, "uouou", Contour.Through(85, 130, 75, 110, 65), breath: 0.1f, flutter: 15);
            // Blips of 0.07 seconds fit 17 times into 1.2, and the last ends at 1.43, just after
            // the growl.
            s.Gurgle(0.2f, 1.2f, 190);
        }),

        // Banging the table.
        Takes([29, 30], 2.7f, (s, take) =>
            s.Times(0.14f, 3, 2 * NeedClips.BangBeat, at =>
                s.Say(at, 0.5f, take.Of("miam", "maum"), take.Pitch, take.Pitch * 1.25f, take.Pitch * 0.95f))),
        One(150, 2.7f, s => s.Times(0.05f, 7, NeedClips.BangBeat, at =>
        {
            // A low thump, with a clatter 0.02 later. Seven bangs are one beat apart, while the
            // cries above are two beats apart, so both keep the same rhythm.
            s.Thud(at);
            s.Tone(at + 0.02f, 0.2f, s.Between(2300, 2900), Contour.Struck(0.25f), brightness: 0.4f);
        }), volume: 0.6f),

        // Yawning.
        Takes([31, 32, 33, 34], 2.1f, (s, take) =>
        {
            s.Yawn(0.1f, 1.6f, take.Pitch * 0.85f, take.Of("maaaoum", "iaaau", "uaaaom", "eaaaum"));
            s.Times(1.75f, 2, 0.16f, s.Smack);
        }),

        // Needing the toilet.
        One(35, 2.6f, s => s.Times(0, 4, 0.64f, at => s.Voice(at, 0.42f, "mum", (520, s.Between(600, 720)), vibrato: 0.05f)), volume: 0.6f),
        Takes([36, 37, 38], 2.9f, (s, take) =>
        {
            // Each cry reaches higher because its time is part of the factor: 1.34, 1.45 and 1.56
            // times his pitch.
            s.Times(0.2f, 3, 0.55f, at => s.Say(at, 0.24f, take.Of("oi", "ai", "ui"), take.Pitch, take.Pitch * (1.3f + at * 0.2f)));
            s.Whimper(2, 0.8f, take.Pitch * 1.2f);
        }),

        // Dirty teeth.
        Takes([39, 40, 41], 2.7f, (s, take) =>
        {
            // Breath has a fixed pitch, so only the vowels tell these takes apart here.
            s.Breath(0.05f, 0.7f, take.Of("a", "ae", "e"), 0.45f);
            s.Voice(1.65f, 0.85f, take.Of("iiuu", "meee", "eau"), (take.Pitch * 1.1f, take.Pitch * 0.6f), breath: 0.15f, vibrato: 0.04f);
        }),

        // Pointing at a bubble.
        Takes([139, 140], 0.8f, (s, take) =>
            s.Say(0, 0.62f, take.Of("miaau", "muiau"), take.Pitch * 0.9f, take.Pitch * 1.1f, take.Pitch, take.Pitch * 1.45f)),
    ];

    /// <summary>
    /// Returns the rows from the last yawn to the waking, in the same form as Needs.
    /// </summary>
    private static SoundRow[][] Sleep() =>
    [
        Takes([59, 60], 2.6f, (s, take) =>
        {
            s.Yawn(0, 1.4f, take.Pitch * 0.78f);
            s.Times(1.7f, 2, 0.3f, s.Smack);
            // Ends at 2.6, exactly the length of the entry, so a later start needs a shorter purr.
            s.Purr(1.9f, 0.7f, 130, 0.4f);
        }, volume: 0.7f),

        // One snore each: in through the nose, and out with a whistle.
        Takes([61, 62, 63, 64], SleepClips.Snore, (s, take) =>
        {
            s.Voice(0.15f, 1.35f, take.Of("uoo", "moa", "muo", "oou"), (take.Pitch / 5.5f, take.Pitch / 4), Contour.Swell(), breath: 0.4f,
                flutter: take.Of(21, 25, 18, 28));
            s.Breath(1.75f, 1.2f, "u", 0.16f);
            // The sine makes the whistle swell from nothing and fade to nothing. The wobble factor
            // is 0 for the first and third takes and 0.8 for the others.
            s.Tone(1.8f, 0.9f, (take.Pitch * 2.3f, take.Pitch * 1.5f),
                new Contour(t => 0.07f * MathF.Sin(t * MathF.PI) * (1 + take.Of(0, 0.8f) * Maths.Wave(t * 5))));
        }, volume: 0.45f, loop: true),

        // A musical box.
        Takes([197], 19.2f, (s, _) =>
        {
            // Eight bars of three steps make 24, and 24 times 0.8 is exactly the 19.2 seconds of
            // the loop. Both parts need the same step and number of bars, or they drift apart or
            // break the loop.
            s.Tune(0, 0.8f, "A5 C6 G5 | F5:2 D5 | G5 Bb5 A5 | G5:3 | A5 F5 D6 | C6:2 A5 | Bb5 E5 G5 | F5:3", s.Bell);
            s.Tune(0, 0.8f, "F4 C5:2 | D4 A4:2 | Bb3 G4:2 | C4 E4:2 | D4 Bb4:2 | F4 A4:2 | C4 G4:2 | F4+A4:3", s.Bell, 0.45f);
            s.Echo(0.4f, 0.25f);
        }, volume: 0.3f, loop: true),

        // Dreaming.
        Takes([107, 108, 109], 4.3f, (s, take) =>
        {
            // Count and spacing are chosen together: 3 by 0.55, 2 by 0.8 or 4 by 0.42. Even the
            // longest row ends at 2.36, before the munching at 2.95.
            s.Times(0.8f, take.Of(3, 2, 4), take.Of(0.55f, 0.8f, 0.42f), at =>
                s.Say(at, 0.3f, "mim", take.Pitch, take.Pitch * s.Between(1.1f, 1.35f)));
            s.Times(2.95f, 4, 0.3f, at => s.Say(at, 0.2f, "mam", take.Pitch * 0.8f, take.Pitch * 0.7f));
        }, volume: 0.5f),

        // Waking, rested or not.
        Takes([65, 66, 67], 2.3f, (s, take) =>
        {
            s.Yawn(0.05f, 1.2f, take.Pitch * 0.9f, "muaaam");
            s.Trill(1.65f, take.Pitch);
        }),
    ];
}
