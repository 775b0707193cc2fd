namespace Mirzo.Game.Texts;

/// <summary>Shows a hint, chosen by chance, each time that its object is shown.</summary>
public sealed class hintText : Behaviour
{
    /// <summary>The hints' interface entries.</summary>
    public static IReadOnlyList<int> indeksi { get; } = [136, 141, 142, 148, 149, 233, 236, 237, 238];

    public required Label hintTXT { get; init; }

    protected override void OnShow()
    {
        // Alone among the lookups, this one falls back to Chinese.
        string language = PlayerPrefs.GetString(Keys.Language, Languages.Chinese);
        Log.Info("Jezik je : " + language);
        hintTXT.Show(TextEntry.Flatten(Languages.Shape(TextEntry.Interfejs(Dice.Pick(indeksi)).In(language).Text)));
    }
}
