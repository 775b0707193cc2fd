namespace Mirzo.Game.Texts;

/// <summary>How each language presents itself, by its index in <see cref="Languages.All"/>.</summary>
public static class LanguageBadges
{
    /// <summary>Each language's name for itself.</summary>
    public static IReadOnlyList<string> Imena { get; } =
    [
        "English", "FRANÇAIS", "ESPAÑOL", "PУССКИЙ", "PORTUGUÊS", "DEUTSCH", "العربية", "NEDERLANDS", "TÜRK", "DANSKE", "ITALIANO", "VIỆT", "MELAYU",
        "INDONESIA", "ภาษาไทย", "POLSKA", "SRPSKI", "HRVATSKI", "中文", "NORSK", "SVENSKA", "日本語", "ČEŠTINA", "한국어", "MAGYAR", "ROMÂNĂ",
    ];

    /// <summary>The name, ready to show whichever language is in force.</summary>
    public static string Name(int index) => Languages.ImenaLok[index] == Languages.Arabic ? ArabicShaper.Shape(Imena[index]) : Imena[index];

    public static Picture Flag(int index) => "Flags/" + Languages.All[index].Code;
}
