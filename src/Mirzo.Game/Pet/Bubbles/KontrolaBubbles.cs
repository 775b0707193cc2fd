namespace Mirzo.Game.Pet;

/// <summary>Raises the bubbles in which the pet says what it wants, one at a time.</summary>
public sealed class KontrolaBubbles : Behaviour
{
    /// <summary>The rooms' set, by <see cref="Bubble"/>.</summary>
    public required IReadOnlyList<Node> bubbles { get; init; }

    /// <summary>The bedroom's set; entries may be empty.</summary>
    public IReadOnlyList<Node?> bubblesZaSpavacu { get; init; } = [];

    private static KontrolaAnimacija animacije => Stage.Single<KontrolaAnimacija>();
    private static KontrolaZvuka kontrolaZvuka => Stage.Single<KontrolaZvuka>();

    public void UpaliBubble(int index)
    {
        animacije.UgasiSlushanje();
        Raise(bubbles[index]);
    }

    public void UpaliBubbleZaSpavacu(int index) => Raise(bubblesZaSpavacu.ElementAtOrDefault(index));

    /// <summary>Hides the rooms' set.</summary>
    public void UgasiSveBubbles() => HideAll(bubbles);

    /// <summary>Hides the bedroom's set.</summary>
    public void UgasiSveBubblesZaSpavacu() => HideAll(bubblesZaSpavacu);

    private static void HideAll(IReadOnlyList<Node?> set)
    {
        foreach (var bubble in set)
            bubble?.Hide();
    }

    private void Raise(Node? bubble)
    {
        UgasiSveBubbles();
        UgasiSveBubblesZaSpavacu();
        kontrolaZvuka.PustiZvukInterface(Sounds.Bubble);
        bubble?.Show();
    }
}
