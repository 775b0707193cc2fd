/*
 * Keeps a list of listeners for each event type and calls them when an event of that type is
 * dispatched. A listener is held until it is unregistered, and the calls run one after another
 * inside DispatchClientEvent.
 */
namespace Mirzo.Game.Bridge;

public enum ClientEventType
{
    ReturnGame,
    ShowBanner,
    HideBanner,
    ShowInter,
    ShowVideo,
    ShowBigNative,
}

public interface IClientEventListener
{
    void OnClientEventHandler(ClientEventType type, IReadOnlyList<object> parameters);
}

/// <summary>Carries the facade's events to listeners inside the game.</summary>
public sealed class EventManager : GlobalObject<EventManager>
{
    private readonly Dictionary<ClientEventType, List<IClientEventListener>> listeners = [];

    /// <summary>
    /// A listener is listed once per type: a second registration is only logged, so it is not told
    /// twice.
    /// </summary>
    public void RegisterClientEventListener(ClientEventType type, IClientEventListener listener)
    {
        if (!listeners.TryGetValue(type, out var list))
            listeners[type] = [listener];
        else if (list.Contains(listener))
            Log.Info($"The listener({listener}) has been registered for Client Event({type}).");
        else
            list.Add(listener);
    }

    public void UnRegisterClientEventListener(ClientEventType type, IClientEventListener listener) =>
        listeners.GetValueOrDefault(type)?.Remove(listener);

    /// <summary>Tells the newest listener first. One that leaves meanwhile is not told.</summary>
    public void DispatchClientEvent(ClientEventType type, params IReadOnlyList<object> parameters)
    {
        if (!listeners.TryGetValue(type, out var list))
            return;
        // The copy lets listeners register or leave during the loop, and Contains is checked just
        // before each call. With A, B and C registered in that order, C is told first; if C
        // removes B, A is next. A listener added meanwhile waits for the next event.
        foreach (var listener in Enumerable.Reverse(list).ToList().Where(list.Contains))
            listener.OnClientEventHandler(type, parameters);
    }
}
