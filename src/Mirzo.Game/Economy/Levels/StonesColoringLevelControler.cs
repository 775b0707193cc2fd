namespace Mirzo.Game.Economy;

/// <summary>What a level unlocks besides decor and clothes: pages of the colouring book, and always a sticker pack.</summary>
public sealed class StonesColoringLevelControler : Component
{
    private const int PageName = 298;
    private const int StickerName = 299;

    /// <summary>The level that opens each page of the colouring book; the first is open from the start.</summary>
    public static IReadOnlyList<int> ColouringPageLevels { get; } = [1, 4, 6, 13, 15, 18, 22, 25, 28, 30];

    public IReadOnlyList<Category> catArray { get; init; } =
        [new("Bojanke", [.. ColouringPageLevels.Select((level, page) => new Element($"Page{page}", level, PageName))])];

    public List<LevelElement> ReturnElementsOnLevel(int level) =>
    [
        .. from category in catArray
           from element in category.elements
           where element.unlockAtLvl == level
           select new LevelElement(level, category.tipOtklj, element.localizationIndex, element.localizationSize),
        new(level, TypeOfDressElement.GameStones, StickerName),
    ];

    public sealed record Category(string categoryName, IReadOnlyList<Element> elements,
        TypeOfDressElement tipOtklj = TypeOfDressElement.ColoringBooks);

    public sealed record Element(string elementName, int unlockAtLvl, int localizationIndex, float localizationSize = 1);
}
