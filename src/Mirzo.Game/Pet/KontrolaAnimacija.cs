namespace Mirzo.Game.Pet;

/// <summary>Plays every animation of the pet in the main scene. This file holds the table, the return to idle and the ways to stop.</summary>
public sealed partial class KontrolaAnimacija : RowPlayer<KontrolaAnimacija.Animacija>
{
    public const string ObjectName = "AnimationKontroler";

    /// <summary>Listening stays off while this is set.</summary>
    private bool blokirajSlusanje;

    /// <summary>The length of the state that was reported last.</summary>
    public float duzina_animacije { get; private set; }

    /// <summary>Showing it starts a listening turn, and hiding it ends one.</summary>
    public required Node objekatZaSlushanje { get; init; }

    private static KontrolaProtokaKrozEkrane kontrolaProtoka => Stage.Single<KontrolaProtokaKrozEkrane>();

    private Animacija Current => niz_animacija[trenutnaAnimacija];

    public override void PustiAnimacijuBre(int anim) => Run(PustiAnimaciju(anim));

    /// <summary>Applies a row at once, without restarting it.</summary>
    public void PustiPravuAnimaciju(int anim)
    {
        var row = niz_animacija[anim];
        Konstante.zabranaKlika = row.blokirajKlik;
        Select(row.brojka_animacije);
        if (row.HasEffects)
        {
            Stop(nameof(PustiSpecEfekatZaAnim));
            Run(PustiSpecEfekatZaAnim(row.vremeKasnjenjaEfekta));
        }
        StartRowSound(row);
    }

    /// <summary>Takes a state's length, and has an idle follow it if the current row returns.</summary>
    public void VratiUIdlePoPotrebi(float animDuration)
    {
        duzina_animacije = animDuration;
        StopReturn();
        if (Current.vraca_se_u_idle)
            Run(Cekaj(animDuration));
    }

    /// <summary>Takes a state's length; in the dress-up room, that room's idle follows it.</summary>
    public void VratiSamoDuzinuAnimacije(float animDuration)
    {
        if (!Konstante.dressUpSobaAktivna)
        {
            duzina_animacije = animDuration;
            return;
        }
        Stop(nameof(PustiIdleDressUp));
        Run(PustiIdleDressUp(animDuration));
    }

    /// <summary>Selects a pose that follows the pointer. It has no row, so it blocks nothing and makes no sound.</summary>
    public void PustiAnimZaPracenjePrstom(int pose) => Select(pose);

    /// <summary>Turns the head sideways.</summary>
    public void PratiPrstVod(float amount) => avatarAnimator.SetFloat(CatRig.LookAcross, amount);

    /// <summary>Turns the head up or down.</summary>
    public void PratiPrstUsp(float amount) => avatarAnimator.SetFloat(CatRig.LookUp, amount);

    /// <summary>Has the mouth follow the tooth brush sideways.</summary>
    public void PodesiPomeranjeUstaVodoravno(float pomeraj) => avatarAnimator.SetFloat(CatRig.BrushAcross, pomeraj + 0.5f);

    /// <summary>The mouth does not follow the brush up and down.</summary>
    public void PodesiPomeranjeUstaUspravno(float pomeraj) { }

    /// <summary>Cancels the return to idle and the pending sounds; with a non-zero argument, once more a moment later.</summary>
    public void ZaustaviCekanje(int arg)
    {
        blokirajSlusanje = true;
        StopReturn();
        StopRowSound();
        if (arg != 0)
            Run(ZaustaviAnimacijeCekanja());
        Run(OdblokirajSlusanje());
        pustiZvuk.StopirajKorutinu();
    }

    /// <summary>Stops listening, and the reactions that were to follow a meal or a brushing.</summary>
    public void UgasiSlushanje()
    {
        StopirajKorutineZaAnimacije();
        objekatZaSlushanje.Hide();
    }

    /// <summary>Cancels the reactions that were to follow a meal or a brushing.</summary>
    public void StopirajKorutineZaAnimacije()
    {
        Stop(nameof(RekacijeNakonJela));
        Stop(nameof(NamignePoslePranja));
    }

    public void ZaustaviZvukeZaAnimacije() => pustiZvuk.ZaustaviZvukeZaAnimacije();

    /// <summary>Restarts the idle cycles, and keeps the next idle from listening.</summary>
    public void BlokirajSlusanjeZbogZvuka()
    {
        ResetujIdleBrojace();
        blokirajSlusanje = true;
    }

    /// <summary>Shows the effects of the row that is current after a delay.</summary>
    public IEnumerator<Wait> PustiSpecEfekatZaAnim(float time)
    {
        yield return Wait.Seconds(time);
        Current.ShowEffects(true);
    }

    /// <summary>Hides the current row's effects.</summary>
    public void OtkaziSpecEfekte()
    {
        Stop(nameof(PustiSpecEfekatZaAnim));
        Current.ShowEffects(false);
    }

    /// <summary>Hides a row's effects, except those of the standard idle.</summary>
    public void OtkaziSpecEfekteZaAnim(int animacijaBre)
    {
        Stop(nameof(PustiSpecEfekatZaAnim));
        if (animacijaBre > PetRow.Idle)
            niz_animacija[animacijaBre].ShowEffects(false);
    }

    protected override void OnStart() => Konstante.zabranaKlika = false;

    private void StopReturn() => Stop(nameof(Cekaj));

    /// <summary>Plays a row with its voice, in place of the idle that was to follow.</summary>
    private void Interrupt(int row)
    {
        StopReturn();
        Perform(row);
    }

    /// <summary>The usual reaction: it interrupts, and the idle cycles start over after it.</summary>
    private void React(int row)
    {
        Interrupt(row);
        ResetujIdleBrojace();
    }

    private void ReactSilently(int row)
    {
        StopReturn();
        PustiAnimacijuBre(row);
        ResetujIdleBrojace();
    }

    private IEnumerator<Wait> PustiAnimaciju(int anim)
    {
        StopRowSound();
        pustiZvuk.StopirajKorutinu();

        // The two rows of this toilet visit alternate, and share their effects throughout.
        if (trenutnaAnimacija is not (PetRow.HardPoo or PetRow.HardPooMiddle))
            OtkaziSpecEfekteZaAnim(trenutnaAnimacija);

        if (anim == trenutnaAnimacija && Current.istaAnimacijaVisePuta)
        {
            Select(Konstante.umoranJe ? PetRow.NeutralTired
                : Konstante.pishkiMuSe ? PetRow.NeutralToilet
                : Konstante.smorenJe ? PetRow.NeutralBored
                : PetRow.Neutral);

            // A pause or a resume asks between steps, and the animator must still see the neutral value once.
            yield return Wait.EndOfFrame;
            yield return Wait.Seconds(RestartDetour);
        }
        trenutnaAnimacija = anim;
        PustiPravuAnimaciju(anim);
    }

    private IEnumerator<Wait> Cekaj(float seconds)
    {
        yield return Wait.Seconds(seconds);
        Konstante.zabranaKlika = false;
        PustiIdle("cekaj");
    }

    private IEnumerator<Wait> ZaustaviAnimacijeCekanja()
    {
        yield return Wait.Seconds(0.05f);
        ZaustaviZvukeZaAnimacije();
        StopReturn();
    }

    private IEnumerator<Wait> OdblokirajSlusanje()
    {
        yield return Wait.Seconds(0.2f);
        blokirajSlusanje = false;
    }

    /// <summary>A row of the table.</summary>
    public sealed record Animacija : AnimationRow
    {
        /// <summary>Carried along; the controller reads neither.</summary>
        public bool zaustaviSveZvuke { get; init; }
        public bool upaliDelove { get; init; }

        /// <summary>Objects that are shown while the row plays, from <see cref="vremeKasnjenjaEfekta"/> seconds in.</summary>
        public IReadOnlyList<Node?> specEfekti { get; init; } = [];
        public float vremeKasnjenjaEfekta { get; init; }

        internal bool HasEffects => specEfekti.Count > 0 && specEfekti[0] != null;

        internal void ShowEffects(bool shown)
        {
            if (!HasEffects)
                return;
            foreach (var effect in specEfekti)
                effect.OrNull()?.SetShown(shown);
        }
    }
}
