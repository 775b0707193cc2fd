/*
 * Turns touches into rows of the animation table. Head taps are counted, and a short delayed call
 * then picks the hit or the fall from the count, while the fourth tap goes straight to anger.
 * Petting runs as a loop of a delayed call and a coroutine that start each other until
 * StopPettingCycle cancels both. The time stored when petting begins decides which missions are
 * credited at its end.
 */
using static Mirzo.Game.Economy.MisijeGlavnaKontrola.imeZadatka;

namespace Mirzo.Game.Pet;

// Taps on the pet, and petting.
public sealed partial class KontrolaAnimacija
{
    private const int TapsToFall = 3, TapsToAnger = 4;
    private const float ForgivesAfter = 15;
    private const float PettedSeconds = 3.1f, PettedMoreSeconds = 2.67f;

    /// <summary>Head taps in quick succession.</summary>
    private int brojUdaracaGlava;

    /// <summary>Which of the two falls comes next.</summary>
    private int glava;

    /// <summary>When the petting began.</summary>
    private float vremeMazenje;

    /// <summary>A tap on the belly.</summary>
    public void KlikNaStomak()
    {
        if (Konstante.zabranaKlika)
            return;
        StopirajKorutineZaAnimacije();
        React(Dice.Range(0, 100) < 50 ? PetRow.Belly1 : PetRow.Belly2);
    }

    /// <summary>A counted tap on the head: hit, hit, fall, anger.</summary>
    public void KlikNaGlavu()
    {
        // Listening ends and the idle cycles restart even when taps are blocked; only the count
        // and the reaction are skipped.
        UgasiSlushanje();
        ResetujIdleBrojace();
        if (Konstante.zabranaKlika)
            return;
        StopReturn();
        // With quick taps, counts 1 and 2 give a hit, 3 a fall, and 4 resets the count and gives
        // anger, so a fifth tap is a first one again.
        if (++brojUdaracaGlava >= TapsToAnger)
        {
            VratiBrojUdarca();
            Lajanje();
            return;
        }
        // Cancelling first leaves one pending reaction, so taps closer together than the delay
        // share one, chosen by the latest count.
        CancelCalls(PustiPadanje);
        CallLater(PustiPadanje, 0.01f);
        // Each counted tap restarts the wait, so the count lapses only after 15 seconds without
        // one.
        CancelCalls(VratiBrojUdarca);
        CallLater(VratiBrojUdarca, ForgivesAfter);
    }

    /// <summary>A tap on the head that is not counted.</summary>
    public void SamoUdaracUGlavu()
    {
        UgasiSlushanje();
        ResetujIdleBrojace();
        if (!Konstante.zabranaKlika)
            Perform(PetRow.HeadHit);
    }

    /// <summary>Loses its temper.</summary>
    public void Lajanje() => React(PetRow.Angry);

    public void LevaNoga() => React(PetRow.LeftLeg);

    public void DesnaNoga() => React(PetRow.RightLeg);

    public void LevaRuka() => React(PetRow.LeftArm);

    public void DesnaRuka() => React(PetRow.RightArm);

    public void LevoUvo() => React(PetRow.LeftEar);

    public void DesnoUvo() => React(PetRow.RightEar);

    /// <summary>Petting began; two rows alternate until it ends.</summary>
    public void PoceoMazenje()
    {
        vremeMazenje = Time.Now;
        StopirajKorutineZaAnimacije();
        StopReturn();
        EnjoyPetting();
    }

    /// <summary>Petting ended early.</summary>
    public void PrekinuoMazenje()
    {
        PrekinuoMazenjeLevelUp();
        PustiIdle(nameof(PrekinuoMazenje));
        CreditPetting();
    }

    /// <summary>A long petting ended.</summary>
    public void ZavrshioMazenjePosle8sek()
    {
        // The cycle must stop first, or its pending step would replace this row with a petting
        // one.
        StopPettingCycle();
        React(PetRow.AfterLongPetting);
        CreditPetting();
    }

    /// <summary>Petting was cut off by a level-up: nothing plays and nothing is credited.</summary>
    public void PrekinuoMazenjeLevelUp()
    {
        StopReturn();
        UgasiSlushanje();
        StopPettingCycle();
        ResetujIdleBrojace();
    }

    private void VratiBrojUdarca() => brojUdaracaGlava = 0;

    private void PustiPadanje()
    {
        if (brojUdaracaGlava >= TapsToFall)
            PadanjePesleUdaracaUGlavu();
        else
            Perform(PetRow.HeadHit);
    }

    private void PadanjePesleUdaracaUGlavu()
    {
        objekatZaSlushanje.Hide();
        Interrupt(glava == 0 ? PetRow.Fall1 : PetRow.Fall2);
        // Flips between 0 and 1, so the falls alternate; forgetting the taps does not reset it.
        glava = 1 - glava;
    }

    private void EnjoyPetting()
    {
        Perform(PetRow.Petted);
        CallLater(PustiMazenjeEx1, PettedSeconds);
    }

    private void PustiMazenjeEx1()
    {
        CancelCalls(PustiMazenjeEx1);
        Perform(PetRow.PettedMore);
        Run(MazenjeExtended1());
    }

    private IEnumerator<Wait> MazenjeExtended1()
    {
        yield return Wait.Seconds(PettedMoreSeconds);
        EnjoyPetting();
    }

    /// <summary>
    /// The cycle waits in either the delayed call or the coroutine, so both must be cancelled to
    /// end it.
    /// </summary>
    private void StopPettingCycle()
    {
        CancelCalls(PustiMazenjeEx1);
        Stop(nameof(MazenjeExtended1));
    }

    /// <summary>
    /// The limits are exclusive: 12 seconds reports all four missions, 7 seconds leaves out the
    /// first, and 2 seconds still reports the last two.
    /// </summary>
    private void CreditPetting()
    {
        float seconds = Time.Now - vremeMazenje;
        if (seconds > 10)
            MisijeGlavnaKontrola.Report(Mission6_Cuddle_with_your_pet_for_10_seconds);
        if (seconds > 5)
            MisijeGlavnaKontrola.Report(Mission23_Cuddle_your_pet_for_5_seconds);
        MisijeGlavnaKontrola.Report(Mission57_Pet_your_little_monster_5_times_today);
        MisijeGlavnaKontrola.Report(Mission68_Cuddle_your_pet_10_times_today);
    }
}
