/*
 * Gives the main rooms their common life cycle, reactions and buttons. OnShow lights the stage,
 * marks the room's button and places the pet through the room's own PodesiModel; OnHide undoes the
 * mark and calls OnLeave for the room's own clearing up. A room's click handler deals with its own
 * names first and passes the others to OpenShared, which opens the matching screen. Rooms that
 * override OnStart, OnShow or OnPress must call the base, or lose the steps done here.
 */
using static Mirzo.Game.Rooms.Home;

namespace Mirzo.Game.Rooms;

/// <summary>
/// What the living room, kitchen, bathroom and bedroom share. Their controllers sit on the HUDs, because the decor
/// editors show the same 3D sets.
/// </summary>
public abstract class MainRoom(int room) : RoomController
{
    /// <summary>The room's decor.</summary>
    public required ElementModel Decor { get; init; }

    /// <summary>The room's button in the shared HUD.</summary>
    private DugmeSoba stanjeDugmeta => Stage.Single<RoomButtons>()[room];

    /// <summary>Places the pet.</summary>
    public abstract void PodesiModel();

    /// <summary>Plays the reaction that the pet owes, or else its idle for a change of room.</summary>
    protected static void PlayEntryReaction()
    {
        // At most one owed reaction is played per call, and the flags further down stay raised.
        // With a new outfit and a new level both owed, this entry plays the outfit and the next
        // one the level.
        if (Take(ref Konstante.promenioOutFit))
            animacije.PromenioOutFit();
        else if (Take(ref Konstante.promenioDecorSobe))
            animacije.PromenioDekorSobe();
        else if (Take(ref Konstante.posleLevelUp))
            animacije.PosleLevelUpAnim();
        else
            animacije.PustiIdle(IdleOrigin.RoomChange);

        // Returns the old value and lowers the flag in one step, so a reaction is played once and
        // not again at the next entry.
        static bool Take(ref bool flag) => Interlocked.Exchange(ref flag, false);
    }

    /// <summary>Stops all sounds and plays the button's own.</summary>
    protected static void PlayButtonSound(string name)
    {
        // The stop comes first, or it would silence the button's own sound.
        zvuci.ZaustaviSveZvuke();
        Sounds.Play(name == HudNames.Photo ? Sounds.Shutter : Sounds.Click);
    }

    protected static void ReactToEar(string name)
    {
        // The ears go straight across, left to left, unlike the limbs in ReactToBody. Any other
        // name does nothing.
        if (name == PetColliders.LeftEar)
            animacije.LevoUvo();
        else if (name == PetColliders.RightEar)
            animacije.DesnoUvo();
    }

    /// <summary>The belly, the ears, and the limbs, which are mirrored.</summary>
    protected static void ReactToBody(string name)
    {
        switch (name)
        {
            case PetColliders.Belly: animacije.KlikNaStomak(); break;
            case PetColliders.RightArm: animacije.LevaRuka(); break;
            case PetColliders.LeftArm: animacije.DesnaRuka(); break;
            case PetColliders.RightLeg: animacije.LevaNoga(); break;
            case PetColliders.LeftLeg: animacije.DesnaNoga(); break;
            default: ReactToEar(name); break;
        }
    }

    protected override void OnStart() => Decor.GetActiveData();

    protected override void OnShow()
    {
        Stage.Ambient = Colour.White;
        stanjeDugmeta.PodesiStanjeDugmeta(true);
        // Runs the room's own override, so the pet stands right before a subclass goes on to
        // PlayEntryReaction.
        PodesiModel();
        Decor.SetNewElementsBadgeMainInterface();
    }

    protected override void OnHide()
    {
        base.OnHide();
        // Once ubioIgru is set, the button keeps its mark and OnLeave is not called. Work that
        // must also be done then cannot go into OnLeave.
        if (KontrolaEnergija.ubioIgru)
            return;
        stanjeDugmeta.PodesiStanjeDugmeta(false);
        OnLeave();
    }

    /// <summary>The room was hidden while the game goes on.</summary>
    protected abstract void OnLeave();

    /// <summary>Opens the room's decor editor.</summary>
    protected abstract void OpenDecor();

    protected override void OnBack()
    {
        // With a dialog or a drawer open, Back does nothing here, so the quit dialog does not come
        // up over it.
        if (!Konstante.dialogActive && !Konstante.drawerActive)
            kontrolaProtoka.UpaliQuitDijalog();
    }

    protected override void OnPress() => animacije.UgasiSlushanje();

    protected void PhotographRoom()
    {
        // The room's index is the subtask, so a photo in the kitchen and one in the bedroom are
        // reported apart, and two in the same room alike.
        MisijeGlavnaKontrola.Report(MisijeGlavnaKontrola.imeZadatka.Mission61_Take_a_picture_of_your_pet_in_every_room, subTask: room);
        TakePhoto();
    }

    /// <summary>The buttons that mean the same in every room.</summary>
    protected void OpenShared(string name)
    {
        var flow = kontrolaProtoka;
        switch (name)
        {
            // The guards keep a room from opening itself. A room's own button then matches no case
            // and goes on to the default, as does every name not listed.
            case HudNames.Living when room != RoomIndex.Living: flow.UpaliSobuDnevnu(); break;
            case HudNames.Kitchen when room != RoomIndex.Kitchen: flow.UpaliSobuKuhinju(); break;
            case HudNames.Bathroom when room != RoomIndex.Bathroom: flow.UpaliSobuKupatilo(); break;
            case HudNames.Bedroom when room != RoomIndex.Bedroom: flow.UpaliSobuSpavacu(); break;
            case HudNames.Album: flow.UpaliSobuStikeri(); break;
            case HudNames.Level: flow.UpaliLevelInfo(); break;
            case HudNames.Settings: flow.UpaliSettings(); break;
            case HudNames.Coins: flow.UpaliShopZaCoins(); break;
            case HudNames.Diamonds: flow.UpaliShopZaDijamante(); break;
            case HudNames.Colouring: flow.UpaliBojanke(); break;
            case HudNames.MiniGames: flow.UpaliMiniGames(); break;
            case HudNames.Missions or HudNames.MissionNotice: flow.UpaliMisijeEkran(); break;
            case HudNames.Decor: OpenDecor(); break;
            case HudNames.Photo: PhotographRoom(); break;
            case HudNames.Gallery: Stage.Single<ScreenShotKontroler>().Galerija(); break;
            case HudNames.Options: ToggleOptions(); break;
            case HudNames.Bath: OpenToiletOrShower(); break;
            case HudNames.Teeth:
                Log.Info("Otvara pranje zuba sobu");
                flow.PranjeZubaSoba();
                break;
            case HudNames.Shop:
                ZuvoAdsManager.Report("event_7", "点击商城图标");
                flow.UpaliShopZaDijamante();
                break;
            case HudNames.Wardrobe:
                ZuvoAdsManager.Report("event_4", "点击礼包图标（服饰）");
                flow.UpaliDressUpSobu();
                break;
            // Takes any name that has no case, so a new shared button needs one above or it is
            // treated as an outside game.
            default: CrossPromotion.OtvoriExternuIgru(name); break;
        }
    }

    private static void ToggleOptions()
    {
        kontrolaProtoka.SkloniObeBubble();
        // Does nothing when the stage has no such node or the node has no OptionsButton; otherwise
        // it asks for the opposite of the present state.
        if (Stage.Find(HudNames.Options)?.Get<OptionsButton>() is { } options)
            options.OtvoriZatvoriOptionsDugme(!options.spusteneOptions);
    }

    private static void OpenToiletOrShower()
    {
        energije.ProveriEnergijuKupatilo();
        // The toilet goes before the shower: with both flags set only the first opens, and with
        // neither the button opens nothing. The energy check above is made before either flag is
        // read.
        if (Konstante.pishkiMuSe)
            kontrolaProtoka.UpaliSobuGdePisa();
        else if (Konstante.prljavJe)
            kontrolaProtoka.UpaliKupanjeSobu();
    }
}
