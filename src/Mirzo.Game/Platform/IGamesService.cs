namespace Mirzo.Game.Platform;

/// <summary>Sign-in, scores and achievements. Each callback is told whether its request succeeded.</summary>
public interface IGamesService
{
    /// <summary>Whether there is a service at all. Without one nobody can ever sign in, so the cloud is not offered.</summary>
    bool IsOffered { get; }

    bool IsAuthenticated { get; }

    void Authenticate(Action<bool> done);

    void ReportProgress(string achievementId, double percent, Action<bool> done);

    void ReportScore(long score, string leaderboardId, Action<bool> done);
}
