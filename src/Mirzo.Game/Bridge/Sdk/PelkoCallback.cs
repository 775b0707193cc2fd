/*
 * Takes the host's answers as JSON text, parses them into a type and a message, and calls the
 * matching slot of PelkoInterface. The path runs from recieveMessageFromAndroid through Parse to
 * Dowork and on to one On... method, all within the host's call. A static field remembers the
 * receiver, and IsLogin on it records whether the player is logged in.
 */
using System.Globalization;
using System.Text.Json;
using Answer = Mirzo.Game.Bridge.Pelko.FromAndroid;

namespace Mirzo.Game.Bridge;

/// <summary>Receives the host's answers, and hands each to its callback in <see cref="PelkoInterface"/>.</summary>
public sealed class PelkoCallback : Behaviour
{
    private static PelkoCallback? instance;

    /// <summary>The player is logged in.</summary>
    public bool IsLogin { get; set; }

    private static PelkoInterface Sdk => PelkoInterface.Instance;

    /// <summary>The receiver: the scene's own if it has one, or else a new one that lasts the run.</summary>
    public static PelkoCallback InitCallback()
    {
        // The remembered receiver comes first, then one on the node named by Host.SdkReceiver. The
        // result is stored, so later calls skip the search.
        instance = instance.OrNull() ?? Stage.Find(Host.SdkReceiver)?.Get<PelkoCallback>();
        if (instance is null)
            Stage.Keep(new Node(Host.SdkReceiver) { (instance = new PelkoCallback()) });
        return instance;
    }

    /// <summary>The host's entry point: a JSON object with "type" and "msg". Anything else is logged and dropped.</summary>
    public void recieveMessageFromAndroid(string data)
    {
        // The pattern matches only when Parse returned a value, so null goes to the error branch.
        if (Parse(data) is var (type, msg))
            Dowork(type, msg);
        else
            Log.Error("Dropped a malformed answer of the host: " + data);
    }

    /// <summary>Dispatches an answer by its type.</summary>
    public void Dowork(int type, string msg)
    {
        switch (type)
        {
            case Answer.InitSDKSuccessful:
                Log.Info("The SDK has started.");
                OnInitSDKSuccessful();
                break;
            case Answer.InitSDKFail:
                Log.Info("The SDK failed to start.");
                OnInitSDKFail();
                break;
            case Answer.LoginSuccess:
                Log.Info("The login succeeded.");
                OnLoginSuccess();
                break;
            case Answer.LoginFail:
                Log.Info("The login failed.");
                OnLoginFail();
                break;
            case Answer.onResult:
                OnRewardVideo(msg);
                break;
            case Answer.onResourceResult:
                OnResourceResult(msg);
                break;
            case Answer.LogOut:
                OnLoginOut();
                break;
            case Answer.onSwitchAccount:
                OnSwitchAccount();
                break;
            case Answer.GameArchive:
                OnGameArchiveResult(msg);
                break;
            // The text must begin with two booleans joined by an underscore: "true_false" gives
            // ran = true and found = false. Letter case does not matter and further parts are
            // ignored. Text such as "1_0" fails the condition and falls through to the default
            // case.
            case Answer.OnSelectResult when msg.Split('_') is [var first, var second, ..]
                && bool.TryParse(first, out bool ran) && bool.TryParse(second, out bool found):
                OnBlockedWordsResult(ran, found);
                break;
            default:
                Log.Info($"Ignored an answer of type {type}.");
                break;
        }
    }

    /// <summary>
    /// An answer whose slot is empty is dropped without a log entry by these forwarders. Slots stay
    /// filled, so a repeated answer runs the same function again.
    /// </summary>
    public void OnInitSDKSuccessful() => Sdk.OnInitSDKSuccessful?.Invoke();
    public void OnInitSDKFail() => Sdk.OnInitSDKFail?.Invoke();
    public void OnLoginFail() => Sdk.OnLoginFail?.Invoke();
    public void OnLoginOut() => Sdk.OnLoginOut?.Invoke();
    public void OnSwitchAccount() => Sdk.OnSwitchAccount?.Invoke();
    public void OnRewardVideo(string code) => Sdk.OnRewardVideo?.Invoke(code);
    public void OnResourceResult(string msg) => Sdk.OnResourceResult?.Invoke(msg);
    public void OnGameArchiveResult(string msg) => Sdk.OnGameArchiveResult?.Invoke(msg);
    public void OnBlockedWordsResult(bool reqSuccess, bool isContain) => Sdk.OnBlockedWordsResult?.Invoke(reqSuccess, isContain);

    /// <summary>A login that nobody waits for does not count.</summary>
    public void OnLoginSuccess()
    {
        if (Sdk.OnLoginSuccess is not { } succeeded)
            return;
        // The callback runs before the flag is set here, so a callback that needs IsLogin has to
        // set it itself, as FirstIn does. If it throws, this method leaves the flag as it was.
        succeeded();
        IsLogin = true;
    }

    private static (int Type, string Msg)? Parse(string data)
    {
        try
        {
            using var document = JsonDocument.Parse(data);
            // ToString accepts the type as a number or as a string, so 2 and "2" both give 2,
            // while 2.5 gives null. A msg that is an object comes out as its JSON text. Both
            // values are taken out before the document is disposed.
            return document.RootElement is { ValueKind: JsonValueKind.Object } answer
                && answer.TryGetProperty("type", out var type)
                && answer.TryGetProperty("msg", out var msg)
                && int.TryParse(type.ToString(), CultureInfo.InvariantCulture, out int number)
                ? (number, msg.ToString())
                : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
