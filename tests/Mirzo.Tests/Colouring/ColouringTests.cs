/*
 * Plays the colouring game through a Driver, which taps named buttons or points on the page, and
 * then checks the live page bitmap, the stored preferences and the saved files. Most tests begin
 * with OpenPage, which goes through the library to page 0; some stay in the library to try locks
 * and prices. Tests about saving end one run with Quit or Kill and open the page again, so what
 * they read afterwards has come from storage. The last tests check the drawings themselves and
 * random play.
 */
using Mirzo.Game.MiniGames.Colouring;
using static Mirzo.Dev.ColouringTour;

namespace Mirzo.Tests.Colouring;

public sealed class ColouringTests : IDisposable
{
    private static readonly Pixel White = new(255, 255, 255);

    /// <summary>
    /// xUnit builds a new instance of the class for every test case, so each starts with its own
    /// driver, and Dispose ends it even when an assertion fails.
    /// </summary>
    private readonly Driver driver = new();

    /// <summary>
    /// Looked up on every use, because a test that leaves the page and comes back must read the
    /// surface now on stage and not an earlier one.
    /// </summary>
    private static PaintControlLogic Surface => Stage.Single<PaintControlLogic>();
    /// <summary>
    /// Face and Wall lie in different closed regions, so a fill at one leaves the other alone.
    /// </summary>
    private static string Face => OnPage(256, 160);
    private static string Wall => OnPage(30, 300);

    public void Dispose() => driver.Dispose();

    /// <summary>
    /// Takes y from the top, as OnPage does, while the bitmap's rows count from the bottom: y = 160
    /// reads row 351.
    /// </summary>
    private static Pixel At(int x, int y) => Surface.hitTex[x, 511 - y];

    private static Pixel Pen(int number) => ColouringArt.PenColours[number];

    private Driver OpenPage() => OpenLibrary(driver).Tap("PaintsBoxes0").Wait(0.3);

    [Fact]
    public void FillsAreUndoneExactly()
    {
        OpenPage();
        // Opening page 0 stores its original but writes no unlock, as this page is open from the
        // start.
        Assert.Equal(["sss", null], [driver["SavedOriginal0"], driver["unlocked0"]]);
        // A copy is needed, since a reference to the live bitmap could end up being compared with
        // itself.
        var opening = Surface.hitTex.Copy();
        // Three fills: both regions with pen 6, which is chosen on opening, and then Face again
        // with pen 0. The third step is what makes Undo/Photo3.png exist.
        driver.Tap(Face).Tap(Wall).Tap("Pen0").Tap(Face);
        Assert.Equal((Pen(0), Pen(6), true), (At(256, 160), At(30, 300), driver.Data.Exists("Undo/Photo3.png")));
        // One undo more than there were fills; the fourth must do nothing, and korak must stop at
        // 0.
        for (int i = 0; i < 4; i++)
            driver.Tap("UndoButton").Wait(0.3);
        Assert.Equal(0, Surface.korak);
        Assert.True(opening.Pixels.SequenceEqual(Surface.hitTex.Pixels));
    }

    [Fact]
    public void StrokesAndPatternsStayInTheirRegionAndSurviveBakesWhileZoomed()
    {
        // The stroke runs left from x = 256 to x = 30 and crosses a line on the way. Paint is
        // expected at x = 240, inside the region where it began, and none at x = 90.
        OpenPage().Tap("BrushButton").Press(Face).Move(OnPage(30, 160), 1).Release();
        Assert.Equal((Pen(6), White), (At(240, 160), At(90, 160)));
        driver.Tap("PatternButton").Tap(Wall);
        Assert.True(At(30, 300) != White && At(256, 380) == White);
        var patterned = Surface.hitTex.Copy();

        // With the bucket chosen, a press that moves must shift the zoomed page and not fill it. A
        // fill left at Face would break the last comparison.
        driver.Tap("BucketButton").Move(Face).Wheel(4).Press(Face).Move("1000,1200", 0.3).Release();
        Assert.InRange(Surface.plane.Position.Y, 2.9f, 3);
        driver.Wheel(-9);
        // Twenty fills of one region and then its erasure must cancel out exactly, so the stroke
        // and the pattern have to come through all those steps pixel for pixel.
        for (int i = 0; i < 20; i++)
            driver.Tap(OnPage(256, 380));
        driver.Tap("EraseButton").Tap(OnPage(256, 380));
        Assert.True(patterned.Pixels.SequenceEqual(Surface.hitTex.Pixels));
    }

    /// <summary>
    /// A pattern's bake is drawn aside and taken up in a later step, unless something in the step of the fill comes first,
    /// which waits for it; the page comes out the same either way, and is baked once.
    /// </summary>
    [Fact]
    public void APatternsBakeComesOutTheSameHoweverSoonItIsTakenUp()
    {
        OpenPage().Tap("PatternButton").Tap(Wall).Wait(0.2);
        var later = Surface.hitTex.Copy();
        // Back to the unpainted page, so that the second fill starts from the same state as the
        // first.
        driver.Tap("UndoButton").Wait(0.3);
        Assert.Equal(0, Surface.korak);

        // Calls the fill directly, with no driver step before SetColor, so the bake has to be
        // finished at once. The point is Wall again: (30, 300) becomes about (-0.441, -0.086) of
        // the page, measured from its centre with y upwards.
        Surface.ClickOnPlaneFloodFill(Surface.rtCamera.ToScreen(new Vector3(30f / 512 - 0.5f, 0.5f - 300f / 512, 0) * PageCompositor.PageUnits));
        Surface.SetColor(Palette.Teal);
        Assert.Equal(1, Surface.korak);
        Assert.True(later.Pixels.SequenceEqual(Surface.hitTex.Pixels));
        // Time for a later step to take the bake up a second time, which would show as another
        // korak or as changed pixels.
        driver.Wait(0.2);
        Assert.Equal(1, Surface.korak);
        Assert.True(later.Pixels.SequenceEqual(Surface.hitTex.Pixels));
    }

    [Fact]
    public void AClickFillsWhileZoomedAndLeavesTheViewAlone()
    {
        OpenPage().Move(Face).Wheel(3).Wait(0.2);
        var view = Surface.plane.Position;
        driver.Tap(Face).Wait(0.2);
        // The fill must not count as a drag, so the zoomed page may move by no more than rounding.
        Assert.True(Vector3.Distance(view, Surface.plane.Position) < 1e-4f);
        Assert.Equal(Pen(6), At(256, 160));
    }

    [Theory]
    [InlineData("back")]
    [InlineData("quit")]
    public void LeavingInMidStrokeLosesNothing(string way)
    {
        OpenPage().Tap(Face).Tap("WatterColorButton").Tap("Pen0").Press(Face).Move(OnPage(270, 160));
        // One way goes back with the pointer still down, lets go only afterwards and is killed
        // once the library shows; the other quits in the middle of the press. The discard is there
        // because a conditional expression cannot stand as a statement.
        _ = way == "back" ? driver.Back().Release().Until("LibraryScreen").Kill() : driver.Quit();
        OpenPage();
        // Looks at the filled region 105 rows below the stroke, where only the earlier fill can
        // have put pen 6.
        Assert.Equal(Pen(6), At(200, 265));
    }

    [Fact]
    public void StickersAreKeptApartFromThePicture()
    {
        OpenPage().Tap("StickerButton").Tap("Pen0").Press("Sticker1").Move(OnPage(400, 256)).Release().Tap("Pen1").Tap("Pen2").Tap("CloseButton3");
        driver.Tap("Sticker2").Press("RotScaleButton2").Move(OnPage(511, 0)).Release();
        Assert.Equal(4, driver.Find("Sticker2").Scale.X);
        var place = driver.Find("Sticker1").WorldPosition.XY();
        driver.Back().Until("LibraryScreen");
        Assert.Equal(2, PlayerPrefsX.GetVector3Array("0").Length);
        // The same pixel is read from both files: white in the picture, coloured in the sticker
        // layer. These indexes are not flipped, so row 300 is y = 211 from the top.
        Assert.Equal(White, ColouringFiles.Read("Progress/Photo0.png")![256, 300]);
        Assert.NotEqual(White, ColouringFiles.Read("ProgressSticker/Photo0.png")![256, 300]);

        driver.Quit();
        OpenPage();
        // Depth is left out of the comparison; only the sticker's place on the page has to survive
        // the restart.
        Assert.Equal((place, Quaternion.Identity), (driver.Find("Sticker1").WorldPosition.XY(), driver.Find("Sticker2").Rotation));
    }

    [Fact]
    public void LocksOpenOnlyForAWatchedVideoAndStayOpen()
    {
        OpenLibrary(driver).Tap("Price1");
        // The price tag sells nothing yet at this level, so the coins stay at 500; the video
        // offered by the page's box is what opens it.
        Assert.Equal([500, null], [driver[Keys.Coins], driver["unlocked1"]]);
        driver.Tap("PaintsBoxes1").AcceptCard().Until("PaintScreen");
        Assert.Equal("sss", driver["unlocked1"]);

        // Four steps to the right lead to pen row 4, which holds Pen40 and is stored as
        // PalletBPS4.
        for (int i = 0; i < 4; i++)
            driver.Tap("RightArrowButton").Wait(1.5);
        Assert.Equal("100", Stage.Single<PaintScreen>().cenaPalete.Text);
        driver.Tap("Pen40").CancelCard().Wait(0.2);
        Assert.Null(driver["PalletBPS4"]);

        // The row has begun to slide back, so the page counted as showing is an open one.
        driver.Tap("LeftArrowButton");
        Stage.Single<PaintScreen>().ClickOnPen("Pen40");
        driver.AcceptCard().Wait(0.2);
        // The unlock must go to the row of the pen that was clicked, 4, and not to row 3, towards
        // which the strip is sliding.
        Assert.Equal(["sss", null], [driver["PalletBPS4"], driver["PalletBPS3"]]);
        driver.Back().Until("LibraryScreen").Wait(1).Tap("PaintsBoxes1");
        Assert.All(Stage.Single<PaintScreen>().Colours.Padlocks[4], padlock => Assert.False(padlock.IsShownSelf));
    }

    /// <summary>
    /// At level 3 the tag still shows and a tap costs nothing; at level 4 it is gone and the same
    /// tap takes 150 of the 500 coins.
    /// </summary>
    [Theory]
    [InlineData(3, true, 500)]
    [InlineData(4, false, 350)]
    public void ALockNamesItsLevelUntilThePetReachesItAndThenSellsThePage(int level, bool waiting, int coinsLeft)
    {
        OpenLibrary(driver.WithProgress(level: level));
        Assert.Equal(waiting, Stage.Single<LibraryScreen>().boxElement[1].levelTag.IsShown);
        driver.Tap("Price1");
        Assert.Equal([coinsLeft, waiting ? null : "sss"], [driver[Keys.Coins], driver["unlocked1"]]);
    }

    [Fact]
    public void AFinishedPageIsCelebratedSharedAndHung()
    {
        OpenPage();
        ColourEverything(driver);
        var sounds = Stage.Single<SoundControl>().Sounds;
        Assert.Equal(("sss", false, true), (driver["CheckFinish0"], sounds[SoundControl.Music].IsPlaying, sounds[SoundControl.Celebration].IsPlaying));
        // Finished and shared twice, to show that the stored values below hold after a repeat.
        driver.Tap("FinishButton").Until("ShareScreen").Back().Tap("FinishButton").Until("ShareScreen");
        Assert.Equal([1, 100, true], [driver["ImageNumForShare"], driver["EnergijaSobaIgra"], driver.Data.Exists("Finished/Photo1.png")]);
        var hung = ColouringFiles.Read((string)driver[Keys.CanvasPicture]!)!;
        // The hung picture fades at its sides. The values fit a rise of 255/22 a pixel: 11 pixels
        // in gives 127.5, rounded to 128, and the last column, one short of 512, gives 12.
        Assert.Equal([0, 128, 255, 12], new[] { 0, 11, 256, 511 }.Select(x => (int)hung[x, 256].A));

        // Back answers the question with no, so the page and its finished mark must remain; only
        // YesButton clears them.
        driver.Back().Tap("ResetButton").Wait(0.4).Back();
        Assert.True(driver.IsShown("PaintScreen") && driver["CheckFinish0"] != null);
        driver.Tap("ResetButton").Wait(0.4).Tap("YesButton").Wait(0.3);
        Assert.Equal((null, White, false), (driver["CheckFinish0"], At(256, 160), driver.Data.Exists("Undo/Photo1.png")));
    }

    [Fact]
    public void TheToolbarRestsWhileThePageIsBeingLeft()
    {
        // ResetButton is tapped after leaving has begun, so its dialog must not open over the
        // share screen.
        OpenPage().Tap("FinishButton").Tap("ResetButton").Until("ShareScreen");
        Assert.False(driver.IsShown("AreYouSureDialog"));
        driver.Back().Tap(Face);
        Assert.Equal(Pen(6), At(256, 160));
    }

    [Fact]
    public void ThePriceTagBuysAPageButADragOnItOnlyScrolls()
    {
        // The press starts on the tag but moves before release, so it scrolls and buys nothing.
        // The plain tap on Price4 then spends all 300 coins.
        OpenLibrary(driver.WithProgress(20, 0, 300, 0)).Press("Price3").Move("800,900", 0.5).Release().Wait(1);
        Assert.Equal([300, null], [driver[Keys.Coins], driver["unlocked3"]]);
        driver.Tap("Price4").Until("PaintScreen");
        Assert.Equal([0, "sss"], [driver[Keys.Coins], driver["unlocked4"]]);
    }

    [Fact]
    public void APagePressedButNotOpenedLeavesTheNextItsOwnDrawing()
    {
        OpenLibrary(driver.WithProgress(20, 0, 300, 0)).Press("PaintsBoxes3").Move("800,900", 0.5).Release().Wait(1);
        driver.Tap("Price4").Until("PaintScreen").Wait(0.3);
        // Builds the expected page by the same two steps, drawing and hardening, so page 3's
        // drawing or a mix of both would fail.
        var drawn = ColouringArt.Page(4).ToBitmap(512, 512);
        PagePixels.HardenLines(drawn, 0.85f);
        Assert.True(drawn.Pixels.SequenceEqual(Surface.hitTex.Pixels));
        Assert.Equal(drawn.ToPng(withAlpha: true), driver.Data.Read("Original/Photo4.png"));
    }

    [Fact]
    public void TheCoinCounterKeepsTheWorkAndALostDrawingIsMadeAgain()
    {
        OpenPage().Tap(Face).Tap("CoinsHolderDugme").UntilScene(SceneIndex.Main).Quit();
        // Three bytes that are no PNG stand in the original's place. The page must be drawn anew,
        // keep the fill at Face and set the bad bytes aside under another name.
        driver.Data.Write("Original/Photo0.png", [1, 2, 3]);
        OpenPage().AcceptCard().Wait(0.3).Tap(Wall);
        Assert.Equal((Pen(6), Pen(6), White), (At(256, 160), At(30, 300), At(256, 380)));
        Assert.Equal([1, 2, 3], driver.Data.Read("Original/Photo0.png.damaged-1"));
    }

    [Fact]
    public void EveryPageHasClosedRegionsAndNoPocketTooSmallToFind()
    {
        List<string> pockets = [];
        for (int page = 0; page < CommunicationColoringPages.numOfImages; page++)
        {
            var drawing = ColouringArt.Page(page).ToBitmap(512, 512);
            PagePixels.HardenLines(drawing, 0.85f);
            var ink = ColouringArt.LinesOf(page).ToBitmap(512, 512);
            var (picture, regions) = (drawing.Copy(), 0);
            for (int i = 0; i < picture.Pixels.Length; i++)
            {
                // Red is 0 in the hardened lines and in every mark, so only a region not yet
                // counted gets past here.
                if (picture.Pixels[i].R == 0)
                    continue;
                // The region's number goes into one byte, so marks stay distinct up to 255, far
                // above the 80 allowed below.
                var mark = new Pixel(0, 0, (byte)++regions);
                PagePixels.AddPixelsAreaToList(picture, drawing, i % 512, i / 512, _ => mark);

                // The ink that is laid over the page is bolder than the drawing's lines, and hides part of every region.
                int seen = 0;
                // The scan meets a region first at i, so the count can start there.
                for (int at = i; at < ink.Pixels.Length; at++)
                    seen += picture.Pixels[at] == mark && ink.Pixels[at].A < 60 ? 1 : 0;
                if (seen < 50)
                    pockets.Add($"page {page}: {seen} pixels at {i % 512},{511 - i / 512}");
            }
            // A gap in the lines would let regions run together and lower the count.
            Assert.InRange(regions, 15, 80);
        }
        Assert.True(pockets.Count == 0, string.Join('\n', pockets));
    }

    [Fact]
    public void RandomPlayRaisesNothing() => OpenPage().Monkey(60);
}
