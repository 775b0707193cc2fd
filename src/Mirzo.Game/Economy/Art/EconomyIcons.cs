namespace Mirzo.Game.Economy;

/// <summary>The pictures of rewards, and of the places that give them.</summary>
public static class EconomyIcons
{
    public static Picture Coins => "Economy/Coins";
    public static Picture Diamonds => "Economy/Diamonds";
    public static Picture StickerPack => "Economy/StickerPack";
    public static Picture Jackpot => "Economy/Jackpot";
    public static Picture Gift => "Economy/Gift";
    public static Picture Calendar => "Economy/Calendar";
    public static Picture Missions => "Economy/Missions";
    public static Picture Wheel => "Economy/WheelIcon";

    /// <summary>The pictures of the kinds, by <see cref="LevelElement.Icon"/>.</summary>
    public static IReadOnlyList<Picture> Kinds { get; } = [.. Enum.GetValues<TypeOfDressElement>().OrderBy(LevelElement.IconOf).Select(Kind)];

    /// <summary>The eye colours, in the order of their names in the item table.</summary>
    public static Picture Eyes(int colour) => $"Economy/Kinds/Eyes/{colour}";

    /// <summary>A picture of the element itself where its kind's icon would not tell it apart: an eye colour shows its colour.</summary>
    public static Picture? Of(LevelElement element) =>
        element is { typeOfElement: TypeOfDressElement.Oci, nameOfElementIndex: >= FirstEyes and < FirstEyes + EyeColours }
            ? Eyes(element.nameOfElementIndex - FirstEyes)
            : null;

    private const int FirstEyes = 1, EyeColours = 15;

    public static Picture Kind(TypeOfDressElement kind) => kind == TypeOfDressElement.GameStones ? StickerPack : $"Economy/Kinds/{kind}";
}
