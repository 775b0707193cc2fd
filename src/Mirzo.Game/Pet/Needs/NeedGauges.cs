namespace Mirzo.Game.Pet;

/// <summary>A model of the pet's needs, which it draws on the four room buttons.</summary>
public abstract class NeedGauges : Behaviour
{
    protected const int Full = 100;

    /// <summary>What each gauge shows now.</summary>
    private float trenutnaVrednostDnevna = -1, trenutnaVrednostKuhinja = -1, trenutnaVrednostKupatilo = -1, trenutnaVrednostSpavaca = -1;

    /// <summary>The buttons of the living room, kitchen, bathroom and bedroom.</summary>
    public required DugmeSoba dnevnaDugme { get; init; }
    public required DugmeSoba kuhinjaDugme { get; init; }
    public required DugmeSoba kupatiloDugme { get; init; }
    public required DugmeSoba spavacaDugme { get; init; }

    /// <summary>The share of its way that a gauge covers in a step.</summary>
    public float brzinaLerpa { get; init; } = 0.1f;

    /// <summary>What the gauges should show.</summary>
    protected abstract (float Fun, float Food, float Bathroom, float Sleep) Levels { get; }

    protected void SetGaugesAtOnce()
    {
        dnevnaDugme.PodesiProgress(Levels.Fun);
        kuhinjaDugme.PodesiProgress(Levels.Food);
        kupatiloDugme.PodesiProgress(Levels.Bathroom);
        spavacaDugme.PodesiProgress(Levels.Sleep);
    }

    protected override void OnUpdate()
    {
        var (fun, food, bathroom, sleep) = Levels;
        Follow(dnevnaDugme, ref trenutnaVrednostDnevna, fun);
        Follow(kuhinjaDugme, ref trenutnaVrednostKuhinja, food);
        Follow(kupatiloDugme, ref trenutnaVrednostKupatilo, bathroom);
        Follow(spavacaDugme, ref trenutnaVrednostSpavaca, sleep);
    }

    private void Follow(DugmeSoba button, ref float shown, float level)
    {
        if (MathF.Abs(level - shown) <= 0.01f)
            return;
        shown += (level - shown) * brzinaLerpa;
        button.PodesiProgress(shown);
    }
}
