namespace Vorlakia.Platform;

/// <summary>How the last fetch of the remote configuration went.</summary>
public sealed record FetchInfo(
    FetchStatus Status, DateTimeOffset FetchTime = default, DateTimeOffset ThrottledUntil = default);
