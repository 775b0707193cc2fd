namespace Mirzo.Game.Rooms;

/// <summary>The tutorial's kitchen, with one food that the pet never refuses.</summary>
public sealed class KuhinjaSobaTut() : TutorialRoomController(TutorialRoom.Kitchen)
{
    /// <summary>Food that is let go nearer to the mouth than this is eaten.</summary>
    private const float EatingDistance = 0.85f;

    /// <summary>The speech bubble that asks for the food.</summary>
    public required Node buubleKuhinja { get; init; }

    public required FoodDrag Carrier { get; init; }

    public override void PodesiModel() => podModela.PodesiModelKuhinja();

    protected override void OnButton(string name)
    {
        if (name == HudNames.Bathroom)
            kontrolaProtokaKrozEkrane.UpaliSobuKupatilo();
    }

    protected override void OnHudPress(Node pressed)
    {
        if (pressed.Name.Contains(Food.NamePart))
            PoceoJeHranu(pressed);
    }

    protected override bool EndGesture()
    {
        if (Carrier.hranaJedna is not { } food)
            return false;
        ZavrshioJeHranu(food, Carrier.End());
        return true;
    }

    /// <summary>Back skips the tutorial: the food goes back to its plate uneaten, as if let go far from the mouth.</summary>
    protected override void CancelGesture()
    {
        if (Carrier.hranaJedna is null)
            return;
        Carrier.End();
        animacije.PustiIdle(TutorialIdle.Hungry);
    }

    private void PoceoJeHranu(Node food)
    {
        buubleKuhinja.Hide();
        Carrier.Begin(food);
        animacije.ZaustaviCekanja();
        animacije.avatarAnimator.SetInt(CatRig.RowParameter, PetRow.Eager);
        Log.Info("PoceoJeHranu " + food.Name);
    }

    private static void ZavrshioJeHranu(Node food, float razdaljinaOdUsta)
    {
        Log.Info("razdaljina je: " + razdaljinaOdUsta);
        if (razdaljinaOdUsta >= EatingDistance)
        {
            animacije.PustiIdle(TutorialIdle.Hungry);
            Log.Info("NijePojeoHranu");
            return;
        }
        animacije.JedeKrace();
        Log.Info("PojeoJeHranu generishi drugu ako ima");
        food.Hide();
        energije.PojeoHranuTut();
    }
}
