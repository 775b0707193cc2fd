using Mirzo.Game.MiniGames.DrawLines;

namespace Mirzo.Tests.DrawLines;

/// <summary>The drawing rules, on a small board made for them.</summary>
public sealed class BoardRulesTests : IDisposable
{
    // 0 1 2     A runs 0 1 4 3 6, with a shortcut 0 3 6 that leaves 1 and 4 bare;
    // 3 4 5     B runs 2 5 8 7, and its cell 5 lies next to A's cell 4.
    // 6 7 8
    private static readonly int[] A = [0, 1, 4, 3, 6];
    private static readonly int[] B = [2, 5, 8, 7];

    private readonly Driver driver = new Driver().OpenLinesTutorial().Tap(HowToPages.PlayButton).UntilBoard();

    public BoardRulesTests() => Play(A, B);

    private static Line LineA => GameManager.gridLines[0];
    private static Line LineB => GameManager.gridLines[1];

    public void Dispose() => driver.Dispose();

    [Fact]
    public void CrossingWipesTheOtherLineAndDraggingBackShortensOne()
    {
        driver.DrawLine(B);
        Assert.True(LineB.completedLine);

        driver.Drag([0, 1, 4]).DragOn(5);
        Assert.Equal((false, 0), (LineB.completedLine, LineB.path.Count));
        Assert.Equal([0, 1, 4, 5], LineA.path);
        Assert.Equal("0/2", Stage.Single<GameManager>().flowsText.Text);

        driver.DragOn(4);
        Assert.Equal([0, 1, 4], LineA.path);
        Assert.False(GameManager.gridCells[5].currentlyUsed);
        Assert.Equal(3 + 3 + 1, GameManager.movements); // B's steps, A's, and the step back.

        // Another pair's dot is never entered, and so the line goes on from where it was.
        driver.DragOn(7, 3, 6).Release();
        Assert.True(LineA.completedLine);
        Assert.Equal(A, LineA.path);
        Assert.Equal("1/2", Stage.Single<GameManager>().flowsText.Text);
    }

    [Fact]
    public void ABoardEndsOnlyWhenEveryCellIsCoveredAndPaysForEachLineDrawn()
    {
        driver.DrawLine([0, 3, 6]).DrawLine(B).Wait(1);
        Assert.Equal(("2/2", true, 0), (Stage.Single<GameManager>().flowsText.Text, GameManager.isRunning, SelectLevelManualy.brojOsvojenihNovcica));

        driver.Tap(LineRoutes.Cell(3)).Step(2);
        Assert.Equal((false, 0), (LineA.completedLine, LineA.path.Count));
        driver.DrawLine(A).UntilBoard();
        Assert.Equal((30, 1, 2), (SelectLevelManualy.brojOsvojenihPoena, SelectLevelManualy.brojOsvojenihNovcica, SelectLevelManualy.partijaPoRedu));
    }

    /// <summary>Swaps the level after the one being played for one of pairs along these paths, and goes to it.</summary>
    private void Play(params int[][] paths)
    {
        var pack = Mission.selectedMission!.levelsManagerComponent;
        var level = new Level();
        foreach (var path in paths)
            LevelsManagerUtil.CreateNewPair(pack, level, createResources: true)!.LayAlong(path);
        TableLevel.selectedLevel = LevelsTable.levels[0];
        pack.levels[1] = level;
        Stage.Single<GameManager>().NextLevel();
        driver.Step(2);
    }
}
