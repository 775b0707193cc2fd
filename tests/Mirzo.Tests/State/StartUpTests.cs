/*
 * Plays the start of the game as a player would, up to the choice of the birth year and on to the
 * scene that follows it. A test launches the app through its own Driver, waits until OkDugme is
 * shown, then taps, drags, turns the wheel or goes back. It checks either the live list, which
 * exists only after a launch, or the stored preferences, which the driver can also read once the
 * app is killed. The script test stands apart and needs no running game of its own.
 */
namespace Mirzo.Tests.State;

public sealed class StartUpTests : IDisposable
{
    private readonly Driver driver = new();

    /// <summary>
    /// Looked up at each call, so it follows a relaunch. This is the year selected now, which is
    /// stored only on leaving the screen by OkDugme or Back.
    /// </summary>
    private static int Year => Stage.Single<SnapujSlider>().VratiTrenutnoGodishte();

    public void Dispose() => driver.Dispose();

    [Fact]
    public void TheFirstLaunchLeadsToTheTutorialAndTheSecondToTheMainScene()
    {
        driver.Launch().Until("OkDugme");
        // Bounded on both sides, so a button that comes too early fails as well as one that comes
        // late.
        Assert.InRange(Time.Now, 7.062f, 7.1f);
        driver.Tap("OkDugme").UntilScene(SceneIndex.Tutorial).Kill();
        Assert.Equal([1996, "aaa"], [driver[Keys.BirthYear], driver[Keys.IntroSeen]]);
        // The entry's place in the stored list is left open, so the first hundred keys are
        // searched.
        Assert.Contains("GodishteIgraca###2", Enumerable.Range(0, 100).Select(i => driver["LISTA" + i]));

        driver.Set(Keys.TutorialDone, 1).PassAgeScreen().UntilScene(SceneIndex.Loader).Step(2);
        Assert.Same(Resources.Picture("Splash/1"), driver.Find("splash 1").Require<Sprite>().Picture);
        driver.UntilScene(SceneIndex.Main);
    }

    [Fact]
    public void ArrowsSwitchAndEscape()
    {
        driver.Launch().Until("OkDugme");
        for (int i = 0; i < 3; i++)
            driver.Tap("StrelicaDoleDugme");
        Assert.Equal(1993, Year);
        // Sixty taps down from 1993 would give 1933, but the year stored is 1940: the arrows stop
        // there, although a drag reaches 1938.
        for (int i = 0; i < 60; i++)
            driver.Tap("StrelicaDoleDugme");
        driver.Tap("TogglePol").Wait(0.3).Back();
        Assert.Equal(1940, driver[Keys.BirthYear]);
        Assert.Contains("pol: 1", driver.LogLines);
    }

    [Theory]
    [InlineData(-1, 1938)]
    [InlineData(1, 2017)]
    public void DraggingPastAnEndSelectsTheRowAtThatEnd(int direction, int year)
    {
        driver.Launch().Until("OkDugme");
        // One drag of 650 pixels does not cross the whole list, so it is repeated; the wait after
        // the loop lets the list come to rest before the year is read.
        for (int i = 0; i < 8; i++)
            driver.Press("430,1246").Move($"430,{1246 + direction * 650}", 0.15).Release().Wait(0.5);
        driver.Wait(3);
        Assert.Equal(year, Year);
    }

    [Theory]
    [InlineData(1980, 1980)]
    [InlineData(1938, 1938)]
    [InlineData(1700, 1996)]
    [InlineData(2500, 1996)]
    public void TheListOpensOnTheStoredYearSoThatConfirmingKeepsIt(int stored, int shown)
    {
        // 1700 and 2500 lie outside the list, which runs from 1938 to 2017, so it opens on 1996
        // and confirming replaces the stored year.
        driver.Set(Keys.BirthYear, stored).Launch().Until("OkDugme").Wait(1);
        Assert.Equal(shown, Year);
        driver.Tap("OkDugme");
        Assert.Equal(shown, driver[Keys.BirthYear]);
    }

    [Fact]
    public void OneNotchOfTheWheelIsOneYear()
    {
        driver.Launch().Until("OkDugme").Move("Godine").Wheel(-1).Wait(2);
        Assert.Equal(1995, Year);
    }

    [Fact]
    public void ARelaunchForgetsStaticsAndAnAdvertBlocksTaps()
    {
        driver.Launch().Until("OkDugme");
        // While this is set, the tap below stores no year. An array element is changed along with
        // it, because a relaunch in the same process must restore contents as well as plain
        // fields.
        Konstante.Chartboost = true;
        Konstante.paketiEksternihIgara[0] = "changed";
        driver.Tap("OkDugme");
        Assert.Null(driver[Keys.BirthYear]);
        driver.Kill().Launch();
        Assert.Equal((false, ""), (Konstante.Chartboost, Konstante.paketiEksternihIgara[0]));
    }

    [Theory]
    [InlineData("launch\nscene # a comment\nprint nothing", 0, "scene=0\nnothing absent\n")]
    [InlineData("set text a \"b  c\"\nprint a\nlaunch\ntap Nowhere", 1, "a=b  c\nline 4: No \"Nowhere\" is shown.\n")]
    [InlineData("\nwait 1", 1, "line 2: The app is not running.\n")]
    [InlineData("dance", 1, "line 1: \"dance\" is not a command.\n")]
    public void ScriptsPrintAndFailPlainly(string script, int exitCode, string printed)
    {
        // The fixed line ending makes the expected text hold on every system. Output and errors
        // share one writer, so their order is checked too.
        var output = new StringWriter { NewLine = "\n" };
        Assert.Equal((exitCode, printed), (Script.Run(new StringReader(script), new(), output, output), output.ToString()));
    }
}
