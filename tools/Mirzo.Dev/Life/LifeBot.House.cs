/*
 * Looks after the house and the pet's needs as chores of the day: changing the rooms' look,
 * washing, taking photos and giving potions. Decorate, Photograph and DrinkPotions first consult
 * OpenMissions and do nothing when no mission asks for them, whereas Wash goes by the pet's own
 * state and is also called between mini games. They wait for zabranaKlika to clear before many of
 * their taps, and call Settle after steps that may bring up a dialog.
 */
namespace Mirzo.Dev;

// The house: new furniture in each room, photos in each room, and each potion once.
public sealed partial class LifeBot
{
    /// <summary>
    /// Ties each look mission to the room to be edited; a mission missing from here is not served
    /// by Decorate.
    /// </summary>
    private static readonly (string Mission, int Room)[] LookMissions =
    [
        ("missionLivingRoomFurniture", RoomIndex.Living), ("missionKitchenLook", RoomIndex.Kitchen),
        ("missionBathroomLook", RoomIndex.Bathroom), ("missionBedroomFurniture", RoomIndex.Bedroom),
    ];

    private static readonly string[] RoomButtons = [HudNames.Living, HudNames.Kitchen, HudNames.Bathroom, HudNames.Bedroom];

    /// <summary>Buys and applies another element in every category of the rooms that a mission asks to change.</summary>
    private void Decorate()
    {
        var open = OpenMissions();
        foreach (var (_, room) in LookMissions.Where(look => open.Contains(look.Mission)))
        {
            driver.OpenEditor(room);
            // The names are copied to a list before any tap, since tapping changes what the driver
            // lists.
            var categories = driver.List().Select(hit => hit.Name).Where(name => name.StartsWith("btn_", StringComparison.Ordinal) && name.EndsWith("_Dugme", StringComparison.Ordinal)).Distinct().ToList();
            // A room without category buttons still gets one pass, straight through its elements.
            foreach (string category in categories.DefaultIfEmpty(""))
            {
                if (category != "" && !driver.CanTap(category))
                    continue;
                if (category != "")
                    driver.Tap(category).Wait(0.4);
                // At most four elements are tried per category, and fewer when the right arrow can
                // no longer be tapped.
                for (int tries = 0; tries < 4 && driver.CanTap("btnRight"); tries++)
                {
                    driver.Tap("btnRight").Wait(0.3).Tap(SelectButtonInterface.ObjectName).Wait(0.6);
                    // A locked element may offer the shop or a chest instead.
                    for (int back = 0; back < 3 && !driver.CanTap("btnRight"); back++)
                        driver.Back().Wait(0.5);
                }
            }
            driver.Back().Wait(0.8);
            Settle();
        }
    }

    /// <summary>Brushes the teeth and bathes the pet when either is dirty, since a pet in need does not listen.</summary>
    private void Wash()
    {
        var needs = Stage.Single<KontrolaEnergija>();
        // The toilet is dealt with before teeth and bath, and both flags must clear before the bot
        // goes on.
        if (Konstante.pishkiMuSe)
        {
            driver.Tap(HudNames.Bathroom).Wait(0.8).Until(() => !Konstante.zabranaKlika, 20).Tap(KupatiloSoba.ToiletSign);
            driver.Until(() => !Konstante.pishkiMuSe && !Konstante.zabranaKlika, 20).Wait(1);
            Settle();
        }
        // Teeth and bath each have their own value and are skipped at 60 or above: with teeth at
        // 59 and cleanliness at 60, only the teeth are done.
        if (needs.trenutnaVrednostCistoceZuba < 60)
        {
            driver.Tap(HudNames.Bathroom).Wait(0.8).Until(() => !Konstante.zabranaKlika, 20).Tap(KupatiloSoba.Sink).Wait(1);
            var teeth = Stage.Single<KontrolaPranjaZuba>();
            // The first tool is worked until its flag drops, and only then the second until the
            // brushing reports its end; each is released before the next step.
            driver.WorkOnTeeth("Sisaljka", () => !teeth.DaLiSisaljka).Release()
                .WorkOnTeeth("Cetkica", () => teeth.DaLiJeZavrsioPranjeZuba).Release().Wait(3);
            Settle();
        }
        if (needs.trenutnaVrednostCistoce < 60)
        {
            driver.Tap(HudNames.Bathroom).Wait(0.8);
            // A tap on the tub may not take, so it is repeated up to five times until the soap is
            // shown.
            for (int tries = 0; tries < 5 && !driver.IsShown(TusiranjeSoba.SoapName); tries++)
                driver.Until(() => !Konstante.zabranaKlika, 20).Wait(1).Tap(KupatiloSoba.Tub).Wait(1);
            driver.Soap(21).Release().Rinse().Release().Wait(3);
            Settle();
        }
        if (driver.CanTap(HudNames.Living))
            driver.Tap(HudNames.Living).Wait(0.8);
    }

    /// <summary>A photo in each room while a photo mission is open.</summary>
    private void Photograph()
    {
        if (!OpenMissions().Any(key => key.StartsWith("missionPhoto", StringComparison.Ordinal)))
            return;
        foreach (string room in RoomButtons)
        {
            driver.Tap(room).Wait(0.8).Until(() => !Konstante.zabranaKlika, 10);
            SettingsTour.TakePhoto(driver).Back().Wait(0.6);
            Settle();
        }
        driver.Tap(HudNames.Living).Wait(0.8);
    }

    /// <summary>Buys one of each potion in the fridge, and gives them.</summary>
    private void DrinkPotions()
    {
        // Both purses are checked before anything is bought: 80 diamonds with 199 coins still
        // means no potions today.
        if (!OpenMissions().Contains("missionEveryPotion") || Konstante.brojDijamanata < 80 || Konstante.brojKoina < 200)
            return;
        driver.Tap(HudNames.Kitchen).Wait(0.8).Tap(HudNames.Fridge).Wait(0.8);
        for (int potion = 0; potion < 3; potion++)
            driver.Tap("Hrana" + potion).Wait(0.4);
        driver.Wait(1.2).Back().Wait(0.8);
        // Feeding and paging share the eight turns, so three potions leave five turns for moving
        // along the plates. The search ends early when no potion is shown and the left arrow
        // cannot be tapped.
        for (int turn = 0; turn < 8; turn++)
        {
            string? potion = driver.List().Select(hit => hit.Name).FirstOrDefault(name => Foods.OnPlate(name) is { IsPotion: true });
            if (potion is null)
            {
                if (!driver.CanTap(HudNames.LeftArrow))
                    break;
                driver.Tap(HudNames.LeftArrow).Wait(0.5);
                continue;
            }
            driver.Until(() => !Konstante.zabranaKlika, 20).Feed(potion).Wait(4);
        }
        driver.Tap(HudNames.Living).Wait(0.8);
    }
}
