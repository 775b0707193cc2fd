namespace Mirzo.Game.Bridge;

/// <summary>The objects of the first scene that last the whole run.</summary>
public static class BridgeServices
{
    /// <summary>The bridge starts first: the games service reads the launch count that it writes.</summary>
    public static IEnumerable<Node> Build(out Komunikacija bridge)
    {
        var games = new GPlaySkripta();
        bridge = new Komunikacija { gplaySkripta = games };
        return
        [
            new Node(Host.Bridge) { bridge, new SaveLoadControll(), new ForcedUpdateHelper(), new FirebaseSve() },
            new Node("GooglePlay") { games, new GPlayAppReview() },
            new Node(nameof(ZuvoAdsManager)) { new ZuvoAdsManager() },
            new Node(nameof(FacebookSve)) { new FacebookSve() },
            new Node(nameof(FirstIn)) { new FirstIn() },
        ];
    }
}
