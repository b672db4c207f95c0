/*
 * Checks the player's record: duel results, the rating prompt, mastery and the data received about
 * the player. Most tests put values into the save before Start or restart between actions, so what
 * they check must have survived in the save and not just in memory. Results are read back through
 * SetupManager, the preference store or the completed achievements.
 */
using Vorlakia.Game.Core;

namespace Vorlakia.Game.Tests;

public sealed class ProfileTests : CoreTest
{
    /// <summary>
    /// A win after three straight losses at the start earns step 6, but not when a draw comes
    /// between or when wins came earlier.
    /// </summary>
    [Theory]
    [InlineData("LLW", new[] { 0 })]
    [InlineData("LLLW", new[] { 0, 6 })]
    [InlineData("LLLDW", new[] { 0 })]
    [InlineData("WWDWWLLLW", new[] { 0, 1 })]
    [InlineData("WWWWWWWWWW", new[] { 0, 1, 2, 7, 8, 9 })]
    public void DuelResultsEarnTheirAchievementsAcrossRestarts(string results, int[] achieved)
    {
        foreach (var result in results)
        {
            Start();
            // The position in "LDW" minus 1 turns L into -1, D into 0 and W into 1.
            SetupManager.DuelResult("LDW".IndexOf(result) - 1);
            Step();
        }

        Assert.Equal(achieved, Achieved(AchievementCategories.Duels));
    }

    /// <summary>
    /// With an empty trigger, 2 bests at stage 3 are enough and stage 2 is not. Unreadable text is
    /// no error and logs no warning. A stored trigger of 1 and 0 makes the prompt appear sooner.
    /// </summary>
    [Theory]
    [InlineData("", 2, 3, true)]
    [InlineData("", 2, 2, false)]
    [InlineData("not json", 1, 3, false)]
    [InlineData("""{"newBestNum":1,"stageNum":0}""", 1, 1, true)]
    public void TheRatingPromptWaitsForSuccessAndIsAnsweredOnce(string trigger, long bests, long stage, bool offered)
    {
        (Saved["Show_Rating_Config"], Saved["newBestCount"], Saved["curStage"]) = (trigger, bests, stage);
        Start();
        Assert.Equal(offered, SetupManager.CheckShowRatingPopup());

        SetupManager.PressedReviewButton();
        Step();
        Start();

        Assert.False(SetupManager.CheckShowRatingPopup());
        Assert.Empty(Warnings);
    }

    /// <summary>
    /// Mastery moves by at most one and can fall: from 2, a last level of 3 gives 1, while 5 keeps
    /// it at 2.
    /// </summary>
    [Theory]
    [InlineData(0, 3, 1)]
    [InlineData(2, 3, 1)]
    [InlineData(2, 5, 2)]
    public void MasteryFollowsTheLastLevelOneStepAtATime(long mastery, int lastLevel, int next)
    {
        Saved["mastery"] = mastery;
        Start();

        SetupManager.UpdateMastery(lastLevel);

        Assert.Equal(next, PreferenceStore.GetInt("mastery"));
    }

    [Fact]
    public void PlayerDataReplacesOnlyTheTextsItHolds()
    {
        Start();

        SetupManager.OnPlayerData("""{"rating":1200,"duelIp":"","dailyReward":"1;2","weeklyReward":"3;4"}""");

        // The empty duelIp in the data leaves the address that Start had set.
        Assert.Equal((1200, "localhost"), (SetupManager.rating, SetupManager.duelIp));
        Assert.Equal(("1;2", null), (SetupManager.dailyRewardString, SetupManager.weeklyRewardString));
    }
}
