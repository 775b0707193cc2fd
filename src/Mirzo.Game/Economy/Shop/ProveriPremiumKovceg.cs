namespace Mirzo.Game.Economy;

/// <summary>An editor's label that says which chest holds the element being looked at.</summary>
public sealed class ProveriPremiumKovceg : Behaviour
{
    public required Label textPremium { get; init; }

    /// <summary>Without a model the text is left alone.</summary>
    public ElementModel? model { get; init; }

    public void Refresh()
    {
        if (model is not null)
            textPremium.Show(EconomyTexts.InChest(model.VratiTipKovcega()).Flat);
    }

    protected override void OnShow() => Refresh();
}
