namespace Mirzo.Tests.Texts;

/// <summary>All the tables of a language, in an order that is the same for every language.</summary>
internal static class TablePaths
{
    /// <summary>The draw-lines tables go by English names, two of them misspelt.</summary>
    private static readonly Dictionary<string, string> EnglishNames = Languages.ImenaLok.Zip<string, string>(
    [
        "English", "French", "Spanish", "Russian", "Portugese", "German", "Arabic", "Dutch", "Turkish", "Danish", "Italian", "Viatnamese",
        "Malay", "Indonesian", "Thai", "Polish", "Serbian", "Croatian", "Chinese", "Norwegian", "Swedish", "Japanese", "Czech", "Korean",
        "Hungarian", "Romanian",
    ]).ToDictionary();

    public static IEnumerable<string> Of(string language) =>
        [.. Enum.GetValues<TextFamily>().Select(family => $"Lokalizacija/{family}/{language}"), $"Localization/{EnglishNames[language]}"];

    public static IEnumerable<TextTable.Entry> Entries(string language) => Of(language).SelectMany(path => TextTable.At(path)?.Entries ?? []);

    public static string Shaped(string text, string language) => language == Languages.Arabic ? ArabicShaper.Shape(text) : text;
}
