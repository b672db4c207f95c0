using AngleSharp.Html.Parser;

namespace Vorlakia.Platform;

/// <summary>
/// Reads the text of a page without running its scripts or following its links. A page that ships with the game is
/// first copied into the data folder, with its picture and script if it has them, and opened from there.
/// </summary>
public sealed class LocalWebView(string contentFolder, string dataFolder, Download download) : IWebView
{
    private const string PageExtension = ".html";

    private static readonly string[] CompanionExtensions = [".jpg", ".js"];

    private readonly Lock copying = new();

    public Task<WebPage> LoadAsync(string url, CancellationToken cancel) => Download.IsWebAddress(url)
        ? Task.Run(() => ReadAsync(url, url, cancel), cancel)
        : Task.FromException<WebPage>(new DownloadException("Not a web address"));

    public Task<WebPage> LoadLocalAsync(string name, CancellationToken cancel) => Task.Run(() =>
    {
        var copy = CopyToDataFolder(name);
        return ReadAsync(copy, new Uri(copy).AbsoluteUri, cancel);
    }, cancel);

    private async Task<WebPage> ReadAsync(string source, string url, CancellationToken cancel)
    {
        var html = await download.ReadAsync(source, cancel);
        using var deadline = CancellationTokenSource.CreateLinkedTokenSource(cancel);
        deadline.CancelAfter(download.Timeout);
        try
        {
            using var document = await Task.Run(() => new HtmlParser().ParseDocumentAsync(html, deadline.Token))
                .WaitAsync(deadline.Token);
            var blocks = document.Body is { } body ? PageReader.Read(body) : [];
            return blocks.Count > 0
                ? new WebPage(url, document.Title ?? "", blocks)
                : throw new DownloadException("The page has no text");
        }
        catch (OperationCanceledException) when (!cancel.IsCancellationRequested)
        {
            throw new DownloadException("The page took too long to read");
        }
    }

    private string CopyToDataFolder(string name)
    {
        if (!name.EndsWith(PageExtension, StringComparison.Ordinal))
            throw new DownloadException("Not the name of a page");
        try
        {
            var (source, target) = (Within(contentFolder, name), Within(dataFolder, name));
            if (!File.Exists(source))
                throw new DownloadException("There is no such page");
            lock (copying)
            {
                Directory.CreateDirectory(Path.GetDirectoryName(target)!);
                foreach (var extension in CompanionExtensions.Append(PageExtension))
                {
                    var file = Path.ChangeExtension(source, extension);
                    if (File.Exists(file))
                        File.WriteAllBytes(Path.ChangeExtension(target, extension), File.ReadAllBytes(file));
                }
            }
            return target;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new DownloadException(error.Message);
        }
    }

    private static string Within(string folder, string name)
    {
        var root = Path.TrimEndingDirectorySeparator(Path.GetFullPath(folder)) + Path.DirectorySeparatorChar;
        var path = Path.GetFullPath(name, root);
        return path.StartsWith(root, StringComparison.Ordinal)
            ? path
            : throw new DownloadException("The page lies outside the game's folders");
    }
}
