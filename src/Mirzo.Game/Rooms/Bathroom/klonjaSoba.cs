/*
 * Plays one toilet visit per showing and then returns to the bathroom. OnShow picks the visit from
 * a number kept in PlayerPrefs; the visit's method poses the pet, sets the scene and starts the
 * animation at once, and then hands the timed remainder to Visit. Visit clears the need, waits,
 * credits the energy and opens the bathroom.
 */
using static Mirzo.Game.Rooms.Home;

namespace Mirzo.Game.Rooms;

/// <summary>The toilet. Each showing plays the next of three visits, and ends in the bathroom.</summary>
public sealed class klonjaSoba : Behaviour
{
    public const string NextVisitKey = "ZadnjaNuzda";

    /// <summary>The largest size stage that needs the stool.</summary>
    private const int LastSmallStage = 3;
    private const float ReliefSeconds = 3.1f;

    public required Cubicle Cubicle { get; init; }

    protected override void OnShow()
    {
        Stage.Ambient = Colour.White;
        // The number runs 0, 1, 2 and back to 0, and any other value counts as 2. The next one is
        // stored before the visit starts, so a visit cut short is not repeated.
        int visit = PlayerPrefs.GetInt(NextVisitKey);
        PlayerPrefs.SetInt(NextVisitKey, visit is 0 or 1 ? visit + 1 : 0);
        Run(visit switch { 0 => Sranje(), 1 => Sranje2(), _ => Pisanje() });
    }

    /// <summary>A poo behind the closed door.</summary>
    private IEnumerator<Wait> Sranje()
    {
        PodesiModel(standing: false);
        animacije.Piski1();
        // The door shuts at 2.8 s and opens at 7.6, which is 0.4 s before the 8 s visit ends and
        // the pet's look changes.
        Run(Cubicle.VrataWcAnimacija(closesAfter: 2.8f, closedFor: 4.8f));
        return Visit(8, small: false);
    }

    /// <summary>A poo at leisure.</summary>
    private IEnumerator<Wait> Sranje2()
    {
        PodesiModel(standing: false);
        animacije.Piski2();
        return Visit(7.89f, small: true);
    }

    /// <summary>A pee.</summary>
    private IEnumerator<Wait> Pisanje()
    {
        PodesiModel(standing: true);
        animacije.Piski3();
        return Visit(13.5f, small: true);
    }

    private static IEnumerator<Wait> Visit(float seconds, bool small)
    {
        Konstante.pishkiMuSe = false;
        yield return Wait.Seconds(seconds);
        podModela.PodesiModelPosleNuzde();
        animacije.KadSeIspiski();
        // Cleared a second time in case the need was raised again during the wait; the bathroom
        // would otherwise point at the toilet straight away.
        Konstante.pishkiMuSe = false;
        yield return Wait.Seconds(ReliefSeconds);
        energije.Pishkio(small);
        kontrolaProtoka.UpaliSobuKupatilo();
    }

    private void PodesiModel(bool standing)
    {
        if (standing)
            podModela.PodesiModelPisanje(PetStage);
        else
            podModela.PodesiModelSranje(PetStage);
        // A seated pet gets no stool at any stage; a standing one gets it up to stage 3.
        Cubicle.Arrange(standing, withStool: standing && PetStage <= LastSmallStage);
    }
}
