using Mirzo.Game.MiniGames.Arcade.TicTacToe;
using Mirzo.Game.MiniGames.ChainMatch;
using Mirzo.Game.MiniGames.DrawLines;
using static Mirzo.Dev.SettingsTour;

namespace Mirzo.Tests.Texts;

/// <summary>
/// Rows that read from left to right run from right to left in Arabic, and arrows that mean "on" point that way; a play
/// sign stays as it is. Each case is a screen of its own, in English and in Arabic.
/// </summary>
public sealed class ReadingWayTests
{
    public static TheoryData<string, int> Ways => new() { { "en", 1 }, { "ar", -1 } };

    /// <summary>1 where <paramref name="then"/> lies to the right of <paramref name="first"/>, -1 where to its left.</summary>
    private static int Way(Node first, Node then) => MathF.Sign(then.WorldPosition.X - first.WorldPosition.X);

    private static int Pointing(Node button) => MathF.Sign(button.Descendant("Icon")!.WorldScale.X);

    private static Driver In(string language) => new(new DriverSettings { Language = language });

    [Theory, MemberData(nameof(Ways))]
    public void TheHowToPagesTheirDotsAndTheirArrowsFollowOneAnotherTheWayOfReading(string language, int way)
    {
        using var driver = In(language).OpenLinesTutorial();
        var (previous, next, play) = (driver.Find(HowToPages.PreviousButton), driver.Find(HowToPages.NextButton), driver.Find(HowToPages.PlayButton));
        Assert.Equal((way, way, way, 1), (Way(previous, next), Pointing(next), Pointing(previous), Pointing(play)));

        var (first, dots) = (driver.Find("Page0"), driver.Find("Page0").Child("Dots")!.Children);
        Assert.Equal(way, Way(dots[0], dots[^1]));
        driver.Tap(HowToPages.NextButton).Wait(0.8);
        Assert.Equal(0, driver.Find("Page1").WorldPosition.X, 0.01f);
        Assert.Equal(-way, MathF.Sign(first.WorldPosition.X));
        driver.Tap(HowToPages.PreviousButton).Wait(0.8);
        Assert.Equal(0, first.WorldPosition.X, 0.01f);
    }

    /// <summary>The start screen's play sign starts the game, and stays; the level-up's Continue goes on, and turns.</summary>
    [Theory, MemberData(nameof(Ways))]
    public void AnArrowThatGoesOnTurnsAndAPlaySignStays(string language, int way)
    {
        using var driver = In(language).EnterMainScene().Wait(0.5);
        Assert.Equal(1, Pointing(driver.Find(LazniLoaderZaReklame.ContinueButton)));
        driver.Quit().WithProgress(level: 30, points: 1501).EnterLivingRoom().Until("ContinueDugme");
        Assert.Equal(way, Pointing(driver.Find("ContinueDugme")));
    }

    /// <summary>The level-up's paws for the pet's sizes grow from the smallest the way of reading.</summary>
    [Theory, MemberData(nameof(Ways))]
    public void TheLevelUpsSizesGrowTheWayOfReading(string language, int way)
    {
        using var driver = In(language).WithProgress(level: 30, points: 1501).EnterLivingRoom().Until("ContinueDugme");
        var paws = driver.Find("Skala").Children;
        Assert.Equal(way, Way(paws[1], paws[2]));
    }

    [Theory, MemberData(nameof(Ways))]
    public void TheDifficultiesRunFromTheEasiest(string language, int way)
    {
        using var driver = In(language).EnterLivingRoom().OpenMiniGame(HubButton.TicTacToe).Wait(0.5);
        Assert.Equal((way, way), (Way(driver.Find("Easy"), driver.Find("Medium")), Way(driver.Find("Medium"), driver.Find("Expert"))));
    }

    /// <summary>A mission a third done: its bar fills from the reading side, its marker on the filling's end, its figure after.</summary>
    [Theory, MemberData(nameof(Ways))]
    public void AMissionsBarFillsTheWayOfReadingWithItsFigureAfterIt(string language, int way)
    {
        using var driver = In(language).EnterLivingRoom();
        MisijeGlavnaKontrola.Report(MisijeGlavnaKontrola.imeZadatka.Mission3_Level_up_3_times);
        driver.Wait(2.5).Tap("MisijeDugme").Wait(0.8);
        var row = Stage.Root.GetAll<PodesiDugmeZaMisije>().Single(row => row.loaderBar.Fill is > 0 and < 1);
        var bar = row.progressbarNotFull;
        Assert.Equal(way, MathF.Sign(row.loaderBar.Node.WorldScale.X));
        Assert.Equal(-way, Way(bar, row.loaderBarDesno));
        Assert.Equal(way, Way(bar, row.loaderOdnos2TXT.Node));
        Assert.Equal(way, Way(row.collectDugme, row.collectDugmeAds));
    }

    [Theory, MemberData(nameof(Ways))]
    public void TheBoxOfDoNotAskAgainComesBeforeItsWords(string language, int way)
    {
        using var driver = In(language).EnterLivingRoom();
        Stage.Single<KontrolaProtokaKrozEkrane>().dijalozi.PrikaziDijalog(DialogIndex.BeforeVideo);
        var face = driver.Wait(0.5).Find("ToggleRemind").Child(Widgets.Face)!;
        Assert.Equal(way, Way(face.Child("Mark")!, face.Children[^1]));
    }

    /// <summary>A switch of the drawer reads from its picture through its words to its box, as the language row under it does.</summary>
    [Theory, MemberData(nameof(Ways))]
    public void TheDrawersSwitchesReadFromTheirPictureToTheirBox(string language, int way)
    {
        using var driver = In(language);
        var face = OpenDrawer(driver.EnterLivingRoom()).Find("SoundButton").Child(Widgets.Face)!;
        var (emblem, word, tick) = (face.Child("Emblem")!, face.Children[2], face.Child("Tick")!);
        Assert.Equal((way, way), (Way(emblem, word), Way(word, tick)));
    }

    /// <summary>A saved game's row reads its slot number, its figures, each icon before its value, and its date in reading order.</summary>
    [Theory, MemberData(nameof(Ways))]
    public void ASavedGamesRowReadsFromItsSlotNumber(string language, int way)
    {
        using var driver = In(language);
        OpenSlots(driver.EnterLivingRoom(), "SaveSlotsDugme").Tap("EmptyDugme1").Wait(0.5);
        var texts = Stage.Single<SaveGameEkran>().Slotovi[0].Texts;
        var (number, level, coins, time) = (driver.Find("Dugme1").Child(Widgets.Face)!.Children[1], texts[0].Node, texts[1].Node, texts[3].Node);
        Assert.Equal((way, way, way), (Way(number, level), Way(level, coins), Way(number, time)));
        Assert.Equal(way, Way(level.Parent!.Children[0], level));
        Assert.Equal(way > 0 ? Align.Left : Align.Right, texts[3].Align);
    }

    /// <summary>The video sign on a button comes before its word.</summary>
    [Theory, MemberData(nameof(Ways))]
    public void AButtonsIconComesBeforeItsWord(string language, int way)
    {
        using var driver = In(language).EnterLivingRoom();
        Stage.Single<KontrolaProtokaKrozEkrane>().dijalozi.PrikaziDijalog(DialogIndex.BeforeVideo);
        var face = driver.Wait(0.5).Find("TrueWatchDugme").Child(Widgets.Face)!;
        Assert.Equal(way, Way(face.Child("Icon")!, face.Child("Text")!));
    }

    /// <summary>
    /// A pill reads from its icon to its words with nothing asked of the screen that has it: the draw-lines links and Reset,
    /// and the shop's offers, which only look like pills. The free gifts' rows are pills with a plate of their own; a chest's
    /// price is a pill on a button as large as its row.
    /// </summary>
    [Theory, MemberData(nameof(Ways))]
    public void APillsIconComesBeforeItsWords(string language, int way)
    {
        using var driver = In(language).OpenLinesTutorial().Tap(HowToPages.PlayButton).UntilBoard().OpenExtra(ExtraScreens.Settings);
        foreach (var name in new[] { ExtraScreens.RateButton, "VisitOurPageButton", "PrivacyPolicyButton", ExtraScreens.ResetButton })
        {
            var face = driver.Find(name).Child(Widgets.Face)!.Children;
            Assert.Equal(way, Way(face[1], face[2]));
        }

        driver.Quit().EnterLivingRoom().Tap("CoinsHolderDugme").Wait(0.5);
        var offer = driver.Find("DugmeShopItemWatch").Descendant("Action")!.Children;
        Assert.Equal(way, Way(offer[1], offer[2]));

        var gifts = driver.Tap(OffersButton).Wait(1.5).Find("3.FollowPonude").Descendant("Rows")!.Children;
        var gift = gifts.First(row => row.IsShown).Child(Widgets.Face)!.Children;
        Assert.Equal(way, Way(gift[1], gift[3]));

        var chest = driver.Back().Wait(0.5).Tap("PremiumShopDugme").Wait(0.6).Find(ShopZaCoinsEkran.ChestPrefix + 1);
        var diamond = chest.GetAll<Sprite>().Single(sprite => sprite.Picture == Icons.Diamond).Node;
        Assert.Equal(way, Way(diamond, chest.GetAll<Label>().Single().Node));
    }

    /// <summary>A food's price tag, a pill, and what it fills read from their icons.</summary>
    [Theory, MemberData(nameof(Ways))]
    public void TheFridgesTagsReadFromTheirIcons(string language, int way)
    {
        using var driver = In(language).EnterRoom(HudNames.Kitchen).Tap(HudNames.Fridge).Wait(0.5);
        var food = driver.Tap(FrizideriSvi.TabName(FoodKind.Sweets)).Wait(0.7).Find(Food.NamePart + 0);
        var (price, energy) = (food.Descendant("Price")!.Children, food.Descendant("Energy")!.Children);
        Assert.Equal((way, way), (Way(price[1], price[2]), Way(energy[0], energy[1])));
    }

    /// <summary>The notice of a finished mission, a pill over the rooms, reads from its clipboard to its words.</summary>
    [Theory, MemberData(nameof(Ways))]
    public void TheMissionNoticeReadsFromItsClipboard(string language, int way)
    {
        using var driver = In(language).EnterLivingRoom();
        var notice = Stage.Find(MisijeGlavnaKontrola.NoticeName)!;
        notice.Require<Animator>().SetTrigger(MisijeGlavnaKontrola.NoticeTrigger);
        var pieces = driver.Wait(1).Find("Notice").Children;
        Assert.Equal(way, Way(pieces[2], pieces[3]));
    }

    /// <summary>The sleep card reads from its moon to the time, and its buttons from their icons; the price after its words.</summary>
    [Theory, MemberData(nameof(Ways))]
    public void TheSleepCardReadsFromItsMoon(string language, int way)
    {
        using var driver = In(language).Set(NeedKeys.Sleep, 50f).EnterLivingRoom();
        driver.Tap(HudNames.Bedroom).Wait(0.5).Tap(SpavacaSoba.Lamp).Wait(5);
        var card = driver.Find("5.SleepTajmerNormal").Child(Widgets.Card)!;
        Assert.Equal(way, Way(card.Children[1], card.Children.First(child => child.Get<Label>() is not null)));
        var pay = driver.Find(SleepTajmerNormal.PayName).Child(Widgets.Face)!.Children;
        Assert.Equal((way, way), (Way(pay[1], pay[2]), Way(pay[2], pay[3])));
        var free = driver.Find(SleepTajmerNormal.VideoName).Child(Widgets.Face)!;
        Assert.Equal(way, Way(free.Child("Icon")!, free.Child("Text")!));
    }

    /// <summary>The pet's notices have their picture where reading starts, and the paragraph after it.</summary>
    [Theory, MemberData(nameof(Ways))]
    public void ANoticesPictureComesBeforeItsWords(string language, int way)
    {
        using var driver = In(language).EnterLivingRoom();
        Stage.Single<KontrolaProtokaKrozEkrane>().dijalozi.PrikaziDijalog(DialogIndex.Microphone);
        var row = driver.Wait(0.5).Find("MikrofonDijalog").Descendant("Row")!;
        Assert.Equal(way, Way(row.Child("Picture")!, row.Child("Text")!));
    }

    /// <summary>With a third of a level, the level bar fills from the reading side, its star on the filling's end.</summary>
    [Theory, MemberData(nameof(Ways))]
    public void TheLevelBarFillsTheWayOfReading(string language, int way)
    {
        using var driver = In(language).EnterLivingRoom();
        var bar = Stage.Single<LevelKontroler>().chargeFill;
        bar.SetProgress(1 / 3f);
        Assert.Equal((way, way), (MathF.Sign(bar.scaleObj.WorldScale.X), Way(bar.scaleObj, bar.movingObj)));
    }

    /// <summary>
    /// The countdown's dial stands where reading starts and its bar runs on from it, the two kept in the middle; the frog
    /// game's countdown is the draw-lines game's.
    /// </summary>
    [Theory, MemberData(nameof(Ways))]
    public void ACountdownRunsOnFromItsDial(string language, int way)
    {
        using var driver = In(language).EnterLivingRoom().OpenMiniGame(HubButton.TapTheColour).Wait(1.6).Tap(ArcadePlay.LeftHalf).Wait(0.5);
        var clock = driver.Find("Tajmer");
        var (dial, bar) = (clock.Child("Dial")!, clock.Descendant("LoaderSkale")!);
        Assert.Equal((way, way), (Way(dial, bar), MathF.Sign(bar.WorldScale.X)));
        Assert.Equal(way, Way(clock, clock.Children[0]));
    }

    /// <summary>The chain game's bar fills towards its stars, which run from the first the way of reading.</summary>
    [Theory, MemberData(nameof(Ways))]
    public void TheChainGamesBarFillsTowardsItsStars(string language, int way)
    {
        using var driver = In(language);
        driver.EnterChainMatch();
        var bar = ProgressBarScript.Instance!;
        Assert.Equal((way, way), (MathF.Sign(bar.slider.Node.WorldScale.X), Way(bar.stars[0], bar.stars[^1])));
    }

    /// <summary>
    /// A volume runs from low to high the way of reading, under its icon and words, with the figure at the end: in Arabic a
    /// drag to the right turns it down, and the stored volume means the same.
    /// </summary>
    [Theory, MemberData(nameof(Ways))]
    public void AVolumeSliderRunsFromLowTheWayOfReading(string language, int way)
    {
        using var driver = In(language).OpenLinesTutorial().Tap(HowToPages.PlayButton).UntilBoard().OpenExtra(ExtraScreens.Settings);
        var row = driver.Find(ExtraScreens.MusicSlider + "Row");
        Assert.Equal((way, way), (Way(row.Children[1], row.Children[2]), Way(row.Children[2], row.Children[3])));
        var slider = driver.Find(ExtraScreens.MusicSlider);
        driver.Press(ExtraScreens.MusicSlider).Move(way > 0 ? "0,1000" : "1079,1000", 0.3).Release();
        Assert.Equal(0f, driver[LineKeys.MusicVolume]);
        Assert.Equal(-way, Way(slider, slider.Child("Knob")!));
        driver.Press(ExtraScreens.MusicSlider).Move(way > 0 ? "1079,1000" : "0,1000", 0.3).Release();
        Assert.Equal(1f, driver[LineKeys.MusicVolume]);

        // A click that holds the button for no time, a quarter of the way from the loud end.
        var quarter = slider.WorldPosition + new Vector3(slider.WorldScale.X * slider.Require<Slider>().Length / 4, 0, 0);
        driver.Click(Driver.At(Camera.Active().OrderByDescending(camera => camera.Depth).First(), quarter)).Step(2);
        Assert.Equal(0.75f, (float)driver[LineKeys.MusicVolume]!, 0.02f);
    }

    /// <summary>Two players: the crosses' player, marker and wins stand where reading starts, each counter's sign before its figure.</summary>
    [Theory, MemberData(nameof(Ways))]
    public void TheCrossesPlayerStandsWhereReadingStarts(string language, int way)
    {
        using var driver = In(language).EnterLivingRoom().OpenMiniGame(HubButton.TicTacToe).Wait(0.5).Tap(Manager.TwoPlayersButton).Wait(0.5);
        var (crosses, rings) = (driver.Find("WinsX"), driver.Find("WinsO"));
        var players = crosses.Parent!.Children.Where(child => child.Name == "Player").ToList();
        Assert.Equal((way, way), (Way(crosses, rings), Way(players[0], players[1])));
        Assert.Equal(way, Way(crosses.Child("Icon")!, crosses.Children.First(child => child.Get<Label>() is not null)));
        Assert.Equal(-way, Way(players[0], players[0].Children[1]));
    }
}
