using System.Text;

namespace Tarnhollow.Services.Devices;

/// <summary>How an HTTP GET ended. <paramref name="StatusCode"/> is 0 when no response came.</summary>
public sealed record WebReply(int StatusCode, byte[] Body, string? Error)
{
    internal const int FirstErrorStatus = 400;

    /// <summary>A whole response came in time, with a status below 400.</summary>
    public bool IsSuccess => Error is null;

    public string Text => Encoding.UTF8.GetString(Body).TrimStart('\uFEFF');

    internal static WebReply Failure(string error, int statusCode = 0) => new(statusCode, [], error);
}
