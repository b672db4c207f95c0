/*
 * Runs the waiting side of a duel search as a popup. Opening goes through SocialSignIn, which may
 * answer at once, later or never, and the popup counts as open only after that. From then on
 * OnUpdate polls MatchmakingManager and writes its status and waiting time into the labels. An
 * Idle status ends the popup, which hands over to failurePopup if the manager holds a reason. The
 * manager's shouldBeSearching flag is raised by Open and lowered by Close.
 */
namespace Vorlakia.Game.Duel;

/// <summary>Signs the player in, starts the search and shows how it stands until it ends.</summary>
public sealed class MultiplayerInfoPopup : PopUp
{
    public required Label infoText;

    /// <summary>How long the server has been looking, in minutes and seconds.</summary>
    public required Label waitedText;
    public required GameObject loadingObject;

    /// <summary>Opens with the reason when a search fails.</summary>
    public required PopUp failurePopup;

    private (string Key, string Dots) shown;
    /// <summary>
    /// Minus one stands for no time on show, which is also what ShowWaited computes outside
    /// SearchingGame.
    /// </summary>
    private int shownSeconds = -1;

    public override void Open()
    {
        if (isOpen)
            return;

        Outside.Services.EngineAnalytics.LogEvent("DuelButtonClicked");
        MatchmakingManager.instance.shouldBeSearching = true;
        SocialSignIn.Then(loadingObject, () =>
        {
            // The search is asked for before the popup opens, because OnUpdate closes an open
            // popup as soon as it finds the status Idle.
            MatchmakingManager.instance.SearchForGames();
            base.Open();
        });
    }

    public override void Close()
    {
        // Find, unlike a lookup that creates, may come back with null, so closing also works when
        // the manager is gone.
        Singleton.Find<MatchmakingManager>()?.shouldBeSearching = false;
        base.Close();
    }

    /// <summary>Gives up the search. A later one logs in again, with the outfit and rating of that moment.</summary>
    public void Disconnect()
    {
        if (!isOpen)
            return;

        MatchmakingManager.instance.Disconnect();
        Close();
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (!isOpen)
            return;

        var matchmaking = MatchmakingManager.instance;
        if (matchmaking.currentStatus != MatchmakingManager.Status.Idle)
        {
            ShowStatus(matchmaking.currentStatus);
            ShowWaited(matchmaking);
            return;
        }

        // Closing first keeps the failure popup from opening over this one; a search that ended
        // without a reason just closes.
        Close();
        if (matchmaking.Failure is { } why)
        {
            failurePopup.description!.Text = why;
            failurePopup.OpenWithSound();
        }
    }

    protected override void OnAppPause(bool paused) => CloseIfOpen();

    protected override void OnDisable() => CloseIfOpen();

    private void CloseIfOpen()
    {
        // Without this check, disabling a popup that is not open would still run Close and lower
        // the search flag.
        if (isOpen)
            Close();
    }

    private void ShowStatus(MatchmakingManager.Status status)
    {
        var key = status == MatchmakingManager.Status.SearchingGame ? "lookingForOpponent" : "connecting";
        // The text is translated and joined again only when the key or the dots have moved on
        // since the last frame.
        if (shown == (key, ToolManager.GetLoadingDots()))
            return;

        shown = (key, ToolManager.GetLoadingDots());
        infoText.Text = Translator.TranslateText(key) + shown.Dots;
    }

    private void ShowWaited(MatchmakingManager matchmaking)
    {
        var seconds = matchmaking.currentStatus == MatchmakingManager.Status.SearchingGame
            ? (int)(Time.RealNow - matchmaking.searchStartTime)
            : -1;
        if (seconds == shownSeconds)
            return;

        // Fractions are cut off, so the label is rewritten at most once a second. 75 reads 1:15
        // and 3675 reads 1:01:15; hours appear from 3600 on.
        shownSeconds = seconds;
        waitedText.Text = seconds < 0 ? "" : TimeSpan.FromSeconds(seconds).ToString(
            seconds < 3600 ? @"m\:ss" : @"h\:mm\:ss", System.Globalization.CultureInfo.InvariantCulture);
    }
}
