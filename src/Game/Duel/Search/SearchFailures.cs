using Vorlakia.Net;

namespace Vorlakia.Game.Duel;

/// <summary>Tells the player why a search ended.</summary>
public static class SearchFailures
{
    /// <summary>The most of a setting or of a server's words that a reason quotes.</summary>
    public const int LongestQuote = 60;

    public static string BadAddress(string address) =>
        $"\"{Quote(address)}\" is not the address of a duel server. The duelServer setting must be HOST or HOST:PORT.";

    public static string JoinFailed(string reason) => $"The duel could not be joined: {Quote(reason)}.";

    /// <param name="reason">One of <see cref="CloseReason"/>.</param>
    public static string Closed(string reason) => reason switch
    {
        CloseReason.Unreachable => $"The duel server at {Quote(SetupManager.duelIp)} does not answer.",
        CloseReason.LoginRefused => "The duel server refused your login.",
        CloseReason.WrongVersion => "The duel server runs another version of the game.",
        CloseReason.Full => "The duel server is full. Try again in a while.",
        CloseReason.Malformed => "The game and the duel server did not understand each other.",
        _ => "The connection to the duel server was lost.",
    };

    /// <summary>A text on one line, cut short at the end of a character where it is too long to quote whole.</summary>
    public static string Quote(string text)
    {
        text = text.ReplaceLineEndings(" ");
        if (text.Length <= LongestQuote)
            return text;

        var length = LongestQuote;
        while (length > 0 && char.IsLowSurrogate(text[length]))
            length--;
        return text[..length] + "…";
    }
}
