/*
 * Gives the arcade's tests a driver and the steps they share: answering an offer, watching the
 * video, reading the coins won. xUnit builds a test class anew for each test, so no driver serves
 * two.
 */
namespace Mirzo.Tests.Arcade;

/// <summary>A driver, and what the arcade's journeys ask of it.</summary>
public abstract class ArcadeJourney : IDisposable
{
    /// <summary>A new player's balance.</summary>
    private const int StartingCoins = 500;

    protected Driver Game { get; } = new();

    /// <summary>
    /// A running total read from the stored balance: 516 coins stored gives 16.
    /// </summary>
    protected int CoinsWon => (int)Game[Keys.Coins]! - StartingCoins;

    protected static EndPanel End => Stage.Single<EndScreen>().Panel;

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected bool Sent(string analyticsEvent) => Game.LogLines.Contains("host: event " + analyticsEvent);

    protected Driver Answer(string button) => Game.Until(button).Wait(0.4).Tap(button);

    protected void WatchVideo() => Answer(OfferScreen.YesButton).AcceptCard().Until(EndScreen.QuitButton).Wait(0.6);

    protected string Bonus() => Game.Find("Bonus").Require<Label>().Text;
}
