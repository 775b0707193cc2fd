/*
 * Stores good, wild or damaged data, kills or fills the disk under a running game, and checks what
 * the player still has and what a card tells him. Most tests prepare the driver's data folder
 * while the app is stopped, since the launch is what reads and repairs it, and then compare the
 * live statics, components and preferences. Tests of a full disk build a second Driver around a
 * SwitchedDisk, which is filled only once the room is entered. A card stays up until it is
 * accepted, so a test has to accept one before it can show that no other follows.
 */
using System.Runtime.CompilerServices;
using Mirzo.Game.MiniGames.Colouring;
using Mirzo.Game.MiniGames.DrawLines;
using static Mirzo.Dev.SettingsTour;

namespace Mirzo.Tests.State;

/// <summary>Whatever is stored, however it was damaged or cut short, costs the player as little as it can, and is told.</summary>
public sealed class StoredDataTests : IDisposable
{
    private readonly Driver driver = new();

    public void Dispose() => driver.Dispose();

    /// <summary>
    /// Found anew at each call, because a relaunch builds a new component; it needs a scene that
    /// has one.
    /// </summary>
    private static KontrolaEnergija Needs => Stage.Single<KontrolaEnergija>();

    [Fact]
    public void APurchaseOutlastsAKillTwelveSecondsLaterAndAtOnce()
    {
        // After 0.1 seconds a periodic flush has had little chance to save the purchase, so the
        // purchase itself must bring about the write.
        foreach (double wait in new[] { 12, 0.1 })
        {
            driver.EnterRoom(HudNames.Kitchen).Tap(HudNames.Fridge).Wait(0.5).Tap("MealsDugme").Wait(0.6).Tap("Hrana7");
            // Copied after the purchase and before the kill, since the relaunch loads these
            // statics again from what was stored.
            var (coins, meals) = (Konstante.brojKoina, FoodStock.Counts(FoodKind.Meals)[7]);
            driver.Wait(wait).Kill().EnterLivingRoom();
            Assert.Equal((coins, meals), (Konstante.brojKoina, FoodStock.Counts(FoodKind.Meals)[7]));
            driver.Quit();
        }
    }

    [Fact]
    public void AKillCostsAtMostTenSecondsOfTheNeeds()
    {
        driver.EnterLivingRoom().Wait(200);
        int fun = Needs.energijaDnevnaSoba;
        driver.Kill();
        // The exit time is stored as the decimal text of DateTime.ToBinary. It is renewed while
        // the game runs, so its distance from the clock at the kill is the time lost, at most one
        // flush interval.
        var left = DateTime.FromBinary(long.Parse((string)driver[Keys.ExitTime]!, System.Globalization.CultureInfo.InvariantCulture));
        Assert.Equal(fun, driver[NeedKeys.Fun]);
        Assert.InRange((driver.Clock.Now - left).TotalSeconds, 0, PreferenceStore.FlushEverySeconds);
    }

    [Fact]
    public void WildNumbersAreBroughtIntoTheirRanges()
    {
        driver.WithProgress(level: int.MaxValue, points: -9, coins: -5, diamonds: int.MinValue)
            .Set(NeedKeys.Fun, -3).Set(NeedKeys.Food, 999).Set(NeedKeys.Body, int.MaxValue).Set(NeedKeys.Sleep, float.NaN).Set(NeedKeys.PlayTime, float.NegativeInfinity)
            .Prepare(() => PlayerPrefsX.SetIntArray(FoodStock.Key(FoodKind.Meals), [-4, 2]))
            .EnterLivingRoom();
        Assert.Equal((0, 0, StoredRanges.HighestLevel, 0), (Konstante.brojKoina, Konstante.brojDijamanata, Konstante.level, PlayerPrefs.GetInt(Keys.Points)));
        // Values outside a range go to its nearer end: -3 becomes 0 and 999 becomes 100. NaN has
        // no nearer end and would pass through an ordinary clamp, so sleep gets 50 instead.
        Assert.Equal((0, 100, 100, 50f), (Needs.energijaDnevnaSoba, Needs.energijaKuhinjaSoba, Needs.trenutnaVrednostCistoce, Needs.energijaSpavacaSoba));
        // A stored array is mended entry by entry: -4 becomes 0 while the 2 beside it stays.
        Assert.Equal((0, 2, 0f), (FoodStock.Counts(FoodKind.Meals)[0], FoodStock.Counts(FoodKind.Meals)[1], PlayerPrefs.GetFloat(NeedKeys.PlayTime)));
    }

    /// <summary>
    /// The raw texts are a fraction, a null, a number beyond the 2147483647 of an int, and a lone
    /// half of a surrogate pair, each put in place of the mark's value.
    /// </summary>
    [Theory]
    [InlineData(Keys.FirstRunDone, "1.5")]
    [InlineData(Keys.IntroSeen, "null")]
    [InlineData(Keys.TutorialDone, "99999999999")]
    [InlineData(Keys.TutorialDone, "\"\\ud800\"")]
    public void AMarkOfAReturningPlayerThatCannotBeReadKeepsHimOne(string mark, string raw)
    {
        // A whole session is played and quit first, so that the damage goes into a file the game
        // itself wrote, with real progress around it.
        driver.WithProgress(level: 7, coins: 1234).EnterLivingRoom().Quit();
        DamageTrial.WriteUnreadable(driver.Data, driver.Data.Read(PreferenceStore.FileName)!, mark, raw);

        driver.Launch().Wait(1);
        Assert.True(Mirzo.Dev.Soak.DismissCards(driver), "The player was not told.");
        // Reaching the main scene is the proof that he still counts as a returning player: a first
        // launch leads from this button to the tutorial.
        driver.Until("OkDugme").Wait(0.5).Tap("OkDugme").UntilScene(SceneIndex.Main).Wait(2);
        Assert.Equal((7, 1234), (Konstante.level, Konstante.brojKoina));
        Assert.True(PlayerPrefs.HasKey(mark));
    }

    /// <summary>Without these a returning player would lose his time away and daily clock, a mission, a chest, a page he paid for or his picture of it.</summary>
    [Theory]
    [InlineData(KontrolaProtokaKrozEkrane.TimesSetKey, "1.5", true)]
    [InlineData(EconomyKeys.DailyClockSet, "null", true)]
    [InlineData("zadatak5", "{}", true)]
    [InlineData("kovceg2kupljen", "99999999999", true)]
    [InlineData("progres3", "\"\\ud800\"", true)]
    [InlineData("unlocked11", "1.5", true)]
    [InlineData("progres03", "1.5", false)]
    public void AMarkOfWhatThePlayerDidOrOwnsThatCannotBeReadIsKept(string mark, string raw, bool isMark)
    {
        // The mark is first stored as a plain text, so that its key is in the file when its value
        // is replaced.
        driver.WithProgress(level: 7, coins: 1234).Set(mark, "x").EnterLivingRoom().Quit();
        object? dailyClock = driver[EconomyKeys.LastDailyClaim];
        DamageTrial.WriteUnreadable(driver.Data, driver.Data.Read(PreferenceStore.FileName)!, mark, raw);

        // Looking in while the game is stopped leaves the damage for the launch to find.
        Assert.Null(driver[mark]);
        // The hour away moves the clock on from the daily claim noted above, so a launch that took
        // the daily clock as never set and started it afresh would be seen.
        driver.Away(3600).Launch().Wait(1);
        Assert.True(Mirzo.Dev.Soak.DismissCards(driver), "The player was not told.");
        driver.Until("OkDugme").Wait(0.5).Tap("OkDugme").UntilScene(SceneIndex.Main).Wait(2);
        // For progres03, which is not a mark, the key is gone: an ordinary value that cannot be
        // read is dropped, and only marks outlive their values.
        Assert.Equal((7, 1234, isMark, dailyClock), (Konstante.level, Konstante.brojKoina, PlayerPrefs.HasKey(mark), PlayerPrefs.GetString(EconomyKeys.LastDailyClaim)));
    }

    [Fact]
    public void ABalanceAboveTheWalletsCapReadsAsTheCapItself()
    {
        // One above the cap is the smallest excess, and int.MaxValue the largest an int can hold.
        driver.WithProgress(coins: int.MaxValue, diamonds: CoinsKontroler.MostOfEach + 1).EnterLivingRoom();
        Assert.Equal((CoinsKontroler.MostOfEach, CoinsKontroler.MostOfEach), (Konstante.brojKoina, Konstante.brojDijamanata));
        Assert.Equal(["999", $"{CoinsKontroler.MostOfEach}"], SlotSummary.Of(new("pc", "now", int.MaxValue, int.MaxValue, 0)).Texts.Take(2));
    }

    [Fact]
    public void ASlotWithFarMoreThanAGameIsRefusedAsDamaged()
    {
        driver.Launch().Step();
        var game = new SaveLoadControll.PlayerPrefsData("pc", "now", 2147483647, -5, 3);
        // Each record is too large in one way only: 60,000 numbers, a text of 3,145,728
        // characters, or a device name of 131,072.
        SaveLoadControll.PlayerPrefsData[] wild =
        [
            game with { Ints = [.. Enumerable.Range(0, 60_000).Select(i => ($"key{i}", i))] },
            game with { Texts = [("big", new string('x', 3 << 20))] },
            game with { DeviceID = new string('y', 1 << 17) },
        ];
        foreach (var record in wild)
            Assert.Null(SaveLoadControll.PlayerPrefsData.From(record.ToBytes()));
        // The same record without the bulk is accepted despite its wild numbers, which are only
        // brought into range for display: 2147483647 shows as 999 and -5 as 0. Size is what gets
        // the others refused.
        Assert.Equal(["999", "0", "3"], SlotSummary.Of(SaveLoadControll.PlayerPrefsData.From(game.ToBytes())).Texts.Take(3));
    }

    [Theory]
    [InlineData("/home/someone/.local/share/Mirzo/ImageForConsole/Photo3.png")]
    [InlineData(@"C:\Users\someone\AppData\Roaming\Mirzo\ImageForConsole\Photo3.png")]
    [InlineData("ImageForConsole/Photo3.png")]
    public void TheEaselFindsItsPictureInAFolderThatMoved(string stored)
    {
        var red = new Bitmap(8, 8, new Pixel(255, 0, 0));
        // The picture lies only in this driver's folder, so the easel must go by the end of the
        // stored path, with slashes of either kind, and not by the folder named before it.
        driver.Set(Keys.CanvasPicture, stored).Data.Write("ImageForConsole/Photo3.png", red.ToPng());
        driver.EnterLivingRoom();
        // The cast gives null for any other kind of picture, which then fails the comparison below
        // instead of throwing.
        var canvas = Stage.Single<DnevnaSoba>().matPlatna.Picture as Bitmap;
        Assert.Equal(new Pixel(255, 0, 0), canvas?[4, 4]);
    }

    [Theory]
    [InlineData(null)]
    [InlineData(new byte[] { 1, 2, 3 })]
    public void AnEaselWhosePictureIsGoneOrDamagedKeepsTheOneItHad(byte[]? damaged)
    {
        // With null no file is written, so the path leads nowhere; the three bytes stand for a
        // file that is there but is no picture.
        driver.Set(Keys.CanvasPicture, "ImageForConsole/Photo3.png");
        if (damaged is not null)
            driver.Data.Write("ImageForConsole/Photo3.png", damaged);
        driver.EnterMainScene();
        Assert.Same(Resources.Picture(WallCanvas.DefaultPicture), Stage.Single<DnevnaSoba>().matPlatna.Picture);
    }

    [Fact]
    public void DamagedDrawLinesProgressIsSetAsideKeepingWhatCanBeReadAndToldOnce()
    {
        driver.EnterLivingRoom();
        string file = "draw-lines-progress.bin";
        var good = new DataManager.MissionData { ID = 1, isLocked = false, levelsData = [new() { ID = 1, isLocked = false, starsNumber = TableLevel.StarsNumber.THREE }] };
        // A record of an unknown type beside a good one makes the list readable in part.
        var foreign = new NrbfRecord("Stranger", ("ID", 2));
        byte[] mixed = NrbfWriter.Write(NrbfRecord.List(DataManager.MissionData.TypeName, [good.ToRecord(), foreign]));
        driver.Data.Write(file, mixed);

        var kept = FileManager.LoadDataFromBinaryFile<DataManager.MissionData>(file)!;
        Assert.Equal((1, TableLevel.StarsNumber.THREE), (kept.Single().ID, kept.Single().levelsData[0].starsNumber));
        // Loading moves the file away, so the same damage is not met again, and the copy holds
        // every byte, the entry that could not be read included.
        Assert.False(driver.Data.Exists(file));
        Assert.Equal(mixed, driver.Data.Read(file + ".damaged-1"));

        // A second damaged file gets the next number and leaves the first copy alone. Nothing in
        // it can be read, so the result is null and not an empty list.
        driver.Data.Write(file, [1, 2, 3]);
        Assert.Null(FileManager.LoadDataFromBinaryFile<DataManager.MissionData>(file));
        Assert.True(driver.Data.Exists(file + ".damaged-2"));
        // Two files have been set aside by now, but the card names the first, and none follows
        // once it is accepted. The line break inside the file name is part of the text shown.
        Assert.Contains("draw-lines-progress.bin.\ndamaged-1", driver.Until(HostCard.Accept, 2).Find("HostCardDialog").GetBelow<Label>()!.Text);
        driver.AcceptCard().Wait(1);
        Assert.False(driver.IsShown(HostCard.Accept));
    }

    [Fact]
    public void ADamagedPhotoLeavesTheGalleryAndIsKept()
    {
        TakePhoto(driver.EnterLivingRoom()).Back().Wait(0.5);
        driver.Data.Write("Zorvakimble/Photo01.png", [9, 9]);
        // Reading is what finds the damage and sets the file aside, so Exists is asked only
        // afterwards.
        Assert.Null(Photos.Read(Photos.PathOf(1)));
        Assert.False(Photos.Exists(1));
        Assert.Equal([9, 9], driver.Data.Read("Zorvakimble/Photo01.png.damaged-1"));
        driver.AcceptCard();
    }

    [Fact]
    public void AFullDiskIsToldOnceUntilAWriteSucceedsAndAPhotoThatIsNotKeptSaysSo()
    {
        var disk = new SwitchedDisk();
        using var game = new Driver(new() { Disk = disk });
        game.EnterLivingRoom();
        // Filled after the room is entered, so that the writes of the launch succeed. The coins
        // added next give the store something to write.
        disk.IsFull = true;
        Stage.Single<CoinsKontroler>().PovecajBrojKoina(5);
        // Two flush intervals leave time for the store to fail again, which must not bring a
        // second card.
        game.Step(2).AcceptCard().Wait(PreferenceStore.FlushEverySeconds * 2);
        Assert.False(game.IsShown(HostCard.Accept));

        // A lost photo is told even though the store's failure already was, as the player asked
        // for it himself.
        FromTheStrip(game, "ScreenshotDugme").Wait(1).AcceptCard();
        Assert.False(game.IsShown("DeleteDugme"));

        disk.IsFull = false;
        // One interval and a second more is sure to hold a flush. Its success ends the silence, so
        // the next failure is told again.
        game.Wait(PreferenceStore.FlushEverySeconds + 1);
        disk.IsFull = true;
        Stage.Single<CoinsKontroler>().PovecajBrojKoina(5);
        game.Step(2).AcceptCard();
    }

    [Fact]
    public void OnlyTheStorePromisesToKeepTryingAndEachIsToldOnce()
    {
        var disk = new SwitchedDisk();
        using var game = new Driver(new() { Disk = disk });
        game.EnterLivingRoom();
        disk.IsFull = true;
        // Waits for a card and gives its text, leaving it up; each caller accepts it before asking
        // for the next.
        string Told() => game.Until(HostCard.Accept, 2).Find("HostCardDialog").GetBelow<Label>()!.Text;
        string full = HostTexts.DiskFull.Raw;

        // A colouring page and the draw-lines progress are written once, and not again; the store keeps trying.
        Assert.False(DataFolder.Current.Write(ColouringFiles.Progress(3), [1]));
        Assert.Equal(HostTexts.PartNotSaved.With(TextEntry.Placeholder(HostTexts.Why), full), Told());
        game.AcceptCard();
        // The store writes only when something has changed, so the coins are what makes it fail;
        // its card promises further tries, unlike the one above.
        Stage.Single<CoinsKontroler>().PovecajBrojKoina(5);
        game.Wait(PreferenceStore.FlushEverySeconds + 1);
        Assert.Equal(HostTexts.CannotSave.With(TextEntry.Placeholder(HostTexts.Why), full), Told());
        game.AcceptCard();

        // Another file fails here, yet no card comes: files written once share one notice, already
        // given for the colouring page.
        Assert.False(DataFolder.Current.Write(DataManager.ProgressName + ".bin", [1]));
        game.Step(2);
        Assert.False(game.IsShown(HostCard.Accept));
    }

    [Fact]
    public void ASlotSavedOnAFullDiskIsToldInItsOwnWordsAloneWhileTheStoreIsStillTold()
    {
        var disk = new SwitchedDisk();
        using var game = new Driver(new() { Disk = disk });
        OpenSlots(game.EnterLivingRoom(), "SaveSlotsDugme").Wait(1);
        // The slots are opened while the disk still has room, so the write refused next is the
        // slot's own.
        disk.IsFull = true;
        game.Tap("EmptyDugme1").Wait(1);
        Assert.Equal((true, false, false), (game.IsShown("24.ErrorSavingGame"), game.IsShown(HostCard.Accept), game.Data.Exists(SaveLoadControll.FileOf(1))));

        game.Tap("OkDugme").Wait(0.5);
        // The slot's message does not use up the store's: the changed coins make the store fail at
        // its next flush, and that brings the card.
        PlayerPrefs.SetInt(Keys.Coins, 7);
        game.Wait(PreferenceStore.FlushEverySeconds + 1).AcceptCard();
    }

    [Fact]
    public void AGameLaunchedAgainOnTheSameFolderLetsTheWorldBeforeGoAndStillTellsOfAFullDisk()
    {
        var disk = new SwitchedDisk();
        using var game = new Driver(new() { Disk = disk });
        var before = Ended(game);
        game.EnterLivingRoom();
        // The first collection may only queue finalizers; once they have run, the second frees
        // what they still held.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        Assert.False(before.IsAlive);

        disk.IsFull = true;
        Stage.Single<CoinsKontroler>().PovecajBrojKoina(5);
        // One card and no second: the new game listens to the folder, and nothing left from the
        // world before tells the same failure again.
        game.Step(2).AcceptCard();
        Assert.False(game.IsShown(HostCard.Accept));

        // Apart, so that no local of the test holds on to the world.
        [MethodImpl(MethodImplOptions.NoInlining)]
        static WeakReference Ended(Driver game)
        {
            var world = game.EnterLivingRoom().Run.World;
            game.Kill();
            return new WeakReference(world);
        }
    }

    [Fact]
    public void LeftoversOfAKillAreRemovedAtStart()
    {
        driver.Launch().Wait(1).Kill();
        // One leftover lies at the root of the data folder and one in a subfolder, so the cleaning
        // at launch has to reach both.
        driver.Data.Write("preferences.json.tmp", [1]);
        driver.Data.Write("Zorvakimble/Photo07.png.tmp", [1]);
        driver.Launch().Step();
        Assert.False(driver.Data.Exists("preferences.json.tmp") || driver.Data.Exists("Zorvakimble/Photo07.png.tmp"));
    }
}
