namespace Mirzo.Game.Bridge;

/// <summary>Sits on a screen, and acts when that is shown or hidden. Whether an advert really shows is for the host to decide.</summary>
public abstract class AdvertPlacement : Behaviour
{
    protected const string BannerCode = "1";

    protected static ZuvoAdsManager Adverts => ZuvoAdsManager.instance;

    /// <summary>Acts after the facade's delay, unless the screen is hidden first.</summary>
    protected void AfterDelay(Action act) => Run(Delayed(act));

    private static IEnumerator<Wait> Delayed(Action act)
    {
        yield return Adverts.waitTime;
        act();
    }
}

/// <summary>An interstitial, shortly after its screen opens.</summary>
public sealed class LevelUpAds : AdvertPlacement
{
    protected override void OnShow() => AfterDelay(Adverts.ShowInter);
}

/// <summary>The big native advert in place of the banner, and then an interstitial.</summary>
public sealed class GetRewardAds : AdvertPlacement
{
    protected override void OnShow()
    {
        Adverts.HideBanner();
        Adverts.ShowNative();
        AfterDelay(Adverts.ShowInter);
    }

    protected override void OnHide() => Adverts.HideNative();
}

/// <summary>A banner after every eight seconds of play.</summary>
public sealed class PlayingGameAds : AdvertPlacement
{
    private const float Interval = 8;

    protected override void OnShow() => CallRepeating(() => Adverts.ShowBanner(BannerCode), Interval, Interval);

    protected override void OnHide() => CancelCalls();
}

/// <summary>A banner at once.</summary>
public sealed class EnterGameAds : AdvertPlacement
{
    protected override void OnShow() => Adverts.ShowBanner(BannerCode);
}

/// <summary>The big native advert, for as long as its screen shows.</summary>
public sealed class ShopAds : AdvertPlacement
{
    protected override void OnShow() => Adverts.ShowNative();

    protected override void OnHide() => Adverts.HideNative();
}

/// <summary>A note that takes itself away.</summary>
public sealed class Tips : AdvertPlacement
{
    protected override void OnShow() => AfterDelay(Node.Hide);
}

/// <summary>Hides a group of buttons for as long as its screen shows.</summary>
public sealed class GasiDugmice : AdvertPlacement
{
    public required Node dugmici { get; init; }

    protected override void OnShow() => dugmici.Hide();

    protected override void OnHide() => dugmici.Show();
}

/// <summary>
/// Hides the living room's two shortcuts, which the screen flow shows when their time has come. It must start before
/// the flow does.
/// </summary>
public sealed class WaitShowMiniGameObj : AdvertPlacement
{
    public required Node? miniGameObj { get; init; }
    public required Node? drawGameObj { get; init; }

    protected override void OnStart()
    {
        miniGameObj?.Hide();
        drawGameObj?.Hide();
    }
}

/// <summary>Does nothing in this edition.</summary>
public sealed class MiniGameAds : AdvertPlacement;

/// <summary>Does nothing in this edition.</summary>
public sealed class FreeShopDugme : AdvertPlacement;
