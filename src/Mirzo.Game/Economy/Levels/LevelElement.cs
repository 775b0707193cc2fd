namespace Mirzo.Game.Economy;

/// <summary>One thing that becomes available at a level; its name is an entry of the item-name table.</summary>
public sealed record LevelElement(int level, TypeOfDressElement typeOfElement, int nameOfElementIndex, float sizeOfName = 1)
{
    /// <summary>By kind. The icons run room by room, five each, and then through the wardrobe, the colouring book and the album.</summary>
    private static readonly int[] IconOfKind =
        [25, 20, 24, 22, 21, 23, 2, 1, 3, 4, 0, 9, 7, 8, 6, 5, 13, 14, 11, 12, 10, 17, 18, 15, 16, 19, 26, 27];

    public int Icon => IconOf(typeOfElement);

    /// <summary>An unknown kind gets the first icon.</summary>
    public static int IconOf(TypeOfDressElement kind) => IconOfKind.ElementAtOrDefault((int)kind);
}
