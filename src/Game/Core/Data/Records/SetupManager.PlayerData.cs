namespace Vorlakia.Game.Core;

public sealed partial class SetupManager
{
    /// <summary>What the score service knows about the player.</summary>
    public sealed class PlayerData
    {
        public int dailyHighScore;
        public string? dailyReward;
        public string? weeklyReward;
        public int rating;
        public string? duelIp;
    }
}
