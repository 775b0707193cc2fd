/*
 * Lets other components ask for one table entry by index, as text, as one line or as a scale. Each
 * call builds a TextEntry, which reads the stored language at that moment, so nothing here needs
 * refreshing after a language change. The same method name reads a different table in each class:
 * VratiMiTekst means mini games, items or interface. Scales and flat missions go through Lookup,
 * which logs them first.
 */
namespace Mirzo.Game.Texts;

/// <summary>Fetches single entries of the interface, mini-game, fortune and mission tables. "BezEntera" means on one line.</summary>
public sealed class xmlParserKojiVracaTekst : Component
{
    public string VratiMiTekstInterfejs(int index) => TextEntry.Interfejs(index).Text;

    public string VratiMiTekstInterfejsBezEntera(int index) => TextEntry.Interfejs(index).Flat;

    public string VratiMiTekst(int index) => TextEntry.MiniIgrice(index).Text;

    public string VratiMiTekstFortune(int index) => new TextEntry(TextFamily.DariZarod, index).Text;

    public string VratiMiTekstMisije(int index) => new TextEntry(TextFamily.Misije, index).Text;

    public string VratiMiTekstMisijeBezEntera(int index) => Lookup.FlatMission(index);
}

/// <summary>Fetches the names of decor and wardrobe elements.</summary>
public sealed class DressUpLocalization : Component
{
    public string VratiMiTekst(int index) => new TextEntry(TextFamily.Items, index).Text;

    public string VratiMiTekstBezEntera(int index) => new TextEntry(TextFamily.Items, index).Flat;

    public float VratiVelicinu(int index) => Lookup.LoggedScale(new(TextFamily.Items, index));
}

/// <summary>Fetches single entries of the interface, item, mission and fortune tables.</summary>
public sealed class xmlParserText : Component
{
    public string VratiMiTekst(int index) => TextEntry.Interfejs(index).Text;

    public string VratiMiTekstItems(int index) => new TextEntry(TextFamily.Items, index).Text;

    public string VratiMiTekstMisije(int index) => new TextEntry(TextFamily.Misije, index).Text;

    public string VratiMiTekstMisijeBezEntera(int index) => Lookup.FlatMission(index);

    public string VratiMiTekstPitanjeZaNaughty(int index) => new TextEntry(TextFamily.DariZarod, index).Text;

    public float VratiVelicinu(int index) => Lookup.LoggedScale(TextEntry.Interfejs(index));
}

internal static class Lookup
{
    /// <summary>
    /// The entry is resolved twice, once for the log and once for the scale, so a missing one is
    /// reported twice. Its scale then comes from the English entry, or is 1 if there is none.
    /// </summary>
    public static float LoggedScale(TextEntry entry)
    {
        Log.Info("Tekst je " + entry.Raw);
        return entry.Scale;
    }

    /// <summary>
    /// The text is shaped before its lines are joined, because Flat puts the lines in reverse order
    /// once it sees shaped Arabic.
    /// </summary>
    public static string FlatMission(int index)
    {
        Log.Info($"VratiMiTekstMisijeBezEntera: {index} {Languages.Current} Lokalizacija/Misije/");
        return new TextEntry(TextFamily.Misije, index).Flat;
    }
}
