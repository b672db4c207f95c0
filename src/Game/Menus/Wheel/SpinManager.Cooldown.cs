namespace Vorlakia.Game.Menus;

// The wait for the next free spin, on the wall clock.
public sealed partial class SpinManager
{
    public const double COUNT_DOWN = 300;

    public required GameObject FreeText;
    public required Label FreeCooldownText;

    /// <summary>Marks the free button as a video spin during the wait.</summary>
    public required GameObject AdsText;

    private Routine? countdown;

    public GameObject? redDot { get; init; }

    private static double SecondsToFreeSpin => COUNT_DOWN - SetupManager.SecondsSinceFreeSpin();

    protected override void OnStart() => redDot?.SetActive(SecondsToFreeSpin <= 0);

    private static string TimeToString(int seconds) => $"{seconds / 3600:D2}:{seconds / 60 % 60:D2}:{seconds % 60:D2}";

    private static void SaveLastFreeSpin() => SetupManager.RestartFreeSpinClock();

    private void ShowFreeSpinState()
    {
        var isReady = SecondsToFreeSpin <= 0;
        ShowLabels(isReady);
        countdown?.Stop();
        if (!isReady)
            countdown = StartRoutine(SpinCountdown());
    }

    private IEnumerator<Wait> SpinCountdown()
    {
        while (SecondsToFreeSpin is > 0 and var remaining)
        {
            // Rounded up, and changed as each second runs out, the text never shows less than is left.
            var shown = Math.Ceiling(remaining);
            FreeCooldownText.Text = "Free spin in: " + TimeToString((int)shown)[^"mm:ss".Length..];
            yield return Wait.Seconds((float)(remaining - (shown - 1)));
        }

        redDot?.SetActive(true);
        ShowLabels(isReady: true);
    }

    private void ShowLabels(bool isReady)
    {
        FreeText.SetActive(isReady);
        FreeCooldownText.SetActive(!isReady);
        AdsText.SetActive(!isReady);
    }
}
