namespace Mirzo.Game.Pet;

// What the rooms do to the needs. Raising one earns experience for the amount asked, even if the need was full.
public sealed partial class KontrolaEnergija
{
    private const int MostPointsAtOnce = 101, WashPoints = 25, PotionPoints = 20;
    private const int Relieved = 50;

    /// <summary>The effects of the potions: shrinking, growing up, waking and hunger.</summary>
    public Node? sizeEfekat { get; init; }
    public Node? adultEfekat { get; init; }
    public Node? sleepEfekat { get; init; }
    public Node? hungryEfekat { get; init; }

    public void DodajEnergijuDnevna(int en)
    {
        RewardAsked(en);
        SetFun(Math.Clamp(energijaDnevnaSoba + en, 0, Full));
    }

    public void SmanjiEnergijuDnevna(int en) => SetFun(Math.Max(energijaDnevnaSoba - en, 0));

    public void SmanjiDnevnuZa1() => SmanjiEnergijuDnevna(1);

    /// <summary>Three points, whatever the name says.</summary>
    public void PovecajDnevnuZa1() => SetFun(Math.Min(energijaDnevnaSoba + 3, Full));

    public void DodajEnergijuKuhinja(int en)
    {
        RewardAsked(en);
        SetFood(Math.Min(energijaKuhinjaSoba + en, Full));
    }

    public void SmanjiEnergijuKuhinja(int en) => SetFood(Math.Max(energijaKuhinjaSoba - en, 0));

    public void SmanjiKuhinjuZa1() => SmanjiEnergijuKuhinja(1);

    public void SmanjiEnergijuKupatilo(int en)
    {
        energijaKupatiloSoba = Math.Max(energijaKupatiloSoba - en, 0);
        ProveriEnergijuKupatilo();
        ProveriEnergijuCistoce();
    }

    /// <summary>A point off both the toilet and cleanliness, unless a wash is under way.</summary>
    public void SmanjiKupatiloZa1()
    {
        int loss = pranjeAktivno ? 0 : 1;
        energijaKupatiloSoba = Math.Clamp(energijaKupatiloSoba - loss, 0, Full);
        ProveriEnergijuKupatilo();
        SmanjiEnergijuCistoce(loss);
    }

    public void SmanjiEnergijuCistoce(int en)
    {
        trenutnaVrednostCistoce = Math.Max(trenutnaVrednostCistoce - en, 0);
        ProveriEnergijuCistoce();
    }

    public void SmanjiEnergijuCistoceZuba(int en) => PodesiVrednostCistoceZuba(Math.Max(trenutnaVrednostCistoceZuba - en, 0));

    public void PodesiVrednostCistoceZuba(int vrednost)
    {
        trenutnaVrednostCistoceZuba = vrednost;
        ProveriEnergijuCistoceZuba();
    }

    public void DodajEnergijuSpavanje(float en)
    {
        RewardAsked((int)en);
        SetSleep(MathF.Min(energijaSpavacaSoba + en, Full));
    }

    public void SmanjiEnergijuSpavanje(int en) => SetSleep(MathF.Max(energijaSpavacaSoba - en, 0));

    public void PovecajSpavacuZa1() => SetSleep(MathF.Min(energijaSpavacaSoba + 1, Full));

    public void SmanjiSpavacuZa1() => SmanjiEnergijuSpavanje(1);

    /// <summary>Relief, after a small need or a big one. The level moves in equal whole steps, so it may fall short.</summary>
    public void Pishkio(bool malaNuzda)
    {
        int steps = malaNuzda ? 10 : 14;
        energijaKupatiloSoba += (Relieved - energijaKupatiloSoba) / steps * steps;
        ProveriEnergijuKupatilo();
    }

    /// <summary>A wash begins.</summary>
    public void KrecePranje() => pranjeAktivno = true;

    /// <summary>A wash was broken off, so the dirt that had faded shows again.</summary>
    public void StaoPranje()
    {
        pranjeAktivno = false;
        ProveriEnergijuCistoce();
    }

    /// <summary>A wash was finished.</summary>
    public void Opran()
    {
        if (trenutnaVrednostCistoce < Washed)
            Reward(WashPoints);
        trenutnaVrednostCistoce = Washed;
        StaoPranje();
    }

    /// <summary>The teeth were brushed.</summary>
    public void OpraniZubi()
    {
        if (trenutnaVrednostCistoceZuba <= 21)
            Reward(WashPoints);
        PodesiVrednostCistoceZuba(Washed);
    }

    /// <summary>Drank the potion that stands in for a night's sleep.</summary>
    public void PopioPotionEnergijaSpavanje()
    {
        Replay(sleepEfekat);
        if (energijaSpavacaSoba < Full)
            Reward(PotionPoints);
        SetSleep(Full);
    }

    /// <summary>Drank the potion that makes hungry.</summary>
    public void PopioPotionHungry()
    {
        Replay(hungryEfekat);
        Reward(PotionPoints);
        SetFood(0);
    }

    public void PopioPotionBaby() => Replay(sizeEfekat);

    public void PopioPotionSize() => Replay(sizeEfekat);

    public void PopioPotionAdult() => Replay(adultEfekat);

    /// <summary>The funny potion serves no need.</summary>
    public void PopioFunnyPotion() { }

    /// <summary>Hides the effects of the kitchen's potions.</summary>
    public void UgasiSveEfekteKadIzadjeIzKuhinje()
    {
        hungryEfekat?.Hide();
        sizeEfekat?.Hide();
        adultEfekat?.Hide();
    }

    /// <summary>The sleep countdown has run out.</summary>
    public void TajmerJeNegativan()
    {
        energijaSpavacaSoba = Full;
        WakeRested();
    }

    private static void RewardAsked(int amount) => Reward(Math.Clamp(amount, 0, MostPointsAtOnce));

    /// <summary>An effect plays when it is shown, and may still be shown from the last potion.</summary>
    private static void Replay(Node? effect)
    {
        effect?.Hide();
        effect?.Show();
    }

    private void SetFun(int level)
    {
        energijaDnevnaSoba = level;
        ProveriEnergijuDnevna();
    }

    private void SetFood(int level)
    {
        energijaKuhinjaSoba = level;
        ProveriEnergijuKuhinja();
    }

    private void SetSleep(float level)
    {
        energijaSpavacaSoba = level;
        ProveriEnergijuSpavanje();
    }
}
