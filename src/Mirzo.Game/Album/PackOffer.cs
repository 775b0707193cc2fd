namespace Mirzo.Game.Album;

public enum PackColour
{
    Blue,
    Purple,
    Gold,
}

/// <summary>What the shop sells. Packs of the larger offers are also counted under a key of their own, which gives them their colour.</summary>
public sealed record PackOffer(string Button, int Price, int Packs, PackColour Colour, string? Counter, string Event)
{
    public static IReadOnlyList<PackOffer> All { get; } =
    [
        new(AlbumNames.ButtonShopBags1, 20, 1, PackColour.Blue, null, "event_79"),
        new(AlbumNames.ButtonShopBags2, 40, 3, PackColour.Purple, AlbumKeys.PurplePacks, "event_80"),
        new(AlbumNames.ButtonShopBags3, 150, 10, PackColour.Gold, AlbumKeys.GoldPacks, "event_81"),
    ];

    /// <summary>The offer that the next pack to be opened came from, the smallest first; null if no bought pack is left.</summary>
    public static PackOffer? OfNextPack()
    {
        int bought = PlayerPrefs.GetInt(AlbumKeys.BoughtPacks);
        if (bought <= 0)
            return null;
        return bought > All.Sum(offer => offer.Unopened) ? All[0] : All.FirstOrDefault(offer => offer.Unopened > 0) ?? All[0];
    }

    private int Unopened => Counter is null ? 0 : PlayerPrefs.GetInt(Counter);

    /// <summary>Adds to the bought packs of this offer, or takes from them.</summary>
    public void Count(int packs)
    {
        AlbumKeys.Add(AlbumKeys.BoughtPacks, packs);
        if (Counter is not null)
            AlbumKeys.Add(Counter, packs);
    }
}
