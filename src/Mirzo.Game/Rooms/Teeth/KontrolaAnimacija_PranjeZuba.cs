/*
 * Turns touches, brushing and idle time into values of one animator integer, with a sound where
 * the reaction has one. The reactions go through Play, which first cancels the waiting idle round.
 * PustiIdle starts those rounds, and ExtendedAnimation then renews itself, choosing what to show
 * by whether kontrolaPranjaZuba reports the brushing finished. SkriptaZaStanjaScenaPranjaZuba
 * calls PustiIdle as its state ends, which brings the head back to the idle and its rounds.
 */
namespace Mirzo.Game.Rooms;

/// <summary>Drives a tooth-brushing head that has an animator of its own. The main scene uses the pet itself, and has none.</summary>
public sealed class KontrolaAnimacija_PranjeZuba : Behaviour
{
    public const string StateParameter = "IntSwitch";

    private const float AtOnce = 0.001f;

    /// <summary>Rounds of the extended animation.</summary>
    private int brojacZaOdabirRandomExtendedAnimacije;

    /// <summary>The animator's states, by their values.</summary>
    public enum Act
    {
        /// <summary>
        /// Play casts these to the integer that the animator reads, so their order matters: Idle is
        /// 0, Wink 4 and Brushing 10. A value inserted in the middle would shift those after it.
        /// </summary>
        Idle,
        LeftEyePoked,
        RightEyePoked,
        MouthTouched,
        Wink,
        HeadHit,
        DirtyTeeth,
        Listening,
        Talking,
        CleanTeeth,
        Brushing,
    }

    public required Animator animatorPranjeZuba { get; init; }
    public required KontrolaPranjaZuba kontrolaPranjaZuba { get; init; }
    public required KontrolaZvuka kojiZvuk { get; init; }

    /// <summary>The listening indicator.</summary>
    public required Node ObjekatZaSlusanje { get; init; }

    /// <summary>The parent of the hint hands.</summary>
    public required Node parentRukeZaTut { get; init; }

    public void PustiIdle()
    {
        // Play has to come before Run, because it stops ExtendedAnimation by name and would cancel
        // the new round too.
        Play(Act.Idle);
        parentRukeZaTut.Show();
        Run(ExtendedAnimation());
    }

    /// <summary>
    /// Unlike PustiIdle, this leaves the hint hands as they are and starts no new round.
    /// </summary>
    public void PustiIdleSvakiSledeciPut() => Play(Act.Idle);

    public void BrknuoULevoOko() => Play(Act.LeftEyePoked, sound: 4, stopsListening: true);

    public void BrknuoUDesnoOko() => Play(Act.RightEyePoked, sound: 4);

    public void PipanjeUsta() => Play(Act.MouthTouched, sound: 94, stopsListening: true);

    public void Namigne() => Play(Act.Wink, sound: 5);

    public void UdaracUGlavu() => Play(Act.HeadHit, sound: 58);

    public void PokazeDaSuMuPrljaviZubi() => Play(Act.DirtyTeeth, sound: 2, delay: 0.6f);

    public void PustiAnimSlusanje() => Play(Act.Listening);

    public void PustiAnimPricanje() => Play(Act.Talking);

    public void OpraoZube() => Play(Act.CleanTeeth, stopsListening: true);

    public void PoceoPranjeZuba() => Play(Act.Brushing);

    public void PodesiPomeranjeUstaVodoravno(float across) => MoveMouth("PomeranjeUstaVodoravno", across);

    public void PodesiPomeranjeUstaUspravno(float up) => MoveMouth("PomeranjeUstaUspravno", up);

    /// <summary>
    /// Leaves the animator's state alone; the hint hands stay hidden until PustiIdle shows them
    /// again.
    /// </summary>
    public void PokrenutAnimSlusanje()
    {
        Stop(nameof(ExtendedAnimation));
        parentRukeZaTut.Hide();
    }

    /// <summary>Does nothing in this edition.</summary>
    public void UkljuciSlusanje(string origin) { }

    /// <summary>Does nothing in this edition.</summary>
    public void UgasiSlusanje(string origin) { }

    /// <summary>Does nothing in this edition.</summary>
    public void SamoUdaracUGlavu() { }

    protected override void OnStart() => ObjekatZaSlusanje.Hide();

    private void Play(Act act, int? sound = null, float delay = AtOnce, bool stopsListening = false)
    {
        // A round left waiting could replace the new state up to 3.1 seconds later.
        Stop(nameof(ExtendedAnimation));
        animatorPranjeZuba.SetInt(StateParameter, (int)act);
        if (stopsListening)
            ObjekatZaSlusanje.Hide();
        if (sound is { } index)
            kojiZvuk.PustiZvukSaKasnjenjemFunkcija(index, delay);
    }

    private void MoveMouth(string parameter, float value)
    {
        Stop(nameof(ExtendedAnimation));
        animatorPranjeZuba.SetFloat(parameter, value);
    }

    private IEnumerator<Wait> ExtendedAnimation()
    {
        yield return Wait.Seconds(3.1f);
        // The count is read before it grows, so rounds 0, 3 and 6 qualify. It carries on across
        // calls of PustiIdle.
        bool isThird = brojacZaOdabirRandomExtendedAnimacije++ % 3 == 0;
        if (kontrolaPranjaZuba.DaLiJeZavrsioPranjeZuba && isThird)
            Namigne();
        else if (kontrolaPranjaZuba.DaLiJeZavrsioPranjeZuba)
            kontrolaPranjaZuba.PrikaziDaSuCistiZubiIPustiZvuk();
        else if (isThird)
            PokazeDaSuMuPrljaviZubi();
        // The reactions above may stop this very routine by name, so the next round is started
        // afresh; a loop here would end with it.
        Run(ExtendedAnimation());
    }
}
