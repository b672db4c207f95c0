namespace Vorlakia.Sparring;

/// <summary>One search at the matchmaker, as every player makes it: it asks once connected, and is then over.</summary>
internal static class Seeking
{
    /// <summary>How the search ended, once it has, after which it is closed and forgotten.</summary>
    public static LinkEvent? Poll(ref Link? search)
    {
        if (search is null || !search.TryReceive(out var next))
            return null;

        if (next is LinkEvent.Connected)
        {
            search.Send(new SearchRequest(25, 5, 0).Encode());
            return null;
        }

        search.Close();
        search = null;
        return next;
    }
}
