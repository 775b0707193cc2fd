/*
 * Decides where the player lands on leaving the shop. Whoever opened it left a static flag set,
 * and Follow clears the first one it finds and opens that screen. Without one, ReturnToRoom goes
 * to the previous room.
 */
using static Mirzo.Game.State.Konstante;

namespace Mirzo.Game.Economy;

// The way back to whichever screen opened the shop. Back prefers the other scenes, and the close button this one.
public sealed partial class ShopZaCoinsEkran
{
    protected override void OnBack()
    {
        // With no origin flag set, an active dialog keeps the shop open, unless the sleep dialog
        // is waiting to be shown again.
        if (!ReturnToOtherScene() && !ReturnWithinScene() && (vratiMeNaDijalogSpavanja || !dialogActive))
            ReturnToRoom();
    }

    private static void Close()
    {
        ShowInterstitial();
        if (!ReturnWithinScene() && !ReturnToOtherScene())
            ReturnToRoom();
    }

    /// <summary>
    /// The chain stops at the first flag that is set, so one screen opens and later flags keep
    /// their values.
    /// </summary>
    private static bool ReturnWithinScene() =>
        Follow(ref shopIzFrizidera, kontrolaProtoka.UpaliFrizider)
        || Follow(ref shopIzDressUp, kontrolaProtoka.UpaliDressUpSobu)
        || Follow(ref shopIzDnevne, kontrolaProtoka.UpaliDecorSobuDnevnu)
        || Follow(ref shopIzKuhinje, kontrolaProtoka.UpaliDecorSobuKuhinju)
        || Follow(ref shopIzKupatila, kontrolaProtoka.UpaliDecorSobuKupatilo)
        || Follow(ref shopIzSpavace, kontrolaProtoka.UpaliDecorSobuSpavacu);

    private static bool ReturnToOtherScene() =>
        Follow(ref upaliShopIzBojanke, kontrolaProtoka.UpaliBojanke) || Follow(ref upaliShopIzStikera, kontrolaProtoka.UpaliSobuStikeri);

    private static void ReturnToRoom()
    {
        // The room comes first, since the sleep dialog is then opened on top of it. Which dialog
        // depends on whether the diamonds now cover the price of waking.
        kontrolaProtoka.UpaliPrethodnuSobu();
        Follow(
            ref vratiMeNaDijalogSpavanja,
            brojDijamanata < brojDijamanataZaBudjenje
                ? kontrolaProtoka.UpaliSleepTajmerDijalogBezDijamanta
                : kontrolaProtoka.UpaliSleepTajmerDijalogNormal);
    }

    /// <summary>If an origin's flag is set, clears it and goes there.</summary>
    private static bool Follow(ref bool origin, Action open)
    {
        if (!origin)
            return false;
        // Cleared before the call, so that the flag is already down for whatever the opened screen
        // runs.
        origin = false;
        open();
        return true;
    }
}
