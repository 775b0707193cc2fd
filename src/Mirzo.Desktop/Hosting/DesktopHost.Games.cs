using Mirzo.Game.Bridge;
using Mirzo.Game.Platform;

namespace Mirzo.Desktop;

// A desktop has no games service: nobody is ever signed in.
public sealed partial class DesktopHost : IGamesService
{
    public IGamesService Games => this;

    public bool IsOffered => false;

    public bool IsAuthenticated
    {
        get
        {
            // The game takes every "no" to mean that it may offer screen recording, which a desktop cannot do either.
            World.Post(() => TellBridge(nameof(Komunikacija.ProverioSnimanje), "nijepodrzano"));
            return false;
        }
    }

    /// <summary>A sign-in screen would pause the game, and the cloud dialog takes its spinner away only at the resume.</summary>
    public void Authenticate(Action<bool> done) => World.Post(() =>
    {
        World.Pause();
        Resume();
        done(false);
    });

    public void ReportProgress(string achievementId, double percent, Action<bool> done) => World.Post(() => done(false));

    public void ReportScore(long score, string leaderboardId, Action<bool> done) => World.Post(() => done(false));
}
