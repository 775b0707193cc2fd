namespace Mirzo.Game.Economy;

/// <summary>One of the shop's three chests. They count from 1.</summary>
public sealed record ShopChest(int Number, Konstante.DayType Source, int Cards, string Grade)
{
    public static IReadOnlyList<ShopChest> All { get; } =
    [
        new(1, Konstante.DayType.Chest1, 6, "初级"),
        new(2, Konstante.DayType.Chest2, 18, "中级"),
        new(3, Konstante.DayType.Chest3, 40, "高级"),
    ];

    public int Index => Number - 1;

    /// <summary>In diamonds.</summary>
    public int Price => Konstante.ceneKovcezi[Index];

    public bool IsBought => PlayerPrefs.HasKey(EconomyKeys.ChestBought(Number));
}
