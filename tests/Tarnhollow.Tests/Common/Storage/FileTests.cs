/*
 * Runs the download routines of FileLib against an HTTP server held in memory, and checks the
 * success flag and result they hand to their callback. Download puts a device over that server in
 * place, starts the routine on DDOL and steps the game until the callback has come. Saved files
 * are looked for in the data folder of the running TestGame, so a game must be open before a
 * download starts. The layout of formatted JSON is checked here too.
 */
using System.Net;
using Tarnhollow.Common.Singletons;
using Tarnhollow.Common.Storage;
using Tarnhollow.Engine.Graphics;
using Tarnhollow.Services;
using Tarnhollow.Services.Devices;

namespace Tarnhollow.Tests.Common.Storage;

public sealed class FileTests
{
    private const string Site = "http://files.invalid/";

    [Fact]
    public void DownloadsGiveATextAPictureAndAFile()
    {
        using var game = TestGame.Empty();

        Assert.Equal((true, "hello"), Download<string>(game, done => FileLib.DownloadTextIE(Site + "text", done)));

        var sprite = Download<Sprite>(game, done => FileLib.DownloadTextureIE(Site + "picture", done)).Result!;
        Assert.Equal((new Vector2(3, 2), Vector2.Zero), (sprite.Size, sprite.Pivot));

        var path = Download<string>(game, done => FileLib.DownloadAndSaveVideoIE(Site + "text", "clip.bin", done)).Result;
        Assert.Equal($"{game.DataFolder}/clip.bin", path);
        // The bare name is resolved against the data folder, the same place the download reported.
        Assert.Equal("hello"u8.ToArray(), FileLib.LoadFileOnDisk("clip.bin"));
    }

    [Fact]
    public void WhateverGoesWrongWithADownloadIsReportedAsAFailure()
    {
        using var game = TestGame.Empty();

        Assert.Equal((false, null), Download<string>(game, done => FileLib.DownloadTextIE(Site + "missing", done)));
        Assert.True(game.HasLogged("Error: HTTP status 404"));
        // The server answers this request with success; it is the text "hello" that cannot be read
        // as a picture.
        Assert.Equal((false, null), Download<Sprite>(game, done => FileLib.DownloadTextureIE(Site + "text", done)));
        // The text itself arrives, so these failures come from saving: one path goes through a
        // folder that does not exist, the other climbs out of the data folder.
        foreach (var path in new[] { "no folder/clip.bin", "../clip.bin" })
            Assert.False(Download<string>(game, done => FileLib.DownloadAndSaveVideoIE(Site + "text", path, done)).Ok);
        Assert.Null(FileLib.LoadFileOnDisk("clip.bin"));
    }

    /// <summary>
    /// The text value holds an escaped quote, which must not end it, then a comma, brace and colon,
    /// which must not break the line. Its last quote follows an escaped backslash and does end it.
    /// </summary>
    [Fact]
    public void JsonIsIndentedOutsideItsTexts() => Assert.Equal(
        """
        {
            "a": "x\",{:\\",
            "b": [
                1,
                2
            ]
        }
        """,
        JsonTool.FormatJson("""{"a":"x\",{:\\","b":[1,2]}"""));

    private static (bool Ok, T? Result) Download<T>(TestGame game, Func<Action<bool, T?>, IEnumerator<Wait>> routine)
    {
        Platform.Device = new LocalDevice(new Server());
        (bool, T?)? outcome = null;
        DDOL.Instance.StartRoutine(routine((ok, result) => outcome = (ok, result)));

        // A file is written by another thread, on the machine's time and not the game's.
        Assert.True(SpinWait.SpinUntil(StepAndLook, TimeSpan.FromSeconds(20)));
        return outcome!.Value;

        // The routine advances only as the game steps, so each look takes a step first. If no
        // callback comes, the time limit makes the assertion fail instead of hanging the run.
        bool StepAndLook()
        {
            game.Step();
            return outcome is not null;
        }
    }

    private sealed class Server : HttpMessageHandler
    {
        /// <summary>
        /// Answers are complete at once. A response built without a status is a 200, and a path not
        /// listed gives the 404 that the failure test relies on.
        /// </summary>
        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken) =>
            Task.FromResult(request.RequestUri!.AbsolutePath switch
            {
                "/text" => new HttpResponseMessage { Content = new StringContent("hello") },
                "/picture" => new() { Content = new ByteArrayContent(FileLib.ConvertSpriteToBytes(new(new Texture(3, 2)))) },
                _ => new(HttpStatusCode.NotFound),
            });
    }
}
