namespace Vorlakia.Game.Duel;

/// <summary>One player on a leaderboard.</summary>
public sealed class LeaderboardItem : Component
{
    public required Label nameText;

    /// <summary>What the player is ranked by: their best score.</summary>
    public required Label rank;

    /// <summary>The place that they scored, as an ordinal.</summary>
    public required Label score;

    /// <summary>Their mastery.</summary>
    public required Label multiplier;

    /// <summary>Their duel rating.</summary>
    public required Label duelRanking;

    public string dressString = "";
    public LeaderboardPlayerPopup? pop;

    /// <summary>Shown on the local player's row.</summary>
    public GameObject? ownMark;

    public void Initialize(string name, string ranking, string scoreText) =>
        (nameText.Text, rank.Text, score.Text) = (name, ranking, scoreText);

    public void OnClickedFromLB()
    {
        pop?.Open();
        pop?.Dress(this);
    }
}
