/*
 * Plays through the rating popup and checks the reward, the events sent and what the popup
 * remembers between two showings. The constructor starts a game with recording analytics, then
 * adds the popup to its canvas. Tests open it through the rating manager and click by name, as a
 * player would. Jades and events are compared afterwards, because a reward is paid once while
 * events may repeat.
 */
using Vorlakia.Game.Core;
using Vorlakia.Game.Scenes;
using Vorlakia.Game.Services;

namespace Vorlakia.Game.Tests;

public sealed class RatingTests : IDisposable
{
    private readonly RecordingAnalytics analytics = new();
    private readonly GameDriver game;
    private readonly RatingManager rating;

    /// <summary>
    /// The order matters: the popup is added to the canvas of the game that has just started, with
    /// its services ready, so that events are recorded from the first click.
    /// </summary>
    public RatingTests()
    {
        game = analytics.Start();
        Stage.Canvas.Add(RatingPopups.Build(out rating));
    }

    private static int Jades => EconomyManager.GetInstance().jades;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Confirm without a star must leave the popup open. The first good rating pays 200 jades; the
    /// second pays nothing, so the balance stays at 200 above the start, though both send their
    /// event.
    /// </summary>
    [Fact]
    public void AGoodRatingIsThankedOnceAndLeadsToTheStore()
    {
        var before = Jades;
        foreach (var star in (string[])["Star 5", "Star 4"])
        {
            Open().Click("Confirm");
            Assert.True(game.IsShown("Rating"));

            game.Click(star).Click("Confirm").Wait(5).Click("OK");
            Assert.False(game.IsShown("Rating dimmer"));
            Assert.Equal(before + 200, Jades);
        }

        Assert.Equal(Enumerable.Repeat("rating_greater_than_or_equal_to_4_stars", 2), analytics.Events);
    }

    /// <summary>
    /// The last star clicked counts, so 5 and then 3 is a poor rating. Ticking a reason twice
    /// clears it, and Confirm without reasons pays nothing. The two real reasons are then sent in
    /// the order they were ticked, after the event for the rating itself.
    /// </summary>
    [Fact]
    public void APoorRatingIsThankedOnlyWithReasonsWhichAreSentAsTheyWereTicked()
    {
        var before = Jades;
        Open().Click("Star 5").Click("Star 3").Click("Confirm");
        game.Click("Too many ads").Click("Too many ads").Click("Confirm");
        Assert.Equal(before, Jades);

        game.Click("Too many bugs").Click("Bad experience").Click("Confirm");

        Assert.Equal(before + 200, Jades);
        Assert.Equal(
            [
                "rating_less_than_4_stars",
                "bad_reason_rating_rating_too_many_bugs",
                "bad_reason_rating_rating_bad_experience",
            ],
            analytics.Events);
    }

    /// <summary>
    /// The first prompt is left by Later with a star and a tick still set. The ticks can be checked
    /// only after a new poor rating has led to the reasons again.
    /// </summary>
    [Fact]
    public void ASecondPromptShowsNoneOfTheFirstOnesStarsAndTicks()
    {
        Open().Click("Star 2").Click("Confirm").Click("Too many ads").Click("Later");

        Assert.False(Open().IsShown("Filled"));
        game.Click("Star 1").Click("Confirm");
        Assert.DoesNotContain(rating.reasonBoxes.Values, box => box.On.IsActive);
    }

    /// <summary>
    /// The step gives the popup a frame to appear before anything is clicked.
    /// </summary>
    private GameDriver Open()
    {
        rating.OnShowRatingPopup();
        return game.Step();
    }
}
