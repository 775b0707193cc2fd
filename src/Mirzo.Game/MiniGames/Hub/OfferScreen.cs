namespace Mirzo.Game.MiniGames.Hub;

/// <summary>
/// One of a pair of screens that offer to double a run's coins for a video. It stays until it is refused or the reward comes.
/// </summary>
public abstract class OfferScreen : MiniGameScreen
{
    public const string YesButton = "YesDugme";
    public const string NoButton = "NoDugme";
    public const string CloseButton = "XBonusDugme";

    /// <summary>The analytics event of the yes button, if it has one.</summary>
    protected virtual string? YesEvent => null;

    protected abstract void Refuse();

    protected void GiveWayTo(Node next)
    {
        next.Show();
        Node.Hide();
    }

    protected sealed override void GoBack() => Refuse();

    protected sealed override void KlikNa2DObjekat(string imeObjekta)
    {
        if (imeObjekta == YesButton)
        {
            if (YesEvent is { } id)
                MiniGame.Event(id, "Accepted the double-coins video in " + Stage.SceneName);
            Click();
            MiniGame.PlayVideo();
        }
        else if (imeObjekta is NoButton or CloseButton)
        {
            Click();
            Refuse();
        }
    }
}
