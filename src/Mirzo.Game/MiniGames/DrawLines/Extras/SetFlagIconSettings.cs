namespace Mirzo.Game.MiniGames.DrawLines;

/// <summary>Names the chosen language on a settings screen.</summary>
public sealed class SetFlagIconSettings : Behaviour
{
    /// <summary>Each in its own tongue, by flag number.</summary>
    public static IReadOnlyList<string> languages { get; } =
    [
        "English", "Français", "Pусский", "Español", "Italiano", "Português", "Deutsch", "Türk", "中文", "日本語", "한국어/조선말", "Melayu",
        "Norsk", "Svenska", "Polski", "Nederlands", "Srpski", "Hrvatski", "Magyar", "Română", "Việt", "ภาษาไทย", "Indonesia", "Danske",
        "Čeština", "العربية",
    ];

    public int selectedFlag { get; private set; }
    public IReadOnlyList<Picture> flags { get; init; } = [];
    public required Label flagHolder { get; init; }

    /// <summary>A flag's language in its own name, shaped where the script needs it.</summary>
    public static string Shown(int flag)
    {
        string name = languages.ElementAtOrDefault(flag) ?? languages[0];
        return LocalizationScript.languages.ElementAtOrDefault(flag) == "Arabic" ? ArabicShaper.Shape(name) : name;
    }

    /// <summary>Until a flag is chosen, the language in force is named.</summary>
    public void Refresh()
    {
        selectedFlag = PlayerPrefs.GetInt(LineKeys.Flag, LocalizationScript.CurrentFlag);
        flagHolder.Text = Shown(selectedFlag);
    }

    protected override void OnShow() => Refresh();

    protected override void OnStart()
    {
        if (PlayerPrefs.GetInt(LineKeys.Rated) == 1)
            UIEvents.RateUs();
    }
}
