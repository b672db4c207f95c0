namespace Vorlakia.Game.Duel;

public sealed partial class LeaderboardsPanel
{
    /// <summary>One row of the score service's answer.</summary>
    public sealed class LeaderboardData
    {
        public string? playerId { get; set; }
        public string? playerName { get; set; }
        public string? rating { get; set; }
        public string? dailyHighScore { get; set; }

        /// <summary>The player's outfit as a dress string.</summary>
        public string? itemsList { get; set; }

        public string? multiplier { get; set; }
        public int ranking { get; set; }
        public int totalCount { get; set; }
        public int playedDuelThisWeek { get; set; }
    }
}
