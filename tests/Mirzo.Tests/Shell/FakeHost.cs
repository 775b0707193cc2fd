/*
 * Stands in for the platform in tests by writing each noted call as a short text into Calls, which
 * tests then count or compare. The members go through Note, which either answers yes or throws,
 * depending on Fails. Games returns the same object, so host and games service share one list.
 * Install must run before the calls a test wants to see.
 */
namespace Mirzo.Tests.Shell;

/// <summary>A host that notes every call, has everything ready, and can be made to fail at everything.</summary>
public sealed class FakeHost : IHost, IGamesService
{
    public List<string> Calls { get; } = [];
    public bool Fails { get; init; }
    public bool SignedIn { get; set; }

    public bool IsAndroid => Note("android?");
    public bool IsNetworkReachable => Note("network?");
    public bool HasMicrophonePermission => Note("microphone?");
    public IGamesService Games => this;
    public bool IsOffered => Note("games service?");
    public bool HasPictureGallery => Note("gallery?");
    /// <summary>
    /// The question is noted even when the answer is no, since Note runs before SignedIn is read.
    /// </summary>
    public bool IsAuthenticated => Note("signed in?") && SignedIn;

    public void ReceiveMessageFromGame(int type, string text) => Note($"{type}:{text}");
    public bool getIntersFlag() => Note("interstitial?");
    public bool getVideoFlag() => Note("video?");
    public bool getBigNativeFlag() => Note("native?");
    public bool isSupportExit() => Note("exit?");
    public int requestChannelValue() => Note("channel?") ? 1 : 0;
    public void PodesiGodineIPol(int year, int gender) => Note($"age {year} {gender}");
    public void NotifikacijaStandardna(string text, int id, int seconds) => Note("remind " + id);
    public void ShareSlikeTW(string path, string language) => Note("share " + path);
    public bool HasLaunchIntent(string package) => Note("installed? " + package);
    public void StartApp(string package) => Note("start " + package);
    public void OpenAddress(string address, string? inPackage = null) => Note("open " + address);
    /// <summary>
    /// Only notes the address: done is not called, so the caller gets no answer.
    /// </summary>
    public void Download(string address, Action<WebAnswer> done) => Note("download " + address);
    /// <summary>
    /// Answers before returning. When Fails is set, Note throws first and done is never reached.
    /// </summary>
    public void Authenticate(Action<bool> done) => done(Note("sign in") && SignedIn);
    public void ReportProgress(string achievementId, double percent, Action<bool> done) => done(Note($"{achievementId} {percent}"));
    public void ReportScore(long score, string leaderboardId, Action<bool> done) => done(Note($"{leaderboardId} {score}"));

    public FakeHost Install() => (FakeHost)(Host.Current = this);

    private bool Note(string call)
    {
        // Noted before the throw, so failed calls are listed too.
        Calls.Add(call);
        return Fails ? throw new InvalidOperationException("The host failed.") : true;
    }
}
