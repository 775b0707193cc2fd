namespace Mirzo.Game.Economy;

/// <summary>A full-screen panel that hands out or sells something.</summary>
public abstract class RewardScreen : TapScreen
{
    protected static KontrolaProtokaKrozEkrane kontrolaProtoka => Stage.Single<KontrolaProtokaKrozEkrane>();
    protected static KontrolaZvuka kojiZvuk => Stage.Single<KontrolaZvuka>();

    protected static void TellBridge(string message, string argument) => Stage.Find("Komunikacija")?.Send(message, argument);

    protected static void ShowInterstitial() => ZuvoAdsManager.instance.OrNull()?.ShowInter();

    /// <summary>The number that follows a prefix in a button's name, if that is how it is named.</summary>
    protected static int? NumberAfter(string prefix, string name) =>
        name.StartsWith(prefix, StringComparison.Ordinal) && int.TryParse(name.AsSpan(prefix.Length), out int number) ? number : null;
}
