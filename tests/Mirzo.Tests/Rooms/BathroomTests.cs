/*
 * Plays the bathroom through its toilet, tub and sink and checks needs, coins, points and the
 * state that each visit leaves. Tests store their starting levels before entering the room,
 * because the scene reads them on the way in, and then act by taps, presses and tool strokes.
 * Coins start at 500, which the expected sums build on. Several tests press Back in the middle of
 * an action to check that nothing is half counted.
 */
namespace Mirzo.Tests.Rooms;

public sealed class BathroomTests : IDisposable
{
    private readonly Driver game = new();

    private static KontrolaEnergija Needs => Stage.Single<KontrolaEnergija>();

    private static KontrolaPranjaZuba Teeth => Stage.Single<KontrolaPranjaZuba>();

    /// <summary>
    /// Reads the saved value, with 1 when there is none.
    /// </summary>
    private int Points => game[Keys.Points] as int? ?? 1;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The visit must still run 0.2 s before the given time and be over within 0.4 s of that check.
    /// The stored number picks the visit and then moves on, wrapping from 5 to 0.
    /// </summary>
    [Theory]
    [InlineData(0, 11.1, 45, 1)]
    [InlineData(1, 10.99, 43, 2)]
    [InlineData(5, 16.6, 43, 0)]
    public void EachToiletVisitTakesItsTimeAndEndsInTheBathroom(int visit, double seconds, int relief, int next)
    {
        game.Set(NeedKeys.Toilet, 3).Set(klonjaSoba.NextVisitKey, visit).EnterRoom(HudNames.Bathroom);
        Assert.True(game.IsShown("RukaNaWC"));
        Assert.False(game.Tap(KupatiloSoba.ToiletSign).Wait(seconds - 0.2).IsShown(HudNames.Teeth));

        game.Until(HudNames.Teeth, 0.4).Wait(4);
        Assert.Equal((relief, next, false), (Needs.energijaKupatiloSoba, game[klonjaSoba.NextVisitKey], game.IsShown("RukaNaWC")));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(6)]
    public void ADirtyPetPaysForSoapingAndRinsingOnce(int stage)
    {
        game.Set(NeedKeys.Body, 5).Set(Keys.PetSize, stage).EnterRoom(HudNames.Bathroom).Tap(KupatiloSoba.Tub).Soap(21);
        Assert.Equal(510, Konstante.brojKoina);
        game.Release().Rinse();
        Assert.Equal(520, Konstante.brojKoina);
        // The second wash starts from a pet that is no longer dirty, so the coins stay at 520: ten
        // for the soaping and ten for the rinse of the first.
        game.Release().Soap(21).Release().Rinse().Release();
        Assert.Equal((520, 25), (Konstante.brojKoina, Needs.trenutnaVrednostCistoce));
    }

    [Theory]
    [InlineData(3, true)]
    [InlineData(4, false)]
    public void OnlyASmallPetStandsOnTheStoolToPee(int stage, bool stool)
    {
        game.Set(NeedKeys.Toilet, 3).Set(klonjaSoba.NextVisitKey, 2).Set(Keys.PetSize, stage).EnterRoom(HudNames.Bathroom);
        Assert.Equal(stool, game.Tap(KupatiloSoba.ToiletSign).Wait(1).IsShown("Hoklica"));
    }

    /// <summary>
    /// The two cases sit on either side of the limit: 9 pays ten coins, 10 pays none.
    /// </summary>
    [Theory]
    [InlineData(9, 510)]
    [InlineData(10, 500)]
    public void OnlyAPetDirtierThanTenPaysForSoaping(int cleanliness, int coins)
    {
        game.Set(NeedKeys.Body, cleanliness).EnterRoom(HudNames.Bathroom).Tap(KupatiloSoba.Tub).Soap(21);
        Assert.Equal(coins, Konstante.brojKoina);
    }

    [Theory]
    [InlineData(19, true)]
    [InlineData(20, false)]
    public void TeethBelowTwentyHaveCrumbsToSuckUpFirst(int teeth, bool dirty)
    {
        game.Set(NeedKeys.Teeth, teeth).EnterRoom(HudNames.Bathroom).Tap(KupatiloSoba.Sink);
        // Dirty teeth start the brushing progress at 0, clean enough ones at 35.
        Assert.Equal((dirty, dirty ? 0 : 35), (Teeth.DaLiSisaljka, Teeth.cistoca));
    }

    [Fact]
    public void SoapFoamsWhenThePointerMovesInJerksButNotWhileItIsStill()
    {
        game.EnterRoom(HudNames.Bathroom).Tap(KupatiloSoba.Tub).Press(TusiranjeSoba.SoapName);
        // The pointer jumps 80 units to and fro and rests for four steps after each jump. Twenty
        // jumps give about one blob of foam for every two.
        for (int jerk = 0; jerk < 20; jerk++)
            game.Move(jerk % 2 == 0 ? "480,1250" : "560,1250", Time.Step).Step(4);
        int foam = Stage.Single<Lather>().Count;
        Assert.InRange(foam, 9, 12);

        game.Wait(2);
        // One more blob is allowed for movement already counted when the pointer stopped.
        Assert.InRange(Stage.Single<Lather>().Count, foam, foam + 1);
    }

    [Fact]
    public void APressOnTheTubThatBackCutsOffIsNoTapUnderTheDialog()
    {
        game.EnterRoom(HudNames.Bathroom).Press(KupatiloSoba.Tub).Back().Release().Wait(1);
        // The release comes after the dialog has opened, and must not complete the tap that began
        // on the tub.
        Assert.Equal((true, false), (Konstante.dialogActive, game.IsShown(TusiranjeSoba.SoapName)));
    }

    [Fact]
    public void ARinseThatBackCutsOffWashesNothing()
    {
        game.Set(NeedKeys.Body, 15).EnterRoom(HudNames.Bathroom).Tap(KupatiloSoba.Tub).Soap(5).Release().Rinse();
        // Read once the rinse has begun, so points earned by the soaping do not blur the
        // comparison.
        int points = Points;
        game.Back().Release().Wait(1);
        Assert.Equal((15, points, false), (Needs.trenutnaVrednostCistoce, Points, Needs.pranjeAktivno));
    }

    [Fact]
    public void AnAbandonedRinseEndsWithTheVisit()
    {
        game.EnterRoom(HudNames.Bathroom).Tap(KupatiloSoba.Tub).Tap(TusiranjeSoba.ShowerHeadName).Back();
        Assert.Equal((false, false), (Needs.pranjeAktivno, Konstante.dialogActive));
    }

    [Fact]
    public void CrumbsComeBeforeBrushingAndEveryDirtyVisitStartsFromNothing()
    {
        // The goal is never met, so the brush works for as long as the helper allows. Progress
        // still stays at 0 while crumbs remain.
        game.Set(NeedKeys.Teeth, 15).EnterRoom(HudNames.Bathroom).Tap(KupatiloSoba.Sink).WorkOnTeeth("Cetkica", () => false).Release();
        Assert.Equal(0, Teeth.cistoca);

        int points = Points;
        CleanTeeth();
        Assert.Equal((520, 35, points + 35), (Konstante.brojKoina, game[NeedKeys.Teeth], Points));

        game.Back();
        // Takes the teeth from 35 to 15, below the limit of 20, so the next visit has crumbs
        // again.
        Needs.SmanjiEnergijuCistoceZuba(20);
        game.Tap(HudNames.Teeth);
        Assert.Equal((0, true), (Teeth.cistoca, Teeth.DaLiSisaljka));
        CleanTeeth();
        // This visit adds only ten coins, where the first added twenty.
        Assert.Equal(530, Konstante.brojKoina);
    }

    [Fact]
    public void APhotoOfTheTeethThatCannotBeStoredGivesTheToolsBack()
    {
        // Only writes to the photo folder are to fail, and only once the switch is set below, so
        // entering the room and saving work as usual.
        var disk = new SwitchedDisk { OnlyIn = Photos.Folder };
        using var full = new Driver(new() { Disk = disk });
        full.EnterRoom(HudNames.Bathroom).Tap(HudNames.Teeth);
        disk.IsFull = true;
        full.Tap(HudNames.Photo).Wait(1).AcceptCard().Wait(0.5);
        Assert.Empty(Photos.All());
        Assert.True(full.CanTap("Cetkica") && full.CanTap(PranjeZubaSobaPosebnaScena.CloseName));
    }

    /// <summary>
    /// The order matters: brushing makes no progress until the crumbs are gone. Each tool is
    /// released before the next is taken up.
    /// </summary>
    private void CleanTeeth() => game
        .WorkOnTeeth("Sisaljka", () => !Teeth.DaLiSisaljka).Release()
        .WorkOnTeeth("Cetkica", () => Teeth.DaLiJeZavrsioPranjeZuba).Release();
}
