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

    protected override void OnShow()
    {
        selectedFlag = PlayerPrefs.GetInt(LineKeys.Flag);
        flagHolder.Text = languages.ElementAtOrDefault(selectedFlag) ?? languages[0];
    }

    protected override void OnStart()
    {
        if (PlayerPrefs.GetInt(LineKeys.Rated) == 1)
            UIEvents.RateUs();
    }
}
