namespace Mirzo.Game.Album;

/// <summary>Once every sticker is placed, blinks the button that leads to more.</summary>
public sealed class MainPageInterface : Behaviour
{
    public const string BlinkFlag = "treperiDugme";

    /// <summary>No sticker waits to be placed.</summary>
    public static bool nemaStikere;

    /// <summary>The open-pack button's animator.</summary>
    public required Animator otvoriKesicu { get; init; }

    /// <summary>The shop button's animator.</summary>
    public required Animator otvoriShop { get; init; }

    /// <summary>Chooses the button that blinks.</summary>
    public void ProveriDugmice()
    {
        bool hasPack = AlbumKeys.UnopenedPacks > 0;
        otvoriKesicu.SetBool(BlinkFlag, nemaStikere && hasPack);
        otvoriShop.SetBool(BlinkFlag, nemaStikere && !hasPack);
    }

    protected override void OnShow() => ProveriDugmice();
}
