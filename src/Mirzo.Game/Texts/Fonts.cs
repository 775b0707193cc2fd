namespace Mirzo.Game.Texts;

/// <summary>The three font roles. The wide-script role has a variant for each of the languages that draw the same ideographs differently.</summary>
public static class Fonts
{
    // Chinese, Japanese and Korean come from the system: Linux's Noto Sans CJK, or the faces that Windows and macOS have.
    private static readonly string[] Chinese = ["Noto Sans CJK SC", "Microsoft YaHei", "PingFang SC"];
    private static readonly string[] JapaneseFaces = ["Noto Sans CJK JP", "Yu Gothic", "Hiragino Sans"];
    private static readonly string[] KoreanFaces = ["Noto Sans CJK KR", "Malgun Gothic", "Apple SD Gothic Neo"];

    public static Font Display { get; } = Leading("Comfortaa");
    public static Font Thai { get; } = Leading("Noto Sans Thai");
    public static Font WideScript { get; } = Leading("Noto Sans");
    public static Font Japanese { get; } = Leading(JapaneseFaces);
    public static Font Korean { get; } = Leading(KoreanFaces);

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

    /// <summary>A letter of the language's script, to ask a font whether it can draw the language at all.</summary>
    public static char SampleOf(string language) => language switch
    {
        Languages.Chinese or Languages.Japanese => '猫',
        Languages.Korean => '고',
        Languages.Thai => 'แ',
        Languages.Arabic => 'ق',
        Languages.Russian => 'К',
        _ => 'A',
    };

    /// <summary>Whether an installed or shipped font draws the language; Chinese, Japanese and Korean need the system's.</summary>
    public static bool CanShow(string language) => For(language).Has(SampleOf(language));

    private static Font Leading(params string[] families) => new([.. families, "Noto Sans", .. Chinese, "Noto Sans Arabic", "Noto Sans Thai"]);
}
