/*
 * Defines what the game can ask of the publisher's services and where the answers go. Requests
 * return nothing, and their results come later through the callback slots, which PelkoCallback
 * invokes. The flag queries and requestChannelValue return their result directly. Callers reach
 * the one implementation through Instance.
 */
namespace Mirzo.Game.Bridge;

/// <summary>
/// The game's side of the publisher's services. Each callback slot holds one function and is never cleared: the last
/// to ask gets the answer.
/// </summary>
public abstract class PelkoInterface
{
    /// <summary>The code with which a rewarded video says that its reward is due.</summary>
    public const string RewardIsDue = "1";

    private static PelkoInterface? instance;

    public delegate void InitSDKSuccessful();
    public delegate void InitSDKFail();
    public delegate void LoginSuccess();
    public delegate void LoginFailResult();
    public delegate void LogOutResult();
    public delegate void SwitchAccountResult();
    public delegate void RewardVideo(string code);
    public delegate void ResourceResult(string msg);
    public delegate void GameArchiveResult(string msg);
    public delegate void BlockedWordsResult(bool reqSuccess, bool isContain);

    /// <summary>
    /// Made on first use and then kept for the whole run, so the slots below outlive the scenes
    /// that fill them.
    /// </summary>
    public static PelkoInterface Instance => instance ??= new SDKInterfaceAndroid();

    /// <summary>
    /// Fill a slot before sending the request that it answers, because an answer to an empty slot
    /// is lost. Assigning replaces the earlier function, so two requesters of the same kind cannot
    /// both wait.
    /// </summary>
    public InitSDKSuccessful? OnInitSDKSuccessful { get; set; }
    public InitSDKFail? OnInitSDKFail { get; set; }
    public LoginSuccess? OnLoginSuccess { get; set; }
    public LoginFailResult? OnLoginFail { get; set; }
    public LogOutResult? OnLoginOut { get; set; }
    public SwitchAccountResult? OnSwitchAccount { get; set; }
    /// <summary>
    /// Receives the host's code as text. The reward is due only when it equals RewardIsDue.
    /// </summary>
    public RewardVideo? OnRewardVideo { get; set; }
    public ResourceResult? OnResourceResult { get; set; }
    public GameArchiveResult? OnGameArchiveResult { get; set; }
    /// <summary>
    /// The first argument says whether the check ran, the second whether a blocked word was found;
    /// the second means something only if the first is true.
    /// </summary>
    public BlockedWordsResult? OnBlockedWordsResult { get; set; }

    public abstract void Login();
    public abstract void SwitchAccount();
    public abstract void Logout();
    public abstract void ShowBanner(string msg);
    public abstract void HideBanner();
    public abstract void ShowSplash();
    public abstract bool getIntersFlag();
    public abstract void ShowInters();
    public abstract bool getVideoFlag();
    public abstract void ShowReward();
    public abstract bool getBigNativeFlag();
    public abstract void showBigNative();
    public abstract void hideBigNative();
    public abstract void checkBigNative();
    public abstract bool isSupportExit();
    public abstract void Exit();
    public abstract void queryGameData(string url);
    /// <summary>
    /// The version and the archive travel as one text, joined by an underscore.
    /// </summary>
    public abstract void setGameArchive(string gameArchiveVersion, string gameArchive);
    public abstract void getGameArchive(string gameArchiveVersion);
    public abstract void ClearGameArchive(string gameArchiveVersion);
    public abstract void Openforum();
    public abstract void OpenMoreGame();
    public abstract void UmCustomEvent(string eventId);
    public abstract void UmCustomEvents(string key, string value);
    public abstract void UmRegisterEvent(string eventId);
    public abstract void getBlockedWords(string words);
    public abstract int requestChannelValue();
}
