namespace Vorlakia.Net;

/// <summary>Why a connection ended, as the text that travels with the close.</summary>
public static class CloseReason
{
    public const string Bye = "bye";

    /// <summary>The search took long: connect again and ask with a higher priority.</summary>
    public const string Priority = "priority";

    public const string LoginRefused = "login refused";
    public const string WrongVersion = "wrong version";
    public const string Malformed = "malformed";
    public const string Flooding = "flooding";
    public const string Idle = "idle";
    public const string Full = "full";
    public const string ServerFault = "server fault";

    /// <summary>Never sent: a link reports it when nothing answered.</summary>
    public const string Unreachable = "unreachable";

    /// <summary>Never sent: a link reports it when the other end fell silent or closed without a reason.</summary>
    public const string Lost = "lost";
}
