using Tmds.DBus.Protocol;

namespace Mirzo.Desktop;

/// <summary>The desktop's notification service, reached over the session bus, as every Linux desktop offers it.</summary>
public sealed class NoticeService : IDisposable
{
    private const string Service = "org.freedesktop.Notifications";
    private const string ObjectPath = "/org/freedesktop/Notifications";

    /// <summary>Whatever the service's own setting is for how long a notice stays.</summary>
    private const int ServiceDefaultTimeout = -1;

    private readonly DBusConnection connection;
    private bool? takesMarkup;

    private NoticeService(DBusConnection connection) => this.connection = connection;

    /// <summary>The game's icon as a file, for services that take one by its path.</summary>
    public static string? GameIcon => Path.Combine(Resources.Folder, "AppIcon.png") is var path && File.Exists(path) ? path : null;

    /// <summary>Shows one notice and waits for the service's answer. A bus or a service that is missing costs this notice, and is logged.</summary>
    public static void ShowOnce(string title, string text, string? iconPath)
    {
        using var service = Connect();
        service?.Show(title, text, iconPath);
    }

    /// <summary>Connects to the session bus; null, and logged, where there is none or it cannot be reached.</summary>
    public static NoticeService? Connect()
    {
        if (DBusAddress.Session is not { } address)
        {
            Log.Info("There is no session bus, so no notice can be shown.");
            return null;
        }
        var connection = new DBusConnection(address);
        try
        {
            connection.ConnectAsync().AsTask().GetAwaiter().GetResult();
            return new NoticeService(connection);
        }
        catch (Exception error) when (error is DBusExceptionBase or IOException or System.Net.Sockets.SocketException)
        {
            connection.Dispose();
            Log.Info($"The session bus cannot be reached: {error.Message}");
            return null;
        }
    }

    /// <summary>Completes when the bus has gone, as it does at the end of the desktop session.</summary>
    public Task Disconnected => connection.DisconnectedAsync();

    /// <summary>Shows one notice through this connection, and waits for the service's answer; a failure is logged.</summary>
    public void Show(string title, string text, string? iconPath)
    {
        try
        {
            uint id = ShowAsync(title, text, iconPath).GetAwaiter().GetResult();
            Log.Info($"host: reminder shown as notice {id}: {text}");
        }
        catch (Exception error) when (error is DBusExceptionBase or IOException)
        {
            Log.Error($"The desktop did not show a reminder: {error.Message}");
        }
    }

    /// <summary>Shows a notice, and returns the id that the service gave it.</summary>
    private async Task<uint> ShowAsync(string title, string text, string? iconPath)
    {
        // Some services read the body as markup, where a bare "<" or "&" would cut the text short.
        takesMarkup ??= (await CapabilitiesAsync()).Contains("body-markup");
        string body = takesMarkup.Value ? text.Replace("&", "&amp;").Replace("<", "&lt;").Replace(">", "&gt;") : text;
        string icon = iconPath is null ? "" : new Uri(iconPath).AbsoluteUri;
        return await connection.CallMethodAsync(Notify(title, body, icon), static (message, _) => message.GetBodyReader().ReadUInt32(), null);
    }

    public void Dispose() => connection.Dispose();

    private Task<string[]> CapabilitiesAsync()
    {
        using var writer = connection.GetMessageWriter();
        writer.WriteMethodCallHeader(Service, ObjectPath, Service, "GetCapabilities");
        return connection.CallMethodAsync(writer.CreateMessage(), static (message, _) => message.GetBodyReader().ReadArrayOfString(), null);
    }

    private MessageBuffer Notify(string title, string body, string icon)
    {
        using var writer = connection.GetMessageWriter();
        writer.WriteMethodCallHeader(Service, ObjectPath, Service, "Notify", "susssasa{sv}i");
        writer.WriteString(title);
        writer.WriteUInt32(0);
        writer.WriteString(icon);
        writer.WriteString(title);
        writer.WriteString(body);
        writer.WriteArray(Array.Empty<string>());
        writer.WriteDictionaryEnd(writer.WriteDictionaryStart());
        writer.WriteInt32(ServiceDefaultTimeout);
        return writer.CreateMessage();
    }
}
