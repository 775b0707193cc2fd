/*
 * Drives the living room by touch and checks how the pet answers taps and strokes, how a press
 * ends when something interrupts it, and that the app buttons and random play work in the rooms.
 * The reaction is read as a row number from the cat's animator, and an ongoing petting from the
 * static flag mazisAvatara. Presses stay down until Release, so Stroke and Back can act in the
 * middle of one. Stroke moves the pointer through Beside, which works from where the pointer is at
 * that moment.
 */
using Mirzo.Tests.Shell;

namespace Mirzo.Tests.Rooms;

public sealed class LivingRoomTests : IDisposable
{
    private readonly Driver game = new();

    /// <summary>
    /// Reads the animation row the cat is in now, which is how these tests tell one reaction from
    /// another.
    /// </summary>
    private static int Row => Stage.Single<CatRig>().Animator.GetInt(CatRig.RowParameter);

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(19, true)]
    [InlineData(20, false)]
    public void AQuickDragOnTheBellyIsATapOnlyWhileItIsShort(int pixels, bool reacts)
    {
        // The drag takes 0.05 seconds in both cases, so distance alone decides: 19 pixels is still
        // a tap, 20 is not.
        game.EnterLivingRoom().Press(PetColliders.Belly).Move(Beside(pixels), 0.05).Release();
        Assert.Equal(reacts, Row is 33 or 34);
    }

    [Fact]
    public void ALongStrokeEndsInBlissButHoldingStillAfterwardsDoesNot()
    {
        const int Bliss = 43;
        game.EnterLivingRoom().Press(PetColliders.Head);
        // Eleven seconds become 16 moves of 0.7 seconds, or 11.2 seconds of stroking.
        Stroke(11);
        Assert.True(Konstante.mazisAvatara);
        game.Release();
        Assert.Equal((Bliss, false), (Row, Konstante.mazisAvatara));

        // The wait lets the first bliss pass, so that a row of 43 afterwards could only come from
        // this press, which lasts long but never moves.
        game.Wait(6).Press(PetColliders.Head).Wait(9).Release();
        Assert.NotEqual(Bliss, Row);
    }

    [Fact]
    public void ARoomHiddenInMidStrokeForgetsThePress()
    {
        game.EnterLivingRoom().Press(PetColliders.Head);
        Stroke(2);
        // The room is switched by a direct call because the pointer is still down on the head and
        // cannot tap a button.
        Stage.Single<KontrolaProtokaKrozEkrane>().UpaliSobuKuhinju();
        Assert.False(Konstante.mazisAvatara);
        // The release comes while the kitchen is showing. Back in the living room, an ear tap must
        // get its own reaction, which a leftover press would spoil.
        game.Release().Tap(HudNames.Living).Wait(0.5).Tap(PetColliders.LeftEar);
        Assert.Equal(39, Row);
    }

    [Fact]
    public void APettingThatBackCutsOffEndsAndCountsNoMoreUnderTheDialog()
    {
        game.EnterLivingRoom().Press(PetColliders.Head);
        Stroke(2);
        Assert.True(Konstante.mazisAvatara);
        game.Back();
        // The pointer is still down and moving under the dialog, yet this must not start the
        // petting again.
        Stroke(3);
        Assert.False(Konstante.mazisAvatara);
        game.Release().Back().Wait(2);
        Assert.False(Konstante.mazisAvatara);
    }

    [Fact]
    public void APettingThatBackCutsOffIsCreditedAndPressingThereIsNoTap()
    {
        var cuddle = MisijeGlavnaKontrola.imeZadatka.Mission23_Cuddle_your_pet_for_5_seconds;
        game.EnterLivingRoom().Press(PetColliders.Head);
        // Nine moves make 6.3 seconds, past the five that the mission asks for.
        Stroke(6);
        // Clearing the log here means the line found below was written after the stroking, when
        // Back ended it.
        game.LogLines.Clear();
        game.Back().Release().Wait(1);
        Assert.Contains("IspunjenZadatak, Indeks Misije je: " + MisijeGlavnaKontrola.kontrolaMisija!.indeksMisije(cuddle), game.LogLines);

        // A press too short to have been a petting is forgotten, and is no tap on the head either.
        game.Back().Wait(2).Press(PetColliders.Head).Back().Release().Wait(0.5);
        Assert.NotEqual(PetRow.HeadHit, Row);
    }

    [Fact]
    public void OnlyConfiguredAppsHaveAButtonAndEveryRoomStartsThem()
    {
        const string Button = "ExternaIgra3Dugme";
        // The button's package is configured before the room is entered, while the host that
        // records the starts is installed afterwards. One button in four rooms gives the four
        // starts counted below.
        var apps = new Dictionary<string, string> { [Button] = "org.example.friend" };
        game.Edition = game.Edition with { Configuration = new() { PromotedPackages = apps } };
        game.EnterLivingRoom();
        var host = new FakeHost().Install();
        Assert.False(game.IsShown("ExternaIgra1Dugme"));

        foreach (string room in (string[])[HudNames.Kitchen, HudNames.Bathroom, HudNames.Bedroom, HudNames.Living])
            game.Tap(room).Wait(0.5).Tap(Button);
        Assert.Equal(4, host.Calls.Count(call => call == "start org.example.friend"));
    }

    [Theory]
    [InlineData(HudNames.Living)]
    [InlineData(HudNames.Kitchen)]
    [InlineData(HudNames.Bathroom)]
    [InlineData(HudNames.Bedroom)]
    public void AMonkeyBreaksNothing(string room)
    {
        // The ways to other scenes are shut, again after each relaunch, so that it spends its time in the rooms.
        string[] exits = [HudNames.Album, HudNames.MiniGames, HudNames.Colouring, HudNames.Spinner, "Konzole", "Kanvasi"];
        // Low needs are stored first so that the random taps meet a pet that wants washing and
        // sleep.
        game.Set(NeedKeys.Teeth, 5).Set(NeedKeys.Body, 5).Set(NeedKeys.Sleep, 40f).EnterRoom(room);
        for (int burst = 0; burst < 120; burst++)
        {
            // Hidden colliders are included, since a later tap may bring them into view. 120
            // bursts of 0.5 make 60 seconds of play.
            foreach (var exit in Stage.Root.GetAll<Collider>(includeHidden: true).Where(collider => exits.Contains(collider.Node.Name)))
                exit.Enabled = false;
            game.Monkey(0.5);
        }
    }

    /// <summary>
    /// Gives a point beside the pointer in the driver's text form. The driver counts height from
    /// the top and the pointer from the bottom, hence the subtraction.
    /// </summary>
    private static string Beside(int pixels) => $"{Input.Pointer.X + pixels},{Screen.Height - Input.Pointer.Y}";

    /// <summary>
    /// Rubs to and fro by 40 pixels in moves of 0.7 seconds. The count rounds up, so a stroke lasts
    /// at least as long as asked: 2 seconds become 3 moves, or 2.1 seconds.
    /// </summary>
    private void Stroke(double seconds)
    {
        for (int stroke = 0; stroke < seconds / 0.7; stroke++)
            game.Move(Beside(stroke % 2 == 0 ? 40 : -40), 0.7);
    }
}
