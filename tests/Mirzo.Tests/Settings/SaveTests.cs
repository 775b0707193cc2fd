/*
 * Checks that settings and saved games survive restarts, and that damaged slots and full disks
 * leave the running game unchanged. Most tests go through the screens: they save to slot one,
 * change the game, load the slot and compare coins, preferences and missions with what was saved.
 * Others hand bytes straight to the record reader, which must answer null for what it cannot read
 * and must not throw. The helpers depend on which screen is open: SaveSlotOne leaves the slot
 * screen up, AskToLoadSlotOne needs it up, and LoadSlotOne copes with both.
 */
using System.Formats.Nrbf;
using Mirzo.Tests.Shell;
using static Mirzo.Dev.SettingsTour;

namespace Mirzo.Tests.Settings;

public sealed class SaveTests : IDisposable
{
    /// <summary>
    /// The clock is fixed so that the time written on a slot can be compared with a known text.
    /// </summary>
    private readonly Driver driver = new(new() { Now = new(2027, 3, 11, 14, 0, 0) });

    public void Dispose() => driver.Dispose();

    /// <summary>
    /// Saves into slot one while it is still empty, since it taps the empty button; a used slot has
    /// another button and asks for a yes.
    /// </summary>
    private Driver SaveSlotOne() => OpenSlots(driver, "SaveSlotsDugme").Tap("EmptyDugme1");

    /// <summary>
    /// Stops at the confirming tap. The caller has to wait for the scene changes that the load sets
    /// off.
    /// </summary>
    private Driver AskToLoadSlotOne() => driver.Tap("xDugmeSaveLoad").Wait(0.4).Tap("LoadSlotsDugme").Wait(0.4).Tap("Dugme1").Wait(0.4).Tap("YesDugme");

    [Fact]
    public void TheDrawerStoresItsSwitchesAndTheName()
    {
        driver.EnterLivingRoom().Tap("LevelDugme").Wait(0.3).Tap("SoundButton");
        Assert.Equal(Keys.On, driver[Keys.SoundOn]);
        // Back takes the typed name and closes the dialog, and dialogActive must be false
        // afterwards.
        driver.Wait(0.3).Tap("SoundButton").Tap("ChangeNameButton").Type("Tom").Back().Wait(0.6);
        Assert.Equal([Keys.Off, "Tom", false], [driver[Keys.SoundOn], driver[Keys.PetName], Konstante.dialogActive]);
        driver.Quit().Launch().Step();
        Assert.Equal(0, Mixer.ListenerVolume);
    }

    [Fact]
    public void ANameTypedInTheDrawerIsKeptWhenTheGameClosesOverIt()
    {
        // The game quits with the name field still open, so nothing but the closing itself can
        // store the name.
        driver.EnterLivingRoom().Tap("LevelDugme").Wait(0.6).Tap("ChangeNameButton").Type("Tom");
        driver.Quit().Launch().Step();
        Assert.Equal("Tom", driver[Keys.PetName]);
    }

    [Fact]
    public void ALoadRestoresTheGameAndKeepsThisDevicesPictures()
    {
        driver.EnterLivingRoom();
        // A key that was set and deleted before the save must not come back with the load.
        PlayerPrefs.SetString("gone", "x");
        PlayerPrefs.DeleteKey("gone");
        SaveSlotOne();
        // The seconds are left out of the comparison, as the clock runs on while the menus are
        // opened.
        Assert.StartsWith("March 11th, 2027 @ 14:00:", Stage.Single<SaveGameEkran>().Slotovi[0].Texts[3].Text);
        Assert.True(driver.CanTap("EmptyDugme2"));

        // These changes come after the save. The load must undo the coins, the sound and the new
        // key, but keep progres3, which belongs to the pictures on this device.
        Stage.Single<CoinsKontroler>().SmanjiBrojKoina(400);
        Stage.Single<SettingsScreenController>().ToggleSound();
        PlayerPrefs.SetString("progres3", "sss");
        PlayerPrefs.SetString("later", "x");
        AskToLoadSlotOne().UntilScene(SceneIndex.SaveLoad).UntilScene(SceneIndex.Loader).UntilScene(SceneIndex.Main).Wait(1);
        Assert.Equal([500, "sss", null, null, 1f], [Konstante.brojKoina, driver["progres3"], driver["later"], driver["gone"], Mixer.ListenerVolume]);
        Assert.False(Konstante.drawerActive || Konstante.dialogActive);
        // Checks that the load itself has been stored, because the key is read again after the
        // game is killed.
        driver.Kill();
        Assert.NotNull(driver[Keys.FirstRunDone]);
    }

    /// <summary>
    /// The days cover each ending, and 11, 12 and 13, which take "th" although they end in 1, 2 and
    /// 3.
    /// </summary>
    [Theory]
    [InlineData(1, "January 1st, 2027")]
    [InlineData(11, "January 11th, 2027")]
    [InlineData(12, "January 12th, 2027")]
    [InlineData(13, "January 13th, 2027")]
    [InlineData(22, "January 22nd, 2027")]
    [InlineData(23, "January 23rd, 2027")]
    [InlineData(31, "January 31st, 2027")]
    public void TheSaveTimeSaysTheDayInEnglish(int day, string expected)
    {
        // A driver of its own is needed, because the day is part of the clock given at
        // construction. The hour 9 must come out padded as 09.
        using var dated = new Driver(new() { Now = new(2027, 1, day, 9, 5, 0) });
        dated.Launch();
        Assert.StartsWith(expected + " @ 09:05:00", SaveLoadControll.VratiFormatiranoVreme());
    }

    [Fact]
    public void ALoadedSlotKeepsItsOwnMissionsAndBalancesAcrossRestarts()
    {
        driver.EnterLivingRoom();
        Stage.Single<CoinsKontroler>().SmanjiBrojKoina(100);
        Stage.Single<CoinsKontroler>().PovecajBrojDijamanata(5);
        // Stored by hand so that the balances outlive the kill. They are 500 - 100 coins and 20 +
        // 5 diamonds.
        PlayerPrefs.Save();
        driver.Kill().EnterLivingRoom();
        Assert.Equal((400, 25), (Konstante.brojKoina, Konstante.brojDijamanata));
        SaveSlotOne();

        var missions = Stage.Single<MisijeGlavnaKontrola>();
        // Picks a mission by its state and not by a fixed number, so the test holds whichever
        // missions are active.
        int index = missions.spisakZadataka.Index().First(row => row.Item.aktivnaMisija && !MisijeGlavnaKontrola.DaLiJeIspunjenaMisija(row.Index)).Index;
        var mission = missions.spisakZadataka[index];
        // Reports one sub-task after another until the mission's required count is reached.
        for (int step = 0; step < mission.brojMisijaKojeTrebaIzvrsiti; step++)
            MisijeGlavnaKontrola.Report(mission.idZadatka, subTask: step);
        Assert.True(MisijeGlavnaKontrola.DaLiJeIspunjenaMisija(index));

        LoadSlotOne();
        // The slot was saved before the mission was finished, so loading it must make the mission
        // unfinished again.
        Assert.False(MisijeGlavnaKontrola.DaLiJeIspunjenaMisija(index));
        // Slot one is in use now, so saving over it goes through the question. Loading it again
        // and killing the game shows that the second save and load hold the same values.
        OpenSlots(driver, "SaveSlotsDugme").Tap("Dugme1").Wait(0.4).Tap("YesDugme").Wait(0.4);
        LoadSlotOne();
        driver.Kill().EnterLivingRoom();
        Assert.Equal((false, 400, 25), (MisijeGlavnaKontrola.DaLiJeIspunjenaMisija(index), Konstante.brojKoina, Konstante.brojDijamanata));
    }

    [Fact]
    public void AGapMadeByHandHidesNoSavedGameAndADamagedSlotIsSetAsideRatherThanSavedOver()
    {
        driver.EnterLivingRoom();
        // Only slot two is written, which leaves a gap at slot one. Opening the list must move the
        // game down to slot one, on the screen and on disk.
        driver.Data.Write(SaveLoadControll.FileOf(2), SaveLoadControll.control!.GetPlayerData());

        // A copy by hand under a name of its own is no slot, and is left as it is.
        string[] byHand = ["playerInfo01.dat", "playerInfo1.dat.bak", "playerInfo-1.dat", "playerInfo١.dat"];
        // The names try a leading zero, an extra ending, a minus sign and an Arabic-Indic digit
        // one. A loose number parser could take some of them for slot one and move or overwrite
        // them.
        foreach (string name in byHand)
            driver.Data.Write(name, SaveLoadControll.control!.GetPlayerData());
        OpenSlots(driver, "LoadSlotsDugme");
        Assert.Equal((true, false), (driver.IsShown("Dugme1"), driver.IsShown("Dugme2")));
        Assert.Equal((true, false), (driver.Data.Exists(SaveLoadControll.FileOf(1)), driver.Data.Exists(SaveLoadControll.FileOf(2))));
        Assert.All(byHand, name => Assert.True(driver.Data.Exists(name), name));

        byte[] damaged = [1, 2, 3];
        driver.Data.Write(SaveLoadControll.FileOf(1), damaged);
        driver.Tap("xDugmeSaveLoad").Wait(0.4).Tap("SaveSlotsDugme").Wait(0.4).Tap("Dugme1").Wait(0.4).Tap("YesDugme").Wait(0.4);
        // The unreadable bytes must turn up unchanged under the new name, while the slot itself
        // holds a fresh save that can be read.
        Assert.Equal(damaged, driver.Data.Read(SaveLoadControll.FileOf(1) + ".damaged-1"));
        Assert.NotNull(SaveLoadControll.PlayerPrefsData.From(driver.Data.Read(SaveLoadControll.FileOf(1))));

        // The card about what was set aside comes over the save screen, which then works as before, at once.
        driver.Click(HostCard.Accept).Step(2);
        // Tries one question answered with no and one save into the empty slot, to show that the
        // screen still takes both.
        driver.Tap("Dugme1").Wait(0.4).Tap("NoDugme").Wait(0.4).Tap("EmptyDugme2").Wait(0.4);
        Assert.True(driver.Data.Exists(SaveLoadControll.FileOf(2)));
        driver.Tap("xDugmeSaveLoad").Wait(0.4);
        Assert.True(driver.IsShown("SaveSlotsDugme"));
    }

    /// <summary>
    /// Loads slot one from either starting point: with the slot screen open it goes back to the
    /// menu first, otherwise it opens the slots from the room. It returns once the main scene is
    /// running and its overlay has been passed.
    /// </summary>
    private void LoadSlotOne()
    {
        var slots = driver.CanTap("xDugmeSaveLoad") ? driver.Tap("xDugmeSaveLoad").Wait(0.4).Tap("LoadSlotsDugme").Wait(0.4) : OpenSlots(driver, "LoadSlotsDugme");
        slots.Tap("Dugme1").Wait(0.4).Tap("YesDugme");
        driver.UntilScene(SceneIndex.SaveLoad).UntilScene(SceneIndex.Main).Wait(1).PassOverlay();
    }

    [Fact]
    public void ADamagedSlotAndAFailedSaveAreToldAndChangeNothing()
    {
        // This disk can be made to refuse writes in mid-game. The local driver takes the place of
        // the field so that it can be given the disk.
        var disk = new SwitchedDisk();
        using var driver = new Driver(new() { Now = new(2027, 3, 11, 14, 0, 0), Disk = disk });
        driver.EnterLivingRoom();
        OpenSlots(driver, "SaveSlotsDugme").Tap("EmptyDugme1");
        disk.IsFull = true;
        driver.Tap("EmptyDugme2").Wait(0.4).Tap("OkDugme");
        // A save that failed must not leave even a partial file in slot two.
        Assert.False(driver.Data.Exists("playerInfo2.dat"));
        disk.IsFull = false;

        // Cutting 40 bytes off the end leaves a slot that still exists and is listed, but cannot
        // be read as a whole record.
        driver.Data.Write("playerInfo1.dat", driver.Data.Read("playerInfo1.dat")![..^40]);
        driver.Tap("ProgressSyncButton").Wait(0.4).Tap("SaveSlotsDugme").Wait(0.4);
        // The wait gives a wrongly started load time to leave the main scene, which the next check
        // would notice.
        driver.Tap("xDugmeSaveLoad").Wait(0.4).Tap("LoadSlotsDugme").Wait(0.4).Tap("Dugme1").Wait(0.4).Tap("YesDugme").Wait(2);
        Assert.Equal((SceneIndex.Main, 500, true), (driver.Scene, driver[Keys.Coins], driver.IsShown("24.ErrorSavingGame")));
    }

    [Fact]
    public void TheRecordIsStandardAndNoTruncationOrFlipCrashesItsReader()
    {
        // The values include a character of several bytes, a negative number and a fraction, so
        // that text lengths and signs are tried too.
        var record = new SaveLoadControll.PlayerPrefsData("pc", "now", 3, 4, 5) { Texts = [("a", "猫")], Ints = [("b", -1), ("c", 2)], Floats = [("d", 0.5f)] };
        byte[] bytes = record.ToBytes();
        // The platform's own decoder reads the bytes first, so the format is judged by something
        // other than the game's reader.
        var decoded = NrbfDecoder.DecodeClassRecord(new MemoryStream(bytes));
        Assert.Equal(("SaveLoadControll+PlayerPrefsData", 14, "vrednostiFloat"), (decoded.TypeName.FullName, decoded.MemberNames.Count(), decoded.MemberNames.Last()));
        Assert.Equal(bytes, SaveLoadControll.PlayerPrefsData.From(bytes)!.ToBytes());

        // Each shorter length from zero up must be refused, so no cut can pass for a complete
        // record.
        for (int length = 0; length < bytes.Length; length++)
            Assert.Null(SaveLoadControll.PlayerPrefsData.From(bytes[..length]));
        // The fixed seed makes a failing trial come up again on the next run.
        var random = new Random(1);
        for (int trial = 0; trial < 5000; trial++)
        {
            byte[] flipped = [.. bytes];
            flipped[random.Next(bytes.Length)] = (byte)random.Next(256);
            // The result is ignored on purpose: the new byte may equal the old one or give another
            // valid record. Only an exception fails the test.
            SaveLoadControll.PlayerPrefsData.From(flipped);
        }
    }

    [Fact]
    public void NoTruncationOrFlipOfARealSlotCrashesOrChangesTheGame()
    {
        driver.EnterLivingRoom();
        SaveSlotOne().Tap("xDugmeSaveLoad").Wait(0.4).Tap("xDugme").Wait(0.6);
        byte[] file = driver.Data.Read("playerInfo1.dat")!;
        Assert.NotNull(SaveLoadControll.PlayerPrefsData.From(file));
        // The same rule is tried on a slot written by the game, which holds its real preferences.
        Assert.All(Enumerable.Range(0, file.Length), length => Assert.Null(SaveLoadControll.PlayerPrefsData.From(file[..length])));

        // A flip inside a text or a number still makes a whole record, which may be loaded; no flip may throw.
        var random = new Random(4);
        int refused = 0;
        for (int trial = 0; trial < 3000; trial++)
        {
            byte[] flipped = [.. file];
            // The exclusive or turns exactly one bit, so the trial differs from the real file
            // without fail.
            flipped[random.Next(file.Length)] ^= (byte)(1 << random.Next(8));
            refused += SaveLoadControll.PlayerPrefsData.From(flipped) is null ? 1 : 0;
        }
        // At least one flip must be refused and at least one accepted, which shows that the reader
        // neither takes everything nor rejects everything.
        Assert.InRange(refused, 1, 2999);

        // The running game now has 400 coins against 500 in the slot, so a load that slipped
        // through would show in the balance.
        Stage.Single<CoinsKontroler>().SmanjiBrojKoina(100);
        // A well-formed record of another class, which must be refused for its type and not for
        // broken bytes.
        byte[] foreign = NrbfWriter.Write(new NrbfRecord("SaveLoadControll+Other", ("DeviceID", "pc")));
        // A complete record followed by 5,242,880 extra bytes, so a reader that stops at the
        // record's end would wrongly accept it.
        byte[] oversized = [.. file, .. new byte[5 << 20]];
        foreach (byte[] damaged in new[] { [], file[..1], file[..(file.Length / 2)], file[..^1], foreign, oversized })
        {
            driver.Data.Write("playerInfo1.dat", damaged);
            Assert.False(SaveLoadControll.control!.LoadGame(1));
        }
        // Gives a scene change time to happen, in case a refused load had started one after all.
        driver.Wait(1.5);
        Assert.Equal((SceneIndex.Main, 400), (driver.Scene, driver[Keys.Coins]));
    }

    [Fact]
    public void TheCloudEndsInANoticeAndRandomPlayRaisesNothing()
    {
        // A host with a games service, where nobody manages to sign in.
        driver.EnterLivingRoom();
        new FakeHost().Install();
        // The main scene is loaded again after the host is installed, so that its screens are
        // built with the games service present.
        Stage.Load(SceneIndex.Main);
        driver.UntilScene(SceneIndex.Main).Step(2).PassOverlay();
        OpenSlots(driver, "SaveDugme").Until("25.CheckInternet", 2).Wait(0.4).Tap("OKDugme").Monkey(30);
    }
}
