using Vorlakia.Net;

namespace Vorlakia.Game.Duel;

// Settling the duel: who won, what that pays, and the new ratings.
public sealed partial class DuelHud
{
    private const int WinJades = 5;
    private const int DrawJades = 2;

    public required Label[] endGameJade;
    public required Label[] endGameScore;
    public required Label[] endGameName;
    public required Label endGameWinOrLose;
    public required Label endGameRating;
    public required Image rankContainerImage;
    public required Image rankArrowImage;
    public required Image[] playerScoreContainerImages;
    public required Sprite rankContainerWin;
    public required Sprite rankContainerLose;
    public required Sprite rankContainerDraw;
    public required Sprite scoreContainerWin;
    public required Sprite scoreContainerLose;
    public required Sprite arrowWin;
    public required Sprite arrowLose;

    /// <summary>Shown when the duel ended without a connection, and so without a new rating.</summary>
    public required GameObject offlineNote;

    private static DuelOutcome OutcomeFor(int side) =>
        SkillCalculator.Outcome(Players[side]!.score, Players[1 - side]!.score);

    private static int JadesFor(int side) => OutcomeFor(side) switch
    {
        DuelOutcome.Win => WinJades,
        DuelOutcome.Draw => DrawJades,
        _ => 0,
    };

    private void ShowScores()
    {
        (var verdict, rankContainerImage.Sprite) = OutcomeFor(Own) switch
        {
            DuelOutcome.Win => ("youWin", rankContainerWin),
            DuelOutcome.Loss => ("youLose", rankContainerLose),
            _ => ("draw", rankContainerDraw),
        };
        endGameWinOrLose.Text = Translator.TranslateText(verdict);
        if (JadesFor(Own) > 0)
            EconomyManager.GetInstance().GainJade(JadesFor(Own));

        UpdateRatings();
        ShowResultOf(Own);
        ShowResultOf(Other);
        SetupManager.rating = Players[Own]!.rating;
        SetupManager.SaveRating();
        endGameRating.Text = ratings[Own].Text;
    }

    private void ShowResultOf(int side)
    {
        var player = Players[side]!;
        endGameJade[side].Text = ToolManager.Gain(JadesFor(side));
        endGameScore[side].Text = ToolManager.SetNumberFormat(player.score);
        endGameName[side].Text = player.name;
        ratings[side].Text = ToolManager.SetNumberFormat(player.rating);
        if (OutcomeFor(side) != DuelOutcome.Draw)
        {
            playerScoreContainerImages[side].Sprite =
                OutcomeFor(side) == DuelOutcome.Win ? scoreContainerWin : scoreContainerLose;
        }
    }

    private void UpdateRatings()
    {
        var (own, other) = (Players[Own]!, Players[Other]!);
        var isOnline = MatchmakingManager.instance.Room.IsConnected;
        offlineNote.SetActive(!isOnline);
        if (SkillCalculator.IsRated(own.score, other.score))
        {
            SetupManager.DuelResult((int)OutcomeFor(Own));

            // Offline, the server never hears these scores, and the next login would take the new rating back.
            if (isOnline)
            {
                own.rating = SkillCalculator.Update(own.Skill, other.Skill, OutcomeFor(Own)).Displayed;
                other.rating = SkillCalculator.Update(other.Skill, own.Skill, OutcomeFor(Other)).Displayed;
            }
        }

        var change = own.rating.CompareTo(SetupManager.rating);
        endGameRating.Color = rankArrowImage.Color = change > 0 ? Color.Green : change < 0 ? Color.Red : Color.White;
        rankArrowImage.Sprite = change > 0 ? arrowWin : arrowLose;
        rankArrowImage.SetActive(change != 0);
    }
}
