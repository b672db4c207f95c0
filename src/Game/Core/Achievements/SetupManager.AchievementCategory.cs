namespace Vorlakia.Game.Core;

public sealed partial class SetupManager
{
    /// <summary>The achievements of one theme, in ladder order.</summary>
    public sealed class AchievementCategory
    {
        public string id = "";
        public List<Achievement> achievements = [];

        /// <summary>Completes the last achievement whose amount is below the value, and no other.</summary>
        public void CompleteHighestBelow(int value) =>
            achievements.FindLast(achievement => achievement.amount < value)?.Complete();

        public void Complete(int index) => achievements[index].Complete();

        public void CompleteIf(bool earned, int index)
        {
            if (earned)
                Complete(index);
        }
    }
}
