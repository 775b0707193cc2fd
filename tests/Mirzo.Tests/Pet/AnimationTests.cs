/*
 * Plays through the pet's animations in a running game and compares the row numbers that appear
 * with the expected sequences. Each test brings the pet into a room, sets off a behaviour by a tap
 * or by a direct call, and then follows the rows, often with NextRows, which takes the number of
 * rows to collect. Sounds, bubbles, saved values and the model's size are checked beside them.
 * Saved values such as needs and the pet's size are set before the room is entered, except where a
 * test changes them midway.
 */
namespace Mirzo.Tests.Pet;

public sealed class AnimationTests : PetJourney
{
    [Fact]
    public void EveryRowHasItsClipAndItsSounds()
    {
        Game.EnterLivingRoom();
        // A row's number must equal its place in the table, without gaps or repeats.
        Assert.Equal(Enumerable.Range(0, PetRow.Count), RowTable.Rows.Select(row => row.brojka_animacije));
        Assert.All(RowTable.Rows.SelectMany(row => row.Voice).SelectMany(cue => cue.Choices), sound => Assert.NotNull(Player.sviZvuci[sound]));

        // The next idle ends a listening turn, and the longest recording must fit into the rows that go with it.
        Assert.All([PetRow.Idle, PetRow.Hungry, PetRow.Bored, PetRow.Tired, PetRow.BrushingIdle], row => Assert.True(CatClips.Of(row).Length > 3.5f));
        Assert.All([PetRow.Listens, PetRow.Speaks], row => Assert.True(CatClips.Of(row).Length > 7));
    }

    [Theory]
    [InlineData(NeedKeys.Fun, 50, new[] { 0, 77, 0, 68, 0, 0, 1, 0, 68 }, "BubblePlay")]
    [InlineData(NeedKeys.Body, 5, new[] { 0, 77, 0, 68 }, "BubbleBath")]
    [InlineData(NeedKeys.Toilet, 5, new[] { 68, 10, 11, 10, 68 }, "BubbleToilet")]
    [InlineData(NeedKeys.Food, 5, new[] { 68, 5, 4, 3, 68 }, "BubbleFood")]
    [InlineData(NeedKeys.Teeth, 5, new[] { 68, 12, 13, 0, 68 }, "BubbleTeeth")]
    [InlineData(NeedKeys.Sleep, 5f, new[] { 9, 8, 9 }, "BubbleSleep")]
    [InlineData(NeedKeys.Fun, 5, new[] { 68, 6, 68 }, "BubblePlay")]
    public void EachNeedHasItsCycleOfIdlesAndItsBubble(string need, object level, int[] rows, string bubble)
    {
        // The level is an object because the rows store whole numbers for most needs and a float
        // for sleep.
        Game.Set(need, level).EnterLivingRoom();
        // Clears the idle counters, so that the cycle is read from its beginning and not from
        // wherever entering the room left it.
        Pet.ResetujIdleBrojace();
        Pet.PustiIdle("test");
        Game.Step(3);
        // Fun is tested at two levels with the same bubble: at 50 the pet mixes 77, 68 and 1 into
        // its plain idles, at 5 it goes straight to 68, 6, 68.
        Assert.Equal(rows, NextRows(rows.Length));
        Assert.True(Game.IsShown(bubble));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(4)]
    [InlineData(6)]
    public void ABubbleStaysBelowTheCountersHoweverGrownThePet(int stage)
    {
        // The counters' plates and the bubble's outline leave this much of their pictures' edges clear.
        const float SoftEdges = 0.12f;
        Game.Set(Keys.PetSize, stage).EnterLivingRoom();
        foreach (var room in new[] { HudNames.Living, HudNames.Kitchen })
        {
            Game.Tap(room).Wait(1);
            Stage.Single<KontrolaBubbles>().UpaliBubble(Bubble.Play);
            // The difference is how far the bubble's top reaches above a counter's lower edge.
            // With the top at 3.10 and the edge at 3.00 it is 0.10, which the soft edges allow; a
            // negative value means a gap.
            float top = Areas.Covered(Game.Wait(0.6).Find("BubblePlay")).Max.Y;
            Assert.All([HudNames.Coins, HudNames.Diamonds], counter => Assert.True(top - Areas.Covered(Game.Find(counter)).Min.Y < SoftEdges, room));
        }
    }

    [Fact]
    public void HeadTapsHitHitFellAndAnger()
    {
        Game.EnterLivingRoom();
        List<int> rows = [];
        for (int i = 0; i < 8; i++)
        {
            // Taps are ignored while clicks are barred, so each one waits for the bar to lift, or
            // it would be missing from the count.
            Game.Until(() => !Konstante.zabranaKlika).Wait(0.6).Tap("GlavaKol").Step(4);
            rows.Add(Pet.trenutnaAnimacija);
        }
        // Every fourth tap gives 45. The third of each round differs, 31 in the first and 32 in
        // the second, so eight taps are needed to see both.
        Assert.Equal([30, 30, 31, 45, 30, 30, 32, 45], rows);
    }

    [Fact]
    public void PettingAlternatesTwoRowsUntilItEnds()
    {
        Game.EnterLivingRoom();
        Pet.PoceoMazenje();
        Assert.Equal([41, 42, 41, 42, 41], NextRows(5));
        // Ending the petting plays 43 once, and then the plain idles return.
        Pet.ZavrshioMazenjePosle8sek();
        Assert.Equal([43, 0, 0], NextRows(3));
    }

    [Fact]
    public void SleepSnoresAndDreamsInTurn()
    {
        Game.EnterLivingRoom();
        Pet.PripremaSpavanja();
        Assert.Equal([24, 26], NextRows(2));
        Assert.True(Player.IsPlaying(61) && Player.IsPlaying(197));
        // The second round of 26 must change the sound from 61 to 62, and the first must have
        // stopped by then.
        Assert.Equal([53, 26], NextRows(2));
        Assert.True(Player.IsPlaying(62) && !Player.IsPlaying(61));
    }

    [Fact]
    public void WakingWhileDozingOffLeavesNoSnoring()
    {
        // The second tap on the lamp comes while the pet is still falling asleep. Sound 61, which
        // sleep would have started, must not turn up after the waking rows.
        Game.EnterRoom(HudNames.Bedroom).Tap(SpavacaSoba.Lamp).Wait(1).Tap(SpavacaSoba.Lamp);
        Assert.Equal(PetRow.WakesRested, Pet.trenutnaAnimacija);
        Assert.Equal([0, 0], NextRows(2));
        Assert.False(Player.IsPlaying(61));
    }

    [Theory]
    [InlineData(62, 62, 63)]
    [InlineData(64, 64, 65)]
    [InlineData(65, 65, 62)]
    [InlineData(900, 62, 63)]
    public void ThePotionShowsTheStoredGagAndEndsInAnIdle(int stored, int gag, int next)
    {
        // The gags run from 62 to 65 and then start again, so 65 stores 62 as the next. A stored
        // 900 is no gag: 62 is shown in its place and 63 is stored.
        Game.Set(KontrolaAnimacija.NextGagKey, stored).EnterLivingRoom().Tap(HudNames.FunnyPotion).Wait(6.1);
        Assert.Equal(300, Game[Keys.Coins]);
        Assert.Equal(PetRow.DrinksPotion, Pet.trenutnaAnimacija);
        Game.Until(() => Pet.trenutnaAnimacija == gag, 5).Until(() => Pet.trenutnaAnimacija == PetRow.Idle);
        Assert.Equal(next, Game[KontrolaAnimacija.NextGagKey]);
        // The potion must leave nothing behind: the model is visible again and clicks are allowed.
        Assert.True(Pet.modelMirzo.IsShown && !Konstante.zabranaKlika);
    }

    [Fact]
    public void TheDressUpIdleDoesNotFollowThePetOut()
    {
        Game.EnterLivingRoom();
        Konstante.dressUpSobaAktivna = true;
        Pet.MenjaStajling();
        Game.Wait(0.2);
        // The flag is static and outlives a scene, so it is cleared here before the idle for the
        // room change is asked for. The rows that follow must be those of the ordinary cycle.
        Konstante.dressUpSobaAktivna = false;
        Pet.PustiIdle(IdleOrigin.RoomChange);
        Assert.Equal([0, 0, 77], NextRows(3));
    }

    [Fact]
    public void APlacementEndsAPotionsGrowth()
    {
        Game.EnterLivingRoom();
        var placer = Stage.Single<PodesavanjeModela>();
        // Saves the final size first and then starts the growth, which is still under way three
        // steps later when the model is placed.
        PlayerPrefs.SetInt(Keys.PetSize, 6);
        placer.LerpujVelicinuModela(1);
        Game.Step(3);
        placer.PodesiModel();
        // Gives a growth that was not stopped the time to move the size away from its final value.
        Game.Wait(1);
        // Sizes count from 1 and the table from 0, so size 6 is entry 5.
        Assert.Equal(Konstante.Modela[5].velModela, placer.velicinaModela.Scale);
    }
}
