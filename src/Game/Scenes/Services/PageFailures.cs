/*
 * Turns a DownloadException into a sentence for the player and a picture path. The kind of failure
 * gives both from a table, then the HTTP status, if there is one, may replace or extend the words.
 * The picture always stays the one chosen by the kind of failure.
 */
using System.Net;

namespace Vorlakia.Game.Scenes;

/// <summary>What the player is told when a page cannot be shown, and the picture that goes with it.</summary>
public static class PageFailures
{
    private const string Files = "Icons/Page", Network = "Icons/Signal", Refusal = "Icons/Lock";

    /// <summary>
    /// Of cuts the last character from the Refused sentence to add the status, so that one must end
    /// in a single punctuation mark.
    /// </summary>
    private static readonly Dictionary<DownloadFailure, (string Words, string Picture)> Notices = new()
    {
        [DownloadFailure.Unreadable] = ("The game could not read this page from its files.", Files),
        [DownloadFailure.Missing] = ("This page is missing from the game's files.", Files),
        [DownloadFailure.BadAddress] = ("The game cannot open a page at this address.", Files),
        [DownloadFailure.OutsideFolders] = ("The game opens only the pages in its own folders.", Refusal),
        [DownloadFailure.NotStored] = ("The game could not keep this page in its data folder. Is the disk full?",
            Files),
        [DownloadFailure.TooLarge] = ("This page is too large to show here.", Files),
        [DownloadFailure.TooSlow] = ("The page took too long to load.", "Icons/Hourglass"),
        [DownloadFailure.NoSuchServer] = ("No server answers to this page's address.", Network),
        [DownloadFailure.Unreachable] = ("The page's server could not be reached. Check your connection.", Network),
        [DownloadFailure.Insecure] = ("A secure connection to the page's server could not be made.", Refusal),
        [DownloadFailure.Redirected] = ("The page's server kept sending the game somewhere else.", Network),
        [DownloadFailure.Refused] = ("The page's server would not send it.", Network),
        [DownloadFailure.BadAnswer] = ("The page's server sent an answer that the game could not read.", Network),
        [DownloadFailure.Empty] = ("This page has no text to show here.", Files),
        [DownloadFailure.TooComplex] = ("This page is built in too complex a way to show here.", Files),
        [DownloadFailure.NotLaidOut] = ("The game could not lay this page out to show it here.", Files),
    };

    public static (string Words, string Picture) Of(DownloadException error)
    {
        // A kind with no entry in the table gets this general notice instead of an exception.
        var (words, picture) = Notices.GetValueOrDefault(error.Failure, ("The page could not be loaded.", Files));
        // The first arm that fits wins, so 404, 410 and anything from 500 up override the words
        // whatever the kind of failure. Other statuses show only for Refused: 403 gives "The
        // page's server would not send it (error 403)." A null status fits none of these and
        // leaves the table's words as they are.
        return error.Status switch
        {
            HttpStatusCode.NotFound or HttpStatusCode.Gone => ("This page is no longer on its server.", picture),
            >= HttpStatusCode.InternalServerError and var status =>
                ($"The page's server is in trouble (error {(int)status}). Try again later.", picture),
            { } status when error.Failure == DownloadFailure.Refused =>
                ($"{words[..^1]} (error {(int)status}).", picture),
            _ => (words, picture),
        };
    }
}
