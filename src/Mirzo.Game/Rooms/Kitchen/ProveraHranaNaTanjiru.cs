namespace Mirzo.Game.Rooms;

/// <summary>One plate, which shows a marker while nothing lies on it.</summary>
public sealed class ProveraHranaNaTanjiru : Behaviour
{
    /// <summary>The holder; the food is its child.</summary>
    public required Node tanjir { get; init; }

    /// <summary>The marker.</summary>
    public required Node prazno { get; init; }

    /// <summary>The count of the food.</summary>
    public required Label brojHraneNaTanjiru { get; init; }

    /// <summary>Looks at the plate in a moment, when every change to it has been made.</summary>
    public void ProveriTanjire() => Run(Proveri());

    protected override void OnShow() => prazno.Hide();

    private IEnumerator<Wait> Proveri()
    {
        yield return Wait.Seconds(0.05f);
        prazno.SetShown(tanjir.Children is not [{ IsShownSelf: true }, ..]);
    }
}
