/*
 * Checks the hub that leads to the arcade's games: what starts a game, what a visit does to the
 * pet's needs, and what the fortune cookie writes. Most of it runs through the driver's taps, with
 * a few statics set or read directly. The last test sends random input to five scenes in turn.
 */
using Mirzo.Game.MiniGames.Arcade.Fortune;

namespace Mirzo.Tests.Arcade;

public sealed class HubTests : ArcadeJourney
{
    private const string DuelTile = "MiniGamesDugme4";

    [Fact]
    public void ADragOrAStrayNameStartsNothing()
    {
        // The finger moves 60 units between press and release, so this is a drag and must not
        // count as a tap on a tile.
        Game.OpenHub().Press("810,1150").Move("810,1090").Release().Wait(0.5);
        // The tile now bears the hub's name with one character added, which must not be taken for
        // a route.
        Game.Find(DuelTile).Name = MiniGameRoutes.Hub + "!";
        Game.Tap(MiniGameRoutes.Hub + "!").Wait(0.5);

        Assert.Equal(SceneIndex.Main, Game.Scene);
        Assert.False(Game.Back().IsShown(MiniGameRoutes.Hub));
    }

    [Fact]
    public void AGameReturnsToTheHubAndItsTimeCountsForThePet()
    {
        Game.OpenMiniGame(HubButton.TicTacToe);
        int[] before = Needs();
        Game.Wait(98).Back().Wait(0.4).Tap(PauseScreen.ExitButton).UntilScene(SceneIndex.Main).Until(MiniGameRoutes.Hub, 1).Wait(0.2);

        Assert.True(Sent("event_55"));
        // Quitting before the second reading shows that the needs were stored. The 98 seconds of
        // play give 10 fun and cost 10 food and 5 sleep.
        Game.Quit();
        Assert.Equal([10, -10, -5], Needs().Zip(before, (now, then) => now - then));

        int[] Needs() => [(int)Game[NeedKeys.Fun]!, (int)Game[NeedKeys.Food]!, Maths.Round((float)Game[NeedKeys.Sleep]!)];
    }

    [Fact]
    public void ATiredPetDoesNotPlay()
    {
        Game.OpenHub();
        // Set after the hub opens, so the tile is there to tap but leads to a dialog and the scene
        // stays Main.
        Konstante.umoranJe = true;
        Game.Tap(DuelTile).Wait(0.5);

        Assert.Equal((SceneIndex.Main, false, true), (Game.Scene, Konstante.izMiniIgrica, Konstante.dialogActive));
    }

    [Fact]
    public void TheFortuneCookieWritesItsCard()
    {
        var card = Bitmap.Decode(Game.OpenFortuneCookie().Wait(0.25).Data.Read(fortuneCookieScreenShootControler.PictureFile));

        Assert.Equal(new Vector2(768, 1024), card?.Size);
        // The lower bound of 1 also rules out blank lines in the wrapped text.
        Assert.All(Stage.Single<fortuneCookieScreenShootControler>().tekst.Text.Split('\n'), line => Assert.InRange(line.Length, 1, 25));
        Assert.False(Game.IsShown("FortuneCookie"));
    }

    [Theory]
    [InlineData(SceneIndex.TicTacToe)]
    [InlineData(SceneIndex.Duel)]
    [InlineData(SceneIndex.Shooter)]
    [InlineData(SceneIndex.TapTheColour)]
    [InlineData(SceneIndex.Spinner)]
    public void RandomPlayRaisesNothing(int scene)
    {
        Game.EnterLivingRoom();
        for (int second = 0; second < 120; second++)
        {
            // Random input can leave the scene, so it is loaded again before the next second of
            // play.
            if (Game.Scene != scene)
                Stage.Load(scene);
            Game.UntilScene(scene).Monkey(1);
        }
    }
}
