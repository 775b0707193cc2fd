/*
 * Keeps the count of hints, spends them, and makes a pair's dots beckon when the player pauses.
 * Help draws a help path through the same OnNewGridCell and OnCompletePath as a drag, but counts
 * no moves. The count is written to PlayerPrefs at each change and shown by HintButtons.
 */
namespace Mirzo.Game.MiniGames.DrawLines;

public sealed partial class GameManager
{
    public const int FullHelpCount = 3;

    /// <summary>Hints left.</summary>
    public static int helpCount;

    public required HintButtons Hints { get; init; }
    public bool enableSuggestedLine { get; init; } = true;

    /// <summary>The line whose dots beckon.</summary>
    public Line? suggestedLine { get; private set; }

    /// <summary>Spends a hint on joining a pair whose whole help path is free, if there is one.</summary>
    public void Help()
    {
        if (!TakesInput || !Host.Current.IsNetworkReachable || helpCount <= 0)
            return;
        // A single used cell rules a pair out, even one under the line being drawn, so a hint
        // never cuts through another line.
        var candidates = currentLevel!.elementsPairs
            .FindAll(pair => pair.helpPath.Count > 0 && !pair.helpPath.Exists(cell => gridCells[cell].currentlyUsed));
        if (candidates.Count == 0)
            return;
        var chosen = Dice.Pick<Level.ElementsPair>(candidates);
        StoreHelpCount(helpCount - 1);

        // With currentLine and previousGridCell emptied, the first cell of the path picks the
        // chosen pair's line and serves as its own predecessor.
        Release(currentLine);
        foreach (int cell in chosen.helpPath)
            OnNewGridCell(gridCells[cell], previousGridCell ?? gridCells[cell], countsMove: false);
        OnCompletePath(currentLine!, chosen.lineColor);
    }

    /// <summary>Fills up the hints; with any text, the player is told.</summary>
    public void ResetHelpCount(string text)
    {
        StoreHelpCount(FullHelpCount);
        if (text != "")
            UIEvents.RewaradsDialog();
    }

    private void ReadHelpCount()
    {
        if (PlayerPrefs.HasKey(LineKeys.HelpCount))
            Hints.ShowCount(helpCount = PlayerPrefs.GetInt(LineKeys.HelpCount));
        else
            ResetHelpCount("");
    }

    private void StoreHelpCount(int count)
    {
        Hints.ShowCount(helpCount = count);
        PlayerPrefs.SetInt(LineKeys.HelpCount, count);
        PlayerPrefs.Save();
    }

    private IEnumerator<Wait> SetUpNewSuggestedLine()
    {
        yield return Wait.Seconds(1);
        // The first open line in pair order. If all are complete this is null, and Beckon does
        // nothing.
        suggestedLine = Array.Find(gridLines, line => !line.completedLine);
        Beckon(true);
    }

    private void StopSuggesting()
    {
        Stop(nameof(SetUpNewSuggestedLine));
        Beckon(false);
    }

    private void Beckon(bool on)
    {
        suggestedLine?.firstGridCell?.content?.Get<Animator>()?.SetBool(LineNames.Beckon, on);
        suggestedLine?.secondGridCell?.content?.Get<Animator>()?.SetBool(LineNames.Beckon, on);
    }
}
