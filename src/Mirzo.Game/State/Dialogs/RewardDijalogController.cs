namespace Mirzo.Game.State;

/// <summary>Shows a reward that has been paid.</summary>
public sealed class RewardDijalogController : MainDialog
{
    /// <summary>The amount's line, and the two currencies' icons.</summary>
    public required Label rewardText { get; init; }
    public required Node icoCoin { get; init; }
    public required Node icoDiam { get; init; }

    protected override bool ResumesIdle => false;

    /// <summary>Sets what the dialog says. The icon follows the currency that was paid, whichever page of the shop was open last.</summary>
    public void SetReward(int amount, bool diamonds)
    {
        rewardText.Text = "+" + CoinsKontroler.Format(amount);
        icoCoin.SetShown(!diamonds);
        icoDiam.SetShown(diamonds);
    }

    protected override void OnHide()
    {
        base.OnHide();
        Time.Scale = 1;
    }

    protected override void OnTap(string name)
    {
        if (name is "xDugmeRewardDijalog" or "OKDugme")
            Close();
    }
}
