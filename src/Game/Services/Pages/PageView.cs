namespace Vorlakia.Game.Services;

/// <summary>One showing of a page: a busy indicator, and then its text or the reason why there is none.</summary>
public sealed class PageView : Component
{
    public required GameObject Loading;
    public required Action<WebPage> ShowPage;

    /// <summary>Takes the address and what went wrong.</summary>
    public required Action<string, DownloadException> ShowFailure;

    private readonly CancellationTokenSource closing = new();
    private string address = "";

    /// <param name="url">An http(s) address, or the name of a page that ships with the game.</param>
    public void Load(string url)
    {
        var web = Outside.Services.WebView;
        var isRemote = Download.IsWebAddress(url);
        address = isRemote ? url.Replace(" ", "%20") : url;
        Log.Info($"CallOnStarted[{address}]");
        this.RunAfter(
            isRemote ? web.LoadAsync(address, closing.Token) : web.LoadLocalAsync(address, closing.Token), Finish);
    }

    /// <summary>Puts the reason why the page cannot be shown in place of the busy indicator.</summary>
    public void Fail(DownloadException error)
    {
        Loading.SetActive(false);
        Log.Warning(error.Status is { } status ? $"CallOnHttpError[{(int)status}]" : $"CallOnError[{error.Message}]");
        ShowFailure(address, error);
    }

    protected override void OnDestroy() => closing.Cancel();

    private void Finish(Task<WebPage> load)
    {
        if (load.IsCompletedSuccessfully)
        {
            Loading.SetActive(false);
            Log.Info($"CallOnLoaded[{load.Result.Url}]");
            ShowPage(load.Result);
            return;
        }

        Fail(load.Exception?.InnerException as DownloadException
            ?? new DownloadException(load.Exception?.InnerException?.Message ?? "The load was cancelled"));
    }
}
