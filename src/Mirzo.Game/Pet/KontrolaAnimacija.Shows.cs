using static Mirzo.Game.Economy.MisijeGlavnaKontrola.imeZadatka;

namespace Mirzo.Game.Pet;

// The longer performances: the level-up cake, dressing up, the funny potion, the fortune cookie and talking back.
public sealed partial class KontrolaAnimacija
{
    /// <summary>The preference that holds the row of the next potion gag.</summary>
    public const string NextGagKey = "FunnyRandomAnim";

    private const int BirthdayTune = 200, BatFlutter = 180;
    private const float CakeSeconds = 11.15f, DrinkingSeconds = 6.3f, BalloonBurstsAfter = 6.4f;

    /// <summary>Timed from the puff, to come just before the pet is back.</summary>
    private static readonly Cue BackFromBat = new(4.5f, 125, 126, 126);

    /// <summary>The parts of the fortune cookie.</summary>
    public required IReadOnlyList<Node> deloviZaFortune { get; init; }

    /// <summary>The flames of the cake's candles.</summary>
    public required IReadOnlyList<Node> vatreSvecice { get; init; }

    /// <summary>The bat, and the puff in which it comes and goes.</summary>
    public required Node slepiMis { get; init; }
    public required Node efekatMis { get; init; }

    /// <summary>The pet itself.</summary>
    public required Node modelMirzo { get; init; }

    /// <summary>The balloon.</summary>
    public required BalonPinjata pinjata { get; init; }

    /// <summary>Blows out the candles of a cake.</summary>
    public void SamoDuvaSvecice()
    {
        Run(UpaliSvecice());
        React(PetRow.Cake);
        pustiZvuk.PustiZvuk(BirthdayTune);
    }

    /// <summary>Blows out the candles, and then grows.</summary>
    public void DuvaSveciceIRaste()
    {
        SamoDuvaSvecice();
        Run(DuvaSvecicePoklon());
    }

    /// <summary>Cheers after a level-up.</summary>
    public void PosleLevelUpAnim() => React(PetRow.AfterLevelUp);

    /// <summary>The cake's show has no parts to switch.</summary>
    public void PaliGasiDeloveLevelUp(bool shown) { }

    /// <summary>Admires a new outfit.</summary>
    public void PromenioOutFit() => React(PetRow.NewOutfit);

    /// <summary>Admires new decor.</summary>
    public void PromenioDekorSobe() => React(PetRow.NewDecor);

    /// <summary>Tries something on.</summary>
    public void MenjaStajling() => React(PetRow.Styling);

    /// <summary>Waits in the dress-up room.</summary>
    public void PustiIdleDressUp() => React(PetRow.DressUpIdle);

    /// <summary>Drinks the funny potion; the next of four gags follows.</summary>
    public void PopioFunnyPotion()
    {
        React(PetRow.DrinksPotion);
        Run(FunnyPotion());
    }

    /// <summary>Bursts the balloon.</summary>
    public void Pinjata() => pinjata.Pukni();

    /// <summary>Opens a fortune cookie, and then the panel that shares it.</summary>
    public void FortuneCookieAnim()
    {
        React(PetRow.FortuneCookie);
        Run(PosleFortuneCookieAnim());
    }

    /// <summary>Shows or hides the fortune cookie.</summary>
    public void PaliGasiDelove(bool shown)
    {
        foreach (var part in deloviZaFortune)
            part.SetShown(shown);
    }

    /// <summary>Listens to the player.</summary>
    public void PustiAnimSlusanje() => React(PetRow.Listens);

    /// <summary>Repeats what the player said.</summary>
    public void PustiAnimPricanje()
    {
        MisijeGlavnaKontrola.Report(Mission9_Make_your_pet_repeat_what_you_say_10_times);
        React(PetRow.Speaks);
    }

    private IEnumerator<Wait> UpaliSvecice()
    {
        yield return Wait.Seconds(7.34f);
        foreach (var flame in vatreSvecice)
            flame.Show();
        yield return Wait.Seconds(2);
        foreach (var flame in vatreSvecice)
        {
            flame.Hide();
            yield return Wait.Seconds(0.07f);
        }
    }

    private IEnumerator<Wait> DuvaSvecicePoklon()
    {
        yield return Wait.Seconds(CakeSeconds);
        React(PetRow.Grows);
    }

    private IEnumerator<Wait> PustiIdleDressUp(float seconds)
    {
        yield return Wait.Seconds(seconds);

        // In a care room this pose would cancel the return to idle.
        if (Konstante.dressUpSobaAktivna)
            PustiIdleDressUp();
    }

    private IEnumerator<Wait> FunnyPotion()
    {
        yield return Wait.Seconds(DrinkingSeconds);
        int gag = PlayerPrefs.GetInt(NextGagKey) is var stored and >= PetRow.BalloonGag and <= PetRow.LastGag ? stored : PetRow.BalloonGag;
        if (gag == PetRow.BatGag)
        {
            Run(SlepiMis());
            pustiZvuk.PustiZvuk(BatFlutter);
            BackFromBat.Play(pustiZvuk);
        }
        else
            Perform(gag);
        if (gag == PetRow.BalloonGag)
            CallLater(Pinjata, BalloonBurstsAfter);
        PlayerPrefs.SetInt(NextGagKey, gag == PetRow.LastGag ? PetRow.BalloonGag : gag + 1);
    }

    private IEnumerator<Wait> SlepiMis()
    {
        Konstante.zabranaKlika = true;
        modelMirzo.Hide();
        efekatMis.Show();
        yield return Wait.Seconds(0.6f);
        slepiMis.Show();
        yield return Wait.Seconds(0.8f);
        efekatMis.Hide();
        yield return Wait.Seconds(2.8f);
        slepiMis.Hide();
        efekatMis.Show();
        yield return Wait.Seconds(0.5f);
        modelMirzo.Show();
        PustiAnimacijuBre(PetRow.BatGag);
        yield return Wait.Seconds(0.9f);
        efekatMis.Hide();
    }

    private IEnumerator<Wait> PosleFortuneCookieAnim()
    {
        yield return Wait.Seconds(0.1f);
        PaliGasiDelove(true);
        yield return Wait.Seconds(duzina_animacije);
        kontrolaProtoka.UpaliShareSlikeFortuneCookie();
        PaliGasiDelove(false);
    }
}
