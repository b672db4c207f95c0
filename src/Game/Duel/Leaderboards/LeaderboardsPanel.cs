/*
 * Two switches, isNormal and isOverall, choose the board, and each toggle flips one and goes
 * through RequestBoard again. That hides the grid, asks HttpManager for the data and rewrites the
 * texts; OnLoadComplete later fills the rows and shows the grid. OnStart collects the rows before
 * the first request, since the callback indexes into them.
 */
namespace Vorlakia.Game.Duel;

/// <summary>Shows one of four boards: survival scores or duel ratings, for the current period or overall.</summary>
public sealed partial class LeaderboardsPanel : Component
{
    private const string ResetTime = "07:00 UTC";

    public required GameObject gridObject;
    public required GameObject loadingObject;
    public required Label titleText;
    public required Label typeButtonText;
    public required Label typeButtonText2;
    public required Label dots;
    public required Label textTimeLeft;
    public required RewardsListPopup dailyRewards;
    public required RewardsListPopup weeklyRewards;
    public required GameObject rewardButton;

    private LeaderboardItem[] leaderboardItems = [];
    private float yRef;
    private bool isNormal = true;
    private bool isOverall;

    /// <summary>The row that shows the player, if the answer holds them.</summary>
    public GameObject? playerItem { get; private set; }

    /// <summary>
    /// Both the reward button and ShowOwnPlace go through this, so the player's percentage lands in
    /// the popup that the button opens.
    /// </summary>
    private RewardsListPopup PeriodRewards => isNormal ? dailyRewards : weeklyRewards;

    public void ToggleType()
    {
        isNormal = !isNormal;
        RequestBoard();
    }

    public void ToggleType2()
    {
        isOverall = !isOverall;
        RequestBoard();
    }

    public void BackButtonPresssed() => SceneLoader.instance.LoadScene(Screens.Home);

    public void ShowRewardsList()
    {
        if (!isOverall)
            PeriodRewards.Open();
    }

    protected override void OnStart() => Initialize();

    protected override void OnUpdate()
    {
        SetFetchingText();
        // Null until an answer holds the player.
        if (playerItem is not null)
            Wobble.Apply(playerItem);
    }

    private void Initialize()
    {
        leaderboardItems = [.. gridObject.Children.ToArray().Select(row => row.Get<LeaderboardItem>()!)];
        // Kept before any board scrolls the grid, so each later scroll is measured from the same
        // starting point and not from the last one.
        yRef = gridObject.Y;
        RequestBoard();
    }

    private void RequestBoard()
    {
        // Set before the request goes out, so that OnLoadComplete has the last word on both
        // objects however soon it runs.
        loadingObject.SetActive(true);
        gridObject.SetActive(false);
        HttpManager.instance.GetLeaderboardsData(isNormal, isOverall, OnLoadComplete);
        SetTexts();
        SetTimeLeftText();
    }

    private void SetFetchingText() => dots.Text = ToolManager.GetLoadingDots();

    private void SetTexts()
    {
        // The title names the board on show and the buttons name what a press would switch to. For
        // overall duel ratings the title joins "overall" and "duel", while the buttons read
        // "normal" and "weekly".
        var (board, otherBoard, period) = isNormal ? ("normal", "duel", "daily") : ("duel", "normal", "weekly");
        var (span, otherSpan) = isOverall ? ("overall", period) : (period, "overall");
        typeButtonText.Text = Translator.TranslateText(otherBoard);
        typeButtonText2.Text = Translator.TranslateText(otherSpan);
        titleText.Text = $"{Translator.TranslateText(span)} {Translator.TranslateText(board)}";
    }

    private void SetTimeLeftText()
    {
        // Rewards and resets belong to a period, so an overall board shows neither.
        rewardButton.SetActive(!isOverall);
        textTimeLeft.Text = isOverall ? ""
            : isNormal ? $"{Translator.TranslateText("dailyReset")}\n{ResetTime}"
            : $"{Translator.TranslateText("weeklyReset")}\n{Translator.TranslateText("sunday")} {ResetTime}";
    }
}
