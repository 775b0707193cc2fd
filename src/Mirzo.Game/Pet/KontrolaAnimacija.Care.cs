namespace Mirzo.Game.Pet;

// Reactions to food, the toilet, the shower and the tooth brush.
public sealed partial class KontrolaAnimacija
{
    /// <summary>A food was picked up, so the banging stops.</summary>
    public void PodigaoHranu()
    {
        RattlePlates(false);
        foreach (int sound in niz_animacija[PetRow.BangsPlates].Voice.SelectMany(cue => cue.Choices))
            pustiZvuk.ZaustaviJedanZvuk(sound);
    }

    /// <summary>Eats. The eager pose before it reports the meal's length, which times the reaction that follows.</summary>
    public void JedeKrace()
    {
        Interrupt(PetRow.Eats);
        Run(RekacijeNakonJela(duzina_animacije));
    }

    /// <summary>The food was taken away uneaten.</summary>
    public void PrekinuoHranu()
    {
        ResetujIdleBrojace();
        PustiIdle(nameof(PrekinuoHranu));
    }

    /// <summary>Refuses.</summary>
    public void KadNeZeliNestoDaRadi() => React(PetRow.Refuses);

    /// <summary>The first kind of poo.</summary>
    public void Piski1() => React(PetRow.Poo);

    /// <summary>The second kind of poo.</summary>
    public void Piski2()
    {
        React(PetRow.HardPoo);
        Run(Piski2Korutina());
    }

    /// <summary>A pee.</summary>
    public void Piski3()
    {
        React(PetRow.Pee);
        Run(Piski3Korutina());
    }

    /// <summary>Relieved.</summary>
    public void KadSeIspiski() => React(PetRow.Relieved);

    /// <summary>Is being soaped.</summary>
    public void TrljaSapunom() => Undergo(PetRow.Soaped);

    /// <summary>Is being rinsed.</summary>
    public void TusiraSe() => Undergo(PetRow.Rinsed);

    /// <summary>Is clean.</summary>
    public void KadSeOkupa() => React(Dice.Range(0, 100) < 50 ? PetRow.Clean1 : PetRow.Clean2);

    /// <summary>The soaping or rinsing was broken off.</summary>
    public void PrekinuoTusiranjeIliSapunjanje() => React(PetRow.Idle);

    /// <summary>Brushing began.</summary>
    public void PoceoPranjeZuba() => Undergo(PetRow.Brushed);

    /// <summary>The teeth are clean.</summary>
    public void OpraoZube() => React(PetRow.TeethClean);

    /// <summary>Was poked in the right eye.</summary>
    public void BrknuoUDesnoOko() => React(PetRow.RightEyePoked);

    /// <summary>Was poked in the left eye.</summary>
    public void BrknuoULevoOko() => React(PetRow.LeftEyePoked);

    /// <summary>Was touched on the mouth.</summary>
    public void PipanjeUsta() => React(PetRow.MouthTouched);

    private void Undergo(int row)
    {
        UgasiSlushanje();
        ReactSilently(row);
    }

    private IEnumerator<Wait> RekacijeNakonJela(float seconds)
    {
        yield return Wait.Seconds(seconds);
        React(Dice.Range(0, 100) switch
        {
            < 30 => PetRow.AfterMeal1,
            < 60 => PetRow.AfterMeal2,
            _ => PetRow.AfterMeal3,
        });
    }

    private IEnumerator<Wait> Piski2Korutina()
    {
        yield return Wait.Seconds(2);
        Perform(PetRow.HardPooMiddle);
        yield return Wait.Seconds(3.8866668f);
        PustiAnimacijuBre(PetRow.HardPoo);
        yield return Wait.Seconds(2);
        OtkaziSpecEfekteZaAnim(PetRow.HardPoo);
    }

    private IEnumerator<Wait> Piski3Korutina()
    {
        yield return Wait.Seconds(5.1f);
        Perform(PetRow.PeeMiddle);
        yield return Wait.Seconds(3.3f);
        Perform(PetRow.Pee);
    }
}
