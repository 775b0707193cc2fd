namespace Mirzo.Game.State;

/// <summary>Leaves the age screen: for the tutorial on the first run, and for the main scene ever after.</summary>
public sealed class LoaderUlaz : Behaviour
{
    /// <summary>What to hide on starting.</summary>
    public Node? Ugasi { get; init; }

    protected override void OnStart()
    {
        Ugasi?.Hide();
        bool firstRun = !PlayerPrefs.HasKey(Keys.IntroSeen);
        if (firstRun)
            PlayerPrefs.SetString(Keys.IntroSeen, "aaa");
        MedjuScenaLoader.LoadThrough(firstRun ? SceneIndex.Tutorial : SceneIndex.Main);
    }
}
