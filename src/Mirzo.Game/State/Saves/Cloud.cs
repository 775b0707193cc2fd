namespace Mirzo.Game.State;

/// <summary>The cloud buttons' requests to the games service.</summary>
public static class Cloud
{
    /// <summary>Long enough for the service to answer a sign-in.</summary>
    private const float Patience = 0.6f;

    private static GPlaySkripta? Service => Stage.SingleOrNull<GPlaySkripta>();

    /// <summary>Whether the host has a games service to sign in to; without one the cloud's buttons are not built.</summary>
    public static bool IsOffered => Host.Ask(host => host.Games.IsOffered);

    public static void Save(bool isSignedIn)
    {
        if (isSignedIn)
            Service?._SaveToCloud();
        else
            Service?.LogujSe(true);
        ExplainIfSignedOut();
    }

    public static void Load()
    {
        Service?._LoadFromCloud();
        ExplainIfSignedOut();
    }

    /// <summary>A request that ends with nobody signed in must not end in silence.</summary>
    public static void ExplainIfSignedOut()
    {
        var flow = Stage.Single<KontrolaProtokaKrozEkrane>();
        flow.CallLater(() =>
        {
            if (!Konstante.prijavljenNaGoogle && Konstante.drawerActive)
                flow.ProveriNetIliClaud();
        }, Patience);
    }
}
