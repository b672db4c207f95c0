namespace Vorlakia.Platform;

/// <summary>The outcome of a fetch of the remote configuration.</summary>
public enum FetchStatus
{
    Pending,
    Success,
    Throttled,
    Error,

    /// <summary>There is no service to ask, which is a failure not worth reporting.</summary>
    NoSource,
}
