namespace Mirzo.Game.Economy;

/// <summary>Shows the pet's size stage as a row of marks.</summary>
public sealed class SkalaSkripta : Behaviour
{
    public const string Trigger = "AnimirajSe";

    /// <summary>A mark for each stage.</summary>
    public required IReadOnlyList<Node> crte { get; init; }

    protected override void OnShow()
    {
        int stage = PlayerPrefs.GetInt(Keys.PetSize, 1);

        // The baby potion can take stages away again.
        foreach (var (i, mark) in crte.Index())
            mark.SetShown(i < stage);
        crte.ElementAtOrDefault(stage - 1)?.Require<Animator>().SetTrigger(Trigger);
    }
}
