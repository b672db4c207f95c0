using System.Diagnostics;

namespace Vorlakia.Server.Tests;

/// <summary>One who still stands once the other has fallen, and who will not fall.</summary>
public sealed class SurvivorTests() : ServerTest(survivorLimit: TimeSpan.FromSeconds(4))
{
    [Fact]
    public void ASurvivorWhoScoresNowAndThenIsSettledAtTheLimit()
    {
        var (master, guest) = StartDuel();
        master.Kill(5);
        master.Fall();
        Until(() => guest.Room.Opponent is { IsReady: false });
        var fightingOn = Stopwatch.StartNew();

        // Each point comes well within the silence that would otherwise settle the duel.
        var nextPoint = TimeSpan.Zero;
        Until(() =>
        {
            if (fightingOn.Elapsed > nextPoint && guest.Counted is null)
            {
                guest.Kill(1);
                nextPoint += TimeSpan.FromSeconds(0.5);
            }

            return guest.Counted is not null;
        });

        // Well before the silence of 30 s, which the points kept away.
        Assert.InRange(fightingOn.Elapsed.TotalSeconds, 3.5, 15);
        Assert.True(guest.Counted);
    }
}
