namespace Mirzo.Game.Bridge;

/// <summary>The way to the store's review flow, which this edition does not show.</summary>
public sealed class GPlayAppReview : Behaviour
{
    private const string StorePackage = "com.android.vending";

    public static GPlayAppReview? _instance;

    public bool calledFromSettings { get; private set; }

    /// <summary>When a review was last asked for.</summary>
    public float rateTime { get; private set; }

    public void CallAppRate(bool fromSettings)
    {
        (rateTime, calledFromSettings) = (Time.Now, fromSettings);
        Log.Info("CallAppRateCor called");
    }

    /// <summary>Opens the game's own page in the store's app.</summary>
    public void RateFunct() =>
        Host.Tell(host => host.OpenAddress(Configuration.Current.StorePage(Configuration.Current.OwnPackage), StorePackage), "EXCEPTION IN RATE: ");

    protected override void OnCreate() => _instance = this;
}
