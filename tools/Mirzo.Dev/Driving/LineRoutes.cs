using Mirzo.Game.MiniGames.DrawLines;

namespace Mirzo.Dev;

/// <summary>Ways through the draw-lines puzzle.</summary>
public static class LineRoutes
{
    public static Driver OpenLinesTutorial(this Driver driver) => driver.OpenMiniGame(HubButton.DrawLines).Until(HowToPages.PlayButton).Wait(0.3);

    public static Driver UntilBoard(this Driver driver) => driver.Until("GridCell-0").Step(2);

    /// <summary>Where a cell of the board is, as a target.</summary>
    public static string Cell(int cell) => Driver.At(Hud.Camera, GameManager.gridCells[cell].Node.WorldPosition);

    /// <summary>Drags through the cells, and lifts the finger.</summary>
    public static Driver DrawLine(this Driver driver, IEnumerable<int> cells) => driver.Drag(cells).Release();

    /// <summary>Presses the first cell and drags through the rest, keeping the finger down.</summary>
    public static Driver Drag(this Driver driver, IEnumerable<int> cells)
    {
        string[] points = [.. cells.Select(Cell)];
        driver.Press(points[0]);
        return driver.DragOn(points.Skip(1));
    }

    /// <summary>Drags on through more cells.</summary>
    public static Driver DragOn(this Driver driver, params IEnumerable<int> cells) => driver.DragOn(cells.Select(Cell));

    private static Driver DragOn(this Driver driver, IEnumerable<string> points)
    {
        foreach (string point in points)
            driver.Move(point, 0.03);
        return driver;
    }

    /// <summary>Joins the pairs that are still apart, and waits for the next board.</summary>
    public static Driver SolveBoard(this Driver driver)
    {
        foreach (var pair in GameManager.currentLevel!.elementsPairs.Where((_, i) => !GameManager.gridLines[i].completedLine).ToList())
            driver.DrawLine(pair.helpPath);
        return driver.UntilBoard();
    }

    /// <summary>Opens a screen that play never opens, as a control bound to it would.</summary>
    public static Driver OpenExtra(this Driver driver, string name)
    {
        (Stage.Root.Descendant(name) ?? throw new DriverException($"The puzzle has no \"{name}\".")).Show();
        return driver.Wait(0.6);
    }

    /// <summary>Shows the won level's dialog, filled in as a scene binding would.</summary>
    public static Driver ShowWinDialog(this Driver driver, float score, float bestScore)
    {
        var dialog = Stage.Single<WinDialog>();
        dialog.SetLevelTitle(Stage.Single<GameManager>().currentLevelTitle);
        dialog.SetScore(score);
        dialog.SetBestScore(bestScore);
        BlackArea.Show();
        dialog.Show();
        return driver.Wait(1.5);
    }
}
