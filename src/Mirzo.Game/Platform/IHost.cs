namespace Mirzo.Game.Platform;

/// <summary>
/// All that the game asks of the app around it. Queries answer at once; every other answer comes in a later step,
/// as a callback or as a message to the object <see cref="Host.Bridge"/> or <see cref="Host.SdkReceiver"/>.
/// </summary>
public interface IHost
{
    /// <summary>Whether the Back and Home keys are the host's business too.</summary>
    bool IsAndroid { get; }

    bool IsNetworkReachable { get; }
    bool HasMicrophonePermission { get; }
    IGamesService Games { get; }

    /// <summary>
    /// Whether the device has a picture gallery of its own that a picture kept by the game can be added to. Only then
    /// does saving a picture mean anything more than the game keeping it, so only then is there a button for it.
    /// </summary>
    bool HasPictureGallery { get; }

    /// <summary>A request to the publisher's services; the types are those of <see cref="Pelko.SendAndroid"/>.</summary>
    void ReceiveMessageFromGame(int type, string text);

    /// <summary>An interstitial is ready.</summary>
    bool getIntersFlag();

    /// <summary>A rewarded video is ready.</summary>
    bool getVideoFlag();

    /// <summary>A big native advert is ready.</summary>
    bool getBigNativeFlag();

    /// <summary>The host has an exit dialog of its own.</summary>
    bool isSupportExit();

    /// <summary>The number of the distribution channel.</summary>
    int requestChannelValue();

    /// <summary>Takes the player's birth year and gender.</summary>
    void PodesiGodineIPol(int year, int gender);

    /// <summary>Schedules a reminder, in place of any with the same id. Emojis in the text are percent-escaped.</summary>
    void NotifikacijaStandardna(string text, int id, int seconds);

    /// <summary>Shares a picture file.</summary>
    void ShareSlikeTW(string path, string language);

    /// <summary>Whether another app can be launched.</summary>
    bool HasLaunchIntent(string package);

    void StartApp(string package);

    /// <summary>Opens a web address, in the named app if one is given.</summary>
    void OpenAddress(string address, string? inPackage = null);

    /// <summary>Fetches a short text from a web address.</summary>
    void Download(string address, Action<WebAnswer> done);
}

/// <summary>The text that was fetched, or why there is none.</summary>
public readonly record struct WebAnswer(string Text, string? Error = null);
