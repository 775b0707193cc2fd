namespace Mirzo.Game.Pet;

/// <summary>What the rows of the main scene's and the tutorial's animation tables have in common.</summary>
public abstract record AnimationRow
{
    /// <summary>A label.</summary>
    public string ime_animacije { get; init; } = "";

    /// <summary>The value that selects the animation in the animator.</summary>
    public int brojka_animacije { get; init; }

    /// <summary>Playing the row while it is the current one restarts it.</summary>
    public bool istaAnimacijaVisePuta { get; init; } = true;

    /// <summary>Taps are blocked while it plays.</summary>
    public bool blokirajKlik { get; init; } = true;

    /// <summary>An idle follows when it ends.</summary>
    public bool vraca_se_u_idle { get; init; } = true;

    /// <summary>The row has a sound of its own, <see cref="broj_zvuka"/>, which comes after <see cref="kashnjenje_zvuka"/> seconds.</summary>
    public bool ima_zvuk { get; init; }
    public int broj_zvuka { get; init; }
    public float kashnjenje_zvuka { get; init; }

    /// <summary>What the pet says when the row is played as a reaction or an idle.</summary>
    public IReadOnlyList<Cue> Voice { get; init; } = [];
}
