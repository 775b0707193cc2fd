/*
 * Routes touches on the pet and clicks in the living room. A press on the belly or the head goes
 * to BeginTouch and ends in EndTouch, which may turn it into a tap through KlikNa3DObjekat; a
 * press with an empty name starts the following look instead. HUD clicks go through
 * KlikNa2DObjekat, which handles the room's own buttons and leaves the rest to OpenShared. Both
 * click handlers stop while zabranaKlika is set, except that a photo is still taken.
 */
using static Mirzo.Game.Rooms.Home;

namespace Mirzo.Game.Rooms;

/// <summary>The living room: the pet is touched and petted here, and its HUD leads to everything else.</summary>
public sealed partial class DnevnaSoba() : MainRoom(RoomIndex.Living)
{
    public const int FunnyPotionPrice = 200;

    public required HeadFollow Follow { get; init; }

    /// <summary>The button of the chest shop.</summary>
    public required Node kovceziShopDugme { get; init; }

    /// <summary>The wall canvas.</summary>
    public required Material matPlatna { get; init; }

    public override void PodesiModel() => podModela.PodesiModel();

    protected override void OnStart()
    {
        base.OnStart();
        WallCanvas.PodesiPlatnoNaKanvasu(matPlatna);
    }

    protected override void OnShow()
    {
        // Looked at on each show, so a chest bought since the last one counts.
        ProveriKovcezi();
        base.OnShow();
        Stage.SingleOrNull<DressCharacter>()?.SetNewElementsBadgeMainInterface();
        PlayEntryReaction();
    }

    protected override void OnLeave()
    {
        // Stops the repeating petting check, which would otherwise outlive the visit.
        PrekiniMazenjeZbogLevelUp();
        zvuci.ZaustaviSveZvuke();
        // Must follow the call that stops all sounds, or the click would be cut off.
        Sounds.Play(Sounds.Click);
    }

    protected override void OpenDecor() => kontrolaProtoka.UpaliDecorSobuDnevnu();

    protected override void BeginGesture(string name)
    {
        // A press on any other named part starts nothing here. The row is passed as a function, so
        // Follow can ask for it when it needs it.
        if (name is PetColliders.Belly or PetColliders.Head)
            BeginTouch(name);
        else if (name == "")
            Follow.Begin(() => Konstante.gladanJe || Konstante.smorenJe ? PetRow.FollowsGlumly : PetRow.Follows);
    }

    /// <summary>
    /// Follow.End is called only when no press on the belly or the head was down. EndTouch also
    /// returns true for a quick drag of 20 pixels or more, though that causes no reaction.
    /// </summary>
    protected override bool EndGesture() => EndTouch() || Follow.End();

    // A petting that Back cuts off has still been a petting, and ends and counts as at a release; a press on the belly or
    // the head that has not yet become one is no tap.
    protected override void CancelGesture()
    {
        // Has to come before EndTouch, which would otherwise treat a short press as a tap.
        isQuickTap = false;
        EndTouch();
        Follow.End();
    }

    protected override void KlikNa3DObjekat(string imeObjekta)
    {
        if (Konstante.zabranaKlika)
            return;
        switch (imeObjekta)
        {
            case PetColliders.Head: animacije.KlikNaGlavu(); break;
            case "Kanvasi":
                ZuvoAdsManager.Report("event_12", "点击画板图标");
                kontrolaProtoka.UpaliBojanke();
                break;
            case "Konzole":
                ZuvoAdsManager.Report("event_11", "点击小游戏图标");
                Sounds.Play(Sounds.Click);
                kontrolaProtoka.UpaliMiniGames();
                break;
            default: ReactToBody(imeObjekta); break;
        }
    }

    protected override void KlikNa2DObjekat(string imeObjekta)
    {
        // A photo can catch the pet in the middle of anything.
        if (imeObjekta == HudNames.Photo)
            PhotographRoom();
        // Stands after the photo, so while clicks are barred the picture is taken without the
        // button's sound or the report.
        if (Konstante.zabranaKlika)
            return;

        // Comes before the switch because it silences everything; later it would cut off whatever
        // the opened screen plays.
        PlayButtonSound(imeObjekta);
        switch (imeObjekta)
        {
            // The picture was taken above, so this case only reports. Leaving it out would send
            // the name to OpenShared, which takes a second one.
            case HudNames.Photo: ZuvoAdsManager.Report("event_3", "点击相机图标"); break;
            case HudNames.DailyRewards: kontrolaProtoka.UpaliDnevneNagradeEkran(); break;
            case HudNames.FunnyPotion: BuyFunnyPotion(); break;
            case HudNames.Settings:
                ZuvoAdsManager.Report("event_2", "点击设置图标");
                kontrolaProtoka.UpaliSettings();
                break;
            case HudNames.FortuneCookie:
                kontrolaProtoka.UhvatiSlikuZaFortuneCookie();
                animacije.FortuneCookieAnim();
                break;
            case HudNames.Friends:
                FacebookEkranPrikazPrijatelja.izDressUp = false;
                kontrolaProtoka.SkloniObeBubble();
                kontrolaProtoka.UpaliFacebookEkran();
                break;
            case HudNames.Chests:
                TellBridge("LogujFlurryDogadjaj", "Usao_Premium_Kovceg_DnevnaSoba");
                kontrolaProtoka.UpaliShopZaPremium();
                break;
            case HudNames.Spinner:
                ZuvoAdsManager.Report("event_10", "点击滑轮图标");
                kontrolaProtoka.UpaliSobuFidget();
                break;
            default: OpenShared(imeObjekta); break;
        }
    }

    private static void BuyFunnyPotion()
    {
        ZuvoAdsManager.Report("event_8", "点击200金币图标");
        // True leads straight to the potion's effects, false to the dialog, and nothing else is
        // checked.
        if (kontrolaNovcica.ProveriDaLiImaDovoljnoKoinaIKupi(FunnyPotionPrice))
        {
            PopioPotionFunny();
            return;
        }
        Log.Info("prikazi not enought coins");
        kontrolaProtoka.UpaliNotEnoughCoinsDijalog();
    }

    private static void PopioPotionFunny()
    {
        energije.PopioFunnyPotion();
        animacije.PopioFunnyPotion();
    }

    /// <summary>Takes the chest shop's button away once every chest is bought.</summary>
    private void ProveriKovcezi()
    {
        // Chests are numbered from 1: with three prices, the keys of chests 1, 2 and 3 must all
        // exist, and one missing key keeps the button. An empty price list would hide it too.
        // Nothing in this method shows it again.
        if (Enumerable.Range(1, Konstante.ceneKovcezi.Count).All(chest => PlayerPrefs.HasKey(EconomyKeys.ChestBought(chest))))
            kovceziShopDugme.Hide();
    }
}
