namespace Mirzo.Game.Economy;

/// <summary>The face of a daily card, which begins blank.</summary>
public sealed class PodesiKartu : Component
{
    public required Animator Animator { get; init; }

    /// <summary>The coins, the diamonds and their amount.</summary>
    public required Node novcicIco { get; init; }
    public required Node dijamantIco { get; init; }
    public required Label dobitak { get; init; }

    /// <summary>The foods' pictures, and the sprite that shows one.</summary>
    public required IReadOnlyList<Picture> ikoniceHrane { get; init; }
    public required Sprite Food { get; init; }

    /// <summary>The items' icons.</summary>
    public required IReadOnlyList<Node> ikoniceItemi { get; init; }

    /// <summary>Shows coins, or else diamonds.</summary>
    public void PodesiNovcicIliDijamant(bool novcic)
    {
        novcicIco.SetShown(novcic);
        dijamantIco.SetShown(!novcic);
    }

    /// <summary>Shows the amount.</summary>
    public void PodesiDobitak(int amount) => dobitak.Text = $"{amount}";

    /// <summary>Shows a food.</summary>
    public void PodesiIkonicuHrane(int icon) => (dobitak.Text, Food.Picture) = ("", ikoniceHrane[icon]);

    /// <summary>Shows an item.</summary>
    public void PodesiIkonicuItem(int icon)
    {
        dobitak.Text = "";
        ikoniceItemi.ShowOnly(icon);
    }
}
