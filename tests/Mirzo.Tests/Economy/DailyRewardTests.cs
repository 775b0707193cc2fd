/*
 * Checks the daily reward track: its table of thirty days, the hours in which a day is offered,
 * the panel's ways out, and that a claim is paid once even if the game is cut short. The driver
 * moves time on with Minimise and Away, ends the game with Quit or Kill, and enters the living
 * room to open it again. Days are counted from 0 in saved values and helpers but from 1 in the
 * panel's node names, so day 4 is Dan5. Tapping ClaimDugme records the claim, and dealing the
 * cards follows as a separate step.
 */
using static Mirzo.Dev.RewardRoutes;
using static Mirzo.Game.Economy.KontrolaDnevnihNagrada;

namespace Mirzo.Tests.Economy;

public sealed class DailyRewardTests : IDisposable
{
    private const string Panel = "10DnevneNagradeEkran";

    private readonly Driver driver = new();

    public void Dispose() => driver.Dispose();

    [Fact]
    public void EveryFifthDayEndsWithAnItem()
    {
        Assert.Equal(30, DailyTable.Days.DistinctBy(day => day.kojiDan).Count());
        Assert.All(DailyTable.Days.Index(), day =>
        {
            // Indexes 4, 9, 14 and so on are days 5, 10 and 15. Comparing the two conditions also
            // fails a day that ends with an item out of turn.
            Assert.Equal(day.Index % 5 == 4, day.Item.sveKarte[^1].tipKarte == TipKarte.Item);
            // OfType drops the cards that carry no food. For the others, the kind and order must
            // lead to the very object that the icon's index finds.
            Assert.All(day.Item.sveKarte.Select(card => card.hrane).OfType<TipoviHrane>(),
                food => Assert.Same(Foods.Of((FoodKind)food.kojaHrana, food.redBrojHrane), Foods.All[food.ikonicaHrana]));
        });
    }

    [Fact]
    public void ADayIsOfferedFromTwentyFourToFortyEightHours()
    {
        // Half an hour short of a day offers nothing, and the half hour after Quit completes the
        // 24.
        driver.WithProgress(coins: 0).EnterLivingRoom().Minimise(23.5 * Hour);
        Assert.Null(driver[EconomyKeys.DailyDay]);

        driver.Quit().Away(0.5 * Hour).EnterLivingRoom();
        // Neither Back nor the close button may shut the panel while a gift is unclaimed.
        Assert.True(driver.Back().Tap("CloseDugmeDnevneNagrade").IsShown(Panel));
        Assert.True(driver.DealDailyCards().IsShown("NothingToClaim"));
        Assert.False(driver.Tap("ComeBackTommorow").IsShown(Panel));
        Assert.Equal((0, 100), (kojiDanUsao, Konstante.brojKoina));

        Assert.Equal(1, driver.Minimise(24 * Hour)[EconomyKeys.DailyDay]);
        Assert.Equal(1, driver.Minimise(24.5 * Hour)[EconomyKeys.DailyDay]);
        // A day left too long puts the track back to -1, and 24 hours later it begins again at
        // index 0.
        Assert.Equal(-1, driver.Minimise(0.5 * Hour)[EconomyKeys.DailyDay]);
        Assert.Equal(0, driver.Minimise(24 * Hour)[EconomyKeys.DailyDay]);
    }

    /// <summary>
    /// The days run the way of reading, as the arrow that leads out points: from right to left in Arabic, each time the
    /// panel opens in that language. The calendar opens with today in the middle either way.
    /// </summary>
    [Fact]
    public void TheDaysRunTheWayTheArrowPointsAndOpenOnToday()
    {
        driver.WithProgress(coins: 0).WithDayDue(9).EnterLivingRoom().DealDailyCards();
        Assert.True(driver.Find("Dan10").Child("Claimed")!.IsShown);
        // English comes a second time to show that the mirrored layout is undone and not just
        // applied once.
        foreach (var (language, onward) in new[] { (Languages.English, 1), (Languages.Arabic, -1), (Languages.English, 1) })
        {
            PlayerPrefs.SetString(Keys.Language, language);
            driver.Tap("ComeBackTommorow").Tap(HudNames.DailyRewards).Wait(0.5);
            Assert.Equal(onward, MathF.Sign(driver.Find("Strelica").WorldScale.X));
            var days = Enumerable.Range(1, 30).Select(day => driver.Find($"Dan{day}").WorldPosition.X).ToList();
            // Neighbouring days are compared by the sign of their distance, so the order is
            // checked whatever the spacing.
            Assert.All(days.Zip(days.Skip(1)), pair => Assert.Equal(onward, MathF.Sign(pair.Second - pair.First)));
            // Day index 9 is the one due, and it must lie at the centre of the calendar in both
            // directions.
            Assert.Equal(driver.Find("Calendar").WorldPosition.X, days[9], 0.01f);
        }
    }

    [Fact]
    public void AClaimSurvivesACrashAndIsNotShownAgainAsIfUnpaid()
    {
        // The game is killed after the claim but before the cards are dealt, which is where a
        // payment could be lost or made twice.
        driver.WithProgress(coins: 0, diamonds: 0).WithDayDue(4).EnterLivingRoom().Tap("ClaimDugme").Kill();
        Assert.False(driver.EnterLivingRoom().IsShown(Panel));
        var items = Showpiece.From(Stage.Single<ItemsControllScript>().Models, Konstante.DayType.Day5);
        // The count is checked first because TrueForAll is true for an empty list.
        Assert.True(items.Count > 0 && items.TrueForAll(item => item.Element.bought));

        driver.Tap(HudNames.DailyRewards);
        Assert.True(driver.Find("Dan5").Child("Claimed")!.IsShown && driver.IsShown("Kovceg2"));
        driver.DealDailyCards();
        // The purse started empty, so these totals show that dealing the cards after the crash did
        // not pay the gift again.
        Assert.Equal((190, 10, 2), (Konstante.brojKoina, Konstante.brojDijamanata, FoodStock.Counts(FoodKind.Meals)[2]));
        Assert.Empty(Stage.Root.GetAll<PodesiKartu>());
    }

    [Fact]
    public void APanelWithNothingToDealPointsAtNothingAndClosesAtOnce()
    {
        // Before the first day, the first is the one to come.
        driver.WithProgress(coins: 0).EnterLivingRoom().Tap(HudNames.DailyRewards).Wait(2.5);
        Assert.True(driver.Find("Dan1").Child("Today")!.IsShown);
        Assert.Equal((true, false), (driver.IsShown("ComeBackTommorow"), driver.IsShown("RukaHolder")));
        Assert.False(driver.Tap("CloseDugmeDnevneNagrade").IsShown(Panel));

        // Today's gift was claimed: opened again, the panel shows it done and deals nothing, for either way out.
        driver.Quit().WithDayDue(4).EnterLivingRoom().DealDailyCards().Tap("ComeBackTommorow");
        var balance = (Konstante.brojKoina, Konstante.brojDijamanata);
        foreach (var leave in new Func<Driver, Driver>[] { panel => panel.Back(), panel => panel.Tap("CloseDugmeDnevneNagrade") })
        {
            // The claim button is tapped though nothing is due; it must deal no card and leave the
            // balance as it was.
            driver.Tap(HudNames.DailyRewards).Wait(2.5).Tap("ClaimDugme").Wait(1);
            Assert.True(driver.Find("Dan5").Child("Claimed")!.IsShown && driver.IsShown("ComeBackTommorow") && driver.IsShown("NothingToClaim"));
            Assert.False(driver.IsShown("RukaHolder") || Stage.Single<DialyRewardEkran>().holderKartoniKarte.IsShown);
            Assert.Empty(Stage.Root.GetAll<PodesiKartu>());
            Assert.False(leave(driver).IsShown(Panel));
        }
        Assert.Equal(balance, (Konstante.brojKoina, Konstante.brojDijamanata));
    }

    [Fact]
    public void TheHintKeepsClearOfTheCardsAndAFinishedTrackPromisesNothingMore()
    {
        // Index 29 is the thirtieth and last day, so no later one may be promised once it is
        // claimed.
        driver.WithDayDue(29).EnterLivingRoom();
        var hint = Stage.Single<DialyRewardEkran>().Hint;
        Assert.True(hint.IsShown);
        driver.Tap("ClaimDugme").Wait(1);
        Assert.False(hint.IsShown);
        Assert.NotNull(driver.DealDailyCards()[EconomyKeys.DailyTrackFinished]);
        Assert.False(driver.IsShown("ComeBackTommorow") || hint.IsShown);

        // After 25 hours an unfinished track would offer its next day; a finished one must offer
        // nothing.
        driver.Quit().Away(25 * Hour).EnterLivingRoom().Tap(HudNames.DailyRewards).Wait(2.5);
        Assert.True(driver.IsShown("NothingToClaim"));
        Assert.False(driver.IsShown("ComeBackTommorow") || Stage.Single<DialyRewardEkran>().Hint.IsShown);
    }

    [Fact]
    public void TheLastDayClaimedButCutShortPromisesNoTomorrow()
    {
        // Killing the game before the cards are dealt leaves the claim as the only sign that the
        // track is over, and the panel must go by that.
        driver.WithDayDue(29).EnterLivingRoom().Tap("ClaimDugme").Kill();
        driver.EnterLivingRoom().Tap(HudNames.DailyRewards).Wait(2.5);
        Assert.True(driver.IsShown("NothingToClaim"));
        Assert.False(driver.IsShown("ComeBackTommorow") || Stage.Single<DialyRewardEkran>().Hint.IsShown);
    }

    /// <summary>
    /// Runs once with the last cards dealt, which sets the finished mark, and once with the game
    /// quit before dealing. The panel must close in both cases.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AFinishedTrackCanStillBeLeft(bool dealsTheLastCards)
    {
        driver.WithDayDue(29).EnterLivingRoom().Tap("ClaimDugme").Wait(1);
        if (dealsTheLastCards)
            Assert.NotNull(driver.DealDailyCards()[EconomyKeys.DailyTrackFinished]);
        driver.Quit().Away(25 * Hour).EnterLivingRoom();

        // Read after coming back, so that the taps below are shown to pay nothing.
        int coins = Konstante.brojKoina;
        Assert.False(driver.Tap(HudNames.DailyRewards).Wait(2.1).IsShown("RukaHolder"));
        Assert.False(driver.Tap("ClaimDugme").Back().IsShown(Panel));
        Assert.False(driver.Tap(HudNames.DailyRewards).Tap("CloseDugmeDnevneNagrade").IsShown(Panel));
        Assert.Equal(coins, Konstante.brojKoina);
    }
}
