namespace Vorlakia.Game.Core;

public sealed partial class SetupManager
{
    /// <summary>The achievements of one theme, in ladder order.</summary>
    public sealed partial class AchievementCategory
    {
        public string id = "";
        public List<Achievement> achievements = [];
    }
}
