/*
 * Supplies the lower target's idle clip and its offset, which sits 0.84 lower while the target is
 * small.
 */
namespace Mirzo.Game.MiniGames.Arcade.Shooter;

/// <summary>The lower target.</summary>
public sealed class kretanjeMajmunaDole : Monkey
{
    public static Vector3 FullOffset => new(0, 0.32f, 0);

    public override string IdleClip => MonkeyClips.LowerIdle.Name;

    public override Vector3 Offset(bool small) => small ? new(0, -0.52f, 0) : FullOffset;
}
