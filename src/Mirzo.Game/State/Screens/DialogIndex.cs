/*
 * Fixes each dialog's position in KontrolaDijaloga.dijaloziSvi, which is read by these numbers, so
 * the list must be filled in the same order. A position may hold null, and then nothing is shown
 * for it.
 */
namespace Mirzo.Game.State;

/// <summary>The main scene's dialogs.</summary>
public static class DialogIndex
{
    public const int Language = 0;
    public const int Legal = 1;
    public const int ShareOffers = 2;
    public const int FollowOffers = 3;
    public const int Reward = 4;
    public const int SleepTimer = 5;
    public const int SleepTimerNoDiamonds = 6;
    public const int FirstRate = 7;
    public const int SecondRate = 8;
    public const int TooTired = 9;
    public const int NotEnoughCoins = 10;
    public const int Volume = 11;
    public const int Quit = 12;
    public const int InstallGame = 13;
    public const int GameStone = 14;
    public const int BeforeVideo = 15;
    public const int About = 16;
    public const int SaveOrLoad = 17;
    public const int SocialLogin = 18;
    public const int GrownUpPotion = 19;
    public const int DeletePhoto = 20;
    public const int Microphone = 21;
    public const int Overwrite = 22;
    public const int ConfirmLoad = 23;
    public const int CloudFailed = 24;
    public const int CheckNetwork = 25;
    public const int Saved = 26;
    /// <summary>
    /// Opened through PrikaziDijalogBezGasenjaOstalih, so it may lie over another dialog.
    /// </summary>
    public const int Notifications = 27;
    public const int SaveGame = 28;
    public const int LoadGame = 29;
    public const int StoreReview = 30;
    public const int NewRate = 31;
    public const int Update = 32;

    /// <summary>
    /// The values run from 0 to 32 without a gap; a dialog added at 33 raises this to 34.
    /// </summary>
    public const int Count = 33;
}
