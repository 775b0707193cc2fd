/*
 * Fills the callback slots for login, start-up, account switch and logout, then asks for a login
 * if the player is not logged in yet. The slots are filled in OnCreate and the request goes out in
 * OnStart, so an answer finds its handler. The handlers use no instance state.
 */
namespace Mirzo.Game.Bridge;

/// <summary>
/// Logs the player in at the start of a run. A success leaves the first scene, and starts the wait for the living
/// room's shortcuts.
/// </summary>
public sealed class FirstIn : Behaviour
{
    private const int MinutesUntilShortcuts = 5;

    protected override void OnCreate()
    {
        var sdk = PelkoInterface.Instance;
        sdk.OnLoginSuccess = EnterGame;
        sdk.OnLoginFail = () => Tell(Log.Error, "登录失败！", "Login failed!");
        sdk.OnInitSDKSuccessful = () => Tell(Log.Info, "初始化成功，登录游戏", "SDK Initialization succeeded. Login to the game");
        sdk.OnInitSDKFail = () => Tell(Log.Error, "SDK初始化失败！", "SDK initialization failed!");
        sdk.OnSwitchAccount = () => Leave("切换账号成功！", "Account switching succeeded");
        sdk.OnLoginOut = () => Leave("登出账号成功！", "Account logout succeeded");
    }

    protected override void OnStart()
    {
        // InitCallback also finds or makes the receiver of the host's answers, so one exists
        // before the login is requested.
        if (PelkoCallback.InitCallback().IsLogin)
            return;
        SDKManager.Instance.Login();
        Stage.Keep(Node);
    }

    private static void EnterGame()
    {
        Tell(Log.Info, "登录成功,进入游戏...", "Login successful, enter the game...");
        PelkoCallback.InitCallback().IsLogin = true;
        // Stores a moment, not a duration: a login at 10:00 writes 10:05, and a later success
        // writes a new one.
        ShortcutsTime.Write(Time.WallClock.AddMinutes(MinutesUntilShortcuts));
        Stage.Load(PlayerPrefs.HasKey(Keys.TutorialDone) ? SceneIndex.Loader : SceneIndex.Tutorial);
    }

    /// <summary>
    /// Clears the login flag but loads no scene, so the player stays where he is.
    /// </summary>
    private static void Leave(string chinese, string english)
    {
        Tell(Log.Error, chinese, english);
        PelkoCallback.InitCallback().IsLogin = false;
    }

    private static void Tell(Action<string> log, string chinese, string english)
    {
        log(chinese);
        log(english);
    }
}
