using System.Net;
using Tarnhollow.Engine.Storage;

namespace Tarnhollow.Services.Devices;

/// <summary>The desktop. As the services are local it counts as reachable, unless the settings make it offline.</summary>
/// <param name="outside">Carries the requests for other hosts than our own; the real network when null.</param>
public sealed class LocalDevice(HttpMessageHandler? outside = null) : IDevice
{
    private readonly HttpClient _client = new(new Router(outside)) { Timeout = Timeout.InfiniteTimeSpan };

    public bool IsReachable => !Platform.Settings.IsStillOffline();

    public DisplayMetrics Display => new(Screen.Width, Screen.Height, Platform.Settings.ScreenDpi);

    public Download Get(string? address, float timeoutSeconds, int maxBytes = Download.DefaultMaxBytes) =>
        new(_client, address, timeoutSeconds, maxBytes);

    public bool OpenUrl(string? address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var uri)
        && uri.Scheme is "http" or "https" or "file"
        && App.Host.OpenUrl(uri);

    public bool OpenNetworkSettings() => App.Host.OpenNetworkSettings();

    public bool Relaunch()
    {
        Preferences.Save();
        if (!App.Host.StartNewProcess())
            return false;

        App.Quit();
        return true;
    }

    /// <summary>Answers for our own host in process, and opens the network only when another is asked for.</summary>
    private sealed class Router(HttpMessageHandler? outside) : HttpMessageHandler
    {
        private HttpMessageInvoker? _network;

        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
        {
            if (Platform.Settings.Offline)
                throw new HttpRequestException("The device is offline");

            if (request.RequestUri is { Host: ServiceSettings.LocalHost } address)
                return Task.FromResult(new HttpResponseMessage(StatusOf(address.AbsolutePath)));

            _network ??= new HttpMessageInvoker(outside ?? new SocketsHttpHandler());
            return _network.SendAsync(request, cancellationToken);
        }

        private static HttpStatusCode StatusOf(string path) => path switch
        {
            "/" => HttpStatusCode.OK,
            "/generate_204" => HttpStatusCode.NoContent,
            _ => HttpStatusCode.NotFound,
        };
    }
}
