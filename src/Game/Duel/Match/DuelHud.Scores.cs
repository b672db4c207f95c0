/*
 * Turns the settled verdict into the end screen, the jade payment and the new ratings. The update
 * loop calls ShowScores once the state is GameOver and a verdict is in. By then Settle has put the
 * server's final scores into Players, and the ratings are worked out from those. VerdictFor gives
 * the other side the negated verdict, so a Win of 1 becomes a Loss of -1; NoContest is matched
 * first because -2 is no verdict.
 */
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

    /// <summary>Shown when the server did not settle the duel, which then pays nothing and rates nobody.</summary>
    public required GameObject uncountedNote;

    /// <summary>Whether the result is on the screen and paid.</summary>
    public bool resultShown { get; private set; }

    /// <summary>The server's verdict on the duel, for either side.</summary>
    private static DuelVerdict VerdictFor(int side) => (DuelManager.instance!.verdict, side) switch
    {
        (DuelVerdict.NoContest or null, _) => DuelVerdict.NoContest,
        (var own, Own) => own.Value,
        (var own, _) => (DuelVerdict)(-(int)own.Value),
    };

    private static int JadesFor(int side) => VerdictFor(side) switch
    {
        DuelVerdict.Win => WinJades,
        DuelVerdict.Draw => DrawJades,
        _ => 0,
    };

    private void ShowScores()
    {
        // The update loop tests this flag on each frame in GameOver, so without it the jades would
        // be paid again and again.
        resultShown = true;
        (var verdict, rankContainerImage.Sprite) = VerdictFor(Own) switch
        {
            DuelVerdict.Win => ("youWin", rankContainerWin),
            DuelVerdict.Loss => ("youLose", rankContainerLose),
            DuelVerdict.Draw => ("draw", rankContainerDraw),
            _ => ("noContest", rankContainerDraw),
        };
        endGameWinOrLose.Text = Translator.TranslateText(verdict);
        if (JadesFor(Own) > 0)
            EconomyManager.GetInstance().GainJade(JadesFor(Own));

        // Must come before the saved rating is overwritten below, since the arrow compares the
        // two, and before ShowResultOf, which prints the new ratings.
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
        // After a draw or no contest the container keeps the sprite it already has.
        if (VerdictFor(side) is DuelVerdict.Win or DuelVerdict.Loss)
        {
            playerScoreContainerImages[side].Sprite =
                VerdictFor(side) == DuelVerdict.Win ? scoreContainerWin : scoreContainerLose;
        }
    }

    private void UpdateRatings()
    {
        var (own, other) = (Players[Own]!, Players[Other]!);
        var counts = VerdictFor(Own) != DuelVerdict.NoContest;
        uncountedNote.SetActive(!counts);

        // The server rated the duel from these very scores, and the next login brings the same ratings.
        if (counts && SkillCalculator.IsRated(own.score, other.score))
        {
            // The casts hold because NoContest is ruled out above, and the other three share their
            // numbers with DuelOutcome.
            SetupManager.DuelResult((int)VerdictFor(Own));
            // Skill is built from mu and sigma, which are read-only, so changing this rating does
            // not disturb the opponent's calculation on the next line.
            own.rating = SkillCalculator.Update(own.Skill, other.Skill, (DuelOutcome)VerdictFor(Own)).Displayed;
            other.rating = SkillCalculator.Update(other.Skill, own.Skill, (DuelOutcome)VerdictFor(Other)).Displayed;
        }

        // SetupManager.rating still holds the old value here: going from 1500 to 1520 gives a
        // positive change, so green and the winning arrow. An unchanged rating gives white and no
        // arrow.
        var change = own.rating.CompareTo(SetupManager.rating);
        endGameRating.Color = rankArrowImage.Color = change > 0 ? Color.Green : change < 0 ? Color.Red : Color.White;
        rankArrowImage.Sprite = change > 0 ? arrowWin : arrowLose;
        rankArrowImage.SetActive(change != 0);
    }
}
