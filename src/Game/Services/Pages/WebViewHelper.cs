namespace Vorlakia.Game.Services;

/// <summary>Shows the terms of service or the privacy policy over the game, which stands still meanwhile.</summary>
public sealed class WebViewHelper : Component
{
    public const int Terms = 0;
    public const int Privacy = 1;

    public required GameObject iconClose;

    /// <summary>Puts a new, empty view on the stage.</summary>
    public required Func<PageView> createWebView;

    private PageView? webView;

    private static string TERM_OF_SERVICE => Outside.Services.Settings.TermsUrl;

    private static string PRIVACY_POLICY => Outside.Services.Settings.PrivacyUrl;

    public void ShowWebView(int type)
    {
        Time.Hold(this);
        iconClose.SetActive(true);
        if (type is Terms or Privacy)
            ShowUrlFullScreen(type == Terms ? TERM_OF_SERVICE : PRIVACY_POLICY);
    }

    /// <summary>
    /// Shows a page in place of the one that is up, without holding the game or adding a close button.
    /// </summary>
    public void ShowUrlFullScreen(string url)
    {
        webView?.Object.Destroy();
        webView = createWebView();
        webView.Load(url);
    }

    public void CloseWebView()
    {
        Time.Release(this);
        iconClose.SetActive(false);
        webView?.Object.Destroy();
        webView = null;
    }
}
