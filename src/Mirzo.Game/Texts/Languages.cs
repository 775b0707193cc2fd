namespace Mirzo.Game.Texts;

/// <summary><paramref name="Name"/> is what is stored, and also the file name of the language's tables.</summary>
public sealed record Language(string Code, string Name);

/// <summary>The 26 languages, in the order of the language dialog's flags.</summary>
public static class Languages
{
    public const string English = "Engleski";
    public const string Russian = "Ruski";
    public const string Arabic = "Arapski";
    public const string Vietnamese = "Vijetnamski";
    public const string Thai = "Tajlandski";
    public const string Chinese = "Kineski";
    public const string Japanese = "Japanski";
    public const string Korean = "Koreanski";

    public static IReadOnlyList<Language> All { get; } =
    [
        new("en", English), new("fr", "Francuski"), new("es", "Spanski"), new("ru", Russian), new("pt", "Portugalski"),
        new("de", "Nemacki"), new("ar", Arabic), new("nl", "Holandski"), new("tr", "Turski"), new("da", "Danski"),
        new("it", "Italijanski"), new("vi", Vietnamese), new("ms", "Malezijski"), new("id", "Indonezanski"), new("th", Thai),
        new("pl", "Poljski"), new("sr", "Srpski"), new("hr", "Hrvatski"), new("zh", Chinese), new("no", "Norveski"),
        new("sv", "Svedski"), new("ja", Japanese), new("cs", "Ceski"), new("ko", Korean), new("hu", "Madjarski"), new("ro", "Rumunski"),
    ];

    /// <summary>The stored names, by flag index.</summary>
    public static IReadOnlyList<string> ImenaLok { get; } = [.. All.Select(language => language.Name)];

    /// <summary>The stored name of the language in force.</summary>
    public static string Current => PlayerPrefs.GetString(Keys.Language, English);

    /// <summary>Joins and orders a text for display when the language is Arabic.</summary>
    public static string Shape(string text) => Current == Arabic ? ArabicShaper.Shape(text) : text;

    /// <summary>
    /// A word, already as it is drawn, and after it, as it is read, a figure such as a number. A word shaped for Arabic
    /// reads from the right, so the figure, and what parts the two, go to its left.
    /// </summary>
    public static string Followed(string word, string between, string figure) =>
        ArabicShaper.IsShaped(word) ? figure + new string([.. between.Reverse()]) + word : word + between + figure;
}
