using Vorlakia.Net;

namespace Vorlakia.Game.Duel;

/// <summary>Tells the player why a search ended.</summary>
public static class SearchFailures
{
    public static string BadAddress(string address) => $"\"{address}\" is not the address of a duel server.";

    public static string JoinFailed(string reason) => $"The duel could not be joined: {reason}.";

    /// <param name="reason">One of <see cref="CloseReason"/>.</param>
    public static string Closed(string reason) => reason switch
    {
        CloseReason.Unreachable => $"The duel server at {SetupManager.duelIp} does not answer.",
        CloseReason.LoginRefused => "The duel server refused your login.",
        CloseReason.WrongVersion => "The duel server runs another version of the game.",
        CloseReason.Full => "The duel server is full. Try again in a while.",
        CloseReason.Malformed => "The game and the duel server did not understand each other.",
        _ => "The connection to the duel server was lost.",
    };
}
