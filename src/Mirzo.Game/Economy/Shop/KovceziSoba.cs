namespace Mirzo.Game.Economy;

/// <summary>
/// The chest screen, which deals a bought chest's cards one by one. They are only for show: the chest's elements are
/// owned already.
/// </summary>
public sealed class KovceziSoba : RewardScreen
{
    public const string PoseParameter = "brojkaAnimacija";
    public const int Poses = 4;

    /// <summary>
    /// The chest that was bought last. Static, like the game's other hand-off flags: the coins shop sets it before it
    /// opens this room's panel, without reaching into the room.
    /// </summary>
    public static ShopChest? kupioKovceg;

    private ShopChest chest = ShopChest.All[0];

    /// <summary>The cards still to deal.</summary>
    private int ostaloKarata;

    private bool mozeKlik = true;

    public required Animator kartaAnim { get; init; }

    /// <summary>The three chests.</summary>
    public required IReadOnlyList<Node> kovcezi { get; init; }

    public required Label ostaloKarataText { get; init; }

    /// <summary>The cards of each chest.</summary>
    public required IReadOnlyList<IReadOnlyList<JednaSlicicaUKarti>> sliciceKovcega { get; init; }

    /// <summary>The pet who models the wardrobe's cards, its animator and its own wardrobe.</summary>
    public required Node modelHolder { get; init; }
    public required Animator modelAnim { get; init; }
    public required DressCharacter dressCharacterSlicice { get; init; }

    /// <summary>Its children picture the things that are not worn.</summary>
    public required Node otherItemsHolder { get; init; }

    /// <summary>The card's name.</summary>
    public required Label imeElementa { get; init; }

    /// <summary>A card of eyes shows them open, in every pose.</summary>
    public required OpenEyes modelEyes { get; init; }

    protected override void OnShow()
    {
        chest = kupioKovceg ?? chest;
        Stage.Single<ItemsControllScript>().UnlockBoughtItems(chest.Source);
        kovcezi.ShowOnly(chest.Index);
        ShowCardsLeft(chest.Cards);
        Run(DealAfter(0.4f));
    }

    protected override void OnHide()
    {
        base.OnHide();
        kojiZvuk.ZaustaviSveZvuke();
    }

    protected override void OnUpdate()
    {
        if (Tap.Back())
            Leave();
        else if (mozeKlik && Input.Pressed)
            Tap.Press(HudCamera);
        else if (mozeKlik && Input.Released && Tap.rez2dKamera is { } pressed)
            KlikNa2DObjekat(pressed);
    }

    /// <summary>Only the close button needs the release to land where the press did.</summary>
    protected override void KlikNa2DObjekat(string imeObjekta)
    {
        bool completed = Tap.Release(HudCamera) is not null;
        if (ostaloKarata > 0 && imeObjekta != "CloseDuggme")
            Run(DealAfter(0.5f));
        else if (ostaloKarata == 0 || completed)
            Leave();
    }

    private static void Leave() => kontrolaProtoka.UpaliShopZaPremium();

    private IEnumerator<Wait> DealAfter(float seconds)
    {
        bool isFirst = ostaloKarata == chest.Cards;
        mozeKlik = false;
        kartaAnim.SetBool(PrizeCard.ShowFlag, false);
        yield return Wait.Seconds(seconds);

        ChestProp.Open(kovcezi[chest.Index].Require<Animator>(), isFirst);
        ShowPicture(sliciceKovcega[chest.Index][chest.Cards - ostaloKarata]);
        kartaAnim.SetBool(PrizeCard.ShowFlag, true);
        kojiZvuk.PustiZvukSaKasnjenjemFunkcija(Sounds.CardDealt, 0.2f);
        ShowCardsLeft(ostaloKarata - 1);
        if (!isFirst)
            yield return Wait.Seconds(0.5f);
        mozeKlik = true;
    }

    private void ShowCardsLeft(int count) => ostaloKarataText.Text = $"{ostaloKarata = count}";

    private void ShowPicture(JednaSlicicaUKarti card)
    {
        Log.Info("Karta: " + card.ime);
        modelHolder.Hide();
        otherItemsHolder.SetShown(!card.deoOdece);
        if (card.deoOdece)
        {
            modelHolder.Show();
            modelAnim.SetInt(PoseParameter, Dice.Range(0, Poses));
            modelEyes.Held = card.categoryIndex == DressCharacter.Eyes;
            dressCharacterSlicice.PrikaziSamoJedanElement(card.categoryIndex, card.elementIndex);
            imeElementa.Show(dressCharacterSlicice.GetElementName(card.categoryIndex, card.elementIndex));
        }
        else
        {
            otherItemsHolder.Children.ShowOnly(card.idexZaOstalo);
            imeElementa.Show(dressCharacterSlicice.VratiImeJednogElementa(card.elementIndex));
        }
    }

    /// <summary>A card: either a wardrobe element, or a name entry (as the element index) with a child of the other items' holder.</summary>
    public sealed record JednaSlicicaUKarti(string ime, bool deoOdece, int categoryIndex, int elementIndex, int idexZaOstalo = 0);
}
