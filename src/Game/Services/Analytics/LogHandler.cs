namespace Vorlakia.Game.Services;

/// <summary>
/// Adds up the time played and, whenever the app is paused, reports milestones of that and of ads shown.
/// </summary>
public sealed class LogHandler : Component
{
    private const long stepTimePlay = 60;
    private const long stepAds = 50;

    private static readonly Milestones PlayTime =
        new(stepTimePlay, ServiceKeys.LastTimeSend, ServiceKeys.IsSendStepTime, TrackingManager.LogTimePlay);

    private static readonly Milestones AdCount =
        new(stepAds, ServiceKeys.LastAdsSend, ServiceKeys.IsSendAds, TrackingManager.LogWatchAdsTimes);

    private long timeStartPlay;

    protected override void OnCreate() => Singleton.Keep(this);

    protected override void OnStart() => timeStartPlay = WallClock.UnixMilliseconds;

    protected override void OnAppPause(bool paused)
    {
        if (!paused)
        {
            timeStartPlay = WallClock.UnixMilliseconds;
            return;
        }

        var seconds = PreferenceStore.GetLong(ServiceKeys.TotalTimePlay)
            + ((WallClock.UnixMilliseconds - timeStartPlay) / TimeSpan.MillisecondsPerSecond);
        PreferenceStore.SetLong(ServiceKeys.TotalTimePlay, seconds);

        // A milestone of time counts when it is reached, one of ads when it is passed.
        var minutes = seconds / TimeSpan.SecondsPerMinute;
        if (minutes >= PlayTime.Next)
            PlayTime.Report(minutes);

        var ads = PreferenceStore.GetLong(ServiceKeys.TotalWatchAds);
        if (ads > AdCount.Next)
            AdCount.Report(ads);
    }

    /// <summary>
    /// A series of milestones. After one is sent, the next is held back until the one after it is reached.
    /// </summary>
    private sealed record Milestones(long Step, string LastSentKey, string HeldBackKey, Action<string> Send)
    {
        public long Next => PreferenceStore.GetLong(LastSentKey) + Step;

        public void Report(long count)
        {
            var due = Next;
            if (!PreferenceStore.GetBool(HeldBackKey))
            {
                Send($"{due}");
                PreferenceStore.SetLong(LastSentKey, due);
            }

            PreferenceStore.SetBool(HeldBackKey, count < due + Step);
        }
    }
}
