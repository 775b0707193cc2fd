namespace Mirzo.Game.Album;

/// <summary>Asks for a rewarded video that pays nothing. No control uses it in this edition.</summary>
public sealed class StickersAlbumReward : Behaviour
{
    public void GetDoubleReward() => SDKManager.ShowRewardFor(() => { });
}
