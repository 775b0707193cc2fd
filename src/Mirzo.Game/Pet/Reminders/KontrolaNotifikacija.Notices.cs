/*
 * Turns the pet's need levels into delays and picks the notices worth sending. A delay is the
 * points left times the seconds that a point lasts, read from KontrolaEnergija at the moment of
 * the call. ZakaziNotifikacije clears the old notices, then chooses by whether the pet sleeps.
 * From there a notice goes through Conditional, which keeps to daytime and to the spacing between
 * notices, or through Fixed, which takes its delay as given.
 */
namespace Mirzo.Game.Pet;

// The notices, and when each is due.
public sealed partial class KontrolaNotifikacija
{
    private const int Day = 24 * Hour;

    /// <summary>
    /// The first number is the host's id, the rest are text entries of which one is drawn at random
    /// each time.
    /// </summary>
    private static readonly Notice TenDays = new(101, 0), Fortnight = new(102, 1, 2), Month = new(103, 3, 4), NewThings = new(108, 13);
    private static readonly Notice Hungry = new(104, 5, 6), Tired = new(105, 7, 8), Rested = new(106, 9, 10);
    private static readonly Notice DirtyTeeth = new(109, 14, 15), Toilet = new(111, 18, 19), Dirty = new(112, 20, 21);
    private static readonly Notice Colouring = new(110, 16, 17), MiniGames = new(113, 22, 23), Wheel = new(118, 28, 29);

    // Seconds until each need runs out.
    private static int UntilDirtyTeeth => kontrolEnergija.trenutnaVrednostCistoceZuba * Hour;
    /// <summary>
    /// A point of cleanliness counts for twice the toilet's step: 50 points at 60 seconds give 6000
    /// seconds.
    /// </summary>
    private static int UntilDirty => kontrolEnergija.trenutnaVrednostCistoce * kontrolEnergija.sekundeZaSmanjenjeKupatilo * 2;
    /// <summary>
    /// The cast comes before the product, so a level of 42.9 counts as 42 whole points.
    /// </summary>
    private static int UntilTired => (int)kontrolEnergija.energijaSpavacaSoba * kontrolEnergija.sekundeZaSmanjenjeSpavaca;
    private static int UntilHungry => kontrolEnergija.energijaKuhinjaSoba * kontrolEnergija.sekundeZaSmanjenjeKuhinja;
    private static int UntilToilet => kontrolEnergija.energijaKupatiloSoba * kontrolEnergija.sekundeZaSmanjenjeKupatilo;
    private static int UntilBored => kontrolEnergija.energijaDnevnaSoba * kontrolEnergija.sekundeZaSmanjenjeDnevna;

    /// <summary>Replaces the old notices with those about the needs.</summary>
    public void ZakaziNotifikacije()
    {
        // Has to come first, since it would cancel whatever was scheduled before it.
        ObrishiStareNotifikacije();
        if (Konstante.spavaAvatar)
        {
            ZakaziNotifikacijuSpavacaSobaSpava();
            return;
        }
        ZakaziNotifikacijuSpavacaSobaNeSpava();
        ZakaziNotifikacijuSobe();
    }

    /// <summary>The notice of the need that runs out first.</summary>
    public void ZakaziNotifikacijuSobe()
    {
        (int Seconds, Action Schedule)[] needs =
        [
            (UntilDirtyTeeth, ZakaziNotifikacijuKadSuPrljaviZubi),
            (UntilDirty, ZakaziNotifikacijuKadJePrljav),
            (UntilTired, ZakaziNotifikacijuSpavacaSobaNeSpava),
            (UntilHungry, ZakaziNotifikacijuKuhinja),
            (UntilToilet, ZakaziNotifikacijuKupatilo),
            (UntilBored, ZakaziNotifikacijuDnevnaSoba),
        ];
        // Only the winner's method runs; on a tie the earlier row wins.
        needs.MinBy(need => need.Seconds).Schedule();
    }

    /// <summary>One of three things to play, for when the pet is bored.</summary>
    public void ZakaziNotifikacijuDnevnaSoba() =>
        Dice.Pick<Action<int>>(ZakaziNotifikacijuBojanka, ZakaziNotifikacijuMiniGames, ZakaziNotifikacijuSpinTheWheel)(InDaytime(UntilBored));

    public void ZakaziNotifikacijuBojanka(int vreme) => Fixed(Colouring, vreme);

    public void ZakaziNotifikacijuMiniGames(int vreme) => Fixed(MiniGames, vreme);

    public void ZakaziNotifikacijuSpinTheWheel(int vreme) => Fixed(Wheel, vreme);

    public void ZakaziNotifikacijuZaDesetDana() => Fixed(TenDays, 10 * Day);

    public void ZakaziNotifikacijuZaDveNedelje() => Fixed(Fortnight, 14 * Day);

    public void ZakaziNotifikacijuZaMesecDana() => Fixed(Month, 30 * Day);

    public void ZakaziNotifikacijuStvari() => Fixed(NewThings, 30000);

    public void ZakaziNotifikacijuKuhinja() => Conditional(Hungry, UntilHungry);

    public void ZakaziNotifikacijuKupatilo() => Conditional(Toilet, UntilToilet);

    public void ZakaziNotifikacijuKadJePrljav() => Conditional(Dirty, UntilDirty);

    public void ZakaziNotifikacijuKadSuPrljaviZubi() => Conditional(DirtyTeeth, UntilDirtyTeeth);

    public void ZakaziNotifikacijuSpavacaSobaNeSpava() => Conditional(Tired, UntilTired);

    /// <summary>
    /// Counts the points still missing: at 70, with 60 seconds a point, the notice is due in 1800
    /// seconds.
    /// </summary>
    public void ZakaziNotifikacijuSpavacaSobaSpava() =>
        Conditional(Rested, (100 - (int)kontrolEnergija.energijaSpavacaSoba) * kontrolEnergija.sekundeZaPovecanjeSpavaca);

    /// <summary>
    /// Skips the night check and the spacing, so a caller that wants daytime must pass the delay
    /// through InDaytime first, as the bored notice does.
    /// </summary>
    private void Fixed(Notice notice, int seconds) => ZakaziFinalnuNotifikacijuBezUslova(Dice.Pick(notice.Entries), seconds, notice.Id);

    /// <summary>
    /// A negative delay becomes 0 and is later raised to the least delay. At 20:00, three hours
    /// would end at 23, past the last hour, so InDaytime returns 46800 seconds, which is 9:00 the
    /// next morning.
    /// </summary>
    private void Conditional(Notice notice, int seconds) =>
        ZakaziFinalnuNotifikaciju(Dice.Pick(notice.Entries), InDaytime(Math.Max(seconds, 0)), notice.Id);

    /// <summary>The id by which the host knows a notice, and the text entries to choose from.</summary>
    private sealed record Notice(int Id, params IReadOnlyList<int> Entries);
}
