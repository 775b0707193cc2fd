/*
 * Runs the kitchen's input and the pet's looks around the plates. A press is sorted by
 * BeginGesture, and EndGesture gives its release to a held food first, then to a press that began
 * on the head. Clicks on the HUD go through KlikNa2DObjekat, which turns the carousel, opens the
 * fridge at a chosen page or passes the name on to OpenShared. Turning the plates sets a look
 * aside that OnUpdate eases back frame by frame, unless picking up a food stops it first.
 */
using static Mirzo.Game.Rooms.Home;

namespace Mirzo.Game.Rooms;

/// <summary>The kitchen: the plates are turned, food is dragged to the pet's mouth, and the fridge is opened.</summary>
public sealed partial class KuhinjaSoba() : MainRoom(RoomIndex.Kitchen)
{
    public const string EmptyPlate = "Prazno";
    public const string TurnLeft = "idiLevo";
    public const string TurnRight = "idiDesno";
    public const string FridgeBlinks = "treperiDugme";

    private const float LookAside = 7;
    private const float WheelSoundDelay = 0.3f;

    /// <summary>The page of the fridge that each empty plate opens.</summary>
    private static readonly FoodKind[] EmptyPlatePages = [FoodKind.Drinks, FoodKind.FastFood, FoodKind.Fruits, FoodKind.Sweets];

    /// <summary>The press began on the head.</summary>
    private bool PoceoGlava;

    /// <summary>How far the pet looks aside after the plates, and whether that look is easing back.</summary>
    private float PozicijaPogledaHranaTanjir;
    private bool lerpujPogled;

    /// <summary>The pet's animator.</summary>
    public required Animator avatarAnim { get; init; }

    /// <summary>The carousel, and its plates' animators.</summary>
    public required KontrolaHraneNova kontrolaHrane { get; init; }
    public required IReadOnlyList<Animator> tanjiriAnim { get; init; }

    public required FrizideriSvi frizideri { get; init; }

    /// <summary>What makes the fridge's button blink.</summary>
    public required Animator friziderDugme { get; init; }

    /// <summary>The hand that points at the fridge.</summary>
    public required Node rukaZaHranu { get; init; }

    public override void PodesiModel() => podModela.PodesiModelKuhinja();

    protected override void OnShow()
    {
        // The base places the pet, so it comes before the reaction is played.
        base.OnShow();
        PlayEntryReaction();
        PaliGasiTutorijal(true);
    }

    /// <summary>
    /// Reached from the base's OnHide only. Both gesture flags are cleared so that a press or a
    /// look cut off by leaving does not carry on at the next show.
    /// </summary>
    protected override void OnLeave()
    {
        (PoceoGlava, lerpujPogled) = (false, false);
        PlayerPrefs.Save();
        zvuci.ZaustaviSveZvuke();
        energije.UgasiSveEfekteKadIzadjeIzKuhinje();
        efekatHrana.Hide();
    }

    protected override void OpenDecor() => kontrolaProtoka.UpaliDecorSobuKuhinju();

    protected override void OnUpdate()
    {
        if (lerpujPogled)
            EaseLookBack();
        base.OnUpdate();
    }

    protected override void OnBack()
    {
        if (!Konstante.dialogActive && !Konstante.drawerActive)
            Log.Info("ugasi igricu iz Kuhinje");
        base.OnBack();
    }

    protected override void OnPress()
    {
        // Takes the hand away at any press. The button goes on blinking until the fridge itself is
        // clicked.
        PaliGasiTutorijal(false);
        base.OnPress();
    }

    /// <summary>
    /// Set anew at each press, so a press elsewhere also clears what an earlier one left.
    /// </summary>
    protected override void BeginGesture(string name) => PoceoGlava = name == PetColliders.Head;

    protected override bool EndGesture()
    {
        // A held food goes first, wherever the press began. False tells the caller that the
        // release was not used here.
        if (FoodDrag.hranaJedna is { } food)
            ZavrshioJeHranu(food);
        else if (PoceoGlava)
            Glava();
        else
            return false;
        return true;
    }

    protected override void CancelGesture()
    {
        PoceoGlava = false;
        if (FoodDrag.hranaJedna is null)
            return;
        // The distance that End returns is ignored, so a food held right at the mouth is not eaten
        // when the gesture is cancelled.
        FoodDrag.End();
        animacije.PrekinuoHranu();
    }

    protected override void KlikNa3DObjekat(string imeObjekta)
    {
        Log.Info("Kuhinja Soba klika na : " + imeObjekta);
        ReactToEar(imeObjekta);
        if (imeObjekta.Contains("Frizider"))
            Log.Info("Pusti neki zvuk za frizider");
        else if (imeObjekta.Contains("Komoda"))
            Log.Info("Pusti neki zvuk za komodicu");
    }

    protected override void KlikNa2DObjekat(string imeObjekta)
    {
        switch (imeObjekta)
        {
            case HudNames.LeftArrow: PomeriLevo(); break;
            case HudNames.RightArrow: PomeriDesno(); break;
            case HudNames.Fridge:
                friziderDugme.SetBool(FridgeBlinks, false);
                OpenFridge(FoodKind.Potions);
                break;
            case HudNames.Wheel:
                ZuvoAdsManager.Report("event_98", "点击餐厅礼包转动按钮");
                zvuci.Run(zvuci.PustiZvukSaKasnjenjem(Sounds.GiftOpens, WheelSoundDelay));
                kontrolaProtoka.UpaliWheelOfFortuneEkran();
                break;
            case "SlikajSeDugme": kontrolaProtoka.UgasiSveBubblove(); break;
            case "RecordVideosDugme": animacije.PustiIdle(IdleOrigin.Recording); break;
            // The pattern picks out the last character, and the guard makes the whole name match.
            // "Prazno3" gives '3', index 2 and so the fruits; "Prazno5" goes on to OpenShared.
            case [.., >= '1' and <= '4' and var plate] when imeObjekta == EmptyPlate + plate: OpenFridge(EmptyPlatePages[plate - '1']); break;
            default: OpenShared(imeObjekta); break;
        }

        // Last, because leaving the kitchen stops every sound.
        if (SoundOf(imeObjekta) is { } sound)
            Sounds.Play(sound);
    }

    /// <summary>
    /// Null means that no sound is played after the click, as for the fridge and the empty plates;
    /// the wheel starts its own, delayed.
    /// </summary>
    private static int? SoundOf(string button) => button switch
    {
        HudNames.LeftArrow or HudNames.RightArrow => Sounds.Arrow,
        HudNames.Photo => Sounds.Shutter,
        HudNames.Living or HudNames.Kitchen or HudNames.Bathroom or HudNames.Bedroom or HudNames.Album or HudNames.Settings
            or HudNames.Wardrobe or HudNames.Decor or HudNames.Gallery or HudNames.Colouring or HudNames.MiniGames
            or HudNames.Missions or HudNames.Friends => Sounds.Click,
        _ => null,
    };

    /// <summary>Shows the way to the fridge when the pet is hungry and nothing is left to eat, or hides it.</summary>
    private void PaliGasiTutorijal(bool show)
    {
        // One food of any kind in stock, a potion included, is enough to keep the hand hidden.
        bool due = show && Konstante.gladanJe && KontrolaHraneNova.VratiBrojHrana() == 0;
        rukaZaHranu.SetShown(due);
        if (due)
            friziderDugme.SetBool(FridgeBlinks, true);
    }

    private void OpenFridge(FoodKind page)
    {
        // The page is chosen before the fridge is opened, so that it opens there.
        frizideri.PodesiPrviEkran(page);
        kontrolaProtoka.UpaliFrizider();
    }

    /// <summary>Ends a press on the head: anything but a swipe up or down taps it.</summary>
    private void Glava()
    {
        const float Swipe = Screen.Width / 5f;
        PoceoGlava = false;
        // Only a mostly upright swipe is no tap. Were a fifth of the screen 200, a drag of (50,
        // 300) would do nothing, while (50, 100) and (250, 300) would both tap the head.
        if (MathF.Abs(Drag.X) > Swipe || MathF.Abs(Drag.Y) <= Swipe)
            animacije.KlikNaGlavu();
    }

    private void PomeriLevo()
    {
        // The food is laid before the plates are animated, on the one about to come in. At the
        // first turn the ring's state goes from 0 to 3, so the right place falls to plate (2 + 4 -
        // 3) % 4 = 3, which was out of sight.
        kontrolaHrane.StrelicaLevo();
        TurnPlates(TurnLeft, -LookAside);
    }

    private void PomeriDesno()
    {
        // The mirror case: the state goes from 0 to 1, and the left place falls to plate (0 + 4 -
        // 1) % 4 = 3.
        kontrolaHrane.StrelicaDesno();
        TurnPlates(TurnRight, LookAside);
    }

    private void TurnPlates(string trigger, float look)
    {
        // All the plates get the trigger, since the ring turns as a whole and the hidden one must
        // come in.
        foreach (var plate in tanjiriAnim)
            plate.SetTrigger(trigger);
        (PozicijaPogledaHranaTanjir, lerpujPogled) = (look, true);
        bool glum = Konstante.smorenJe || Konstante.gladanJe || Konstante.umoranJe;
        avatarAnim.SetInt(CatRig.RowParameter, glum ? PetRow.FollowsGlumly : PetRow.Follows);
    }

    private void EaseLookBack()
    {
        // Each frame keeps four fifths of the look: 7, 5.6, 4.48 and so on. It drops below 0.12 at
        // the 19th frame, which ends the easing and starts the idle.
        PozicijaPogledaHranaTanjir = Maths.Lerp(PozicijaPogledaHranaTanjir, 0, 0.2f);
        // The sign turns over here: the first frame after a left turn has -5.6, which gives the
        // animator about 3.7.
        avatarAnim.SetFloat(CatRig.LookAcross, PozicijaPogledaHranaTanjir / -1.5f);
        avatarAnim.SetFloat(CatRig.LookUp, -0.5f);
        if (MathF.Abs(PozicijaPogledaHranaTanjir) >= 0.12f)
            return;
        lerpujPogled = false;
        animacije.PustiIdle(IdleOrigin.Plates);
    }
}
