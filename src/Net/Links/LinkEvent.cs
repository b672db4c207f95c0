namespace Vorlakia.Net;

/// <summary>One thing that happened on a <see cref="Link"/>.</summary>
public abstract record LinkEvent
{
    public sealed record Connected : LinkEvent;

    public sealed record Received(byte[] Data) : LinkEvent;

    /// <param name="Reason">One of <see cref="CloseReason"/>, or whatever text the server gave.</param>
    public sealed record Disconnected(string Reason) : LinkEvent;
}
