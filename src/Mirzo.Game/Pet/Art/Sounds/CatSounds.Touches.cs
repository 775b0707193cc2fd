/*
 * Lists the cat's answers to being touched, from bumps, tickles and petting to refusal and temper.
 * Each group is a short recipe built from the shared noises, mostly scaled from the take's pitch
 * so that the takes differ in voice but keep the same timing. Rows flattens the groups and sorts
 * them with the other themes, so their order here matters only to the reader.
 */
namespace Mirzo.Game.Pet;

public static partial class CatSounds
{
    private static SoundRow[][] Touches() =>
    [
        // The head, and the fall.
        Takes([68, 69, 70, 71], 0.6f, (s, take) =>
        {
            s.Bonk(0, take.Pitch * 1.1f);
            // Starts while the bonk, 0.16 long, still sounds. Four words for four takes give each
            // its own.
            s.Say(0.1f, 0.36f, take.Of("au", "oi", "miau", "ai"), take.Pitch * 1.2f, take.Pitch * 1.45f, take.Pitch);
        }),
        One(72, 2.8f, s =>
        {
            s.Voice(0, 0.62f, "uaua", (820, 480), vibrato: 0.07f);
            // Follows the falling cry, which ends at 0.62; the chirps wait until 0.95.
            s.Thud(0.65f);
            s.Times(0.95f, 6, 0.26f, at => s.Slide(at, 0.13f, 2300, s.Between(2900, 3400), 2500));
        }),

        // The belly.
        Takes([73, 74, 75], 1.45f, (s, take) => s.Giggle(0, 8, take.Pitch * 1.25f, take.Of("i", "a", "e"))),
        One(76, 1.5f, s =>
        {
            s.Voice(0, 0.28f, "uu", (520, 330), breath: 0.35f);
            s.Giggle(1.05f, 2, 600, "e");
        }),
        One(169, 1.3f, s =>
        {
            s.Thud(0);
            s.Boing(0.5f, 0.75f, 170);
        }, volume: 0.7f),

        // Legs, arms and ears.
        One(77, 1.4f, s => s.Times(0.05f, 3, 0.45f, at => s.Say(at, 0.3f, "au", 900 - at * 160, 940 - at * 160, 640))),
        Takes([78, 79], 1.55f, (s, take) =>
        {
            s.Say(0, 0.18f, "ui", take.Pitch, take.Pitch * 1.6f);
            s.Giggle(0.26f, 6, take.Pitch * 1.1f, take.Of("o", "u"));
            // Six giggles from 0.26 end at 1.16, and the thud ends at 1.52, just inside the 1.55.
            s.Thud(1.3f);
        }),
        Takes([80, 81], 1.1f, (s, take) =>
        {
            s.Say(0, 0.3f, take.Of("ei", "oi"), take.Pitch * 1.1f, take.Pitch * 1.5f);
            s.Mew(0.52f, 0.45f, take.Pitch * 1.1f);
        }),
        Takes([82, 83, 84], 1.3f, (s, take) =>
        {
            s.Boing(0, 0.4f, take.Pitch * 0.8f);
            s.Trill(0.15f, take.Pitch);
            s.Voice(0.75f, 0.5f, "mum", (take.Pitch * 0.9f, take.Pitch * 0.7f), flutter: 13);
        }),

        // Petting, and the kiss that ends it.
        Takes([85, 86], 2.9f, (s, take) =>
        {
            s.Purr(0, 1.5f, take.Pitch / 4.6f);
            // Starts 0.1 before the first purr ends, so that the purring does not break off, and
            // is a little deeper: about 108 against 122 for a pitch of 560.
            s.Purr(1.4f, 1.45f, take.Pitch / 5.2f);
            // The first take hums over the first purr, the second over the other.
            s.Voice(take.Of(0.3f, 1.5f), 0.6f, "mmm", Contour.Through(take.Pitch * 0.8f, take.Pitch, take.Pitch * 0.75f),
                Contour.Swell(0.35f));
        }),
        Takes([87, 88], 2.5f, (s, take) =>
        {
            s.Purr(0, 2.45f, take.Pitch / 4.4f);
            s.Voice(0.2f, 1, take.Of("miaaa", "muaau"), (take.Pitch * 1.2f, take.Pitch * 0.8f), Contour.Swell(0.5f), breath: 0.2f);
        }),
        Takes([89, 90, 91], 2.6f, (s, take) =>
        {
            s.Mew(0.15f, 0.6f, take.Pitch);
            s.Say(1.1f, 0.3f, "mm", take.Pitch * 0.8f, take.Pitch * 1.1f);
            // The lips close on the hum until 1.4, smack, and open into the next word at 1.45.
            s.Smack(1.42f);
            s.Say(1.45f, 0.25f, "ua", take.Pitch * 1.3f, take.Pitch * 1.1f);
            s.Twinkle(1.7f, "A5 C#6 E6 A6");
        }),

        // Refusing, and losing his temper.
        Takes([92, 93, 94], 1.5f, (s, take) =>
        {
            s.Say(0.05f, 0.24f, take.Of("mm", "ma", "mu"), take.Pitch, take.Pitch * 1.03f);
            s.Say(0.4f, 0.36f, take.Of("mm", "aa", "uu"), take.Pitch * 0.82f, take.Pitch * 0.72f);
            s.Voice(1.12f, 0.2f, "um", (take.Pitch, take.Pitch * 0.7f), breath: 0.4f);
        }),
        Takes([95, 96, 97, 98], 2.6f, (s, take) =>
        {
            s.Voice(0, 0.7f, take.Of("miaau", "muaao", "meeau", "maaau"),
                Contour.Through(take.Pitch * 0.6f, take.Pitch * 1.15f, take.Pitch * 0.7f), breath: 0.2f, flutter: 45);
            // Begins before the yowl ends at 0.7, so one runs into the other.
            s.Hiss(0.55f, 0.45f);
            // The last stamp starts at 1.955 and still sounds when the closing grumble begins at
            // 2.15.
            s.Times(1.28f, 4, 0.225f, s.Thud);
            s.Voice(2.15f, 0.25f, "um", (take.Pitch * 0.9f, take.Pitch * 0.6f), breath: 0.4f);
        }),
    ];
}
