namespace Mirzo.Tests.Pet;

public sealed class NeedsTests : PetJourney
{
    [Fact]
    public void TheClockLowersEveryNeedButTheTeeth()
    {
        Game.EnterLivingRoom();
        UseShortPeriods();
        Game.Wait(20);

        // From a new game's 50/85/30/50/35/35, twenty seconds at a point each take one off fun, food, the toilet and
        // sleep; the toilet's point takes one off the body too, and the clock leaves the teeth alone.
        Assert.Equal("49/84/29/49/34/35", Levels);
    }

    /// <summary>
    /// Time away takes a point of fun, food and the toilet each 20 seconds, of sleep each 300 and of the body each 40,
    /// and of the teeth each two hours, down to nothing; a clock set back takes nothing.
    /// </summary>
    [Theory]
    [InlineData(600, "20/55/0/48/20/35")]
    [InlineData(7200, "0/0/0/26/0/34")]
    [InlineData(-90000, "50/85/30/50/35/35")]
    public void TimeAwayIsCaughtUpOnce(int seconds, string levels)
    {
        Game.EnterLivingRoom();
        UseShortPeriods();
        Game.Minimise(seconds).Minimise(0);
        Assert.Equal(levels, Levels);
    }

    /// <summary>Each need shows once it falls below ten, and not at ten.</summary>
    [Fact]
    public void ANeedShowsOnlyBelowTen()
    {
        Game.EnterLivingRoom();
        var needs = Needs;
        (Action<int> Set, Action Check, Func<bool> Shows)[] gauges =
        [
            (level => needs.energijaDnevnaSoba = level, needs.ProveriEnergijuDnevna, () => Konstante.smorenJe),
            (level => needs.energijaKuhinjaSoba = level, needs.ProveriEnergijuKuhinja, () => Konstante.gladanJe),
            (level => needs.energijaKupatiloSoba = level, needs.ProveriEnergijuKupatilo, () => Konstante.pishkiMuSe),
            (level => needs.energijaSpavacaSoba = level, needs.ProveriEnergijuSpavanje, () => Konstante.umoranJe),
            (level => needs.trenutnaVrednostCistoce = level, needs.ProveriEnergijuCistoce, () => Konstante.prljavJe),
            (level => needs.trenutnaVrednostCistoceZuba = level, needs.ProveriEnergijuCistoceZuba, () => Konstante.prljaviZubi),
        ];
        foreach (var (set, check, shows) in gauges)
        {
            set(10);
            check();
            bool atTen = shows();
            set(9);
            check();
            Assert.Equal((false, true), (atTen, shows()));
        }
    }

    [Fact]
    public void APetLeftAsleepRestsAndEarnsPoints()
    {
        Game.EnterLivingRoom();
        int before = Points;
        Konstante.spavaAvatar = true;
        Game.Quit().Away(180 - 8).EnterMainScene();
        Assert.True(Konstante.spavaAvatar);
        Assert.InRange(Needs.energijaSpavacaSoba, 69, 72);
        Assert.Equal(before + (int)Needs.energijaSpavacaSoba - 50, Points);
    }

    [Fact]
    public void ClosingAMinimisedWindowKeepsTheTimeAwayAndThePlayTime()
    {
        Game.EnterLivingRoom().Run.IsMinimised = true;
        Game.Clock.Now = Game.Clock.Now.AddHours(1);
        Game.Quit();
        Assert.True((float)Game[NeedKeys.PlayTime]! > 1);
        Game.EnterLivingRoom();

        // An hour at the scene's own pace, a point of fun each 180 s, of food each 240, of the toilet each 360 and of
        // sleep each 300, with the body at half the toilet's pace, takes 20, 15, 10, 12 and 5; the teeth need two hours.
        Assert.Equal("30/70/20/38/30/35", Levels);
    }

    [Fact]
    public void AnUnreadableExitTimeCountsAsNow()
    {
        Game.Set(KontrolaProtokaKrozEkrane.TimesSetKey, "sss").Set(Keys.ExitTime, "yesterday").EnterLivingRoom();
        Assert.Equal("50/85/30/50/35/35", Levels);
    }

    [Fact]
    public void AMiniGameIsFunButMakesHungryAndTired()
    {
        Game.EnterLivingRoom();
        UseShortPeriods();
        int before = Points;
        (Konstante.odigraoMiniIgricu, Konstante.vremePaljenjaMiniIgrice) = (true, Time.Now - 60);
        Game.Minimise(60);

        // The minute played gives a point of fun each 10 s and costs one of food each 10 and of sleep each 20; the
        // minute away costs food and the toilet one each 20 s and the body one each 40; each point of fun earns one.
        Assert.Equal(("56/76/27/47/34/35", before + 6), (Levels, Points));
    }

    [Theory]
    [InlineData(3, true, 43)]
    [InlineData(3, false, 45)]
    [InlineData(75, true, 55)]
    public void ReliefMovesInWholeSteps(int from, bool small, int to)
    {
        Game.Set(NeedKeys.Toilet, from).EnterLivingRoom();
        Needs.Pishkio(small);
        Assert.Equal((to, false), (Needs.energijaKupatiloSoba, Konstante.pishkiMuSe));
    }

    [Fact]
    public void DirtFadesInAWashAndComesBackIfThatIsBrokenOff()
    {
        Game.Set(NeedKeys.Body, 2).EnterLivingRoom();
        Needs.KrecePranje();
        Game.Wait(3);
        Assert.True(Needs.strokaMat.Colour.A < 0.05f);
        Needs.StaoPranje();
        Assert.Equal(0.8f, Needs.strokaMat.Colour.A, 0.001f);
        Assert.True(Needs.muve!.IsShown);
    }
}
