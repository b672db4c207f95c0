using AngleSharp.Html.Parser;

namespace Vorlakia.Platform;

/// <summary>
/// Reads the text of a page without running its scripts or following its links. A page that ships with the game is
/// first copied into the data folder, with its picture and script if it has them, and opened from there. Both kinds
/// are held to the same bounds of size and time.
/// </summary>
public sealed class LocalWebView(string contentFolder, string dataFolder, Download download) : IWebView
{
    private const string PageExtension = ".html";

    private static readonly string[] CompanionExtensions = [".jpg", ".js"];

    public Task<WebPage> LoadAsync(string url, CancellationToken cancel) => Download.IsWebAddress(url)
        ? Task.Run(async () => await ParseAsync(await download.ReadAsync(url, cancel), url, cancel), cancel)
        : Task.FromException<WebPage>(
            new DownloadException("Not a web address") { Failure = DownloadFailure.BadAddress });

    public Task<WebPage> LoadLocalAsync(string name, CancellationToken cancel) => Task.Run(async () =>
    {
        using var deadline = CancellationTokenSource.CreateLinkedTokenSource(cancel);
        deadline.CancelAfter(download.Timeout);
        try
        {
            var (copy, html) = await CopyToDataFolderAsync(name, deadline.Token);
            return await ParseAsync(html, new Uri(copy).AbsoluteUri, deadline.Token);
        }
        catch (OperationCanceledException) when (!cancel.IsCancellationRequested)
        {
            throw new DownloadException("The page took too long to read") { Failure = DownloadFailure.TooSlow };
        }
    }, cancel);

    private async Task<WebPage> ParseAsync(MemoryStream html, string url, CancellationToken cancel)
    {
        using var deadline = CancellationTokenSource.CreateLinkedTokenSource(cancel);
        deadline.CancelAfter(download.Timeout);
        try
        {
            using var document = await Task.Run(() => new HtmlParser().ParseDocumentAsync(html, deadline.Token))
                .WaitAsync(deadline.Token);
            var blocks = document.Body is { } body ? PageReader.Read(body) : [];
            return blocks.Count > 0
                ? new WebPage(url, document.Title ?? "", blocks)
                : throw new DownloadException("The page has no text") { Failure = DownloadFailure.Empty };
        }
        catch (OperationCanceledException) when (!cancel.IsCancellationRequested)
        {
            throw new DownloadException("The page took too long to read") { Failure = DownloadFailure.TooSlow };
        }
    }

    /// <summary>
    /// Reads the page and its companions whole, within the bounds, before anything is written, so that a page that
    /// is refused leaves nothing behind; then puts each in place at once.
    /// </summary>
    private async Task<(string Page, MemoryStream Html)> CopyToDataFolderAsync(string name, CancellationToken cancel)
    {
        if (!name.EndsWith(PageExtension, StringComparison.Ordinal))
            throw new DownloadException("Not the name of a page") { Failure = DownloadFailure.BadAddress };

        var (source, target) = (Within(contentFolder, name), Within(dataFolder, name));
        if (!File.Exists(source))
            throw new DownloadException("There is no such page") { Failure = DownloadFailure.Missing };

        var files = new List<(string Target, MemoryStream Bytes)>();
        foreach (var extension in CompanionExtensions.Append(PageExtension))
        {
            var file = Path.ChangeExtension(source, extension);
            if (extension == PageExtension || File.Exists(file))
                files.Add((Path.ChangeExtension(target, extension), await download.ReadAsync(file, cancel)));
        }

        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            foreach (var (path, bytes) in files)
                Replace(path, bytes);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new DownloadException(error.Message) { Failure = DownloadFailure.NotStored };
        }

        var html = files[^1].Bytes;
        html.Position = 0;
        return (target, html);
    }

    // Written under a new name and moved over the old file, so that a full disk leaves no half page, and whatever
    // lay at the old name is never opened.
    private static void Replace(string path, MemoryStream bytes)
    {
        var part = Path.Combine(Path.GetDirectoryName(path)!, $".{Path.GetRandomFileName()}.part");
        try
        {
            using (var file = new FileStream(part, FileMode.CreateNew, FileAccess.Write))
                bytes.WriteTo(file);
            File.Move(part, path, overwrite: true);
        }
        finally
        {
            File.Delete(part);
        }
    }

    private static string Within(string folder, string name)
    {
        try
        {
            var root = Path.TrimEndingDirectorySeparator(Path.GetFullPath(folder)) + Path.DirectorySeparatorChar;
            var path = Path.GetFullPath(name, root);
            if (path.StartsWith(root, StringComparison.Ordinal))
                return path;
        }
        catch (ArgumentException error)
        {
            throw new DownloadException(error.Message) { Failure = DownloadFailure.BadAddress };
        }

        throw new DownloadException("The page lies outside the game's folders")
        {
            Failure = DownloadFailure.OutsideFolders,
        };
    }
}
