namespace Mirzo.Game.Texts;

/// <summary>The three font roles. The wide-script role has a variant for each of the languages that draw the same ideographs differently.</summary>
public static class Fonts
{
    public static Font Display { get; } = Leading("Comfortaa");
    public static Font Thai { get; } = Leading("Noto Sans Thai");
    public static Font WideScript { get; } = Leading("Noto Sans");
    public static Font Japanese { get; } = Leading("Noto Sans CJK JP");
    public static Font Korean { get; } = Leading("Noto Sans CJK KR");

    public static Font Current => For(Languages.Current);

    /// <summary>True unless the language is one of the six that take the wide-script font.</summary>
    public static bool ProveriJezikZaFont(string trenutni) =>
        trenutni is not (Languages.Arabic or Languages.Japanese or Languages.Chinese or Languages.Korean or Languages.Russian or Languages.Vietnamese);

    public static Font For(string language) => language switch
    {
        Languages.Thai => Thai,
        Languages.Japanese => Japanese,
        Languages.Korean => Korean,
        _ => ProveriJezikZaFont(language) ? Display : WideScript,
    };

    private static Font Leading(string family) => new(family, "Noto Sans", "Noto Sans CJK SC", "Noto Sans Arabic", "Noto Sans Thai");
}
