namespace Mirzo.Game.Decor;

/// <summary>The select button of the editors and the dress-up room. Its children are its looks, in the order of their types.</summary>
public sealed class SelectButtonInterface : Component
{
    public const string ObjectName = "SelectButtons";

    public enum SelectButtonType
    {
        Selected,
        LockedUntilLevel,
        Select,

        /// <summary>In a chest.</summary>
        Premium,
        Buy,
        LockedPainting,
        DialyBonus,
        InstallGame,

        /// <summary>From the sticker album.</summary>
        GameStones,
    }

    public required Label lockedUntilText { get; init; }
    public required Label priceText { get; init; }

    public void Activate(SelectButtonType type)
    {
        // The chest look names its chest on being shown, so it must be shown anew for each element.
        Node[(int)SelectButtonType.Premium].Hide();
        if (!Enum.IsDefined(type))
            return;
        foreach (var look in Enum.GetValues<SelectButtonType>())
            Node[(int)look].SetShown(look == type);
    }

    public void SetUnlockAtLevelText(int lvl) => lockedUntilText.Text = $"lvl {lvl}";

    public void SetBuyPriceText(int price) => priceText.Text = $"{price}";
}
