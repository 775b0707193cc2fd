/*
 * Opens web addresses in the desktop's browser and downloads short texts, both only after the same
 * http or https check; a download is fetched on a pool thread and answered through a message
 * posted to the world.
 */
using Mirzo.Game.Platform;

namespace Mirzo.Desktop;

// The only two ways out to the network. Both are idle unless an address is configured.
public sealed partial class DesktopHost
{
    /// <summary>
    /// 65,536 bytes; a longer body makes GetStringAsync throw, so the caller gets an error and no
    /// partial text.
    /// </summary>
    private const int MostDownloadedBytes = 64 << 10;

    /// <summary>
    /// Read anew for each download; HttpClient accepts only a positive span or the infinite one.
    /// </summary>
    public TimeSpan DownloadTimeout { get; set; } = TimeSpan.FromSeconds(10);

    public void OpenAddress(string address, string? inPackage = null)
    {
        if (WebAddress(address) is { } uri)
            desktop?.OpenInBrowser(uri);
        else
            Log.Error($"host: refused to open \"{address}\"");
    }

    public void Download(string address, Action<WebAnswer> done)
    {
        // Taken before the task starts, so the answer goes to the world that asked, even if
        // another is current by then.
        var world = World;
        _ = Task.Run(async () =>
        {
            var answer = await Fetch(address);
            world.Post(() => done(answer));
        });
    }

    /// <summary>Any other scheme could have the desktop open a file or run a program.</summary>
    private static Uri? WebAddress(string address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https" ? uri : null;

    private async Task<WebAnswer> Fetch(string address)
    {
        if (WebAddress(address) is not { } uri)
            return new("", $"\"{address}\" is not a web address.");
        try
        {
            using var client = new HttpClient { Timeout = DownloadTimeout, MaxResponseContentBufferSize = MostDownloadedBytes };
            return new(await client.GetStringAsync(uri));
        }
        catch (Exception error) when (error is HttpRequestException or TaskCanceledException or InvalidOperationException)
        {
            // A timeout arrives here as TaskCanceledException, a failed connection or an error
            // status as HttpRequestException.
            return new("", error.Message);
        }
    }
}
