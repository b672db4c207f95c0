/*
 * Spins the prize wheel and checks the draw, the payment, the interruptions and the timing of the
 * free spin. OpenRiggedFor writes a wheel document with one certain winner and opens the popup, so
 * each outcome is known in advance. Chips are charged for a bought spin, while a free or a video
 * spin leaves them alone; the prize is added when the reveal ends or when the spin is cut short.
 * The timing tests move game.Clock by hand.
 */
using Vorlakia.Game.Core;
using Vorlakia.Game.Menus;
using Vorlakia.Game.Services;
using static Vorlakia.Game.Menus.SpinManager;

namespace Vorlakia.Game.Tests;

public sealed class WheelTests : IDisposable
{
    private const int Price = 100;
    private const int Purse = 1000;

    /// <summary>
    /// xUnit builds a new instance for each test case, so each one gets its own game with 1,000
    /// chips.
    /// </summary>
    private readonly GameDriver game = new Holdings(Souls: Purse).StartOn(Screens.Home);

    private SpinManager Wheel => game.The<SpinManager>();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(0, 0)]
    [InlineData(9, 0)]
    [InlineData(10, 2)]
    [InlineData(39, 2)]
    [InlineData(40, 3)]
    [InlineData(99, 3)]
    public void ARollFallsByTheChancesAndTheLastSlotTakesTheRest(int roll, int drawn)
    {
        // The chances add up to 10, 10, 40 and 40. A roll of 9 is below 10 and takes slot 0, 10 to
        // 39 take slot 2, and slot 1 is never drawn. From 40 on the last slot is taken although
        // its own chance is 0.
        int[] chances = [10, 0, 30, 0];
        var slots = chances.Select((chance, slot) => new SpinManager.SpinRewardConfig(default, slot, chance)).ToArray();

        Assert.Equal(drawn, SpinManager.Draw(slots, roll).amount);
    }

    [Fact]
    public void TheSlotUnderThePointerIsThePrizeThatIsShownAndPaid()
    {
        (string Stone, string Text, Func<Holdings, Holdings> Pay)[] slots =
        [
            ("Coin", "+1 coin", had => had with { Jades = had.Jades + 1 }),
            ("Score", "+2 x2 score", had => had with { Score = had.Score + 2 }),
            ("Chip", "+3 chips", had => had with { Souls = had.Souls + 3 }),
            ("Soul", "+4 x2 chips", had => had with { Soul = had.Soul + 4 }),
            ("Coin", "+5 coins", had => had with { Jades = had.Jades + 5 }),
            ("Time", "+6 Cool down", had => had with { Time = had.Time + 6 }),
            ("Chip", "+7 chips", had => had with { Souls = had.Souls + 7 }),
            ("Core", "+8 Cores", had => had with { Cores = had.Cores + 8 }),
        ];
        OpenRiggedFor(0);
        foreach (var (slot, (stone, text, pay)) in slots.Index())
        {
            // A document read now takes over after this spin's prize.
            game.Click("Close").Wait(0.3f);
            // Writes the winner for the next round while this round still uses the one written
            // before. Slot 0 was set up ahead of the loop, and the remainder brings the last round
            // back to slot 0.
            OpenRiggedFor((slot + 1) % slots.Length);
            var paid = Holdings.Now with { Souls = Holdings.Now.Souls - Price };

            // After 7.9 seconds the price is gone and the prize is shown but not credited; the 0.2
            // seconds further down bring it into the balance.
            game.Click("Buy spin").Wait(7.9f);
            // The label highest in the world is the one under the pointer. Its amount is the slot
            // number plus one, so it identifies the slot even where two slots share a picture.
            var top = Wheel.RewardTexts.MaxBy(label => label.Object.WorldPosition.Y)!;
            Assert.Equal(($"{slot + 1}", stone), (top.Text, top.Object.Parent!.Find<Image>()!.Sprite!.Name));
            Assert.Equal((true, paid), (game.Shows(text), Holdings.Now));

            game.Wait(0.2f);
            Assert.Equal(pay(paid), Holdings.Now);
        }
    }

    [Theory]
    [InlineData(1, 0.05f)]
    [InlineData(1, 1)]
    [InlineData(5.55f, 0.05f)]
    public void ReopeningDuringASpinStartsNoSecondOne(float closedAt, float closedFor)
    {
        OpenRiggedFor(0).Click("Buy spin").Wait(closedAt).Click("Close").Wait(closedFor);
        Wheel.Show();

        // Both ways to spin are tried directly while the first spin is unfinished. A second
        // purchase would cost another 100, and a free spin that is not ready could bring up a
        // video.
        Wheel.BuySpin();
        Wheel.FreeSpin();

        Assert.Null(game.Wait(0.1f).ShownAd);
        game.WaitUntil(() => game.Shows("+1 coin")).Wait(2);
        Assert.Equal(new Holdings(Souls: Purse - Price, Jades: 1), Holdings.Now);
        Assert.True(Wheel.FreeButton.CanAnswer && Wheel.CoinButton.CanAnswer);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(5.55f)]
    [InlineData(5.85f)]
    public void ClosingDuringASpinPaysItsPrizeAndLeavesTheWheelUsable(float closedAt)
    {
        // The popup stays closed for six seconds, and the prize must be paid without the wheel
        // being seen again.
        OpenRiggedFor(0).Click("Buy spin").Wait(closedAt).Click("Close").Wait(6);
        Assert.Equal(1, Holdings.Now.Jades);

        game.Click("Wheel").Wait(0.5f).Click("Buy spin").Wait(1).Kill();

        // Two spins, the second killed after one second, still cost 200 and pay one coin each.
        Assert.Equal(new Holdings(Souls: Purse - (2 * Price), Jades: 2), Holdings.Now);
    }

    [Fact]
    public void TheFreeSpinComesEveryFiveMinutesAndAVideoStandsInMeanwhile()
    {
        Assert.False(Wheel.redDot!.IsActive);
        // Five minutes forward makes the free spin ready; the red dot is then checked on a newly
        // entered home screen.
        game.Clock.Now += TimeSpan.FromSeconds(300);
        Assert.True(game.GoTo(Screens.Home).The<SpinManager>().redDot!.IsActive);

        OpenRiggedFor(0).Click("Spin").Wait(1.5f);
        Assert.False(Wheel.redDot.IsActive);
        // Stops before the last digit, so anything from 04:50 to 04:59 fits.
        Assert.StartsWith("Free spin in: 04:5", Wheel.FreeCooldownText.Text);
        var spunAt = SetupManager.lastFreeSpin;

        // The free spin is used up, so the same button now asks for a video. An aborted one gives
        // nothing, and the single coin is still the free spin's.
        game.Wait(7).Restart().GoTo(Screens.Home).Click("Wheel").Wait(0.5f).Click("Spin").AbortVideo().Wait(9);
        Assert.Equal(1, Holdings.Now.Jades);
        game.Click("Spin").WatchVideo().Wait(9);
        // A spin paid by a video must leave the time of the last free spin alone, or watching
        // would put off the next free one.
        Assert.Equal((new Holdings(Souls: Purse, Jades: 2), spunAt), (Holdings.Now, SetupManager.lastFreeSpin));

        game.Clock.Now += TimeSpan.FromSeconds(300);
        // The popup is left open, so its texts have to change by themselves within about a second.
        game.Wait(1.1f);
        Assert.True(Wheel.redDot.IsActive && Wheel.FreeText.IsActive && !Wheel.AdsText.IsActive);
    }

    // A free spin taken while the clock was that far ahead, then the clock set right: before a restart, and after.
    [Theory]
    [InlineData(24, false)]
    [InlineData(24 * 365, false)]
    [InlineData(24 * 365, true)]
    public void AFreeSpinTakenAheadOfTimeWaitsOnlyItsPeriodOnceTheClockIsRight(int hoursAhead, bool isRestarted)
    {
        var ahead = TimeSpan.FromHours(hoursAhead);
        // Goes forward by the full period as well, so that the free spin is ready. Once the clock
        // is set back, the saved spin time lies in the future, with 24 hours about a day ahead.
        game.Clock.Now += ahead + TimeSpan.FromSeconds(COUNT_DOWN);
        game.Click("Wheel").Wait(0.5f).Click("Spin").Wait(9);

        game.Clock.Now -= ahead;
        var setRight = game.Clock.Now;
        if (isRestarted)
            game.Restart().GoTo(Screens.Home).Click("Wheel");
        // Longer frames get through the long countdown in fewer steps, at the price of times that
        // are only exact to 0.1 seconds.
        game.FrameSeconds = 0.1f;
        var shown = new List<(string Text, DateTimeOffset At)>();
        game.WaitUntil(
            () =>
            {
                // Adds an entry only when the text changes, with the time of the frame in which it
                // was first seen.
                if (shown is [] || shown[^1].Text != Wheel.FreeCooldownText.Text)
                    shown.Add((Wheel.FreeCooldownText.Text, game.Clock.Now));
                return Wheel.FreeText.IsActive;
            },
            withinSeconds: (float)COUNT_DOWN + 2);

        // Each text stands from its own time until the next one's, and none is less than what is left until then.
        var readyAt = game.Clock.Now;
        // The first text is left out because the watch began partway through it. Each other one is
        // paired with the start of its successor, and the last with the moment the spin is ready.
        foreach (var ((text, at), next) in shown.Skip(1).Zip(shown.Skip(2).Select(s => s.At).Append(readyAt)))
        {
            var left = TimeSpan.ParseExact(text["Free spin in: ".Length..], @"mm\:ss", null).TotalSeconds;
            // The countdown rounds up: "00:10" may stand while 10.2 down to 9 seconds remain. The
            // 0.2 allows for the coarse frames.
            Assert.InRange((readyAt - at).TotalSeconds, left - 1, left + 0.2);
            Assert.InRange((next - at).TotalSeconds, 0.9, 1.2);
        }

        // The countdown goes from one second straight to the free spin and never shows 00:00.
        Assert.Equal("Free spin in: 00:01", shown[^1].Text);
        Assert.InRange((readyAt - setRight).TotalSeconds, COUNT_DOWN, COUNT_DOWN + 2);
    }

    [Fact]
    public void WithoutAVideoOrTheChipsNothingTurns()
    {
        PreferenceStore.SetBool(ServiceKeys.IsHideRewardAds, true);
        // Spends 901 of the 1,000 chips, which leaves 99, one short of a spin.
        EconomyManager.GetInstance().TryBuyWithSoul(Purse - Price + 1);

        Assert.True(OpenRiggedFor(0).Click("Spin").IsShown("No video"));
        game.Click("OK").Click("Buy spin").Wait(1);

        Assert.Equal((0, Price - 1), (Wheel.RotateObject.Rotation, Holdings.Now.Souls));
        Assert.True(Wheel.FreeButton.CanAnswer);
    }

    /// <summary>Opens a wheel whose slots pay 1 to 8 and that always stops on the given one.</summary>
    private GameDriver OpenRiggedFor(int winner)
    {
        // Slot numbers start at zero and amounts at one. With winner 2, only the slot that pays 3
        // has a chance, and the others have none. The document is stored before the click that
        // opens the wheel.
        var rows = Enumerable.Range(0, SpinRemoteConfig.SlotCount)
            .Select(slot => $$"""{"amount":{{slot + 1}},"chance":{{(slot == winner ? 1 : 0)}}}""");
        PreferenceStore.SetString(
            Documents.Wheel.Key, $$"""{"spinPrice":{{Price}},"spinRewards":[{{string.Join(',', rows)}}]}""");
        return game.Click("Wheel").Wait(0.5f);
    }
}
