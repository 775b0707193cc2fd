using static Mirzo.Game.Album.AlbumNames;

namespace Mirzo.Dev;

/// <summary>Ways through the sticker album.</summary>
public static class AlbumRoutes
{
    /// <summary>Stores an album that has been visited before.</summary>
    public static Driver WithAlbum(
        this Driver driver, int packs = 0, IEnumerable<int>? placed = null, int[]? waiting = null, Func<int, int>? duplicates = null) => driver
        .Set(AlbumKeys.Visited, "aa").Set(AlbumKeys.TutorialFinished, "sss").Set(Keys.UnopenedPacks, packs)
        .Prepare(() =>
        {
            var all = Enumerable.Range(0, StickersRes.Rows.Count);
            PlayerPrefsX.SetBoolArray(AlbumKeys.Placed, [.. all.Select((placed ?? []).Contains)]);
            PlayerPrefsX.SetBoolArray(AlbumKeys.Waiting, [.. all.Select(i => waiting?.Contains(i) ?? false)]);
            PlayerPrefsX.SetIntArray(AlbumKeys.Duplicates, [.. all.Select(duplicates ?? (_ => 0))]);
        });

    /// <summary>Launches, and goes from the living room to the album.</summary>
    public static Driver EnterAlbum(this Driver driver) =>
        driver.EnterLivingRoom().Wait(0.6).Tap(HudNames.Album).UntilScene(SceneIndex.Album).Wait(0.4);

    /// <summary>On the opening screen, waits for the pack, tears it and waits for its cards.</summary>
    public static Driver TearPack(this Driver driver) => driver.Wait(2.1).Tap(Veil).Until(ButtonCloseOpenedBagScreen, 3).Wait(1);

    /// <summary>Drags the waiting sticker to its slot, or to a distance above it, and lets the glue sequence run.</summary>
    public static Driver PlaceSticker(this Driver driver, float miss = 0)
    {
        var album = Stage.Single<StickersMain>();
        var row = album.StickersList[album.indexElementMovingToStartingPos];
        driver.Until(() => row.IsTouchable, 2).Wait(0.5).Press(Driver.At(Hud.Camera, row.StartPoint)).Wait(0.9);
        return driver.Move(Driver.At(Hud.Camera, row.OverSlot + new Vector3(0, miss, 0))).Release().Wait(1.5);
    }

    /// <summary>Closes whatever a glued sticker has brought up.</summary>
    public static Driver PassAlbumRewards(this Driver driver)
    {
        foreach (string button in new[] { ClaimRewardButton, ButtonCloseTutorial3, ButtonOkSpecialRewardDialog }.Where(driver.IsShown))
            driver.Tap(button);
        return driver;
    }
}
