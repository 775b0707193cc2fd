/*
 * Carries a feeding from picking a food up to letting it go. OnHudPress starts a drag when the
 * pressed node's name stands for a food on a plate, and PoceoJeHranu sets how the pet looks while
 * the food is held. At the release, EndGesture hands the held node to ZavrshioJeHranu, which
 * either breaks the feeding off or applies the food's effect, books the unit with the carousel and
 * lowers other levels. The pet's wish is judged at the pick-up for its look and again at the
 * release for the outcome.
 */
using static Mirzo.Game.Rooms.Home;

namespace Mirzo.Game.Rooms;

public sealed partial class KuhinjaSoba
{
    public const string DrankGrownUpPotionKey = "PopioJednomAdult";

    private const float EatingDistance = 0.95f;
    private const int BabyStage = 1;
    private const int GrownUpStage = 6;

    /// <summary>With the toilet level this low the pet eats nothing.</summary>
    private const int DesperateToilet = 5;

    public required FoodDrag FoodDrag { get; init; }

    /// <summary>The sparkles that a food leaves on its plate.</summary>
    public required Node efekatHrana { get; init; }

    protected override void OnHudPress(Node pressed)
    {
        if (Foods.OnPlate(pressed.Name) is not { } food)
            return;
        FoodDrag.Begin(pressed);
        PoceoJeHranu(food);
    }

    /// <summary>Whether the pet wants the food.</summary>
    private static bool ProveriDaLiHoceiMozeDaJede(Food food)
    {
        // The first match decides. At a kitchen level of 100 and a toilet level of 3 a fruit gives
        // "false1"; at 99 and 5 it gives "false2"; at 99 and 6 it is wanted. The two refusals
        // differ only in the log.
        string verdict = food.IsPotion ? "true"
            : energije.energijaKuhinjaSoba >= 100 ? "false1"
            : energije.energijaKupatiloSoba <= DesperateToilet ? "false2"
            : "true";
        Log.Info("ProveriDaLiHoceiMozeDaJede: " + verdict);
        return verdict == "true";
    }

    private static void ReportPotion(Food potion) =>
        MisijeGlavnaKontrola.Report(MisijeGlavnaKontrola.imeZadatka.Mission29_Use_each_potion_once, subTask: potion.Number);

    /// <summary>A food was picked up.</summary>
    private void PoceoJeHranu(Food food)
    {
        // Otherwise EaseLookBack would run on and end in PustiIdle while the food is held.
        lerpujPogled = false;
        animacije.ZaustaviCekanje(0);
        animacije.PodigaoHranu();
        if (Konstante.pishkiMuSe && !food.IsPotion)
            animacije.KadNeZeliNestoDaRadi();
        else
            avatarAnim.SetInt(CatRig.RowParameter, ProveriDaLiHoceiMozeDaJede(food) ? PetRow.Eager : PetRow.Unwilling);
    }

    /// <summary>A food was let go.</summary>
    private void ZavrshioJeHranu(Node held)
    {
        var food = Foods.OnPlate(held.Name)!;
        // End stands first so that the drag is over whatever the pet wants. A distance of exactly
        // 0.95 is already too far.
        if (FoodDrag.End() >= EatingDistance || !ProveriDaLiHoceiMozeDaJede(food))
        {
            animacije.PrekinuoHranu();
            Log.Info("NijePojeoHranu");
            return;
        }

        PojeoHranuSaImenom(food);
        animacije.JedeKrace();
        Log.Info("PojeoJeHranu generishi drugu ako ima");
        efekatHrana.WorldPosition = held.WorldPosition;
        // The order matters: the sparkles take the node's place before the carousel moves it, and
        // the node is hidden before PojeoHranu, which shows it again if units are left. Hiding it
        // afterwards would leave a stocked plate looking empty.
        held.Hide();
        kontrolaHrane.PojeoHranu(food);
        if (food.IsPotion)
            return;

        efekatHrana.Replay();
        energije.SmanjiEnergijuKupatilo(2);
        energije.SmanjiEnergijuCistoceZuba(5);
        energije.SmanjiEnergijuCistoce(1);
    }

    /// <summary>What eating a food does.</summary>
    private void PojeoHranuSaImenom(Food food)
    {
        Log.Info("PojeoHranuSaImenom " + food.PlateName);
        if (!food.IsPotion)
        {
            energije.DodajEnergijuKuhinja(FrizideriSvi.VratiEnergijuTrenutneHrane(food.Kind, food.Number));
            return;
        }

        ReportPotion(food);
        switch (food.Number)
        {
            case Food.HungerPotion:
                Sounds.Play(Sounds.HungerPotion);
                energije.PopioPotionHungry();
                break;
            case Food.BabyPotion: SmanjiModelNaBaby(); break;
            case Food.GrownUpPotion: PovecajModelnaAdult(); break;
        }
    }

    private void SmanjiModelNaBaby()
    {
        Log.Info("Popio baby potion");
        Resize(BabyStage, Sounds.BabyPotion);
        energije.PopioPotionBaby();
    }

    private void PovecajModelnaAdult()
    {
        Log.Info("Popio adult potion");
        Resize(GrownUpStage, Sounds.GrownUpPotion);
        energije.PopioPotionAdult();
        PlayerPrefs.SetString(DrankGrownUpPotionKey, "ssss");
    }

    private void Resize(int stage, int sound)
    {
        // Taken before the new stage is stored, because the resizing below is handed the stage
        // from before the potion.
        int oldStage = PetStage;
        PlayerPrefs.SetInt(Keys.PetSize, stage);
        PlayerPrefs.SetInt(EconomyKeys.PotionLevel, Konstante.level);
        Sounds.Play(sound);
        podModela.LerpujVelicinuModela(oldStage);
        FoodDrag.pozicijaUsta.PodesiPozicijuUsta();
    }
}
