namespace Mirzo.Game.State;

/// <summary>The intermediate scene: a splash picture and two bars while the next scene loads.</summary>
public sealed class MedjuScenaLoader : Behaviour
{
    public const float FullBar = 4;
    public const float FullTimedBar = 2;

    /// <summary>Long enough for the picture to be seen, even when the scene is ready at once.</summary>
    private const float LeastSeconds = 1;

    /// <summary>The scene that is loaded next.</summary>
    public static int sceneForLoadMedjuscena = SceneIndex.Main;

    /// <summary>No intermediate load has begun in this run.</summary>
    public static bool firstLoader = true;

    /// <summary>The splash picture, 1 to 4.</summary>
    public static int numberForSplash = 1;

    private SceneLoad? async;
    private float procenat_lazni;

    /// <summary>The bar of the real progress, and the one that only follows the time.</summary>
    public required Node loader_bar { get; init; }
    public required Node loader_bar_lazni { get; init; }

    /// <summary>Puts the current splash picture on an object's child "splash 1", if it has one.</summary>
    public static void ShowSplash(Node owner) => owner.Child("splash 1")?.Get<Sprite>()?.Picture = Resources.Picture("Splash/" + numberForSplash);

    /// <summary>Picks another splash picture and shows it, except before a run's first load.</summary>
    public static void ChooseSplash(Node owner)
    {
        if (firstLoader)
            return;
        numberForSplash = Dice.Range(1, 5);
        ShowSplash(owner);
    }

    /// <summary>Sets out for a scene by way of the intermediate one.</summary>
    public static void LoadThrough(int scene)
    {
        sceneForLoadMedjuscena = scene;
        Stage.LoadAsync(SceneIndex.Loader).Completed += () => Log.Info("Loading complete MedjuScena");
    }

    protected override void OnStart()
    {
        ShowSplash(Node);
        Resources.ReleaseUnusedBetweenScenes();
        firstLoader = false;
        async = Stage.LoadAsync(sceneForLoadMedjuscena, LeastSeconds);
        async.Completed += () => Log.Info("Loading complete");
    }

    protected override void OnUpdate()
    {
        procenat_lazni = Math.Clamp(procenat_lazni + Time.Delta, 0, FullTimedBar);
        loader_bar_lazni.Scale = loader_bar_lazni.Scale with { X = procenat_lazni };
        loader_bar.Scale = loader_bar.Scale with { X = async!.Progress * FullBar };
    }
}
