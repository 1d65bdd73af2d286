/*
 * Runs one GET from the constructor on and reports its end through Reply. Run checks the address
 * and races Transfer against a delay, while Transfer reads the body in chunks, updates Progress
 * and turns its exceptions into failed replies. Transfer leaves the caller's context with
 * ConfigureAwait(false); Run does not, so it resumes where the download was started.
 */
namespace Tarnhollow.Services.Devices;

/// <summary>An HTTP GET under way. It releases its connection itself when it ends.</summary>
public sealed class Download
{
    public const int DefaultMaxBytes = 64 << 20;

    private const int ChunkBytes = 1 << 16;

    internal Download(HttpClient client, string? address, float timeoutSeconds, int maxBytes) =>
        Reply = Run(client, address, timeoutSeconds, maxBytes);

    /// <summary>From 0 to 1; it stays 0 until the end when the server names no length.</summary>
    public float Progress { get; private set; }

    public bool IsDone => Reply.IsCompleted;

    /// <summary>Never faults, and completes on the main thread.</summary>
    public Task<WebReply> Reply { get; }

    private async Task<WebReply> Run(HttpClient client, string? address, float timeoutSeconds, int maxBytes)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out var uri) || uri.Scheme is not ("http" or "https"))
            return WebReply.Failure("Not an http or https address");

        using var abort = new CancellationTokenSource();
        var transfer = Transfer(client, uri, maxBytes, abort.Token);
        if (!transfer.IsCompleted)
            await Task.WhenAny(transfer, Delay.DeviceSeconds(timeoutSeconds, abort.Token));

        // The transfer is looked at again rather than the winner of the race, so a reply that
        // arrives together with the timeout still counts. Awaiting it cannot throw, as Transfer
        // catches its exceptions.
        var reply = transfer.IsCompleted ? await transfer : WebReply.Failure("Request timeout");
        // Stops whichever of the two is still running: the delay after a reply, or the transfer
        // after a timeout.
        abort.Cancel();
        Progress = 1;
        return reply;
    }

    private async Task<WebReply> Transfer(HttpClient client, Uri uri, int maxBytes, CancellationToken abort)
    {
        try
        {
            using var response =
                await client.GetAsync(uri, HttpCompletionOption.ResponseHeadersRead, abort).ConfigureAwait(false);
            var status = (int)response.StatusCode;
            if (status >= WebReply.FirstErrorStatus)
                return WebReply.Failure($"HTTP status {status}", status);

            using var source = await response.Content.ReadAsStreamAsync(abort).ConfigureAwait(false);
            using var body = new MemoryStream();
            var chunk = new byte[ChunkBytes];
            while (await source.ReadAsync(chunk, abort).ConfigureAwait(false) is > 0 and var count)
            {
                // Checked before the chunk is stored, so the body never outgrows the limit: with a
                // limit of 100 bytes and 90 held, a chunk of 20 fails the download, while one of
                // 10 still fits.
                if (body.Length + count > maxBytes)
                    return WebReply.Failure($"Larger than {maxBytes} bytes", status);

                body.Write(chunk, 0, count);
                if (response.Content.Headers.ContentLength is > 0 and var length)
                    Progress = MathF.Min((float)body.Length / length, 1);
            }

            return new WebReply(status, body.ToArray(), null);
        }
        catch (Exception exception)
        {
            return WebReply.Failure(exception.Message);
        }
    }
}
