namespace Mirzo.Game.Rooms;

/// <summary>The food categories, in the order of the fridge's pages. The names are part of the stock's keys.</summary>
public enum FoodKind
{
    Drinks,
    FastFood,
    Fruits,
    Meals,
    Sweets,
    Veggies,
    Potions,
}
