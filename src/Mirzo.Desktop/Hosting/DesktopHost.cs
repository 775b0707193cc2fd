using System.Globalization;
using System.Text.Json.Nodes;
using Mirzo.Game.Bridge;
using Mirzo.Game.Kit;
using Mirzo.Game.Platform;
using Mirzo.Game.State;
using Answer = Mirzo.Game.Bridge.Pelko.FromAndroid;
using Message = Mirzo.Game.Bridge.Pelko.SendAndroid;

namespace Mirzo.Desktop;

/// <summary>
/// The game's host on a desktop. It is honest and offline: it has no adverts and no accounts, never claims that
/// something was posted, signed in or uploaded, and answers in a later step than it was asked in.
/// </summary>
public sealed partial class DesktopHost(Devices devices, IDesktop? desktop) : IHost
{
    private bool loginIsAwaited;

    public Reminders Reminders { get; } = new(devices.Clock, desktop);

    public bool IsAndroid => false;

    /// <summary>To the game this means that the host's services are available, and none of these needs a network.</summary>
    public bool IsNetworkReachable => true;

    public bool HasMicrophonePermission => devices.Microphone?.IsAvailable ?? false;

    /// <summary>The game's pictures stay in its data folder; a desktop has no gallery that they join.</summary>
    public bool HasPictureGallery => false;

    private static World World => World.Current;

    /// <summary>Says what a host says unasked, once the bridge has started.</summary>
    public void Greet()
    {
        AfterNextStarts(() =>
        {
            TellBridge(nameof(Komunikacija.PodesiJezik), Edition.Current.Language);
            TellBridge(nameof(Komunikacija.UpaliIgru), "pali");
            if (Configuration.Current is { VersionAddress: not "" } configuration)
                TellBridge(nameof(Komunikacija.TrenutnaVerzijaIgre), configuration.BuildNumber.ToString(CultureInfo.InvariantCulture));
        });
        WatchFiles();
    }

    /// <summary>The player is back. The game never cancels its reminders, so the host drops them.</summary>
    public void Resume()
    {
        World.Resume();
        Reminders.Clear();
    }

    public void ReceiveMessageFromGame(int type, string text)
    {
        switch (type)
        {
            case Message.Login:
                loginIsAwaited = true;
                break;
            case Message.ShowRewardedVideo:
                Show(
                    new(HostTexts.VideoTitle, ShellArt.Gift, HostTexts.NoAdvert.Text) { Offer = HostTexts.TakeReward },
                    accepted => Reply(Answer.onResult, accepted ? PelkoInterface.RewardIsDue : "0"));
                break;
            case Message.onLogout:
                Reply(Answer.LogOut);
                break;
            case Message.getBlockedWords:
                Reply(Answer.OnSelectResult, "false_false");
                break;
            case Message.UmCustomEvent or Message.UmCustomEvents or Message.UmRegisterEvent:
                Log.Info("host: event " + text);
                break;
            case Message.queryGameData or Message.setGameArchive or Message.getGameArchive or Message.ClearGameArchive:
                Log.Info($"host: request {type} is not supported");
                break;
        }
    }

    /// <summary>Videos gate real content, so one is always "ready"; a card stands in for it.</summary>
    public bool getVideoFlag() => true;

    public bool getIntersFlag() => false;

    public bool getBigNativeFlag() => false;

    public bool isSupportExit() => false;

    public int requestChannelValue() => 0;

    /// <summary>
    /// Nothing is kept; this is the cue for the login's answer, which loads a scene at once. Any sooner, it would cut
    /// the intro and the age screen short; any later than the entry loader's start, it would throw the player out of the game.
    /// </summary>
    public void PodesiGodineIPol(int year, int gender)
    {
        if (loginIsAwaited)
            World.Post(() => Reply(Answer.LoginSuccess));
        loginIsAwaited = false;
    }

    public void NotifikacijaStandardna(string text, int id, int seconds) => Reminders.Schedule(id, text, seconds);

    /// <summary>
    /// Nothing is posted anywhere: the stamped picture goes on the clipboard, and the card shows it and offers its
    /// folder. Only a picture in the data folder is shared, so a path cannot lead the file manager anywhere else.
    /// </summary>
    public void ShareSlikeTW(string path, string language)
    {
        if (devices.Data.Read(path) is not { } png || devices.Data.PathOf(path) is not { } file || DecodedPicture.Decode(png) is not { } picture)
        {
            Log.Error("host: there is no picture to share");
            return;
        }
        bool copied = desktop?.CopyPicture(png) ?? false;
        Log.Info(copied ? "host: the picture is on the clipboard" : "host: the picture is not on the clipboard");
        string folder = Path.GetDirectoryName(file)!;
        Show(new(HostTexts.PictureTitle, picture, (copied ? HostTexts.PictureCopied : HostTexts.PictureKept).Text)
        {
            Framed = true,
            Aside = new(HostTexts.ShowInFolder, SettingsIcons.Folder, () => ShowFolder(folder)),
        }, answered: _ => picture.Dispose());
    }

    public bool HasLaunchIntent(string package) => false;

    public void StartApp(string package) => Log.Info($"host: \"{package}\" cannot be started here");

    /// <summary>Posted messages run before a step's start callbacks, so this waits one step more.</summary>
    private static void AfterNextStarts(Action act) => World.Post(() => World.Post(act));

    private static void TellBridge(string message, string text) => Stage.Find(Host.Bridge)?.Send(message, text);

    private static void Reply(int type, string msg = "") => World.Post(() => Stage.Find(Host.SdkReceiver)?.Send(
        nameof(PelkoCallback.recieveMessageFromAndroid), new JsonObject { ["type"] = type, ["msg"] = msg }.ToJsonString()));

    /// <summary>Posted messages wait while a card is up, so cards queue, and an answer follows the resume.</summary>
    private void Show(HostCard card, Action<bool>? answered = null) => World.Post(() => World.OpenOverlay(card.Build(accepted =>
    {
        World.CloseOverlay();
        Reminders.Clear();
        answered?.Invoke(accepted);
    })));
}
