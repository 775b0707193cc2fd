/*
 * Holds the table of scenes and starts the game from it. Launch creates the world over that table,
 * fills in the static state that the game reads, such as the edition, host, default font and
 * preferences, and only then begins the start-up scene. Last, it hands the scene expected after
 * the intro to the bakery, if the device has one. Because that state is static, a second launch
 * replaces the first one's.
 */
using Mirzo.Game.MiniGames.Arcade.Duel;
using Mirzo.Game.MiniGames.Arcade.Shooter;
using Mirzo.Game.MiniGames.Arcade.Spinner;
using Mirzo.Game.MiniGames.Arcade.TapTheColour;
using Mirzo.Game.MiniGames.Arcade.TicTacToe;

namespace Mirzo.Game;

/// <summary>Where a host starts the game.</summary>
public static class MirzoGame
{
    public const string Title = "Mirzo";

    /// <summary>
    /// Rows pair an index with a name and a build method, which is only referenced here and not
    /// run. Indexes must be unique: the Single lookup in Launch throws if the home scene has no row
    /// or more than one.
    /// </summary>
    private static readonly Scene[] Scenes =
    [
        new(SceneIndex.StartUp, "0.StartUp", StartUpScene.Build),

        new(SceneIndex.Loader, "1.MedjuScena", LoaderScene.Build),

        new(SceneIndex.Main, "2.Main", MainScene.Build),
        new(SceneIndex.SaveLoad, "12.SaveLoad", SaveScreens.RestoringScene),
        new(SceneIndex.SdkMain, MainPanel.MainScene, SdkTestScenes.Main),
        new(SceneIndex.SdkAdverts, MainPanel.AdvertScene, SdkTestScenes.Adverts),

        new(SceneIndex.ChainMatch, MiniGames.ChainMatch.ChainMatchScene.Name, MiniGames.ChainMatch.ChainMatchScene.Build),

        new(SceneIndex.Colouring, "3.Colouring", MiniGames.Colouring.ColouringScene.Build),

        new(SceneIndex.DrawLines, MiniGames.DrawLines.DrawLinesScene.Name, MiniGames.DrawLines.DrawLinesScene.Build),
        new(SceneIndex.TicTacToe, "5.IksOks", TicTacToeScene.Build),
        new(SceneIndex.Duel, "6.WatchOut", DuelScene.Build),
        new(SceneIndex.Shooter, "7.Majmuni", ShooterScene.Build),
        new(SceneIndex.TapTheColour, "8.TapTheColor", TapTheColourScene.Build),
        new(SceneIndex.Spinner, "14.Fidget", SpinnerScene.Build),
        new(SceneIndex.Album, AlbumScene.Name, AlbumScene.Build),
        new(SceneIndex.Tutorial, "13.Tutorial", TutorialScene.Build),
    ];

    /// <summary>Begins a run of the app in its first scene.</summary>
    public static World Launch(Devices devices, Edition edition, IHost host, Action<Exception>? onFailure = null)
    {
        // The failure handler is attached straight after construction, so that it is in place
        // before any scene begins; a null handler adds nothing.
        var world = new World(devices, Scenes);
        world.Failed += onFailure;
        world.Unanswered = Bridge.UnansweredMessages.Pairs;
        devices.Data.RemoveLeftovers(StoredFolders.All, StoredFolders.IsOurs);
        (Edition.Current, Host.Current) = (edition, host);
        Konstante.paketiEksternihIgara = [Configuration.Current.Partner(0), Configuration.Current.Partner(1)];
        Font.Default = Fonts.Display;
        // Must come before the HasKey check below, which reads the preferences attached here.
        PlayerPrefs.Attach(world.Preferences);
        ProgressMarks.KeepUnreadable(world.Preferences);
        // The set-up above has to be finished by now, since scenes may use it from their first
        // moment.
        world.Begin(SceneIndex.StartUp);

        // The intro leaves seven idle seconds, and the login cuts the loader short.
        int home = PlayerPrefs.HasKey(Keys.TutorialDone) ? SceneIndex.Main : SceneIndex.Tutorial;
        // Only the key's presence counts, not its value: without it the tutorial is prepared
        // instead of the main scene. With no bakery the lookup is skipped too.
        devices.Bakery?.Add(Scenes.Single(scene => scene.Index == home));
        return world;
    }
}
