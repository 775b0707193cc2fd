namespace Mirzo.Game.Pet;

/// <summary>Plays rows of an animation table on the pet's animator, with their sounds.</summary>
public abstract class RowPlayer<TRow> : Behaviour where TRow : AnimationRow
{
    /// <summary>Long enough for the animator to leave a state, so that it can enter it again.</summary>
    protected const float RestartDetour = 0.001f;

    /// <summary>The delay of the pending row sound.</summary>
    private float kashnjenje;

    /// <summary>The table.</summary>
    public required IReadOnlyList<TRow> niz_animacija { get; init; }

    public required Animator avatarAnimator { get; init; }

    /// <summary>The animator's parameter that selects the animation.</summary>
    public string imePromenljiveAnimatora { get; init; } = CatRig.RowParameter;

    /// <summary>The current row.</summary>
    public int trenutnaAnimacija { get; protected set; }

    /// <summary>The root of the 3D set; the pet is not heard while it is hidden.</summary>
    public required Node trideSve { get; init; }

    protected static KontrolaZvuka pustiZvuk => Stage.Single<KontrolaZvuka>();

    /// <summary>Plays a row.</summary>
    public abstract void PustiAnimacijuBre(int anim);

    /// <summary>Plays a row with its voice.</summary>
    protected void Perform(int row)
    {
        PustiAnimacijuBre(row);
        foreach (var cue in niz_animacija[row].Voice)
            cue.Play(pustiZvuk);
    }

    protected void Select(int value) => avatarAnimator.SetInt(imePromenljiveAnimatora, value);

    protected void StopRowSound() => Stop(nameof(PustiZvukSaKashnjenjem));

    protected void StartRowSound(TRow row)
    {
        StopRowSound();
        if (!row.ima_zvuk)
            return;
        kashnjenje = row.kashnjenje_zvuka;
        Run(PustiZvukSaKashnjenjem(row.broj_zvuka));
    }

    private IEnumerator<Wait> PustiZvukSaKashnjenjem(int zvuk)
    {
        yield return Wait.Seconds(kashnjenje);
        kashnjenje = 0;
        if (trideSve.IsShown)
            pustiZvuk.PustiZvuk(zvuk);
    }
}
