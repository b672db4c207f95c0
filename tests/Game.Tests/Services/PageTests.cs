using Vorlakia.Game.Services;
using Vorlakia.Platform;

namespace Vorlakia.Game.Tests;

public sealed class PageTests
{
    [Theory]
    [InlineData("Privacy Policy", "What is sent")]
    [InlineData("Terms of Use", "No warranty")]
    public void AConsentLinkShowsItsPageAndTheBackKeyClosesOnlyThat(string link, string heading)
    {
        using var game = AtConsent(new ServiceSettings());

        game.Click(link).WaitForOutside(() => game.Shows(heading));
        Assert.Equal(0, Time.Scale);
        game.Press(Key.Back);

        Assert.Equal((false, false, 1f), (game.IsShown("Page"), App.QuitRequested, Time.Scale));
    }

    [Theory]
    [InlineData("../README.html", "CallOnStarted[../README.html]")]
    [InlineData("http://127.0.0.1:1/our terms", "CallOnStarted[http://127.0.0.1:1/our%20terms]")]
    public void APageThatFailsSaysSoAndCanBeClosed(string url, string logLine)
    {
        using var game = AtConsent(new ServiceSettings { TermsUrl = url });

        game.Click("Terms of Use").WaitForOutside(() => game.Shows("The page could not be loaded"));
        Assert.Equal(url.StartsWith("http", StringComparison.Ordinal), game.Shows("Try it in your browser"));
        game.Click("Close");

        Assert.Contains(logLine, game.Log.Lines);
        Assert.False(game.IsShown("Page"));
    }

    [Fact]
    public void AFailedPageWithoutTheBandCanStillBeLeft()
    {
        using var game = AtConsent(new ServiceSettings());

        game.The<WebViewHelper>().ShowUrlFullScreen("../README.html");
        game.WaitForOutside(() => game.Shows("The page could not be loaded"));
        Assert.False(game.IsShown("Page band"));

        Assert.Empty(game.Click("Go back").All<PageView>());
    }

    [Fact]
    public void ASecondPageReplacesTheFirst()
    {
        using var game = AtConsent(new ServiceSettings());
        game.Click("Terms of Use").WaitForOutside(() => game.Shows("No warranty"));

        game.The<WebViewHelper>().ShowWebView(WebViewHelper.Privacy);
        game.WaitForOutside(() => game.Shows("What is sent"));
        Assert.False(game.Shows("No warranty"));

        Assert.Empty(game.Click("Close").All<PageView>());
    }

    private static GameDriver AtConsent(ServiceSettings settings)
    {
        var game = GameDriver.Launch(new GameSetup { TutorialDone = false, Settings = settings });
        return game.WaitUntil(() => game.IsShown("Consent"));
    }
}
