/*
 * Maps calls to fixed rows of the animation table through the shared ways of playing a row. React
 * and ReactSilently also restart the idle cycles, while Interrupt leaves them alone. ZavrsioPranje
 * goes on to a second row, by way of a coroutine that waits first.
 */
namespace Mirzo.Game.Pet;

// Operations that a scene may bind, for a brushing game and a grooming salon. They borrow the rows of other performances.
public sealed partial class KontrolaAnimacija
{
    public void LevoOkoPranjeZuba() => Undergo(PetRow.NewOutfit);

    public void DesnoOkoPranjeZuba() => Undergo(PetRow.FortuneCookie);

    public void UstaPranjeZuba() => ReactSilently(PetRow.Dreams);

    public void ZavrsioPranje()
    {
        Interrupt(PetRow.Cake);
        Run(NamignePoslePranja(duzina_animacije));
    }

    public void PereZube() => React(PetRow.HardPooMiddle);

    public void ExtendedPranjeZuba() => Interrupt(PetRow.Listens);

    public void Namigne() => React(PetRow.Wink);

    public void LetenjePoSobi() => React(PetRow.Flies);

    public void FarbanjeLoop() => ReactSilently(PetRow.DrinksPotion);

    public void SisanjeLoop() => ReactSilently(PetRow.BalloonGag);

    public void SapunSalonLoop() => ReactSilently(PetRow.SecondGag);

    public void IspiranjeSalonLoop() => ReactSilently(PetRow.BatGag);

    public void SusenjeFenomLoop() => ReactSilently(PetRow.LastGag);

    public void PromenaSobeSvePuno() { }

    /// <summary>
    /// StopirajKorutineZaAnimacije stops this by name, so a belly tap or the start of petting
    /// during the wait drops the second row.
    /// </summary>
    private IEnumerator<Wait> NamignePoslePranja(float seconds)
    {
        yield return Wait.Seconds(seconds);
        React(PetRow.Grows);
    }
}
