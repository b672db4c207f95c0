using Vorlakia.Net;
using State = Vorlakia.Game.Duel.DuelManager.State;

namespace Vorlakia.Game.Duel;

/// <summary>
/// The duel's overlay: both players, the countdown, the live scores and in the end the result. In every pair the local
/// player comes first.
/// </summary>
public sealed partial class DuelHud : Component
{
    public const string NoShowNotice = "Your opponent did not come. Looking for another one.";

    private const int Own = 0;
    private const int Other = 1;
    private const float FadePerSecond = 2;
    private const float NotFoundSeconds = 5;
    private const float ResultDelay = 1;

    // By the number shown; until the first, the versus mark holds its place.
    private static readonly string[] CountdownTexts = ["", "1", "2", "3"];

    public required Label[] names;
    public required Label[] scores;
    public required Label[] ratings;

    /// <summary>The players' mastery.</summary>
    public required Label[] multipliers;

    public required Label countdownText;
    public required CanvasGroup canvasGroup;

    /// <summary>Says what the player is waiting for, on the <see cref="waitingPanel"/>.</summary>
    public required Label waitingText;

    public required GameObject waitingPanel;

    /// <summary>Stands in the countdown's place while that is empty.</summary>
    public required GameObject versusMark;

    private readonly int[] shownScores = [-1, -1];
    private bool exiting;
    private bool initialized;

    private static DuelPlayer?[] Players => MatchmakingManager.instance.players;

    private static bool HasOpponent => MatchmakingManager.instance.Room.Opponent is not null;

    protected override void OnStart()
    {
        InputManager.instance.SetActive(false);
        ShowPlayer(Own, Outside.Services.SignIn.UserName, SetupManager.rating, SetupManager.mastery);
    }

    protected override void OnUpdate()
    {
        var duel = DuelManager.instance;
        if (!initialized && duel is not null)
        {
            duel.onStateChange += ChangeState;
            initialized = true;
        }

        var state = duel?.currentState ?? State.Initializing;
        switch (state)
        {
            // The server has called the duel off: the opponent left, or never came and said it was ready.
            case State.Initializing or State.WaitingForPlayers when MatchmakingManager.instance.Room.IsDeserted:
                LookForAnother();
                break;
            case State.Initializing or State.WaitingForPlayers when !HasOpponent && !exiting:
                exiting = true;
                CallLater(nameof(DelayedPlayerNotFound), NotFoundSeconds, DelayedPlayerNotFound);
                break;
            // The server settles this duel as never fought, and the manager leaves once it has said so.
            case State.Countdown when !HasOpponent && duel!.networkView.IsConnected:
                duel.GameOver();
                break;
            case State.Countdown:
                ShowCountdown(duel!.networkView.Time - duel.countDownStartTime);
                break;
            case State.Game or State.Dead or State.GameOver:
                ShowLiveScore(Own);
                ShowLiveScore(Other);
                if (state == State.GameOver && !resultShown && duel!.verdict is not null)
                {
                    ShowScores();
                    CallLater(nameof(EndGame), ResultDelay, EndGame);
                }

                break;
        }

        versusMark.SetActive(countdownText.Text == "");
        var target = state == State.Game ? 0 : 1;
        canvasGroup.Alpha = Maths.MoveTowards(canvasGroup.Alpha, target, FadePerSecond * Time.Delta);
    }

    private void ChangeState(State state)
    {
        countdownText.Text = "";
        waitingPanel.SetActive(state is State.WaitingForPlayers or State.Dead);
        switch (state)
        {
            case State.Countdown:
                var opponent = Players[Other]!;
                ShowPlayer(Other, opponent.name, opponent.rating, opponent.hashTable!.Int(DuelKeys.Mastery));
                CancelCalls(nameof(DelayedPlayerNotFound));
                // Another opponent has come, so that one's no-show is old news.
                App.Withdraw(NoShowNotice);
                break;
            case State.Game:
                Announce("FIGHT");
                break;
            case State.Dead:
                waitingText.Text = "You have fallen. Your opponent fights on.";
                break;
            case State.GameOver:
                // The result waits for the server's word on it, which the update looks for.
                break;
        }
    }

    private void DelayedPlayerNotFound()
    {
        // An opponent who is here now may still leave before the countdown, so the check can start again.
        exiting = !HasOpponent;
        if (exiting)
            LookForAnother();
    }

    private void LookForAnother()
    {
        CancelCalls(nameof(DelayedPlayerNotFound));
        exiting = true;
        MatchmakingManager.instance.Disconnect();
        MatchmakingManager.instance.searchesAgain = true;
        App.Notify(NoShowNotice);
        SceneLoader.instance.LoadScene(Screens.Home);
    }

    private void ShowPlayer(int side, string name, int rating, int? mastery)
    {
        names[side].Text = name;
        ratings[side].Text = ToolManager.SetNumberFormat(rating);
        if (mastery is { } known)
            multipliers[side].Text = ToolManager.SetNumberFormat(known);
    }

    private void ShowCountdown(double elapsed) => Announce(CountdownTexts[DuelCountdown.NumberAt(elapsed)]);

    private void Announce(string text)
    {
        if (countdownText.Text == text)
            return;

        // Shown afresh, so that each number springs in.
        countdownText.Text = text;
        countdownText.Object.Restart();
    }

    private void ShowLiveScore(int side)
    {
        var score = Players[side]!.score;
        if (score == shownScores[side])
            return;
        shownScores[side] = score;
        scores[side].Text = ToolManager.SetNumberFormat(score);
    }
}
