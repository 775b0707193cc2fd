/*
 * Checks the traffic in both directions between the game and its host: video answers, messages,
 * advertisements, scores, reminders, shared pictures, and the cards that tell the player about
 * files set aside. Tests start in the living room and either use the host they find, install a
 * FakeHost and count its calls, or put a NotingDesktop under a real DesktopHost. Those on damaged
 * files quit first or write into the data folder, then read the card's labels.
 */
using Mirzo.Desktop;
using static Mirzo.Dev.SettingsTour;

namespace Mirzo.Tests.Shell;

/// <summary>What passes between the game and its host.</summary>
public sealed class HostTests : IDisposable
{
    /// <summary>
    /// Field initialisers run before the constructor body, so the living room has been entered by
    /// the time the constructor hooks the video callback.
    /// </summary>
    private readonly Driver driver = new Driver().EnterLivingRoom();
    private readonly List<string> answers = [];

    public HostTests() => PelkoInterface.Instance.OnRewardVideo = answers.Add;

    public void Dispose() => driver.Dispose();

    [Fact]
    public void EachVideoGetsOneAnswerFromACardThatFreezesTheGame()
    {
        SDKManager.Instance.ShowReward();
        driver.Step();
        // The card stops game time: two seconds of waiting must leave Time.Now where it was.
        float frozenAt = Time.Now;
        Assert.False(driver.Wait(2).CanTap("LevelDugme"));
        Assert.Equal(frozenAt, Time.Now);
        driver.AcceptCard();

        // Two requests in a row are answered one after the other: the second card is cancelled
        // after the first is gone, which gives the two "0" answers after the "1" of the accepted
        // video.
        SDKManager.Instance.ShowReward();
        SDKManager.Instance.ShowReward();
        driver.CancelCard().Wait(0.5).Tap(HostCard.Cancel).Wait(1);
        Assert.Equal(["1", "0", "0"], answers);
        Assert.False(Konstante.dialogActive);
    }

    [Fact]
    public void OnlyWellFormedAnswersReachACallback()
    {
        PelkoInterface.Instance.OnBlockedWordsResult = (ran, found) => answers.Add($"{ran} {found}");
        // The first three get through: the type may be a number or digits in a string, and
        // "True_false" is split at the underscore into two truth values, whatever their case. The
        // rest must vanish without an exception, among them "true" of type 13, which lacks its
        // second half.
        string[] messages =
        [
            """{"type":7,"msg":"a"}""", """{"type":"7","msg":"b"}""", """{"type":13,"msg":"True_false"}""",
            "", "{", "[7]", """{"type":7}""", """{"type":"x","msg":""}""", """{"type":-1,"msg":""}""", """{"type":13,"msg":"true"}""",
        ];
        foreach (string message in messages)
            driver.Find(Host.SdkReceiver).Send("recieveMessageFromAndroid", message);
        driver.Step();
        Assert.Equal(["a", "b", "True False"], answers);
    }

    [Fact]
    public void AWatchedVideoOpensTheWheelEvenIfTheFirstLaunchTimeIsUnreadable()
    {
        // The text is no time, so whatever is worked out from the first launch has nothing to go
        // on. The watched count and the wheel must not depend on it.
        PlayerPrefs.SetString(Komunikacija.FirstLaunchKey, "soon");
        Komunikacija.instance!.PustiVideoReklame("kutija");
        driver.AcceptCard();
        Assert.Equal((1, "aaa", null), (driver[Komunikacija.VideosWatchedKey], driver["Log1Watched"], driver["Log2Watched"]));
        Assert.True(Stage.Single<KontrolaFullScreenEkrana>().ekraniFullScreen[PanelIndex.Wheel]!.IsShown);
    }

    [Fact]
    public void PlacementsAskOnlyWhileTheirScreenShows()
    {
        var host = new FakeHost().Install();
        var screen = new Node("Screen") { new PlayingGameAds(), new LevelUpAds() };
        Stage.Root.Add(screen);
        // The counts are totals over all rounds, as the list of calls is not emptied. The first
        // showing is too short for anything, the second brings one interstitial, and the third
        // brings one more and three banners.
        foreach (var (seconds, banners, interstitials) in new[] { (1.9, 0, 0), (7.9, 0, 1), (24.1, 3, 2) })
        {
            screen.Show();
            driver.Wait(seconds);
            screen.Hide();
            Assert.Equal((banners, interstitials), (host.Calls.Count(call => call == "4:1"), host.Calls.Count(call => call == "3:")));
        }
        driver.Back();
        Assert.Single(host.Calls, "8:");
    }

    [Fact]
    public void ScoresAreDroppedUntilALateSignInIsNoticed()
    {
        var host = new FakeHost().Install();
        var bridge = Komunikacija.instance!;
        // The host answers no here, so the score of 12 is dropped and not kept for later.
        bridge.gplaySkripta.LogujSe(save: false);
        bridge.ScoreZaTapTheColor(12);
        // Nothing tells the game of the change. It has to notice by itself during the wait, after
        // which 37 goes through.
        host.SignedIn = true;
        driver.Wait(0.6);
        bridge.ScoreZaTapTheColor(37);
        Assert.Equal("tap_the_colour 37", Assert.Single(host.Calls, call => call.StartsWith("tap_the_colour")));
    }

    [Fact]
    public void TheDesktopShowsTheNewestReminderOnceAndOpensOnlyWebAddresses()
    {
        var desktop = new NotingDesktop();
        var host = new DesktopHost(driver.Run.World.Devices, desktop);
        host.NotifikacijaStandardna("old", 101, 60);
        // The same id replaces the earlier reminder. Otherwise "old", due after 60 seconds, would
        // show as well when the clock reaches 100. The text is percent-decoded, and a lone percent
        // sign stays as it is.
        host.NotifikacijaStandardna("%F0%9F%98%BA 100% hungry", 101, 90);
        host.NotifikacijaStandardna("later", 102, 600);
        driver.Clock.Now = driver.Clock.Now.AddSeconds(100);
        host.Reminders.ShowDue();
        host.Reminders.ShowDue();
        // Coming back drops what is still pending, here reminder 102, which was not due before 600
        // seconds.
        host.Resume();
        Assert.Empty(host.Reminders.Pending);

        Array.ForEach(["", "file:///etc/passwd", "/bin/sh", "javascript:x", "https://example.org/a"], address => host.OpenAddress(address));
        Assert.Equal(["😺 100% hungry", "https://example.org/a"], desktop.Seen);
    }

    [Fact]
    public void ASharedPictureGoesOnTheClipboardAndItsCardShowsItAndOffersOnlyItsFolder()
    {
        var desktop = new NotingDesktop();
        var host = (DesktopHost)(Host.Current = new DesktopHost(driver.Run.World.Devices, desktop));
        // Reads the label at each call, so it gives the text of the card that stands at that
        // moment.
        string Body() => driver.Find("HostCardDialog").GetBelow<Label>()!.Text;

        TakePhoto(driver).Tap("TwitterDugme").Until(HostCard.AsideName, 2).Wait(0.35);
        var card = driver.Find("HostCardDialog").Descendant("Picture")!.Get<Sprite>()!.Picture!;
        // The bytes as saved, whose length is later compared with what went to the clipboard.
        byte[] stamped = driver.Data.Read(Photos.PathOf(1))!;
        Assert.Equal((Screen.Size, HostTexts.PictureCopied.Text), (card.Size, Body()));
        driver.Tap(HostCard.AsideName).Step(2);
        Assert.False(driver.IsShown(HostCard.Accept));

        // A picture from outside the data folder is never read, let alone copied or shown.
        string outside = driver.Data.Root + "-outside.png";
        File.WriteAllBytes(outside, stamped);
        // With copying refused, the card has to say that the picture was kept rather than copied.
        desktop.RefusesToCopy = true;
        host.ShareSlikeTW(Photos.PathOf(1), "");
        host.ShareSlikeTW(outside, "");
        // The same outside file, this time reached by climbing out of the data folder with a
        // relative path.
        host.ShareSlikeTW("../" + Path.GetFileName(outside), "");
        File.Delete(outside);
        driver.Until(HostCard.AsideName, 2).Wait(0.35);
        Assert.Equal(HostTexts.PictureKept.Text, Body());
        driver.AcceptCard().Step(2);
        Assert.False(driver.IsShown(HostCard.Accept));
        // Only one copy follows the folder entry, so the two outside paths never reached the
        // desktop, and accepting the second card opened no folder.
        Assert.Equal([$"copy {stamped.Length}", "folder " + Path.Combine(driver.Data.Root, "Zorvakimble"), $"copy {stamped.Length}"], desktop.Seen);
    }

    [Fact]
    public void AFolderThatNothingOpensIsToldWithWhereThePictureIs()
    {
        var desktop = new NotingDesktop { OpensFolders = false };
        Host.Current = new DesktopHost(driver.Run.World.Devices, desktop);
        TakePhoto(driver).Tap("TwitterDugme").Until(HostCard.AsideName, 2).Wait(0.35);
        driver.Tap(HostCard.AsideName).Until(HostCard.Accept, 2);
        string folder = Path.Combine(driver.Data.Root, Photos.Folder);
        // Only the first line is compared, because the text also carries the folder's path, which
        // differs from run to run.
        Assert.Equal(HostTexts.FolderNotOpened.Text.Split('\n')[0], driver.Find("HostCardDialog").GetBelow<Label>()!.Text.Split('\n')[0]);
        Assert.Contains(Path.GetFileName(folder), driver.Find("HostCardDialog").GetBelow<Label>()!.Text, StringComparison.Ordinal);
        Assert.Equal(["folder " + folder], desktop.Seen.Where(seen => seen.StartsWith("folder", StringComparison.Ordinal)));
    }

    /// <summary>The card names what was set aside as it was: a damaged file or something that was none, of a game or a picture.</summary>
    [Theory]
    [InlineData(PreferenceStore.SpareName, "damaged", "preferences.good.json.\ndamaged-1")]
    [InlineData(PreferenceStore.FileName, "folder", "preferences.json.damaged-1")]
    [InlineData(PreferenceStore.SpareName, "folder", "preferences.good.json.\ndamaged-1")]
    [InlineData("Zorvakimble/Photo01.png", "folder", "Zorvakimble/\nPhoto01.png.damaged-1")]
    [InlineData(DataLock.FileName, "folder", "lock.damaged-1")]
    public void TheCardOfWhatWasSetAsideSaysWhatItWas(string name, string kind, string lines)
    {
        // A picture is looked at when the gallery opens, the other files at launch, so the two
        // kinds need different ways to their card.
        bool isPicture = name.EndsWith(".png", StringComparison.Ordinal);
        // The counter makes the gallery expect one photo.
        driver.Quit().Set(Photos.CounterKey, 1);
        driver.Data.Write("Zorvakimble/Photo01.png", new Bitmap(9, 16).ToPng());
        if (kind == "folder")
        {
            driver.Data.Delete(name);
            // Something inside keeps the folder from being empty, so it cannot simply be removed
            // as an empty one could.
            Directory.CreateDirectory(Path.Combine(driver.Data.PathOf(name)!, "inside"));
        }
        else
            driver.Data.Write(name, "{"u8.ToArray());

        if (isPicture)
            FromTheStrip(driver.EnterLivingRoom(), "GalleryDugme");
        else
            driver.Launch();
        driver.Until(HostCard.Accept, 5);
        var texts = driver.Find("HostCardDialog").GetAll<Label>().Select(label => label.Text).ToList();
        Assert.Contains((isPicture ? HostTexts.PictureTitle : HostTexts.DamagedTitle).Text, texts);
        // The name is expected as the card breaks it: "preferences.json.damaged-1", 26 characters,
        // stays on one line, while the 31 of the spare's name are broken after a dot.
        Assert.Contains((kind == "folder" ? HostTexts.ThingSetAside : HostTexts.FileSetAside).With(HostTexts.PathMark, lines), texts);
    }

    /// <summary>A second file set aside in the same run is told as the first was, and not lost in its silence.</summary>
    [Fact]
    public void EachFileSetAsideInARunIsTold()
    {
        foreach (int slot in (int[])[1, 2])
        {
            driver.Data.Write(SaveLoadControll.FileOf(slot), "{"u8.ToArray());
            // Saving succeeds although a damaged file stands in the slot: that file is set aside
            // and the new one takes its place.
            Assert.True(SaveLoadControll.control!.SaveGame(slot));
            driver.Until(() => driver.IsShown(HostCard.Accept), 5, $"the card of slot {slot}");
            var texts = driver.Find("HostCardDialog").GetAll<Label>().Select(label => label.Text);
            Assert.Contains(HostTexts.FileSetAside.With(HostTexts.PathMark, $"playerInfo{slot}.dat.damaged-1"), texts);
            driver.AcceptCard().Step(2);
            Assert.False(driver.IsShown(HostCard.Accept));
        }
    }

    /// <summary>
    /// The store's card, or none, for each of what may stand at its two files: it tells only what happened, once. A store
    /// that is only missing has its good copy used untold; a damaged file is kept, and a folder or a link in the place of
    /// every file that was set aside is called what it was.
    /// </summary>
    [Theory]
    [InlineData("missing", "good", "")]
    [InlineData("missing", "missing", "")]
    [InlineData("missing", "damaged", "afresh")]
    [InlineData("missing", "folder", "unread spare")]
    [InlineData("good", "damaged", "file spare")]
    [InlineData("good", "folder", "thing spare")]
    [InlineData("damaged", "good", "used")]
    [InlineData("damaged", "missing", "afresh")]
    [InlineData("damaged", "folder", "afresh")]
    [InlineData("part", "missing", "lost")]
    [InlineData("folder", "good", "thing main")]
    [InlineData("folder", "missing", "unread main")]
    [InlineData("folder", "damaged", "afresh")]
    [InlineData("folder", "folder", "unread main")]
    [InlineData("link", "good", "thing main")]
    [InlineData("link", "folder", "unread main")]
    public void TheStoresCardSaysNothingThatDidNotHappen(string main, string spare, string card)
    {
        driver.Quit();
        string outside = driver.Data.Root + "-outside";
        File.WriteAllText(outside, "theirs");
        foreach (var (name, kind) in new[] { (PreferenceStore.FileName, main), (PreferenceStore.SpareName, spare) })
        {
            // "good" leaves the file that Quit left behind. The other kinds start from an empty
            // place, and "missing" ends there.
            if (kind != "good")
                driver.Data.Delete(name);
            string path = driver.Data.PathOf(name)!;
            // "damaged" breaks off in the middle and cannot be parsed, while "part" is sound JSON
            // with a text where a whole number belongs, so only that value is lost.
            if (kind == "damaged")
                File.WriteAllText(path, "{\"ints\": ");
            else if (kind == "part")
                File.WriteAllText(path, """{"ints": {"a": "x"}, "floats": {}, "texts": {}}""");
            else if (kind == "folder")
                Directory.CreateDirectory(Path.Combine(path, "inside"));
            else if (kind == "link")
                File.CreateSymbolicLink(path, outside);
        }
        driver.Launch().Wait(1);
        // Deleted only after the launch, so that the link leads to a real file while the store is
        // being read.
        File.Delete(outside);

        string Thing(string which) => HostTexts.ThingSetAside.With(HostTexts.PathMark, which == "main" ? "preferences.json.damaged-1" : "preferences.good.json.\ndamaged-1");
        // The order of the arms matters. An empty text splits into one empty word, which means no
        // card. "file" and "thing" are taken before the open pattern, which is left with "unread":
        // "unread spare" gives the unread text, a line break, and the line for the spare.
        string? expected = card.Split(' ') switch
        {
            [""] => null,
            ["afresh"] => HostTexts.StartedAfresh.Text,
            ["used"] => HostTexts.UsedLastGoodCopy.Text,
            ["lost"] => HostTexts.LostSomeValues.Text,
            ["file", _] => HostTexts.FileSetAside.With(HostTexts.PathMark, "preferences.good.json.\ndamaged-1"),
            ["thing", var which] => Thing(which),
            [.., var which] => HostTexts.StartedAfreshUnread.Text + "\n" + Thing(which),
            [] => null,
        };
        if (expected is not null)
        {
            Assert.Contains(expected, driver.Find("HostCardDialog").GetAll<Label>().Select(label => label.Text));
            driver.AcceptCard().Step(2);
        }
        // Holds in both cases: no card where none is expected, and no second one after the first
        // was accepted.
        Assert.False(driver.IsShown(HostCard.Accept));
    }

    [Theory]
    [InlineData("/tmp/plain")]
    [InlineData("/tmp/da ta;$(touch x) --x")]
    [InlineData("/tmp/'a'&\"b\"#?%20`c`!*+,=@|<>\\")]
    [InlineData("/home/Маша/Игры/猫 картинки")]
    [InlineData("/tmp/line\nbreak\ttab")]
    [InlineData("/tmp/percent%41%zz%2F%")]
    public void AFolderIsOpenedAsOnePlainAddressThatLeadsBackToIt(string folder)
    {
        string address = SystemDesktop.FolderAddress(folder);
        // Only these plain characters may appear, so no shell or opener can read anything else
        // into the address. A percent sign in a name must be escaped too, or "percent%41" would
        // come back as "percentA".
        Assert.Matches("^file:///[A-Za-z0-9%/._~-]*/$", address);
        Assert.Equal(folder + "/", new Uri(address).LocalPath);
    }

    [Fact]
    public void TheBmpThatWindowsPastesHoldsThePictureRowForRow()
    {
        var picture = new Bitmap(3, 2);
        // The six pixels all differ: the first channel runs from 0 to 200, the second from 255
        // down to 105, the third from 0 to 35. Swapped rows or channels would therefore show.
        for (int i = 0; i < picture.Pixels.Length; i++)
            picture.Pixels[i] = new Pixel((byte)(40 * i), (byte)(255 - 30 * i), (byte)(7 * i));
        var decoded = Bitmap.Decode(BmpFile.Of(picture))!;
        Assert.Equal(picture.Pixels, decoded.Pixels);
    }

    /// <summary>
    /// Keeps notices, addresses, copies and folders in one list, so tests can check their order as
    /// well. A refused copy or an unopened folder is noted before the refusal is returned.
    /// </summary>
    private sealed class NotingDesktop : IDesktop
    {
        public List<string> Seen { get; } = [];
        public bool RefusesToCopy { get; set; }

        public void OpenInBrowser(Uri address) => Seen.Add(address.AbsoluteUri);

        public void ShowNotice(string title, string text) => Seen.Add(text);

        public bool CopyPicture(byte[] png)
        {
            Seen.Add($"copy {png.Length}");
            return !RefusesToCopy;
        }

        public bool OpensFolders { get; set; } = true;

        public Task<bool> ShowFolder(string folder)
        {
            Seen.Add("folder " + folder);
            return Task.FromResult(OpensFolders);
        }
    }
}
