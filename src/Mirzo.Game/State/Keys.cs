namespace Mirzo.Game.State;

/// <summary>The preference keys that several features share. A key that only one feature uses is named there.</summary>
public static class Keys
{
    public const string BirthYear = "GodishteIgraca";
    public const string IntroSeen = "OdgledaoIntroIGodine";
    public const string TutorialDone = "NoFirstEnter";
    public const string FirstRunDone = "PrviPut";
    public const string LaunchCount = "Sesija";
    public const string Language = "jezik";
    public const string SoundOn = "MuzikaOn";
    public const string RemindersOn = "NotificationOn";
    public const string Coins = "brojKoina";
    public const string Diamonds = "brojDijamanata";
    public const string Level = "TrenutniLevel";
    public const string Points = "TrenutniPoeni";
    public const string PetName = "imeAvatara";
    public const string PetSize = "velicinaModela";
    public const string LeftAsleep = "OstavljenDaSpava";
    public const string ExitTime = "StaroVremeIzlaz";
    public const string ShortcutsTime = "ShowObjTime";
    public const string UnopenedPacks = "NeotvoreniStikeri";
    public const string CanvasPicture = "PutanjaSlikeZaKonzolu";

    // The values of yes-or-no keys and of on-or-off settings.
    public const string Yes = "da";
    public const string No = "ne";
    public const int On = 1;
    public const int Off = 2;
}
