namespace Mirzo.Game.Decor;

/// <summary>The objects on the screen of a decor editor or of the dress-up room. The lists are by category.</summary>
public sealed record BrowserControls
{
    public required IReadOnlyList<Node> CategoryButtons { get; init; }

    /// <summary>The highlights.</summary>
    public required IReadOnlyList<Node> activeButtons { get; init; }

    public required IReadOnlyList<Node> newItemBadges { get; init; }
    public required Node btnLeft { get; init; }
    public required Node btnRight { get; init; }
    public required Node btnSelect { get; init; }
    public required Node btnCoins { get; init; }
    public required Node btnDiamonds { get; init; }
    public required Node btnExit { get; init; }

    /// <summary>Marks the element on show as new.</summary>
    public required Node newItemDugme { get; init; }

    // The element's name, and its copy in front.
    public required Label ElementName { get; init; }
    public required Label ElementNameFront { get; init; }

    public bool Has(Node button) => CategoryButtons.Concat([btnLeft, btnRight, btnSelect, btnCoins, btnDiamonds, btnExit]).Contains(button);
}
