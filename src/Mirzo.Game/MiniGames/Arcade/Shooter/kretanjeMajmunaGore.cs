/*
 * Supplies the upper target's clip and offset, and times the halts that both targets share. A
 * touch of the left border while StartStopNivo is set starts Zaustavi, which waits 0.4 to 1 second
 * and then rolls for a halt. NastaviKretanje lifts the halt 1.5 seconds later.
 */
namespace Mirzo.Game.MiniGames.Arcade.Shooter;

/// <summary>The upper target, which also sets the rhythm of both targets' halts.</summary>
public sealed class kretanjeMajmunaGore : Monkey
{
    public static Vector3 FullOffset => new(0.12f, 1, 0);

    public override string IdleClip => MonkeyClips.UpperIdle.Name;

    public override Vector3 Offset(bool small) => small ? new(0.12f, 0, 0) : FullOffset;

    /// <summary>One time in ten, halts both targets for a moment.</summary>
    public void StartStopSistem()
    {
        // Written on either outcome, so a failed roll also clears a halt that is still set.
        kontrolaMajmuni.zastaniStartStop = Dice.Range(0, 100) <= 9;
        if (kontrolaMajmuni.zastaniStartStop)
            Run(NastaviKretanje());
    }

    protected override void OnPhysicsStep()
    {
        base.OnPhysicsStep();
        // A band rather than exactly zero, since a physics step can jump over the middle.
        if (MathF.Abs(Node.Position.X) < 0.1f)
            kontrolaMajmuni.prviUdario = false;
    }

    protected override void OnContact(Collider other)
    {
        base.OnContact(other);
        if (other.Node.Name.Contains(LeftBorderName) && kontrolaMajmuni.StartStopNivo)
            Run(Zaustavi());
    }

    private static IEnumerator<Wait> NastaviKretanje()
    {
        yield return Wait.Seconds(1.5f);
        kontrolaMajmuni.zastaniStartStop = false;
    }

    private IEnumerator<Wait> Zaustavi()
    {
        yield return Wait.Seconds(Dice.Range(0.4f, 1f));
        StartStopSistem();
    }
}
