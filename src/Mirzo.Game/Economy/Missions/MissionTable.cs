using System.Globalization;
using static Mirzo.Game.Economy.MisijeGlavnaKontrola;

namespace Mirzo.Game.Economy;

/// <summary>Reads the missions and the achievements that some of them feed.</summary>
public static class MissionTable
{
    public static IReadOnlyList<Achievement> Achievements { get; } =
    [
        .. Resources.Table("Economy/Achievements")
            .Select(row => new Achievement((imeZadatka)Number(row[0]), row[1] == "step", Number(row[2]), row[3])),
    ];

    /// <summary>Fresh rows, none of them active.</summary>
    public static IReadOnlyList<Zadaci> Load() =>
    [
        .. Resources.Table("Economy/Missions").Select(row => new Zadaci
        {
            ime_zadatka = row[0],
            idZadatka = (imeZadatka)Number(row[1]),
            xmlBrojZaImeMisije = Number(row[2]),
            samoJedanZadatak = row[3] == "once",
            viseIstihZadataka = row[3] == "repeated",
            viseRazlicitihZadataka = row[3] == "distinct",
            brojMisijaKojeTrebaIzvrsiti = Number(row[4]),
            tipNagrade = Enum.Parse<tipNagradeZaMisije>(row[5]),
            kolicinaNagrade = Number(row[6]),
        }),
    ];

    private static int Number(string cell) => int.Parse(cell, CultureInfo.InvariantCulture);

    /// <summary>A games-service achievement, which a mission's reports either advance by steps or unlock outright.</summary>
    public sealed record Achievement(imeZadatka Mission, bool IsIncremental, int Index, string Title);
}
