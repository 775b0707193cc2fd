using static Mirzo.Game.Album.AlbumNames;

namespace Mirzo.Dev;

// The sticker album: packs torn, stickers glued, duplicates traded, and packs bought with what the chests leave.
public sealed partial class LifeBot
{
    private void FillAlbum()
    {
        bool hasPacks = PlayerPrefs.GetInt(Keys.UnopenedPacks, 1) > 0;
        bool hasWaiting = PlayerPrefsX.GetBoolArray(AlbumKeys.Waiting).Any(flag => flag);
        if (!hasPacks && !hasWaiting && !CanTrade())
            return;
        driver.Tap(HudNames.Album).UntilScene(SceneIndex.Album).Wait(1);
        for (int round = 0; round < 40; round++)
        {
            foreach (string button in new[] { ButtonCloseTutorial1, ButtonCloseTutorial2 }.Where(driver.CanTap))
                driver.Tap(button).Wait(0.6);
            driver.Until(() => Stage.Single<StickersMain>().indexElementMovingToStartingPos >= 0 || !PlayerPrefsX.GetBoolArray(AlbumKeys.Waiting).Any(flag => flag), 4);
            if (Stage.Single<StickersMain>().indexElementMovingToStartingPos >= 0)
            {
                driver.PlaceSticker().PassAlbumRewards();
                driver.Wait(0.6).PassAlbumRewards();
                continue;
            }
            if (PlayerPrefs.GetInt(Keys.UnopenedPacks, 0) > 0 && driver.CanTap(ButtonOpenBag))
            {
                driver.Tap(ButtonOpenBag).TearPack().Tap(ButtonCloseOpenedBagScreen).Wait(1);
                continue;
            }
            break;
        }
        for (int tries = 0; tries < 6 && driver.Scene != SceneIndex.Main; tries++)
        {
            _ = driver.CanTap(ButtonCloseMain) ? driver.Tap(ButtonCloseMain) : driver.Back();
            driver.Wait(2);
        }
        driver.UntilScene(SceneIndex.Main, 30).Step(2);
    }

    private static bool CanTrade() => PlayerPrefsX.GetIntArray(AlbumKeys.Duplicates).Any(count => count >= 5);
}
