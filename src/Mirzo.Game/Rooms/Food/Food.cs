namespace Mirzo.Game.Rooms;

/// <summary>One food or potion. <paramref name="Energy"/> is how many hunger points it fills.</summary>
public sealed record Food(FoodKind Kind, int Number, string Name, int Price, bool CostsDiamonds, int Energy)
{
    /// <summary>What the name of every food's object contains, on a plate or in the fridge.</summary>
    public const string NamePart = "Hrana";

    // The potions' numbers.
    public const int HungerPotion = 0;
    public const int BabyPotion = 1;
    public const int GrownUpPotion = 2;

    /// <summary>Square, standing on its lower edge.</summary>
    public Picture Picture => "Food/" + Name;

    public bool IsPotion => Kind == FoodKind.Potions;

    /// <summary>The name of its object in the kitchen.</summary>
    public string PlateName => Kind switch
    {
        FoodKind.FastFood => $"{NamePart}Fast{Number}",
        FoodKind.Sweets => $"{NamePart}Sweet{Number}",
        _ => $"{NamePart}{Kind}{Number}",
    };

    /// <summary>The name of its button on its page of the fridge.</summary>
    public string ShelfName => NamePart + Number;
}
