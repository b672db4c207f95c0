using System.Net;

namespace Vorlakia.Platform;

/// <summary>A document could not be read. Its message is for the log; <see cref="Failure"/> says why.</summary>
public sealed class DownloadException(string message) : Exception(message)
{
    public DownloadFailure Failure { get; init; }

    /// <summary>The status with which a web server refused, if that was the cause.</summary>
    public HttpStatusCode? Status { get; init; }

    /// <summary>When that server wants to be asked again, if it said so.</summary>
    public DateTimeOffset? RetryAt { get; init; }
}
