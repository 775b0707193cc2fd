namespace Mirzo.Game.MiniGames.DrawLines;

/// <summary>Marks the chosen flag on a language screen.</summary>
public sealed class LanguageSelected : Behaviour
{
    private const float DimmedAlpha = 0.3f;

    /// <summary>An object for each flag, with a picture and a title.</summary>
    public required IReadOnlyList<Node> FlagHolder { get; init; }
    public int selectedFlag { get; private set; }

    public void ChangeFlag(int chosen)
    {
        Mark(chosen);
        PlayerPrefs.SetInt(LineKeys.Flag, selectedFlag = chosen);
    }

    /// <summary>Showing the flag is not choosing it, so nothing is stored until a flag is pressed.</summary>
    protected override void OnStart() => Mark(selectedFlag = PlayerPrefs.GetInt(LineKeys.Flag, LocalizationScript.CurrentFlag));

    private void Mark(int chosen)
    {
        foreach (var (index, flag) in FlagHolder.Index())
        {
            flag.GetBelow<Sprite>()?.Colour = Colour.White.WithAlpha(index == chosen ? 1 : DimmedAlpha);
            flag.GetBelow<Label>()?.Colour = index == chosen ? Palette.Orange : Palette.Plum;
        }
    }
}
