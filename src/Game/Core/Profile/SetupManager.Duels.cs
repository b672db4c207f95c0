/*
 * Keeps the player's duel counts in static fields and writes them to the preference store.
 * DuelResult takes each outcome: a win goes through RecordDuelWin, which also completes duel
 * achievements, while anything else ends the winning streak. The win total is stored on a win, the
 * two streaks after every result.
 */
namespace Vorlakia.Game.Core;

// The player's rating, and the record of their duels.
public sealed partial class SetupManager
{
    // Positions on the ladder of duel achievements.
    private const int FirstDuelWin = 0;
    private const int Comeback = 6;

    private const int LossesBeforeComeback = 3;
    private const int BaseWinRewardPercent = 5;

    /// <summary>
    /// Highest goal first, because the search stops at the first one reached: 12 wins give position
    /// 2, where ascending order would stop at the goal of 5.
    /// </summary>
    private static readonly (int Wins, int Position)[] WinCountGoals = [(100, 5), (50, 4), (25, 3), (10, 2), (5, 1)];
    private static readonly (int Wins, int Position)[] WinStreakGoals = [(10, 9), (5, 8), (3, 7)];

    public static int rating;
    public static int duelWinCount;
    public static int consecutiveDuelWins;
    public static int consecutiveDuelLosses;

    /// <summary>Records a finished duel: 1 is a win, -1 a loss, anything else a draw.</summary>
    public static void DuelResult(int result)
    {
        if (result == 1)
        {
            RecordDuelWin();
        }
        else
        {
            consecutiveDuelWins = 0;
            // A draw clears the losing streak too, so loss, draw, loss counts as one.
            consecutiveDuelLosses = result == -1 ? Saturating.Add(consecutiveDuelLosses, 1) : 0;
        }

        PreferenceStore.SetInt(SaveKeys.ConsecutiveDuelWins, consecutiveDuelWins);
        PreferenceStore.SetInt(SaveKeys.ConsecutiveDuelLosses, consecutiveDuelLosses);
    }

    /// <summary>
    /// DuelResult does not touch the rating, so a new one needs this call to reach the store.
    /// </summary>
    public static void SaveRating() => PreferenceStore.SetInt(SaveKeys.Rating, rating);

    /// <summary>Rolls for the reward of a won duel, with the luck of the equipped bracelet.</summary>
    public static bool DidWinReward() =>
        Rng.Range(0, 100) <= Equipped(Categories.Bracelet).GetStat(Stats.Luck) + BaseWinRewardPercent;

    private static void RecordDuelWin()
    {
        var ladder = data.achievementCategories[AchievementCategories.Duels];
        duelWinCount = Saturating.Add(duelWinCount, 1);
        consecutiveDuelWins = Saturating.Add(consecutiveDuelWins, 1);

        ladder.Complete(FirstDuelWin);
        // Looked at only below five wins, when no count goal matches, and before the losses are
        // cleared: a fourth win after three straight losses completes position 6.
        if (!CompleteHighestGoal(ladder, WinCountGoals, duelWinCount))
            ladder.CompleteIf(consecutiveDuelLosses >= LossesBeforeComeback, Comeback);

        CompleteHighestGoal(ladder, WinStreakGoals, consecutiveDuelWins);
        consecutiveDuelLosses = 0;
        PreferenceStore.SetInt(SaveKeys.DuelWinCount, duelWinCount);
    }

    private static bool CompleteHighestGoal(AchievementCategory ladder, (int Wins, int Position)[] goals, int wins)
    {
        var reached = Array.FindIndex(goals, goal => wins >= goal.Wins);
        if (reached >= 0)
            ladder.Complete(goals[reached].Position);

        return reached >= 0;
    }
}
