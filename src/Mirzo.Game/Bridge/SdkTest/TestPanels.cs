/*
 * Gives each hand-test panel a list of button names paired with actions that call SDKManager or
 * the SDK itself. Where an answer is expected, the action first puts a logging handler in the
 * SDK's slot and only then makes the call. A slot is assigned and not added to, so the latest
 * button or screen to set it receives the answer. CanvasManager makes its buttons from its own
 * panels and shows one of them at a time.
 */
using System.Text.Json;

namespace Mirzo.Game.Bridge;

/// <summary>A panel for trying the publisher's SDK by hand: each button runs the operation of its name, and results go to the log.</summary>
public abstract class TestPanel : Behaviour
{
    public abstract IReadOnlyList<(string Name, Action Run)> Buttons { get; }

    protected static SDKManager Manager => SDKManager.Instance;
    protected static PelkoInterface Sdk => PelkoInterface.Instance;

    /// <summary>
    /// Takes over the reward slot, so a reward waiting from SDKManager.ShowRewardFor would no
    /// longer run. Any code but RewardIsDue is logged as a failure.
    /// </summary>
    protected static void LogRewards() => Sdk.OnRewardVideo = code => Log.Info(code == PelkoInterface.RewardIsDue ? "激励视频播放成功" : "激励视频播放失败");

    /// <summary>
    /// Joined delegates run in order, so a handler given first is in place before the request goes
    /// out.
    /// </summary>
    protected static Action Both(Action first, Action second) => first + second;
}

public sealed class LoginPanel : TestPanel
{
    public override IReadOnlyList<(string, Action)> Buttons =>
    [
        ("LoginButton", () => IfLoggedIn(false, Manager.Login)),
        ("LogoutButton", () => IfLoggedIn(true, Manager.Logout)),
        ("SwitchAccountButton", () => IfLoggedIn(true, Manager.switchAccount)),
    ];

    /// <summary>
    /// The login state is read at the press, not when the list is built. A press in the wrong
    /// state, such as LogoutButton before a login, does nothing.
    /// </summary>
    private static void IfLoggedIn(bool wanted, Action action)
    {
        if (PelkoCallback.InitCallback().IsLogin == wanted)
            action();
    }
}

public sealed class AdsPanel : TestPanel
{
    /// <summary>
    /// ShowRewardAD sets its handler even when no video is ready; ShowReward then sends nothing,
    /// and the handler stays in the slot for a later answer.
    /// </summary>
    public override IReadOnlyList<(string, Action)> Buttons =>
    [
        ("ShowBannerAD", () => Manager.ShowBanner("0")),
        ("HideBannerAD", () => Manager.HidenBanner()),
        ("GetInterFlag", () => Sdk.getIntersFlag()),
        ("ShowInterAD", () => Manager.ShowInters()),
        ("GetRewardADFlag", () => Sdk.getVideoFlag()),
        ("ShowRewardAD", Both(LogRewards, () => Manager.ShowReward())),
        ("GetBigNativeAD", () => Sdk.getBigNativeFlag()),
        ("ShowBigNativeAD", () => Manager.ShowBigNative()),
    ];
}

public sealed class OtherPanel : TestPanel
{
    public override IReadOnlyList<(string, Action)> Buttons =>
    [
        ("getQueryGameDateURL", Both(LogAddresses, () => Manager.QueryGameDate("1.0.1"))),
        ("setGameArchive", Both(LogArchives, () => Manager.setGameArchive("1", "存档的游戏数据/Game data to be archived"))),
        ("getGameArchive", Both(LogArchives, () => Manager.getGameArchive("1"))),
        ("clearGameArchive", Both(LogArchives, () => Manager.ClearGameArchive("1"))),
        ("UmCustomEvent", () => Manager.UmCustomEvent("CustomEvent")),
        ("UmCustomEvents", () => Manager.UmCustomEvents("Coin", "100")),
        ("getBlockedWords", Both(LogBlockedWords, () => Manager.getBlockedWords("sb"))),
        ("requestChannelValue", () => Manager.requestChannelValue()),
    ];

    private static void LogBoth(string chinese, string english, string text)
    {
        Log.Info(chinese + text);
        Log.Info(english + text);
    }

    private static void LogAddresses() => Sdk.OnResourceResult = answer => LogBoth("url地址：", "URL address:：", answer);

    private static void LogBlockedWords() => Sdk.OnBlockedWordsResult = (ran, found) =>
    {
        Log.Info($"查询是否成功：{ran}      是否包括敏感词：{found}");
        Log.Info($"Query results：{ran}      Include sensitive words：{found}");
    };

    private static void LogArchives() => Sdk.OnGameArchiveResult = answer =>
    {
        // The raw answer goes out first, so that it can be read in the log even when the parsing
        // below fails.
        LogBoth("游戏数据", "Game data", answer);
        try
        {
            // Text that is not JSON, an object without gameArchive and a root that is not an
            // object each raise one of the three exceptions caught below. For {"gameArchive":"x"}
            // the text logged is x, without quotes.
            LogBoth("存档数据", "archived data", JsonElement.Parse(answer).GetProperty("gameArchive").ToString());
        }
        catch (Exception error) when (error is JsonException or KeyNotFoundException or InvalidOperationException)
        {
            Log.Error("The answer holds no archive.");
        }
    };
}

public sealed class MainPanel : TestPanel
{
    public const string MainScene = "main";
    public const string AdvertScene = "ExampleAD";

    public override IReadOnlyList<(string, Action)> Buttons =>
    [
        ("Login", () => Manager.Login()),
        ("Exit", () => Manager.Exit()),
        ("ShowBanner", () => Manager.ShowBanner("0")),
        ("ShowInters", Both(() => Manager.ShowInters(), () => Log.Info("mainPanel 显示插屏"))),
        ("ShowRewardVideo", () => Manager.ShowReward()),
        ("GoToADPanel", () => Stage.LoadAsync(SceneIndex.SdkAdverts)),
        ("BackMainPanel", () => Stage.Load(MainScene)),
    ];

    /// <summary>
    /// Fills the slots when the panel starts. ShowRewardVideo sets no handler of its own, so it
    /// relies on LogRewards here until some other caller takes the slot.
    /// </summary>
    protected override void OnStart()
    {
        Sdk.OnLoginSuccess = () => Log.Info("登录成功！");
        Sdk.OnLoginFail = () => Log.Info("登录失败！");
        Sdk.OnInitSDKSuccessful = () => Log.Info("sdk初始化成功");
        Sdk.OnInitSDKFail = () => Log.Info("sdk初始化失败");
        LogRewards();
    }
}

/// <summary>Switches between the three panels.</summary>
public sealed class CanvasManager : TestPanel
{
    public required IReadOnlyList<(string Button, Node Panel)> GamePanel { get; init; }

    public override IReadOnlyList<(string, Action)> Buttons => [.. GamePanel.Select(chosen => (chosen.Button, (Action)(() => Show(chosen.Panel))))];

    private void Show(Node chosen)
    {
        // Each panel is set on every press, so the others are hidden whatever was open before, and
        // pressing the open panel's button leaves it open.
        foreach (var (_, panel) in GamePanel)
            panel.SetShown(panel == chosen);
    }
}
