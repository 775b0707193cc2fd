/*
 * Covers what surrounds play: the entry screens, the options, a table of dialogs opened directly,
 * the host's cards, the reward for a long absence and the recovery from a damaged preference file.
 * Dialogs are opened on the running flow controller and closed with Back, so that each starts from
 * the same screen. The private Clipboard takes the desktop's place, which keeps sharing away from
 * the real clipboard and folders.
 */
using Mirzo.Desktop;

namespace Mirzo.Dev;

public sealed class ShellTour : ITour
{
    /// <summary>Dialogs that need a state which takes long to play to, or that this edition never opens.</summary>
    private static readonly (string Name, Action<KontrolaProtokaKrozEkrane> Open)[] Dialogs =
    [
        ("not-enough-coins", flow => flow.UpaliNotEnoughCoinsDijalog()),
        ("volume", flow => flow.UpaliVolumeDijalog()),
        ("album-reward", flow => flow.PrikaziDijalogZaGameStone(2)),
        ("install", flow => flow.DijalogZaInstallGame(1)),
        ("delete-photo", flow => flow.UpaliDeletePhotoDijalog()),
        ("social-login", flow => flow.UpaliFacebookLogInDijalog()),
        ("before-video", flow => flow.dijalozi.PrikaziDijalog(DialogIndex.BeforeVideo)),
        ("potion", flow => flow.dijalozi.PrikaziDijalog(DialogIndex.GrownUpPotion)),
        ("rate-first", flow => flow.dijalozi.PrikaziDijalog(DialogIndex.FirstRate)),
        ("rate-second", flow => flow.UpaliRate2Dijalog()),
        ("rate-new", flow => flow.dijalozi.PrikaziDijalog(DialogIndex.NewRate)),
    ];

    public void Take(Driver driver, Tourist tourist)
    {
        driver.EnterMainScene().Wait(0.5);
        tourist.Shot("tap-to-continue");
        driver.Tap("AgeTips").Wait(0.5);
        tourist.Shot("age-tips");
        driver.Tap("AgeTipsOk").PassOverlay().Tap("OptionsDugme").Wait(0.6);
        tourist.Shot("options");
        driver.Tap("SettingsDugme").Wait(0.7);
        tourist.Shot("drawer");
        driver.Tap("LanguageButton").Wait(0.5);
        tourist.Shot("language");
        // The first two steps back leave the language list and the drawer; the third brings up the
        // question about quitting.
        driver.Back().Back().Wait(0.7).Back().Wait(0.5);
        tourist.Shot("quit");
        driver.Back();

        foreach (var (name, open) in Dialogs)
        {
            // The controller is looked up on each pass and handed to the row's action, so the
            // table needs no running game when it is created.
            open(Stage.Single<KontrolaProtokaKrozEkrane>());
            driver.Wait(0.5);
            tourist.Shot(name);
            driver.Back();
        }

        SDKManager.Instance.ShowReward();
        driver.Wait(0.5);
        tourist.Shot("video-card");
        driver.CancelCard();
        // The picture is written first, because sharing takes the path of a file in the data
        // folder.
        driver.Data.Write("Zorvakimble/Photo01.png", driver.Screenshot().ToPng());
        new DesktopHost(driver.Run.World.Devices, new Clipboard()).ShareSlikeTW(driver.Data.PathOf("Zorvakimble/Photo01.png")!, Languages.Current);
        driver.Wait(0.5);
        tourist.Shot("picture-card");
        driver.Tap(HostCard.AsideName).Wait(0.5);
        tourist.Shot("folder-not-opened");

        // The time away is set between sessions; eight days are passed as 691200 seconds.
        driver.AcceptCard().Quit().Away(TimeSpan.FromDays(8).TotalSeconds).EnterMainScene().PassOverlay().Wait(0.3);
        tourist.Shot("absence-reward");

        driver.Quit();
        // The game is quit first, so that the next launch reads the spoilt file instead of working
        // from preferences already loaded.
        File.WriteAllText(driver.Data.PathOf(PreferenceStore.FileName)!, "damaged");
        driver.Launch().Wait(0.5);
        tourist.Shot("damaged-card");
        // The message goes to the bridge by name, the way a host would send it.
        driver.AcceptCard().Find(Host.Bridge).Send("PrikaziPrviDijalog", "microphone");
        driver.Wait(0.5);
        tourist.Shot("microphone-prompt");
    }

    /// <summary>A desktop whose clipboard takes the picture, as a real one does, and where nothing opens folders.</summary>
    private sealed class Clipboard : IDesktop
    {
        /// <summary>
        /// Reporting success lets the picture card appear without touching the real clipboard.
        /// </summary>
        public bool CopyPicture(byte[] png) => true;

        public void OpenInBrowser(Uri address) { }

        /// <summary>
        /// False is the answer that the folder-not-opened picture depends on.
        /// </summary>
        public Task<bool> ShowFolder(string folder) => Task.FromResult(false);

        public void ShowNotice(string title, string text) { }
    }
}
