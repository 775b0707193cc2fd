namespace Mirzo.Game.State;

/// <summary>The game-wide state. It outlives scenes and is never stored as such: each value's owner copies it from and to its own keys.</summary>
public static partial class Konstante
{
    // Requests for the next entry into the main scene. Whoever acts on one clears it.

    /// <summary>Back from a mini game: open the hub.</summary>
    public static bool izMiniIgrica;

    /// <summary>The tap-to-continue overlay is still due in this run.</summary>
    public static bool jednomPrikaziLazniLoader = true;

    /// <summary>This run has been through the tutorial.</summary>
    public static bool bioUTutorijal;

    /// <summary>Level the pet up, as the tutorial's reward.</summary>
    public static bool omoguciLevelUpPosleTutorijala;

    /// <summary>Open the microphone dialog.</summary>
    public static bool upaliMikrofonGlavnaScena;

    /// <summary>Open the daily rewards.</summary>
    public static bool upaliDnevnenagradeEkran;

    /// <summary>Open the coin shop, for the colouring book.</summary>
    public static bool upaliShopIzBojanke;

    /// <summary>Open the diamond shop, for the sticker album.</summary>
    public static bool upaliShopIzStikera;

    /// <summary>Show the volume notice.</summary>
    public static bool upaliVolumeEkran;

    /// <summary>A newer version exists.</summary>
    public static bool imaUpdate;

    // The shop's page (with neither flag, the chests) and the screen that it returns to.

    public static bool coinsShop;
    public static bool diamondsShop;

    /// <summary>Opened from the decor editor of the living room, kitchen, bathroom or bedroom.</summary>
    public static bool shopIzDnevne, shopIzKuhinje, shopIzKupatila, shopIzSpavace;

    public static bool shopIzDressUp;

    /// <summary>Opened from the fridge.</summary>
    public static bool shopIzFrizidera;

    /// <summary>Opened from the sleep dialog.</summary>
    public static bool vratiMeNaDijalogSpavanja;

    /// <summary>The page on which the sticker album opens.</summary>
    public static int kojiEkranOtvoritiGameStone;

    // What covers the screen, and what blocks taps.

    public static bool dialogActive;
    public static bool drawerActive;

    /// <summary>An advert overlay covers the game.</summary>
    public static bool Chartboost;

    /// <summary>The pet is in an animation that must not be interrupted.</summary>
    public static bool zabranaKlika;

    /// <summary>The pet is being stroked.</summary>
    public static bool mazisAvatara;

    /// <summary>A need bubble is up.</summary>
    public static bool aktivanBubble;

    /// <summary>The screen is being recorded, so the microphone and the camera stay off.</summary>
    public static bool blokirajPaljenjeKamereZbogSnimanja;

    /// <summary>Screen recording is supported.</summary>
    public static bool podrzanoSnimanje;

    /// <summary>The dress-up room is shown.</summary>
    public static bool dressUpSobaAktivna;

    /// <summary>The tooth-brushing room is shown.</summary>
    public static bool uPranjeZubaJe;

    /// <summary>The current room of the main scene.</summary>
    public static int kojaSoba;

    // The pet.

    /// <summary>Asleep.</summary>
    public static bool spavaAvatar;

    /// <summary>Bored.</summary>
    public static bool smorenJe;

    /// <summary>Hungry.</summary>
    public static bool gladanJe;

    /// <summary>Needs the toilet.</summary>
    public static bool pishkiMuSe;

    /// <summary>Tired.</summary>
    public static bool umoranJe;

    /// <summary>Dirty.</summary>
    public static bool prljavJe;

    /// <summary>Has dirty teeth.</summary>
    public static bool prljaviZubi;

    /// <summary>The next room shown has the pet react to a level-up, a new outfit or new decor.</summary>
    public static bool posleLevelUp, promenioOutFit, promenioDecorSobe;

    // Play outside the main scene, credited to the needs on return.

    /// <summary>A mini game was launched.</summary>
    public static bool poceoMiniIgricu;

    /// <summary>A mini game was played.</summary>
    public static bool odigraoMiniIgricu;

    /// <summary>The game time at which the mini game was launched.</summary>
    public static float vremePaljenjaMiniIgrice;

    /// <summary>The colouring book was opened.</summary>
    public static bool igraoBojankice;

    /// <summary>The game time at which the colouring book was launched.</summary>
    public static float vremePaljenjaBojankice;

    /// <summary>The last new sticker was placed.</summary>
    public static bool namestioDragulje;

    /// <summary>Mini-game rounds played, which set the rhythm of interstitials.</summary>
    public static int brojacPartijaMiniGames;

    /// <summary>A rewarded video was started from a mini game.</summary>
    public static bool pustenVideoIzMiniIgrica;

    // Wallet, level and sleep.

    /// <summary>Coins.</summary>
    public static int brojKoina = 100;

    /// <summary>Diamonds.</summary>
    public static int brojDijamanata = 100;

    public static int level = 1;

    /// <summary>The top level.</summary>
    public static int maksimalniLevel = 30;

    /// <summary>Seconds of sleep for each point.</summary>
    public static int vremePovecanjaSpavanja1 = 9;

    /// <summary>The seconds for each sleep point now in force.</summary>
    public static int konacnoVremePovecanjaSpavanja = 9;

    /// <summary>The price in diamonds of waking the pet early.</summary>
    public static int brojDijamanataZaBudjenje = 1;

    // Settings and platform.

    /// <summary>Sound is on.</summary>
    public static bool muzika = true;

    /// <summary>Reminders are allowed.</summary>
    public static bool notifDozvojene = true;

    /// <summary>Reminders may be scheduled at the next pause; cleared for a hand-off to the host.</summary>
    public static bool moguNotifikacije = true;

    /// <summary>The store that the build is for.</summary>
    public static TipStora tipStora = TipStora.GooglePlay;

    /// <summary>The version number that the host reported.</summary>
    public static int trenutnaVerzijaIgre = -1;

    /// <summary>The network is reachable.</summary>
    public static bool ImaNet = true;

    /// <summary>The games service is signed in.</summary>
    public static bool prijavljenNaGoogle;

    /// <summary>Cloud saves exist.</summary>
    public static bool imaSaveGame;

    /// <summary>A rewarded video is available.</summary>
    public static bool imaVideoReklame = true;

    // Decoration, friends and adverts.

    /// <summary>Browsing also steps through the elements of higher levels.</summary>
    public static bool otkljucaniSviItemi = true;

    /// <summary>The package ids of the two partner apps; empty when none is configured.</summary>
    public static string[] paketiEksternihIgara = ["", ""];

    /// <summary>Friends' scores.</summary>
    public static List<PodaciSaFirebase> listaSkorova = [];

    /// <summary>The friend whose pet is being viewed.</summary>
    public static string idPrikazanogPrijatelja = "";

    public static string adtitleFace = "";
    public static string adCalltoActionFace = "Install now";
    public static string adtitleFaceMiniGames = "";
    public static string adCalltoActionFaceMiniGames = "Install now";
    public static string countryType = "low_country";
    public static bool highLtvDevice;
    public static bool userIsChurn;

    /// <summary>The three chests' prices in diamonds.</summary>
    public static IReadOnlyList<int> ceneKovcezi { get; } = [50, 200, 500];

    /// <summary>Kinds of store.</summary>
    public enum TipStora
    {
        GooglePlay,
        Amazon,
        Samsung,
        iOS,
        Windows,
        GooglePlayPro,
        iOSPRO,
    }

    /// <summary>How a decor or wardrobe element is obtained.</summary>
    public enum DayType
    {
        Default,
        Day5,
        Day10,
        Day15,
        Day20,
        Day25,
        Day30,
        Chest1,
        Chest2,
        Chest3,
        ColecctStones,
        InstallGame1,
        InstallGame2,
        StickerCollection1,
        StickerCollection2,
        StickerCollection3,
        StickerCollection4,
        StickerCollection5,
    }

    /// <summary>One friend's score.</summary>
    public sealed record PodaciSaFirebase(string id, string data, string likes, string dislikes, string level);
}
