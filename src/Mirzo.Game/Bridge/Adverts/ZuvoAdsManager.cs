namespace Mirzo.Game.Bridge;

/// <summary>The facade for adverts and analytics. Its waking also sets the edition's language.</summary>
public sealed class ZuvoAdsManager : Behaviour
{
    /// <summary>The first facade that woke.</summary>
    public static ZuvoAdsManager instance = null!;

    /// <summary>The delay that the placements share.</summary>
    public Wait waitTime { get; } = Wait.Seconds(2);

    /// <summary>Sends an analytics event, if there is a facade.</summary>
    public static void Report(string eventId, string note) => instance.OrNull()?.UmEvent(eventId, note);

    public void ShowBanner(string code) => SDKManager.Instance.ShowBanner(code);

    public void HideBanner() => SDKManager.Instance.HidenBanner();

    public void ShowNative() => SDKManager.Instance.ShowBigNative();

    public void HideNative() => PelkoInterface.Instance.hideBigNative();

    public void ShowInter() => SDKManager.Instance.ShowInters();

    /// <summary>Sends an analytics event. The note only goes to the log.</summary>
    public void UmEvent(string eventId, string note)
    {
        PelkoInterface.Instance.UmCustomEvent(eventId);
        Log.Info($"友盟打点：{eventId}/备注：{note}");
    }

    protected override void OnCreate()
    {
        if (instance is null)
        {
            instance = this;
            Stage.Keep(Node);
        }
        PlayerPrefs.SetString(Keys.Language, Edition.Current.Language);
    }
}
