namespace Mirzo.Game.Bridge;

/// <summary>The facade of the publisher's services. It asks whether an advert is ready before it requests one.</summary>
public sealed class SDKManager : Behaviour, IClientEventListener
{
    private static SDKManager? instance;

    /// <summary>Made on first use, and kept for the run.</summary>
    public static SDKManager Instance
    {
        get
        {
            if (instance is null)
            {
                Stage.Keep(new Node(nameof(SDKManager)) { (instance = new SDKManager()) });
                PelkoCallback.InitCallback();
            }
            return instance;
        }
    }

    private static PelkoInterface Sdk => PelkoInterface.Instance;

    /// <summary>Takes the reward slot and asks for a video; <paramref name="reward"/> runs if it is watched to the end.</summary>
    public static void ShowRewardFor(Action reward)
    {
        Sdk.OnRewardVideo = code =>
        {
            if (code == PelkoInterface.RewardIsDue)
                reward();
        };
        Instance.ShowReward();
    }

    public void Login()
    {
        if (PelkoCallback.InitCallback().IsLogin)
            Log.Info("玩家已经登录");
        else
            Sdk.Login();
    }

    public void ShowBanner(string msg)
    {
        Sdk.ShowBanner(msg);
        Log.Info("banner展示：" + msg);
    }

    public void ShowInters()
    {
        if (IsInterFlag())
            Sdk.ShowInters();
    }

    /// <summary>When no video is ready, nothing is sent and no answer will come.</summary>
    public void ShowReward()
    {
        if (!IsVideoFlag())
            return;
        EventManager.Instance.DispatchClientEvent(ClientEventType.ReturnGame);
        Sdk.ShowReward();
    }

    public void ShowBigNative()
    {
        if (Sdk.getBigNativeFlag())
            Sdk.showBigNative();
    }

    public void switchAccount() => Sdk.SwitchAccount();
    public void Logout() => Sdk.Logout();
    public void HidenBanner() => Sdk.HideBanner();
    public void ShowSplash() => Sdk.ShowSplash();
    public bool IsInterFlag() => Sdk.getIntersFlag();
    public bool IsVideoFlag() => Sdk.getVideoFlag();
    public void QueryGameDate(string url) => Sdk.queryGameData(url);
    public void setGameArchive(string version, string gameArchive) => Sdk.setGameArchive(version, gameArchive);
    public void getGameArchive(string version) => Sdk.getGameArchive(version);
    public void ClearGameArchive(string version) => Sdk.ClearGameArchive(version);
    public void UmCustomEvent(string eventId) => Sdk.UmCustomEvent(eventId);
    public void UmCustomEvents(string key, string value) => Sdk.UmCustomEvents(key, value);
    public void getBlockedWords(string? str) => Sdk.getBlockedWords(string.IsNullOrEmpty(str) ? "default" : str);
    public int requestChannelValue() => Sdk.requestChannelValue();
    public void Exit() => Sdk.Exit();

    /// <summary>Does nothing in this edition.</summary>
    public void OnClientEventHandler(ClientEventType type, IReadOnlyList<object> parameters) { }

    protected override void OnStart() => EventManager.Instance.RegisterClientEventListener(ClientEventType.ReturnGame, this);

    /// <summary>On Android each press of Back or Home is an exit request, even both in one frame: the host decides.</summary>
    protected override void OnUpdate()
    {
        int presses = (Input.KeyPressed(Key.Back) ? 1 : 0) + (Input.KeyPressed(Key.Home) ? 1 : 0);
        if (presses == 0 || !Host.Ask(host => host.IsAndroid))
            return;
        for (int i = 0; i < presses; i++)
            Exit();
    }

    protected override void OnDestroy() => EventManager.Instance.UnRegisterClientEventListener(ClientEventType.ReturnGame, this);
}
