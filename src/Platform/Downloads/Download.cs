namespace Vorlakia.Platform;

/// <summary>
/// Reads a document from an http(s) address or a file, giving up on one that is too large or too slow.
/// </summary>
/// <param name="MaxBytes">The size of the largest document that is accepted.</param>
/// <param name="Timeout">How long the whole read may take.</param>
public sealed record Download(int MaxBytes, TimeSpan Timeout)
{
    private const int ChunkBytes = 16 * 1024;

    private static readonly Lazy<HttpClient> Http = new();

    public static Download Default { get; } = new(MaxBytes: 1024 * 1024, TimeSpan.FromSeconds(10));

    public static bool IsWebAddress(string source) =>
        source.StartsWith("http://", StringComparison.OrdinalIgnoreCase)
        || source.StartsWith("https://", StringComparison.OrdinalIgnoreCase);

    /// <exception cref="DownloadException">The document could not be read, whatever the cause.</exception>
    public async Task<MemoryStream> ReadAsync(string source, CancellationToken cancel = default) =>
        (await WithinTimeAsync(deadline => FetchAsync(source, deadline), cancel).ConfigureAwait(false)).Bytes;

    /// <summary>
    /// Runs a piece of work, such as reading a document and all that comes with it, within <see cref="Timeout"/>.
    /// This is the one deadline of a read: the work hands its token on to every step.
    /// </summary>
    /// <exception cref="DownloadException">The time ran out.</exception>
    public async Task<T> WithinTimeAsync<T>(Func<CancellationToken, Task<T>> work, CancellationToken cancel)
    {
        using var deadline = CancellationTokenSource.CreateLinkedTokenSource(cancel);
        deadline.CancelAfter(Timeout);
        try
        {
            // Opening a file cannot be cancelled, so the deadline has to be watched from outside the work as well.
            return await Task.Run(() => work(deadline.Token), deadline.Token).WaitAsync(deadline.Token)
                .ConfigureAwait(false);
        }
        catch (OperationCanceledException) when (!cancel.IsCancellationRequested)
        {
            throw new DownloadException($"Not read within {Timeout.TotalSeconds:0.##} s")
            {
                Failure = DownloadFailure.TooSlow,
            };
        }
    }

    /// <summary>Reads a document within <see cref="MaxBytes"/>, under a deadline that the caller keeps.</summary>
    /// <exception cref="DownloadException">The document could not be read, whatever the cause.</exception>
    public async Task<Downloaded> FetchAsync(string source, CancellationToken deadline)
    {
        try
        {
            return IsWebAddress(source)
                ? await GetAsync(source, deadline).ConfigureAwait(false)
                : new Downloaded(await OpenAsync(source, deadline).ConfigureAwait(false), Charset: null);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or HttpRequestException
            or UriFormatException or ArgumentException)
        {
            throw new DownloadException(error.Message) { Failure = FailureOf(error, IsWebAddress(source)) };
        }
    }

    private static DownloadFailure FailureOf(Exception error, bool isRemote) => error switch
    {
        HttpRequestException { HttpRequestError: HttpRequestError.NameResolutionError } => DownloadFailure.NoSuchServer,
        HttpRequestException { HttpRequestError: HttpRequestError.SecureConnectionError } => DownloadFailure.Insecure,
        HttpRequestException { HttpRequestError: var cause } when cause is HttpRequestError.InvalidResponse
            or HttpRequestError.HttpProtocolError => DownloadFailure.BadAnswer,
        HttpRequestException or IOException when isRemote => DownloadFailure.Unreachable,
        FileNotFoundException or DirectoryNotFoundException => DownloadFailure.Missing,
        UriFormatException or ArgumentException => DownloadFailure.BadAddress,
        _ => DownloadFailure.Unreadable,
    };

    private async Task<Downloaded> GetAsync(string address, CancellationToken cancel)
    {
        using var answer = await Http.Value.GetAsync(address, HttpCompletionOption.ResponseHeadersRead, cancel);
        if (!answer.IsSuccessStatusCode)
        {
            var retry = answer.Headers.RetryAfter;
            // A server that keeps sending the request on is given up on in the end, and its last answer is a redirect.
            var isLoop = (int)answer.StatusCode is >= 300 and < 400;
            throw new DownloadException($"HTTP {(int)answer.StatusCode}")
            {
                Failure = isLoop ? DownloadFailure.Redirected : DownloadFailure.Refused,
                Status = answer.StatusCode,
                RetryAt = retry?.Date ?? (DateTimeOffset.UtcNow + retry?.Delta),
            };
        }
        var bytes = await CopyAsync(await answer.Content.ReadAsStreamAsync(cancel), cancel);
        return new Downloaded(bytes, answer.Content.Headers.ContentType?.CharSet?.Trim('"', '\'', ' '));
    }

    private async Task<MemoryStream> OpenAsync(string path, CancellationToken cancel)
    {
        await using var file = File.OpenRead(path);
        return await CopyAsync(file, cancel);
    }

    private async Task<MemoryStream> CopyAsync(Stream source, CancellationToken cancel)
    {
        var document = new MemoryStream();
        var chunk = new byte[ChunkBytes];
        while (await source.ReadAsync(chunk, cancel) is var count and > 0)
        {
            if (document.Length + count > MaxBytes)
                throw new DownloadException($"Larger than {MaxBytes} bytes") { Failure = DownloadFailure.TooLarge };
            document.Write(chunk, 0, count);
        }
        document.Position = 0;
        return document;
    }
}
