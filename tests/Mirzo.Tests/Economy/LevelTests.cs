/*
 * Plays the level-up sequence through a simulated game and checks what it stores, shows and pays.
 * A test seeds the saved progress through the driver, enters the living room, and lets simulated
 * time run until the party and then the level-up panel appear. Results are read back from the
 * saved keys, from the scene's nodes or from the static fields of Konstante. Those fields and the
 * saved keys are shared by the code under test, so progress has to be set before the room is
 * entered.
 */
using System.Text.RegularExpressions;

namespace Mirzo.Tests.Economy;

public sealed class LevelTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so this field gives every case
    /// its own game, and Dispose ends it.
    /// </summary>
    private readonly Driver driver = new();

    public void Dispose() => driver.Dispose();

    [Fact]
    public void TheTutorialsLevelComesWithoutACakeAndRefusesEarlyTaps()
    {
        driver.WithProgress().Set(Keys.IntroSeen, "aaa").Set(Keys.TutorialDone, 1).PassAgeScreen();
        (Konstante.omoguciLevelUpPosleTutorijala, Konstante.bioUTutorijal) = (true, true);
        driver.Until(LevelUpEkran.NormalName, 10);
        // Level 2 pays 60 coins and 5 diamonds, as the reward table below has it, which leaves 500
        // and 20 as the balance from before the show.
        Assert.Equal([2, 560, 25, 1], Stored(Keys.Level, Keys.Coins, Keys.Diamonds, Keys.UnopenedPacks));

        // The panel refuses taps at first: one at 3.5 seconds leaves it open, and the same tap
        // half a second later closes it. Other tests wait 4.1 seconds for this reason.
        Assert.True(driver.Wait(3.5).Tap("40,900").IsShown(LevelUpEkran.NormalName));
        Assert.False(driver.Wait(0.5).Tap("40,900").IsShown(LevelUpEkran.NormalName));
        Assert.NotNull(driver["zadatak0"]);
    }

    [Theory]
    [InlineData(3, 150, 19, 2, 80, 0, "2LevelUpEkran")]
    [InlineData(4, 200, 11.2, 1, 90, 5, "2LevelUpEkran")]
    [InlineData(29, 850, 11.2, 1, 350, 5, "2LevelUpEkran")]
    [InlineData(30, 1500, 11.2, 1, 350, 0, "12LevelUpMaxEkran")]
    public void OnePointMoreThanTheThresholdStartsTheShow(int level, int points,
        double seconds, int size, int coins, int diamonds, string panel)
    {
        // The points stand exactly at the threshold, and six seconds without a party show that
        // reaching it is not enough. The single point added next has to tip it.
        driver.WithProgress(level, points, coins: 0, diamonds: 0).Set(Keys.PetSize, 1).EnterLivingRoom().Wait(6);
        Assert.False(driver.IsShown("Party"));

        Stage.Single<LevelKontroler>().PovecajPoene(1);
        // Together with the next line this pins the delay to a tenth of a second either way: for
        // 11.2 the panel is absent 11.1 seconds after the party begins and present by 11.3. The
        // row in which the pet grows takes 19 seconds instead.
        Assert.False(driver.Until("Party", 3).Wait(seconds - 0.1).IsShown(panel));
        driver.Until(panel, 0.2);
        Assert.Equal([level + 1, 0, size, coins, diamonds], Stored(Keys.Level, Keys.Points, Keys.PetSize, Keys.Coins, Keys.Diamonds));
    }

    [Fact]
    public void EachRewardChangesAtItsLevel()
    {
        // The samples sit on both sides of each change. Coins are 40 plus 10 per level up to 29
        // (330), then stay at 350 from level 30. Diamonds come at 2, 5, 10, 30 and 35, but not at
        // the neighbours 1, 4, 6, 9, 29 and 31.
        int[] levels = [1, 2, 3, 4, 5, 6, 9, 10, 29, 30, 31, 35];
        Assert.Equal(
            [(1, 50, 0), (2, 60, 5), (3, 70, 0), (4, 80, 0), (5, 90, 5), (6, 100, 0), (9, 130, 0), (10, 140, 5), (29, 330, 0), (30, 350, 5), (31, 350, 0), (35, 350, 5)],
            levels.Select(level => (level, ItemsControllScript.DodajKoine(level), ItemsControllScript.DodajDijamente(level))));
    }

    [Fact]
    public void AShowThatIsCutShortGrowsThePetOnlyOnce()
    {
        // With growth the panel comes 19 seconds after the party starts, so quitting at 17
        // interrupts the show before its panel. A growth counted again on return would store size
        // 3.
        driver.WithProgress(level: 3, points: 160).EnterLivingRoom().Until("Party").Wait(17).Quit();
        driver.EnterLivingRoom().Until(LevelUpEkran.NormalName);
        Assert.Equal([4, 2], Stored(Keys.Level, Keys.PetSize));
    }

    [Fact]
    public void ThePetEndsTheGrowthAtTheSizeThatTheRoomGivesHim()
    {
        driver.WithProgress(level: 3, points: 151).Set(Keys.PetSize, 1).EnterLivingRoom().Until("Party");
        var cat = Stage.Single<CatRig>();
        // The visible size is the product of two scales, so the growth may move from one node to
        // the other without the test noticing, as long as the pet looks the same.
        float Size() => cat.Root.Scale.X * cat.Growth.Scale.X;
        float before = Size();

        driver.Wait(LevelKontroler.CakeAndGrowthSeconds - 0.5);
        // Taken half a second before the cake and growth end, this is the size the animation leads
        // the player to expect. The room's own size must match it once the panel has closed, or
        // the pet would visibly jump.
        float shown = Size();
        driver.Until(LevelUpEkran.NormalName, 1).Wait(4.1).Tap("40,900").Wait(1);
        Assert.True(driver.CanTap(HudNames.Living));
        Assert.True(Size() > before * 1.03f);
        Assert.Equal(Size(), shown, 0.002f);
    }

    [Fact]
    public void TheConfettiBurstsOnlyOnceTheMedalStandsWholeBeforeIt()
    {
        driver.WithProgress(level: 3, points: 160).EnterLivingRoom().Until(LevelUpEkran.NormalName, 30);
        var panel = driver.Find(LevelUpEkran.NormalName);
        var (medal, confetti) = (panel.Descendant("MedalPop")!, panel.Descendant("Confetti")!.Require<Particles>());
        List<float> faded = [];
        // The medal's opacity is noted only in steps where confetti exists. The check for a
        // non-empty list matters, because a burst that never came would otherwise satisfy the
        // check on opacity.
        for (int step = 0; step < 30; step++, driver.Step())
            faded.AddRange(confetti.Count > 0 ? [medal.Opacity] : []);
        Assert.NotEmpty(faded);
        Assert.All(faded, alpha => Assert.Equal(1, alpha));
    }

    [Fact]
    public void TheShowWaitsForASleepingPet()
    {
        driver.WithProgress().EnterLivingRoom();
        Konstante.spavaAvatar = true;
        // The points arrive while the pet sleeps and no more are added later, so the party seen
        // within 0.1 seconds of waking must come from a level-up that was held back.
        Stage.Single<LevelKontroler>().PovecajPoene(60);
        Assert.False(driver.Wait(5).IsShown("Party"));
        Konstante.spavaAvatar = false;
        driver.Until("Party", 0.1);
    }

    [Theory]
    [InlineData(-1, new[] { 3, 7, 11, 15, 19 })]
    [InlineData(12, new[] { 16, 20, 24, 28, 32 })]
    public void ThePetGrowsEveryFourthLevelFromTheLastPotion(int potionLevel, int[] expected) => driver.Prepare(() =>
    {
        List<int> grewAt = [];
        PlayerPrefs.SetInt(EconomyKeys.PotionLevel, potionLevel);
        // The loop variable is the game's own static level, because DaLiRaste takes no argument.
        // From -1 the first growth falls on 3, from 12 on 16, and then on every fourth level.
        for (Konstante.level = Math.Max(potionLevel, 1); Konstante.level < 50; Konstante.level++)
        {
            // The size follows the growths so far. After five it stands at 6, and the expected
            // lists end there although the loop runs on to level 49, so size 6 must stop further
            // growth.
            PlayerPrefs.SetInt(Keys.PetSize, 1 + grewAt.Count);
            if (LevelKontroler.DaLiRaste())
                grewAt.Add(Konstante.level);
        }
        Assert.Equal(expected, grewAt);
    });

    [Fact]
    public void EveryLevelsListFitsItsScreenAndAnEntryLeadsToItsEditor()
    {
        driver.WithProgress(level: 6, points: 301).EnterLivingRoom();
        var items = Stage.Single<ItemsControllScript>();
        // The range covers levels 2 to 61, and those above 30 are measured against the other
        // panel's slots. A list must have at least one entry and no more than the panel can hold.
        Assert.All(Enumerable.Range(2, 60),
            level => Assert.InRange(items.ElementsOnLevel(level).Count, 1, (level > 30 ? items.Top : items.Normal).levelUpItem.Count));

        driver.Until(LevelUpEkran.NormalName).Wait(4.1).Tap("Unlocked1");
        Assert.True(driver.IsShown($"{RoomIndex.LivingDecor}.Soba2D"));
    }

    [Theory]
    [InlineData(TypeOfDressElement.Frizideri, RoomIndex.KitchenDecor)]
    [InlineData(TypeOfDressElement.Kade, RoomIndex.BathroomDecor)]
    [InlineData(TypeOfDressElement.Kreveti, RoomIndex.BedroomDecor)]
    [InlineData(TypeOfDressElement.KapeKose, RoomIndex.DressUp)]
    public void AnEntryOpensAnEditorThatWasNeverVisited(TypeOfDressElement kind, int room)
    {
        // This first visit only makes the item lists available for the search. The game is then
        // quit and started again one level lower, so that the level-up lists the wanted kind and
        // the editor has not been opened in that run.
        driver.EnterLivingRoom();
        // Levels 2 to 30 are searched, which keeps to the normal panel. FindIndex gives -1 where
        // the kind is missing, and the first level with a real slot wins.
        var (level, slot) = Enumerable.Range(2, 29)
            .Select(level => (level, slot: Stage.Single<ItemsControllScript>().ElementsOnLevel(level).FindIndex(row => row.typeOfElement == kind)))
            .First(found => found.slot >= 0);
        driver.Quit().WithProgress(level - 1, points: 900).EnterLivingRoom().Until(LevelUpEkran.NormalName);

        // Slots count from 0 but the entries' names from 1, so slot 0 is the entry ending in 1.
        driver.Wait(4.1).Tap(LevelUpEkran.EntryPrefix + (slot + 1)).Wait(0.6);
        Assert.True(driver.IsShown($"{room}.Soba2D"));
        // The button has one child per look, and the shown child's position is read as the enum
        // value. Single also fails the test if two looks show at once.
        Assert.Equal(SelectButtonInterface.SelectButtonType.Selected,
            (SelectButtonInterface.SelectButtonType)driver.Find(SelectButtonInterface.ObjectName).Children.Single(look => look.IsShown).SiblingIndex);
        Assert.True(driver.Tap("btnExit").Wait(3).CanTap(HudNames.Living));
    }

    [Fact]
    public void RandomPlayThroughTheShowAndItsScreenPaysEachLevelOnce()
    {
        driver.WithProgress(level: 6, points: 301).EnterLivingRoom();
        for (int level = 7; level <= 9; level++)
        {
            // The pack count is read before the party, so that the comparison after the panel
            // closes catches both a missing pack and one paid twice by random taps.
            int packs = PlayerPrefs.GetInt(Keys.UnopenedPacks);
            for (var end = driver.Until("Party").Clock.Now.AddSeconds(20); driver.Clock.Now < end && !driver.IsShown(LevelUpEkran.NormalName);)
                driver.Monkey(Time.Step);
            Bounded.While(() => driver.IsShown(LevelUpEkran.NormalName), () => driver.Monkey(Time.Step), atMost: 120 * Time.StepsPerSecond);
            Assert.Equal([level, packs + 1], Stored(Keys.Level, Keys.UnopenedPacks));
            driver.Quit().Set(Keys.Points, 900).EnterLivingRoom();
        }
    }

    [Fact]
    public void LongNamesBreakOnce() => driver.Prepare(() =>
    {
        Assert.Equal("Super golden \nrainbow lamp", ItemsControllScript.OnTwoLines("Super golden rainbow lamp"));
        // Twenty characters would be needed to fit "rainbow" on the first line, one over the limit
        // of 19, so the break replaces the space before it. A word too long for a line is cut
        // after the limit with a hyphen.
        Assert.Equal("Super golden\nrainbow lamp", FixTextLevelUpItems.Break("Super golden rainbow lamp", 19));
        Assert.Equal("abcde-\nfg", FixTextLevelUpItems.Break("abcdefg", 5));
    });

    [Fact]
    public void AnEyeColourIsPicturedInItsOwnColours()
    {
        driver.WithProgress(level: 19, points: 651).Set(Keys.PetSize, 5).EnterLivingRoom().Until("Party").Until(LevelUpEkran.NormalName, 30);
        var rows = driver.Find(LevelUpEkran.NormalName).GetAll<ElementsToUnlockInterface>();
        var rainbow = rows.Single(row => row.textt.Text.Contains("Rainbow"));
        Assert.Same(EconomyIcons.Eyes(11), rainbow.Icon.Picture);
        Assert.All(rows.Except([rainbow]), row => Assert.NotSame(EconomyIcons.Eyes(11), row.Icon.Picture));

        // Each eye colour's picture carries the middle colour of the iris that the pet wears; the rainbow's is a rainbow.
        foreach (int colour in Enumerable.Range(0, 15).Except([11]))
        {
            // The lazy matches pass over the first stop colour after the iris id and capture the
            // second.
            string iris = Regex.Match(Resources.Text($"{CatRig.EyeFolder}{colour}")!, "id=\"iris\".*?stop-color=\"[^\"]+\".*?stop-color=\"([^\"]+)\"").Groups[1].Value;
            Assert.Contains(iris, Resources.Text($"Economy/Kinds/Eyes/{colour}"));
        }
    }

    /// <summary>
    /// A key that was never stored reads as null rather than 0, so a list comparison tells the two
    /// apart.
    /// </summary>
    private List<object?> Stored(params string[] keys) => [.. keys.Select(key => driver[key])];
}
