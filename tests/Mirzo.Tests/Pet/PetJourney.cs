using System.Text.RegularExpressions;

namespace Mirzo.Tests.Pet;

/// <summary>A game to play, and ways to watch its pet.</summary>
public abstract class PetJourney : IDisposable
{
    protected Driver Game { get; } = new();

    protected static KontrolaAnimacija Pet => Stage.Single<KontrolaAnimacija>();
    protected static KontrolaEnergija Needs => Stage.Single<KontrolaEnergija>();
    protected static KontrolaZvuka Player => Stage.Single<KontrolaZvuka>();

    /// <summary>Fun, food, toilet, sleep, body and teeth.</summary>
    protected static string Levels =>
        $"{Needs.energijaDnevnaSoba}/{Needs.energijaKuhinjaSoba}/{Needs.energijaKupatiloSoba}/{Needs.energijaSpavacaSoba}"
        + $"/{Needs.trenutnaVrednostCistoce}/{Needs.trenutnaVrednostCistoceZuba}";

    protected static int Points => PlayerPrefs.GetInt(Keys.Points, 1);

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>The scene's needs fall too slowly for a short test.</summary>
    protected static void UseShortPeriods() =>
        Needs.sekundeZaSmanjenjeDnevna = Needs.sekundeZaSmanjenjeKuhinja = Needs.sekundeZaSmanjenjeKupatilo = Needs.sekundeZaSmanjenjeSpavaca = 20;

    /// <summary>The rows that the animator enters from now on.</summary>
    protected List<int> NextRows(int count)
    {
        List<int> rows = [];
        while (rows.Count < count)
        {
            Game.Step().Until(() => Pet.avatarAnimator.StateTime < 1.5f * Time.Step && Pet.avatarAnimator.GetInt(CatRig.RowParameter) < PetRow.Count);
            rows.Add(Pet.trenutnaAnimacija);
        }
        return rows;
    }

    /// <summary>The delay of each reminder that was last sent under an id.</summary>
    protected Dictionary<int, int> Reminders() => Game.LogLines.Select(line => Regex.Match(line, @"^Zakazuje.* sa id:(\d+) za: (\d+)$"))
        .Where(match => match.Success)
        .GroupBy(match => int.Parse(match.Groups[1].Value))
        .ToDictionary(sent => sent.Key, sent => int.Parse(sent.Last().Groups[2].Value));
}
