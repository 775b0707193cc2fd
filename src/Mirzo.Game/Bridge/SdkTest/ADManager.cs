/*
 * Answers five client events by showing or hiding one of four advert nodes, and holds a timed tip
 * and two empty marker components. ADManager registers for the whole list in OnStart, and
 * OnDestroy walks the same list to withdraw.
 */
namespace Mirzo.Game.Bridge;

/// <summary>Shows stand-in adverts for the stand-alone SDK's events.</summary>
public sealed class ADManager : Behaviour, IClientEventListener
{
    private static readonly IReadOnlyList<ClientEventType> Events =
        [ClientEventType.ShowBanner, ClientEventType.HideBanner, ClientEventType.ShowInter, ClientEventType.ShowVideo, ClientEventType.ShowBigNative];

    /// <summary>
    /// Kept from OnStart so that OnDestroy turns to the same manager, and null if the object goes
    /// before it has started, when there is nothing to withdraw.
    /// </summary>
    private EventManager? events;

    public required Node banner { get; init; }
    public required Node inter { get; init; }
    public required Node video { get; init; }
    public required Node bigNative { get; init; }

    public void OnClientEventHandler(ClientEventType type, IReadOnlyList<object> parameters)
    {
        var advert = type switch
        {
            ClientEventType.ShowBanner or ClientEventType.HideBanner => banner,
            ClientEventType.ShowInter => inter,
            ClientEventType.ShowVideo => video,
            ClientEventType.ShowBigNative => bigNative,
            _ => null,
        };
        // ShowBanner gives true and HideBanner false for the same node, while the other three
        // kinds can only show. A type outside the list leaves advert null and changes nothing.
        advert?.SetShown(type != ClientEventType.HideBanner);
    }

    protected override void OnStart()
    {
        events = EventManager.Instance;
        foreach (var type in Events)
            events.RegisterClientEventListener(type, this);
    }

    protected override void OnDestroy()
    {
        foreach (var type in Events)
            events?.UnRegisterClientEventListener(type, this);
    }
}

/// <summary>A tip that can be told to go away after ten seconds.</summary>
public sealed class TipsShow : Behaviour
{
    public IEnumerator<Wait> waitHideTips()
    {
        yield return Wait.Seconds(10);
        Node.Hide();
    }
}

// Markers of advert networks, which have no behaviour.
public sealed class AdMob : Component;

public sealed class ChartboostAd : Component;
