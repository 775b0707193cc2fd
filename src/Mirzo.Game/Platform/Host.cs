namespace Mirzo.Game.Platform;

/// <summary>The host of this run.</summary>
public static class Host
{
    // The objects to which the host sends its messages.
    public const string Bridge = "Komunikacija";
    public const string SdkReceiver = "ZibReceive";

    public static IHost Current { get; set; } = null!;

    /// <summary>Makes a call whose failure is logged and costs nothing more.</summary>
    public static void Tell(Action<IHost> call, string failurePrefix = "") => Ask(host =>
    {
        call(host);
        return true;
    }, failurePrefix);

    /// <summary>Makes a query whose failure is logged and reads as false or 0.</summary>
    public static T Ask<T>(Func<IHost, T> query, string failurePrefix = "") where T : struct
    {
        try
        {
            return query(Current);
        }
        catch (Exception error)
        {
            Log.Error(failurePrefix + error.Message);
            return default;
        }
    }

    public static void OpenStorePage(string package) => Tell(host => host.OpenAddress(Configuration.Current.StorePage(package)));
}
