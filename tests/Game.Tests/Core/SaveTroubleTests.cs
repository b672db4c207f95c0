/*
 * Checks what the player sees when the save cannot be written and how quitting behaves then. Each
 * test opens a running game, sets SaveFails to a problem, usually earns jades so that something is
 * left unsaved, and looks for the notice or the quit question. Setting SaveFails back to null
 * makes saving work again, and the game must notice that by itself.
 */
using Vorlakia.Game.Core;

namespace Vorlakia.Game.Tests;

public sealed class SaveTroubleTests
{
    [Theory]
    [InlineData(SaveProblem.DiskFull, "the disk is full")]
    [InlineData(SaveProblem.ReadOnly, "the save file is read-only")]
    [InlineData(SaveProblem.Gone, "the game's folder has been removed")]
    public void UnsavedProgressIsShownWithItsReasonUntilItIsSaved(SaveProblem problem, string reason)
    {
        using var game = GameDriver.On(Screens.Home);
        game.SaveFails = problem;
        EconomyManager.GetInstance().GainJade(40);

        // The waits add up to 1, 11 and 71 seconds, so a notice that closes after a while would
        // fail.
        foreach (var seconds in new[] { 1, 10, 60 })
        {
            game.Wait(seconds);
            Assert.True(game.IsShown("Unsaved"), $"after {seconds} s");
            Assert.Contains(game.Texts, text => text.Contains(reason));
        }

        game.SaveFails = null;
        // Nothing is earned or clicked here, so the save has to be tried again without any new
        // change.
        game.Wait(3);
        Assert.False(game.IsShown("Unsaved"));
        Assert.Contains("Your progress is being saved again.", game.Texts);
        Assert.Equal(40L, game.Save.Values[SaveKeys.Jades]);
    }

    /// <summary>
    /// Nothing is earned here, so the notice must come from the problem alone. The quit goes
    /// through at once because no progress would be lost.
    /// </summary>
    [Fact]
    public void AFolderTakenByAnotherCopyIsShownAtOnceAndQuittingWithNothingEarnedMeanwhileAsksNothing()
    {
        using var game = GameDriver.On(Screens.Home);
        game.SaveFails = SaveProblem.Taken;
        game.Wait(3);

        Assert.True(game.IsShown("Unsaved"));
        Assert.Contains(game.Texts, text => text.StartsWith("Progress from now on is not saved: another copy"));
        App.Quit();
        Assert.True(App.QuitRequested);
    }

    [Fact]
    public void QuittingWithProgressUnsavedAsksFirstAndQuitsOnceItIsSaved()
    {
        using var game = GameDriver.On(Screens.Home);
        game.SaveFails = SaveProblem.DiskFull;
        EconomyManager.GetInstance().GainJade(40);
        game.Wait(1).Press(Key.Back).Wait(1);

        Assert.False(App.QuitRequested);
        Assert.True(game.IsShown("Quit unsaved"));
        // One and the same text has to give both the reason and the folder.
        Assert.Contains(game.Texts, text => text.Contains("the disk is full") && text.Contains(game.DataFolder));
        game.Click("Keep playing").Wait(1);
        Assert.False(App.QuitRequested || game.IsShown("Quit unsaved"));

        // The question is left open and unanswered this time. Once saving works again, the quit
        // asked for earlier must go through without a click.
        game.Press(Key.Back).Wait(5);
        Assert.True(game.IsShown("Quit unsaved"));
        game.SaveFails = null;
        game.WaitUntil(() => App.QuitRequested, withinSeconds: 3);
        Assert.Equal(40L, game.Save.Values[SaveKeys.Jades]);
    }

    [Fact]
    public void AQuitAskedForInAFightHoldsItAndCanBeMadeAnyway()
    {
        using var game = GameDriver.InSurvival();
        game.SaveFails = SaveProblem.ReadOnly;
        EconomyManager.GetInstance().GainJade(40);
        game.Wait(1);
        App.Quit();
        game.Wait(1);

        // The fight stands still while the question is open, so the player loses nothing by
        // reading it.
        Assert.Equal(0, Time.Scale);
        // The problem still stands, so this quits with the jades unsaved.
        game.Click("Quit anyway");
        Assert.True(App.QuitRequested);
    }
}
