namespace Mirzo.Game.MiniGames.ChainMatch;

/// <summary>Sets the scene up, and holds the catalogue of ingredients.</summary>
public sealed class InitScript : Behaviour
{
    public static InitScript Instance { get; private set; } = null!;

    public required IReadOnlyList<CollectedIngredients> collectedIngredients { get; init; }

    /// <summary>The parent of the menus.</summary>
    public required Node canvasGlobal { get; init; }

    protected override void OnCreate()
    {
        Instance = this;
        Mixer.ListenerVolume = PlayerPrefs.GetInt(Keys.SoundOn, Keys.On) == Keys.Off ? 0 : 1;
        foreach (var menu in canvasGlobal)
            menu.Hide();
    }
}
