namespace Vorlakia.Game.Services;

/// <summary>One showing of a page: a busy indicator, and then its text or the reason why there is none.</summary>
public sealed class PageView : Component
{
    public required GameObject Loading;
    public required Action<WebPage> ShowPage;

    /// <summary>Takes the address and what went wrong.</summary>
    public required Action<string, DownloadException> ShowFailure;

    private readonly CancellationTokenSource closing = new();

    /// <param name="url">An http(s) address, or the name of a page that ships with the game.</param>
    public void Load(string url)
    {
        var web = Outside.Services.WebView;
        var isRemote = Download.IsWebAddress(url);
        var address = isRemote ? url.Replace(" ", "%20") : url;
        Log.Info($"CallOnStarted[{address}]");
        this.RunAfter(
            isRemote ? web.LoadAsync(address, closing.Token) : web.LoadLocalAsync(address, closing.Token),
            load => Finish(address, load));
    }

    protected override void OnDestroy() => closing.Cancel();

    private void Finish(string address, Task<WebPage> load)
    {
        Loading.SetActive(false);
        if (load.IsCompletedSuccessfully)
        {
            Log.Info($"CallOnLoaded[{load.Result.Url}]");
            ShowPage(load.Result);
            return;
        }

        var error = load.Exception?.InnerException as DownloadException
            ?? new DownloadException(load.Exception?.InnerException?.Message ?? "The load was cancelled");
        Log.Warning(error.Status is { } status ? $"CallOnHttpError[{(int)status}]" : $"CallOnError[{error.Message}]");
        ShowFailure(address, error);
    }
}
