/*
 * Wraps the web view and replaces the cloud and sign-in services with answers that need no other
 * thread. `Around` puts one instance in all three places and leaves the remaining local services
 * as they were.
 */
using Vorlakia.Game.Core;
using Vorlakia.Net;
using Vorlakia.Platform;

namespace Vorlakia.Driver;

/// <summary>
/// Stands in for the providers that answer from another thread, so that the frame of each answer is the same in every
/// replay.
/// </summary>
internal sealed class PromptServices(IWebView pages) : ICloudServices, ISignIn, IWebView
{
    private static readonly PlayerIdentity Player = PlayerIdentity.Create();

    public PlayerIdentity? Identity { get; private set; }

    public bool IsSignedIn => Identity is not null;

    public string UserId => Identity?.UserId ?? "";

    public string UserName => SetupManager.playerName;

    public static PlatformServices Around(PlatformServices local)
    {
        var prompt = new PromptServices(local.WebView);
        return local with { Cloud = prompt, SignIn = prompt, WebView = prompt };
    }

    public Task<DependencyStatus> CheckAndFixDependenciesAsync() => Task.FromResult(DependencyStatus.Available);

    /// <summary>
    /// `IsSignedIn` turns true only when the posted action runs, just before `done` hears of it.
    /// </summary>
    public void SignIn(Action<bool> done) => MainThread.Post(() =>
    {
        Identity = Player;
        done(true);
    });

    public Task<WebPage> LoadAsync(string url, CancellationToken cancel) => Finished(pages.LoadAsync(url, cancel));

    public Task<WebPage> LoadLocalAsync(string name, CancellationToken cancel) =>
        Finished(pages.LoadLocalAsync(name, cancel));

    /// <summary>
    /// Blocks until the page has loaded. `WaitAny` does not throw when the load fails, so the
    /// failure stays in the task for whoever awaits it.
    /// </summary>
    private static Task<WebPage> Finished(Task<WebPage> load)
    {
        Task.WaitAny(load);
        return load;
    }
}
