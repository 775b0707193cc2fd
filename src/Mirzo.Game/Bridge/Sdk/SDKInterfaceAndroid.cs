/*
 * Implements the requests of PelkoInterface on top of Host. Actions pass through
 * SendMessageToAndroid with a number from Pelko.SendAndroid and at most one text, while queries
 * call a host method of the same name and return its result. No request waits for its outcome,
 * which reaches the game through PelkoCallback.
 */
using Message = Mirzo.Game.Bridge.Pelko.SendAndroid;

namespace Mirzo.Game.Bridge;

/// <summary>
/// Turns each request into a numbered message or a query to the host. A request that fails is lost, and a query that
/// fails says no.
/// </summary>
public sealed class SDKInterfaceAndroid : PelkoInterface
{
    public override void Login() => SendMessageToAndroid(Message.Login);
    public override void SwitchAccount() => SendMessageToAndroid(Message.switchAccount);
    public override void Logout() => SendMessageToAndroid(Message.onLogout);
    public override void ShowBanner(string msg) => SendMessageToAndroid(Message.BannerAD, msg);
    public override void HideBanner() => SendMessageToAndroid(Message.HideBanner);
    public override void ShowSplash() => SendMessageToAndroid(Message.ShowSplash);
    public override void ShowInters() => SendMessageToAndroid(Message.ShowInterVideo);
    /// <summary>
    /// The outcome comes back as an onResult answer, whose text goes to OnRewardVideo.
    /// </summary>
    public override void ShowReward() => SendMessageToAndroid(Message.ShowRewardedVideo);
    public override void showBigNative() => SendMessageToAndroid(Message.showBigNative);
    public override void hideBigNative() => SendMessageToAndroid(Message.hideBigNative);
    public override void checkBigNative() => SendMessageToAndroid(Message.checkBigNative);
    public override void Exit() => SendMessageToAndroid(Message.Exit);
    public override void queryGameData(string url) => SendMessageToAndroid(Message.queryGameData, url);
    public override void getGameArchive(string gameArchiveVersion) => SendMessageToAndroid(Message.getGameArchive, gameArchiveVersion);
    public override void ClearGameArchive(string gameArchiveVersion) => SendMessageToAndroid(Message.ClearGameArchive, gameArchiveVersion);
    /// <summary>
    /// The names differ here: the forum is opened by the message OpenMoment.
    /// </summary>
    public override void Openforum() => SendMessageToAndroid(Message.OpenMoment);
    public override void OpenMoreGame() => SendMessageToAndroid(Message.OpenMoreGame);
    public override void UmCustomEvent(string eventId) => SendMessageToAndroid(Message.UmCustomEvent, eventId);
    public override void UmCustomEvents(string key, string value) => SendMessageToAndroid(Message.UmCustomEvent, key + " " + value);
    public override void UmRegisterEvent(string eventId) => SendMessageToAndroid(Message.UmRegisterEvent, eventId);
    /// <summary>
    /// The answer arrives as OnSelectResult, with two booleans in its text.
    /// </summary>
    public override void getBlockedWords(string words) => SendMessageToAndroid(Message.getBlockedWords, words);

    /// <summary>
    /// Version "3" with archive "abc" is sent as "3_abc". Keep underscores out of the version if
    /// the first one is to mark where the archive begins.
    /// </summary>
    public override void setGameArchive(string gameArchiveVersion, string gameArchive) =>
        SendMessageToAndroid(Message.setGameArchive, gameArchiveVersion + "_" + gameArchive);

    /// <summary>
    /// The queries need no message number or callback, since Host.Ask hands back the value within
    /// the same call.
    /// </summary>
    public override bool getIntersFlag() => Host.Ask(host => host.getIntersFlag());
    public override bool getVideoFlag() => Host.Ask(host => host.getVideoFlag());
    public override bool getBigNativeFlag() => Host.Ask(host => host.getBigNativeFlag());
    public override bool isSupportExit() => Host.Ask(host => host.isSupportExit());
    public override int requestChannelValue() => Host.Ask(host => host.requestChannelValue());

    /// <summary>
    /// A request without a text sends an empty one: Login sends type 1 and "", and
    /// ShowBanner("top") sends type 4 and "top". Nothing is returned, so a caller cannot tell here
    /// whether the host received it.
    /// </summary>
    private static void SendMessageToAndroid(int type, string msg = "") => Host.Tell(host => host.ReceiveMessageFromGame(type, msg));
}
