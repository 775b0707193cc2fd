namespace Mirzo.Game.Texts;

/// <summary>The families of text tables; each is a folder with a file for each language.</summary>
public enum TextFamily
{
    /// <summary>The interface.</summary>
    Interfejs,

    /// <summary>The mini games.</summary>
    MiniIgrice,

    /// <summary>Names of decor and wardrobe elements.</summary>
    Items,

    /// <summary>Further item names.</summary>
    ImenaItema,

    StickersCollection,

    /// <summary>Missions.</summary>
    Misije,

    /// <summary>Fortunes.</summary>
    DariZarod,

    /// <summary>Reminders.</summary>
    Notifikacije,
}

/// <summary>A position in a family's tables, read in the language that is in force at the moment of asking.</summary>
public readonly record struct TextEntry(TextFamily Family, int Index)
{
    /// <summary>Ready to show: Arabic is shaped.</summary>
    public string Text => Languages.Shape(Raw);

    /// <summary>As written. Fill in any placeholders, then pass it through <see cref="Languages.Shape"/>.</summary>
    public string Raw => In(Languages.Current).Text;

    /// <summary>On one line. Shaped Arabic runs from the right, so its first line goes last.</summary>
    public string Flat => Flatten(Text);

    public float Scale => In(Languages.Current).Scale;

    public static TextEntry Interfejs(int index) => new(TextFamily.Interfejs, index);

    public static TextEntry MiniIgrice(int index) => new(TextFamily.MiniIgrice, index);

    public static string Flatten(string text) => string.Join(' ', ArabicShaper.IsShaped(text) ? Enumerable.Reverse(text.Split('\n')) : text.Split('\n'));

    /// <summary>The text with a placeholder filled in, ready to show.</summary>
    public string With(string placeholder, object value) => Languages.Shape(RawWith(placeholder, value));

    /// <summary>The text with a placeholder filled in, not yet shaped.</summary>
    public string RawWith(string placeholder, object value) => Raw.Replace(placeholder, value.ToString());

    /// <summary>How the tables write a placeholder: in brackets, but bare in Arabic, where brackets would turn round.</summary>
    public static string Placeholder(string name) => Languages.Current == Languages.Arabic ? name : $"[{name}]";

    /// <summary>A missing table or entry falls back to English, and then to the empty text.</summary>
    public TextTable.Entry In(string language)
    {
        if (TextTable.Of(Family, language)?[Index] is { } entry)
            return entry;
        Log.Error($"{Family} has no entry {Index} in {language}.");
        return TextTable.Of(Family, Languages.English)?[Index] ?? new("", "", 1);
    }
}
