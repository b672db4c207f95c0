namespace Vorlakia.Platform;

/// <summary>The push service refused a request.</summary>
public sealed class PushException(PushError error, string message) : Exception(message)
{
    public PushError Error => error;
}
