/*
 * Plays sounds into a simulated microphone and checks that the pet listens, repeats them and
 * returns to its idles. Each test begins with Listening, since a sound counts only once recording
 * has started. The tests then follow the current animation row, the mouth parameter and the
 * averaged volume of the playback source. Quiet and overlong sounds, an interruption, a pause and
 * an unplugged microphone cover the ways in which a turn can end differently.
 */
namespace Mirzo.Tests.Pet;

public sealed class TalkBackTests : PetJourney
{
    private const string Listener = "Slusanje";

    private static MicControlC Mic => Stage.Single<MicControlC>();
    private static float Mouth => Pet.avatarAnimator.GetFloat(CatRig.MouthOpen);

    [Fact]
    public void AWordSpokenLateInTheTurnIsRepeatedWithAMovingMouth()
    {
        Listening().Wait(2.5).Say(Tone(1, mean: 0.2f));
        Assert.Equal(PetRow.Listens, Pet.trenutnaAnimacija);
        Game.Until(() => Pet.trenutnaAnimacija == PetRow.Speaks, 3).Wait(0.5);
        Assert.False(Mic.Source.IsMuted || Microphone.IsRecording);
        Assert.True(Mic.GetAveragedVolume() > 0.1f && Mouth > 0.5f);

        Game.Until(() => Pet.trenutnaAnimacija == PetRow.Idle, 3);
        Assert.Equal((false, 0), (Game.IsShown(Listener), Mouth));
    }

    [Fact]
    public void AQuietSoundIsIgnoredAndAnEndlessOneIsCutShort()
    {
        Listening().Say(Tone(2.9f, mean: 0.05f)).Wait(0.2);
        Assert.False(Game.IsShown(Listener) || Pet.trenutnaAnimacija == PetRow.Listens);

        Game.Until(() => Microphone.IsRecording).Say(Tone(7.3f, mean: 0.2f));
        // Asserted without a further wait: the pet must already have stopped listening by the end
        // of a sound this long.
        Assert.Equal(PetRow.Speaks, Pet.trenutnaAnimacija);
    }

    [Fact]
    public void AnInterruptionClosesTheMouthAndThePetGoesBackToItsIdle()
    {
        Listening().Say(Tone(1, mean: 0.2f)).Until(() => Mouth > 0.5f, 3);
        Pet.UgasiSlushanje();
        // Checked before any further step, so the call itself has to close the mouth.
        Assert.Equal(0, Mouth);
        Game.Until(() => Pet.trenutnaAnimacija == PetRow.Idle);
    }

    [Fact]
    public void PausingReleasesTheMicrophoneAndTheIdlesGoOn()
    {
        Listening().Minimise(1);
        Assert.False(Microphone.IsRecording || Game.IsShown(Listener));
        Assert.Equal(4, NextRows(4).Count);
    }

    [Fact]
    public void TheGamePlaysOnWhenTheMicrophoneIsUnplugged()
    {
        Listening().Say(Tone(0.5f, mean: 0.2f)).Microphone.IsAvailable = false;
        Game.Until(() => Pet.trenutnaAnimacija == PetRow.Idle, 6);
        Assert.Equal(3, NextRows(3).Count);
        Assert.False(Game.IsShown(Listener));
    }

    [Fact]
    public void TheWholeUtteranceIsPlayedBackAfterAShortLeadIn()
    {
        // A second of silence, then 2.7 s of syllables with short breaths between them.
        const float Silence = 1, Spoken = 2.7f;
        // The samples start at zero, so the first second stays silent without being written.
        var speech = new float[(int)((Silence + Spoken) * MicControlC.Rate)];
        for (int i = (int)(Silence * MicControlC.Rate); i < speech.Length; i++)
            speech[i] = (float)i / MicControlC.Rate % 0.45f < 0.35f ? 0.3f * Maths.Wave(i * 180f / MicControlC.Rate) : 0;
        Listening().Microphone.Say(new SoundClip(speech, MicControlC.Rate));
        Game.Until(() => Pet.trenutnaAnimacija == PetRow.Speaks, 8);

        var (loud, step) = (new List<double>(), 0);
        // Notes the time of each loud step since the pet began to speak. The limit of ten seconds
        // keeps a pet that never stops from hanging the test.
        Bounded.While(() => Pet.trenutnaAnimacija == PetRow.Speaks, () =>
        {
            if (Mic.GetAveragedVolume() > 0.05f)
                loud.Add((double)step / Time.StepsPerSecond);
            step++;
            Game.Step();
        }, atMost: 10 * Time.StepsPerSecond);
        Assert.InRange(loud[0], 0.1, 0.4);
        // First to last loud moment must span 2.45 to 2.7 s: less means lost syllables.
        Assert.InRange(loud[^1] - loud[0], Spoken - 0.25, Spoken);
    }

    /// <summary>
    /// The mean absolute value of a sine is 2/π of its peak, so the peak is the mean times π/2: a
    /// mean of 0.2 needs about 0.314.
    /// </summary>
    private static SoundClip Tone(float seconds, float mean) =>
        new([.. Enumerable.Range(0, (int)(seconds * MicControlC.Rate)).Select(i => mean * MathF.PI / 2 * Maths.Wave(i * 220f / MicControlC.Rate))], MicControlC.Rate);

    private Driver Listening() => Game.EnterLivingRoom().Until(() => Microphone.IsRecording);
}
