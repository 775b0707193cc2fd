using System.Globalization;

namespace Mirzo.Game.MiniGames.Arcade.Spinner;

/// <summary>The spinner scene's close button and its coin reward.</summary>
public sealed class SkriptaFidgetScena : Behaviour
{
    public const string NextRewardKey = "NextGetFidgetGoldTime";
    public const string CloseButton = "CloseDuggme";
    public const int Reward = 3;

    private readonly Tap tap = new();

    /// <summary>The coin animation.</summary>
    public required Node novcici { get; init; }

    public required Node loader { get; init; }

    /// <summary>Pays the reward, at most once in five minutes. A time that cannot be read counts as due.</summary>
    public void PovecajCoine()
    {
        if (DateTime.TryParse(PlayerPrefs.GetString(NextRewardKey), CultureInfo.InvariantCulture, out var due) && due > Time.WallClock)
            return;

        // The wallet writes the store to the disk, so the time goes in first.
        PlayerPrefs.SetString(NextRewardKey, Time.WallClock.AddMinutes(5).ToString(CultureInfo.InvariantCulture));
        Stage.Single<CoinsKontroler>().PovecajBrojKoina(Reward);
        novcici.Show();
    }

    protected override void OnUpdate()
    {
        if (tap.Poll(Hud.Camera) != CloseButton)
            return;
        loader.Show();
        ZuvoAdsManager.instance.OrNull()?.ShowInter();
    }
}
