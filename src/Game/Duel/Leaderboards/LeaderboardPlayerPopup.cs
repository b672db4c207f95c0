/*
 * Fills a second LeaderboardItem and a dressed figure from the row that was clicked, copying texts
 * the row has already formatted. LeaderboardItem.OnClickedFromLB calls Open and then Dress, so go
 * is active before it is filled.
 */
namespace Vorlakia.Game.Duel;

/// <summary>Shows a player of the leaderboard in their outfit.</summary>
public sealed class LeaderboardPlayerPopup : PopUp
{
    public required GameObject go;
    public required LeaderboardItem lbItem;
    public required Dresser dresser;

    public override void Open()
    {
        base.Open();
        go.SetActive(true);
    }

    public override void Close()
    {
        base.Close();
        go.SetActive(false);
    }

    public void Dress(LeaderboardItem row)
    {
        dresser.DressWithJSON(row.dressString);
        lbItem.Initialize(row.nameText.Text, row.rank.Text, row.score.Text);
        lbItem.multiplier.Text = row.multiplier.Text;
        lbItem.duelRanking.Text = row.duelRanking.Text;
    }
}
