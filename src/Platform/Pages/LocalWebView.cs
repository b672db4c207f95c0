using System.Text;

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
        ? download.WithinTimeAsync(
            async deadline => await ParseAsync(await download.FetchAsync(url, deadline), url, deadline), cancel)
        : Task.FromException<WebPage>(
            new DownloadException("Not a web address") { Failure = DownloadFailure.BadAddress });

    /// <summary>
    /// Reads the page and its companions whole, within the bounds, and reads the page through, before anything is
    /// written, so that a page that is refused leaves nothing behind; then puts each file in place at once.
    /// </summary>
    public Task<WebPage> LoadLocalAsync(string name, CancellationToken cancel) => download.WithinTimeAsync(
        async deadline =>
        {
            var (target, files) = await ReadWithCompanionsAsync(name, deadline);
            var html = new Downloaded(files[^1].Bytes, Charset: null);
            var page = await ParseAsync(html, new Uri(target).AbsoluteUri, deadline, Within(contentFolder, name));
            deadline.ThrowIfCancellationRequested();
            Store(target, files);
            return page;
        },
        cancel);

    /// <param name="source">Where a page that ships with the game lies, which its style sheets are found from.</param>
    private async Task<WebPage> ParseAsync(
        Downloaded html, string url, CancellationToken deadline, string? source = null)
    {
        using var document = PageDocument.Parse(html);
        var sheets = new Dictionary<string, string>();
        if (document.Linked() is { Count: > 0 } linked)
        {
            // A sheet that is slow to come is done without, as a browser does in the end, at no more than half the
            // time.
            using var sheetTime = CancellationTokenSource.CreateLinkedTokenSource(deadline);
            sheetTime.CancelAfter(download.Timeout / 2);
            var reads = linked.Select(async address =>
                (address, await SheetAsync(new Uri(source ?? url), address, sheetTime.Token, deadline)));
            foreach (var (address, sheet) in await Task.WhenAll(reads))
            {
                if (sheet is not null)
                    sheets[address] = sheet;
            }
        }

        return document.Read(url, sheets, deadline);
    }

    /// <summary>
    /// A style sheet of a page, from the page's own server or, for a page that ships with the game, from the content
    /// folder; null for one that lies elsewhere or cannot be read, as a browser shows the page without it.
    /// </summary>
    private async Task<string?> SheetAsync(
        Uri page, string address, CancellationToken within, CancellationToken deadline)
    {
        try
        {
            var sheet = new Uri(page, address);
            if (sheet.GetLeftPart(UriPartial.Authority) != page.GetLeftPart(UriPartial.Authority))
                return null;

            var path = sheet.IsFile ? Within(contentFolder, sheet.LocalPath) : sheet.GetLeftPart(UriPartial.Query);
            // Opening a file cannot be cancelled, so the time is watched from outside as well.
            var fetched = await download.FetchAsync(path, within).WaitAsync(within);
            using var reader = new StreamReader(fetched.Bytes, Encoding.UTF8, detectEncodingFromByteOrderMarks: true);
            return await reader.ReadToEndAsync(within);
        }
        catch (Exception error) when (error is DownloadException or UriFormatException
            || (error is OperationCanceledException && !deadline.IsCancellationRequested))
        {
            return null;
        }
    }

    private async Task<(string Page, List<(string Target, MemoryStream Bytes)> Files)> ReadWithCompanionsAsync(
        string name, CancellationToken deadline)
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
                files.Add((Path.ChangeExtension(target, extension), (await download.FetchAsync(file, deadline)).Bytes));
        }

        return (target, files);
    }

    // A page that cannot be kept whole is not kept at all: what was put in place of it is taken away again.
    private static void Store(string page, List<(string Target, MemoryStream Bytes)> files)
    {
        var folder = Path.GetDirectoryName(page)!;
        var isNewFolder = !Directory.Exists(folder);
        var stored = new List<string>();
        try
        {
            Directory.CreateDirectory(folder);
            foreach (var (path, bytes) in files)
            {
                Replace(path, bytes);
                stored.Add(path);
            }
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            try
            {
                stored.ForEach(File.Delete);
                if (isNewFolder && Directory.Exists(folder) && !Directory.EnumerateFileSystemEntries(folder).Any())
                    Directory.Delete(folder);
            }
            catch (Exception cleaning) when (cleaning is IOException or UnauthorizedAccessException)
            {
                Log.Warning($"A page that could not be kept was left in part at {folder}: {cleaning.Message}");
            }

            throw new DownloadException(error.Message) { Failure = DownloadFailure.NotStored };
        }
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
