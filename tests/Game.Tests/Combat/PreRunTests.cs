/*
 * Checks the screens before a run: choosing a background, choosing boosters, and starting or
 * continuing. The choices end up in static fields of SetupManager and in the save, and the tests
 * read them there after clicking through the screens. The boosters open only once a background has
 * been chosen.
 */
using Vorlakia.Game.Combat;
using Vorlakia.Game.Core;

namespace Vorlakia.Game.Tests;

public sealed class PreRunTests
{
    private const string BackgroundQuest = "quest5";

    private static (bool Score, bool Soul, bool Time) Boosters =>
        (SetupManager.isUseScoreBuff, SetupManager.isUseSoulBuff, SetupManager.isUseTimeBuff);

    [Fact]
    public void PlayWaitsForABackgroundAndTheLastOneClickedIsTheOnlyOneMarked()
    {
        using var game = GameDriver.On(Screens.PreRun);
        // No background is chosen yet, so Play must do nothing.
        Assert.False(game.Click("Play").Wait(0.5f).IsShown("Boosters"));
        Assert.All(game.All<BGItem>(), tile => Assert.True(GameDriver.IsReachable(tile.Object.Get<Control>()!)));

        game.Click("Ember Citadel").Click("Frozen Pass");
        Assert.Equal(3, game.All<BGItem>().Single(tile => tile.seletedHover.IsActive).bgId);
        Assert.True(game.Click("Play").Wait(0.5f).IsShown("Boosters"));

        game.Press(Key.Back).Wait(0.5f);
        // Going back from the boosters keeps the chosen background, while leaving for the home
        // screen resets it to 0.
        Assert.Equal((false, 3), (game.IsShown("Boosters"), SetupManager.backgroundId));
        game.Press(Key.Back).WaitForScene(Screens.Home);
        Assert.Equal(0, SetupManager.backgroundId);
    }

    [Fact]
    public void OnlyOwnedBoostersThatAreChosenAtTheStartGoIntoTheRun()
    {
        // No chips booster is owned, so clicking it later must have no effect.
        var stones = new GameSetup
        {
            Saved = { [SaveKeys.PackItem(PackItems.ScoreStone)] = 2, [SaveKeys.PackItem(PackItems.TimeStone)] = 1 },
        };
        using var game = GameDriver.On(Screens.PreRun, stones);
        // Chooses the time booster and closes the popup. The choice must be forgotten when the
        // popup opens again.
        OpenBoosters(game, "Sunset Cliffs").Click("Cool down").Click("Close").Wait(0.5f);

        // Each click on an owned booster flips it, so three clicks leave the score booster on.
        game.Click("Play").Wait(0.5f).Click("x2 chips")
            .Click("x2 score").Click("x2 score").Click("x2 score").Click("Start");

        Assert.Equal((true, false, false), Boosters);
        // The three clicks still count once towards the quest, and the stock of 2 is unchanged at
        // this point.
        Assert.Equal([1, 0, 0], ((string[])["quest1", "quest3", "quest4"]).Select(Progress));
        Assert.Equal(2, SetupManager.data.packItems[PackItems.ScoreStone].amount);
    }

    [Theory]
    [InlineData("Start", 0)]
    [InlineData("Continue", 4)]
    public void ARunStartsAtTheFirstStageOrContinuesAtTheStoredOne(string button, int stage)
    {
        using var game = GameDriver.On(Screens.PreRun, new GameSetup { Saved = { [SaveKeys.StoredStage] = 4 } });
        // Stages are stored from 0 and shown from 1, so the stored 4 reads as Stage 5.
        Assert.True(OpenBoosters(game, "Moonlit Grove").Shows("Stage 5"));

        game.Click(button).WaitForScene(Screens.Survival).WaitUntil(NpcManagerExtension.instance.IsGameStarted);

        Assert.Equal(stage, NpcManagerExtension.instance.npcData.stage);
        Assert.True(game.IsShown("Bamboo"));
    }

    /// <summary>
    /// Sunset Cliffs has id 0, so a last background of 0 is no change, while -1 and 2 both are.
    /// </summary>
    [Theory]
    [InlineData(-1, 1)]
    [InlineData(0, 0)]
    [InlineData(2, 1)]
    public void TheBackgroundQuestCountsAChangeOfBackground(int last, int progress)
    {
        using var game = GameDriver.On(Screens.PreRun, new GameSetup { Saved = { [SaveKeys.LastBackground] = last } });

        OpenBoosters(game, "Sunset Cliffs").Click("Start");

        // The default of -1 makes a missing entry fail instead of passing for background 0.
        Assert.Equal((progress, 0), (Progress(BackgroundQuest), PreferenceStore.GetInt(SaveKeys.LastBackground, -1)));
    }

    /// <summary>
    /// The place has to be clicked first, or Play would not open the popup.
    /// </summary>
    private static GameDriver OpenBoosters(GameDriver game, string place) => game.Click(place).Click("Play").Wait(0.5f);

    private static int Progress(string quest) => PreferenceStore.GetInt(SaveKeys.QuestProgress(quest));
}
