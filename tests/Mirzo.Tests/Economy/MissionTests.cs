/*
 * Checks the missions: the table they are loaded from, the counting of progress, the payment of
 * rewards, and the notice that shares the screen with the pet's bubbles. Tests report an id with
 * Report, then read the progress stored under the row's ime_zadatka or collect a reward in the
 * panel. Only rows in the open window count, and collecting one lets the next in. Rows are
 * addressed by position in the table, which differs from their id.
 */
using static Mirzo.Game.Economy.MisijeGlavnaKontrola;
using static Mirzo.Game.Economy.MisijeGlavnaKontrola.imeZadatka;

namespace Mirzo.Tests.Economy;

public sealed class MissionTests : IDisposable
{
    private static readonly IReadOnlyList<Zadaci> Rows = MissionTable.Load();

    private readonly Driver driver = new();

    public void Dispose() => driver.Dispose();

    [Fact]
    public void TheNoticeWaitsWhileThePetAsksForSomethingAndMakesWayWhenHeDoes()
    {
        // The kitchen's first visit completes a mission, whose notice makes way for the bubble within its leaving time.
        driver.Set(NeedKeys.Toilet, 5).EnterLivingRoom().Tap(HudNames.Kitchen).Until("BubbleToilet").Wait(0.45);
        var notice = Stage.Find(NoticeName)!;
        var plate = notice.Child("Notice")!;
        // The notice is asked for again while the bubble is up, so the loop below can count the
        // steps in which both are visible. None may be, and the notice must follow once the bubble
        // has gone.
        notice.Require<Animator>().SetTrigger(NoticeTrigger);
        int together = 0;
        Bounded.While(() => driver.IsShown("BubbleToilet"), () =>
        {
            together += plate.IsShown ? 1 : 0;
            driver.Step();
        }, atMost: 60 * Time.StepsPerSecond);
        Assert.Equal(0, together);
        Assert.True(driver.Step(2).Wait(0.6).IsShown("Notice"));

        Stage.Single<KontrolaBubbles>().UpaliBubble(0);
        Assert.False(driver.Wait(0.45).IsShown("Notice"));
    }

    [Fact]
    public void EveryReportedIdHasOneSoundRow()
    {
        // Three ids have no row at all. The first row has id 0 and the last has id 9, so an id
        // can't serve as an index into the table.
        Assert.Equal([23, 32, 39], Enum.GetValues<imeZadatka>().Except(Rows.Select(row => row.idZadatka)).Select(id => (int)id));
        Assert.Equal(79, Rows.DistinctBy(row => row.ime_zadatka).Count());
        Assert.Equal((0, 9), ((int)Rows[0].idZadatka, (int)Rows[^1].idZadatka));
        Assert.All(Rows, row =>
        {
            Assert.False(char.IsDigit(row.ime_zadatka[^1]));
            // A target of 1 and the single-task flag must agree in both directions, and a row
            // without that flag needs one of the other two.
            Assert.Equal(row.samoJedanZadatak, row.brojMisijaKojeTrebaIzvrsiti == 1);
            Assert.True(row.samoJedanZadatak || row.viseIstihZadataka || row.viseRazlicitihZadataka);
            Assert.NotEmpty(new TextEntry(TextFamily.Misije, row.xmlBrojZaImeMisije).In(Languages.English).Text);
        });
    }

    [Fact]
    public void ARewardIsPaidOnceAndTheNextRowCountsEvenIfThePanelClosesAtOnce()
    {
        driver.WithProgress(coins: 0).EnterLivingRoom();
        Report(Rows[3].idZadatka);
        // Row 3 lies outside the open window of rows 0 to 2, so this report stores nothing. The
        // badge is lit by another row.
        Assert.Null(driver[Rows[3].ime_zadatka]);
        Assert.True(driver.IsShown("MissionBadge"));

        // The panel is closed in the moment the coins arrive. Row 3 must already have moved into
        // the window by then, so that the next report counts as 1.
        driver.Tap("MisijeDugme").Wait(0.5).Tap("CollectDugme0").Until(() => Konstante.brojKoina > 0, 1).Back();
        Report(Rows[3].idZadatka);
        Assert.Equal((15, 1, false), (Konstante.brojKoina, driver[Rows[3].ime_zadatka], driver.IsShown("MissionBadge")));
    }

    [Fact]
    public void ASecondTapOnALeavingButtonPaysNothingAndRemovesNothing()
    {
        driver.WithProgress(coins: 0).EnterLivingRoom().Tap("MisijeDugme").Wait(0.5);
        // The second tap hits the same button while it is on its way out. It must neither pay
        // another 15 coins nor take row 1 from the list.
        driver.Tap("CollectDugme0").Until(() => Konstante.brojKoina > 0, 1).Tap("CollectDugme0").Wait(2);
        Assert.Equal(15, Konstante.brojKoina);
        Assert.Equal(["MisijaDugme1", "MisijaDugme2", "MisijaDugme3"], driver.Find("SliderHolder").Children.Select(button => button.Name));
    }

    [Fact]
    public void AVideoPaysTenfold()
    {
        // Declining the video pays nothing and leaves the offer usable. Accepting it then pays
        // 150, ten times the plain 15.
        driver.WithProgress(coins: 0).EnterLivingRoom().Tap("MisijeDugme").Wait(0.5).Tap("CollectAdsDugme0").CancelCard().Wait(1);
        Assert.Equal(0, Konstante.brojKoina);
        driver.Tap("CollectAdsDugme0").AcceptCard().Wait(1);
        Assert.Equal(150, Konstante.brojKoina);
    }

    [Fact]
    public void CountersTakeEachSubTaskOnceAndStopAtTheirTarget()
    {
        int potions = RowOf(Mission29_Use_each_potion_once), coins = RowOf(Mission1_Earn_20_coins_in_Draw_lines_game);
        // Marking the other rows as collected brings these two into the window, where their
        // reports count.
        CollectAllBut(0, potions, coins);
        driver.EnterLivingRoom();
        Assert.Equal([1, 2, 2, 3], new[] { 0, 1, 0, 2 }.Select(potion => Progress(potions, 1, potion)));
        Assert.Equal([18, 20, 20], new[] { 18, 5, -5 }.Select(amount => Progress(coins, amount, 0)));
        Assert.True(DaLiJeIspunjenaMisija(potions) && DaLiJeIspunjenaMisija(coins));
    }

    [Fact]
    public void AnIdWithoutARowCreditsNothing()
    {
        driver.EnterLivingRoom();
        // The key is removed first, so that any credit wrongly given to row 0 would show up as a
        // stored value.
        PlayerPrefs.DeleteKey("zadatak0");
        Report(_Can_you_do_it);
        Assert.Null(driver["zadatak0"]);
    }

    [Fact]
    public void TheLastRewardLeavesAnEmptyListThatSaysSo()
    {
        CollectAllBut(0);
        Assert.True(driver.EnterLivingRoom().Tap("MisijeDugme").Wait(0.5).Tap("CollectDugme0").Wait(1.5).IsShown("AllDone"));
    }

    private static int RowOf(imeZadatka id) => Rows.Index().Single(row => row.Item.idZadatka == id).Index;

    private static int Progress(int row, int amount, int subTask)
    {
        Report(Rows[row].idZadatka, amount, subTask);
        return PlayerPrefs.GetInt(Rows[row].ime_zadatka);
    }

    /// <summary>
    /// Writes the collected mark straight to the saved keys, without paying rewards. It is called
    /// before the living room is entered.
    /// </summary>
    private void CollectAllBut(params int[] rows) => driver.Prepare(() =>
    {
        foreach (int row in Enumerable.Range(0, Rows.Count).Except(rows))
            PlayerPrefs.SetString(EconomyKeys.MissionCollected(row), EconomyKeys.Mark);
    });
}
