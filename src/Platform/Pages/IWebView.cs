namespace Vorlakia.Platform;

/// <summary>
/// Loads pages to be shown inside the window. Both loads fail with a <see cref="DownloadException"/> that says why.
/// </summary>
public interface IWebView
{
    /// <summary>Loads an http(s) address.</summary>
    Task<WebPage> LoadAsync(string url, CancellationToken cancel);

    /// <summary>Loads an ".html" page that ships with the game, named by its path in the content folder.</summary>
    Task<WebPage> LoadLocalAsync(string name, CancellationToken cancel);
}
