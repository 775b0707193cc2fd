namespace Mirzo.Game.MiniGames.DrawLines;

/// <summary>Applies the puzzle's own text table, whose languages go by their English names.</summary>
public sealed class LocalizationScript : Behaviour
{
    private const string English = "English";
    private const int LevelEntry = 24;
    private const int ScoreEntry = 29;
    private const int BestScoreEntry = 30;

    private static readonly string[] Codes =
        "en fr ru es it pt de tr zh ja ko ms no sv pl nl sr hr hu ro vi th id da cs ar".Split(' ');

    public static string levelText = "Level";
    public static string scoreText = "Score";
    public static string bestScoreText = "Best Score";

    /// <summary>By flag number. Each is also its table's file name.</summary>
    public static IReadOnlyList<string> languages { get; } =
    [
        English, "French", "Russian", "Spanish", "Italian", "Portugese", "German", "Turkish", "Chinese", "Japanese", "Korean", "Malay",
        "Norwegian", "Swedish", "Polish", "Dutch", "Serbian", "Croatian", "Hungarian", "Romanian", "Viatnamese", "Thai", "Indonesian",
        "Danish", "Czech", "Arabic",
    ];

    /// <summary>The flag of the language last applied.</summary>
    public static int CurrentFlag => Math.Max(0, languages.ToList().IndexOf(PlayerPrefs.GetString(LineKeys.Language, English)));

    /// <summary>Without one, the font of the game's language is used.</summary>
    public Font? StandardFont { get; init; }
    public Font thaiFont { get; init; } = Fonts.Thai;
    public Font CyrilicFont { get; init; } = Fonts.WideScript;
    public required IReadOnlyList<Texts> texts { get; init; }
    public string pathToLocalizationFile { get; init; } = "Localization/";

    /// <summary>
    /// Takes the language of the rest of the game as its own, or English if it has no table for that, until the player
    /// chooses one of the puzzle's flags.
    /// </summary>
    public bool FollowsGame { get; init; }

    public void RefreshLanguage() => ChangeLanguage(PlayerPrefs.GetString(LineKeys.Language, English));

    public void ChangeLanguage(string language)
    {
        PlayerPrefs.SetString(LineKeys.Language, language);
        if (TextTable.At(pathToLocalizationFile + language) is not { } table)
        {
            Log.Error("NULL ASET");
            return;
        }
        var font = language switch
        {
            "Thai" => thaiFont,
            "Russian" or "Croatian" or "Serbian" or "Turkish" or "Polish" => CyrilicFont,
            _ => StandardFont ?? Fonts.Current,
        };
        string game = Languages.All.FirstOrDefault(entry => entry.Code == Codes[Math.Max(0, languages.ToList().IndexOf(language))])?.Name
            ?? Languages.English;
        foreach (var (label, index, word) in texts)
            (label.Font, label.Text) = (font, word is { } kit ? Shaped(kit.In(game).Text) : Read(index));
        if (texts.Count > 0)
            (levelText, scoreText, bestScoreText) = (Read(LevelEntry), Read(ScoreEntry), Read(BestScoreEntry));

        string Read(int index) => table[index]?.Text is not { } text ? "" : Shaped(text);

        string Shaped(string text) => language == "Arabic" ? ArabicShaper.Shape(text) : text;
    }

    protected override void OnShow()
    {
        if (!FollowsGame || PlayerPrefs.HasKey(LineKeys.Flag))
        {
            RefreshLanguage();
            return;
        }
        string? code = Languages.All.FirstOrDefault(language => language.Name == Languages.Current)?.Code;
        string name = languages.Where((_, flag) => Codes[flag] == code).FirstOrDefault(English);
        ChangeLanguage(TextTable.At(pathToLocalizationFile + name) is null ? English : name);
    }

    /// <summary>The game's code for a flag's language.</summary>
    public static string CodeOf(int flag) => Codes[flag];

    /// <summary>
    /// A label and the entry that it shows; or, for a word that the puzzle's table lacks (the answers on its dialogs),
    /// the game's own entry, read in the puzzle's language.
    /// </summary>
    public sealed record Texts(Label textTransform, int xmlIndex, TextEntry? gameWord = null);
}
