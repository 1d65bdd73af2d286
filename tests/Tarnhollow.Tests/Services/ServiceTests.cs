/*
 * Tests the loading of pictures, the check for a network and the analytics file, all without a
 * real network. Each test opens an empty game and then puts its own device or settings on the
 * shared Platform. Web requests end in the nested Server, which chooses its answer by the path
 * alone. Tasks are awaited by running the game until they complete, and only then is their outcome
 * read.
 */
using System.Net;
using Tarnhollow.Ads;
using Tarnhollow.Engine.Graphics;
using Tarnhollow.Services;
using Tarnhollow.Services.Devices;
using Tarnhollow.Services.Records;

namespace Tarnhollow.Tests.Services;

public class ServiceTests
{
    [Theory]
    [InlineData("https://pictures.test/good", null)]
    [InlineData("file:///etc/hostname", "Not an http or https address")]
    [InlineData("/etc/hostname", "Not an http or https address")]
    [InlineData("https://pictures.test/missing", "HTTP status 404")]
    [InlineData("https://pictures.test/text", "Not a picture")]
    [InlineData("https://pictures.test/huge", "Larger than")]
    [InlineData("https://pictures.test/silent", "Request timeout")]
    public void APictureComesOnlyFromTheWebInTimeAndOfASaneSize(string address, string? error)
    {
        using var game = TestGame.Empty();
        Platform.Device = new LocalDevice(new Server());

        var download = VornCommonUtils.LoadSpriteFromUrlAsync(address);
        // A task that throws never completes successfully, so failures have to come back as a null
        // picture and a log entry. The silent address also needs the loader's own timeout to
        // strike within these 11 seconds.
        game.RunUntil(() => download.IsCompletedSuccessfully, withinSeconds: 11);

        Assert.Equal(error is null, Outcome(download) is not null);
        // Without an error the text ends at "error: ", and the log must not contain it.
        Assert.Equal(error is not null, game.HasLogged($"Failed to load background from {address}, error: {error}"));
    }

    /// <summary>
    /// A silent probe fails only fun2 and the device still counts as online; offline fails both
    /// checks. With a null probeAddress the answer is true and no check is reported as failed, even
    /// when offline is set.
    /// </summary>
    [Theory]
    [InlineData("{}", true, "")]
    [InlineData("""{ "probeAddress": "https://probe.test/silent" }""", true, "fun2")]
    [InlineData("""{ "offline": true }""", false, "fun1 fun2")]
    [InlineData("""{ "offline": true, "probeAddress": null }""", true, "")]
    public void TheSettingsFileDecidesWhetherTheDeviceIsOnline(string settings, bool isOnline, string failedChecks)
    {
        using var game = TestGame.Empty();
        File.WriteAllText(Path.Combine(game.DataFolder, ServiceSettings.FileName), settings);
        Platform.Device = new LocalDevice(new Server());

        var check = VornCheckInternet.HaveNetworkConnection("here");
        game.RunUntil(() => check.IsCompletedSuccessfully, withinSeconds: 3.2f);

        Assert.Equal(isOnline, Outcome(check));
        // The event names carry the place handed to the check, as in "fun1_no_here"; cutting that
        // ending leaves the names listed in the cases.
        Assert.Equal(failedChecks, string.Join(' ', game.Events("sd_NetChk_")).Replace("_no_here", "", StringComparison.Ordinal));
    }

    [Fact]
    public void TheAnalyticsFileStaysWithinItsBoundAndKeepsTheNewestRecords()
    {
        using var game = TestGame.Empty();
        Platform.Settings = new ServiceSettings { RecordFileMaxBytes = 2000 };
        var analytics = Platform.Analytics;

        // The events arrive from several threads at once. Parallel.For returns only when they are
        // all logged, so "last" is certain to be the newest.
        Parallel.For(0, 200, number => analytics.LogEvent($"event_{number}"));
        analytics.LogEvent("last");

        var files = new DirectoryInfo(game.DataFolder).GetFiles($"{LocalAnalytics.FileName}*");
        Assert.Equal(2, files.Length);
        // The bound holds for each of the two files, so together they may reach 4000 bytes;
        // neither may be empty.
        Assert.All(files, file => Assert.InRange(file.Length, 1, 2000));
        Assert.Equal("last", game.Events()[^1]);
    }

    /// <summary>
    /// Result would block the thread that runs the game if the task were unfinished, so wait with
    /// RunUntil first.
    /// </summary>
    private static T Outcome<T>(Task<T> finished) => finished.Result;

    private sealed class Server : HttpMessageHandler
    {
        /// <summary>
        /// The silent task never completes and ignores the cancellation token, so the caller has to
        /// stop waiting by itself. The huge body is 9 &lt;&lt; 20 bytes, or 9 MiB.
        /// </summary>
        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken) =>
            request.RequestUri!.AbsolutePath switch
            {
                "/good" => Answer(Texture.FromFunction(4, 4, _ => Color.White).EncodePng()),
                "/text" => Answer("hello"u8.ToArray()),
                "/huge" => Answer(new byte[9 << 20]),
                "/silent" => new TaskCompletionSource<HttpResponseMessage>().Task,
                _ => Task.FromResult(new HttpResponseMessage(HttpStatusCode.NotFound)),
            };

        private static Task<HttpResponseMessage> Answer(byte[] body) =>
            Task.FromResult(new HttpResponseMessage { Content = new ByteArrayContent(body) });
    }
}
