namespace Mirzo.Game.State;

/// <summary>Hides or destroys its object after a while.</summary>
public sealed class unisti : Behaviour
{
    /// <summary>Seconds.</summary>
    public float vreme { get; init; }

    /// <summary>Destroy, rather than hide.</summary>
    public bool UnistiUgasi { get; init; }

    protected override void OnStart()
    {
        if (UnistiUgasi)
            CallLater(Node.Destroy, vreme);
    }

    protected override void OnShow()
    {
        if (UnistiUgasi)
            return;
        CancelCalls();
        CallLater(Node.Hide, vreme);
    }
}

/// <summary>Runs the scene's actions when its collider is clicked.</summary>
public sealed class ClickableImage : Behaviour
{
    public Action? customEventOnImageClick { get; set; }

    protected override void OnStart() => Node.Add(new Clickable(() => customEventOnImageClick?.Invoke()));
}

/// <summary>Shows an effect, its object's first child, at a point of the world.</summary>
public sealed class PustiEfekat : Behaviour
{
    public void PustiEff(Vector3 position)
    {
        Node[0].WorldPosition = position;
        Node[0].Show();
    }
}

/// <summary>Plays an entry of the scene's sound table, for an animation's event.</summary>
public sealed class PustiZvukAnim : Behaviour
{
    public required int zvuk { get; init; }

    public void PustiZvukAnimacija() => Sounds.Play(zvuk);
}

/// <summary>Plays one of four animations, chosen by chance, with its sound.</summary>
public sealed class PodesiRandomAnim : Behaviour
{
    /// <summary>Each animation's sound, and the seconds until it is played.</summary>
    public required IReadOnlyList<SoundSource> zvuciAnim { get; init; }
    public IReadOnlyList<float> cekanja { get; init; } = [0.2f, 0.2f, 0.1f, 0.2f];

    protected override void OnShow() => Run(Play(Dice.Range(0, 4)));

    private IEnumerator<Wait> Play(int chosen)
    {
        Node.Require<Animator>().SetInt("brojkaAnimacija", chosen);
        yield return Wait.Seconds(cekanja[chosen]);
        zvuciAnim[chosen].Play();
    }
}

/// <summary>Sets where its object's look is sorted.</summary>
public sealed class maska : Behaviour
{
    /// <summary>The sorting layer, and the order within it.</summary>
    public int imeLayera { get; init; }
    public int no_sortingLayer { get; init; }

    protected override void OnStart() => (Node.SortingLayer, Node.Require<Visual>().Order) = (imeLayera, no_sortingLayer);
}
