namespace Mirzo.Game.Rooms;

/// <summary>A link in the tutorial's way out: showing it hides what is over, and shows what comes next.</summary>
public sealed class TutorialExit : Component
{
    public Node? Over { get; init; }
    public required Node Next { get; init; }

    /// <summary>Comes first while the pet has no name. Naming earns a level, which a replay must not earn again.</summary>
    public Node? Naming { get; init; }

    protected override void OnShow()
    {
        Over?.Hide();
        (Naming is not null && !PlayerPrefs.HasKey(Keys.PetName) ? Naming : Next).Show();
    }
}
