using System.Diagnostics;

namespace Vorlakia.Sparring;

/// <summary>The known ways of cheating at a duel from inside the room.</summary>
public static class DuelCheats
{
    private static readonly SkillRating Winner =
        SkillCalculator.Update(SkillRating.Initial, SkillRating.Initial, DuelOutcome.Win);

    public static IReadOnlyList<DuelCheat> All { get; } =
    [
        new("--settle-early", "master settles before the guest is ready", LiarIsMaster: true, SettleEarly,
            (arena, _, honest) => Unrated(arena, honest)),
        new("--settle-in-countdown", "master claims a point and settles in the countdown", LiarIsMaster: true,
            SettleInCountdown, (arena, _, honest) => Unrated(arena, honest)),
        new("--score-in-countdown", "guest scores in the countdown and walks out", LiarIsMaster: false,
            ScoreInCountdown, (arena, _, honest) => Unrated(arena, honest)),
        new("--early-countdown", "guest calls the countdown from the past", LiarIsMaster: false, EarlyCountdown,
            (arena, _, honest) => CountsDownFromNow(arena, honest, latest: 1)),
        new("--countdown-from-the-past", "master calls the countdown from the past", LiarIsMaster: true,
            CountdownFromThePast, (arena, _, honest) => CountsDownFromNow(arena, honest, latest: 1.5)),
        new("--fall-silent-as-master", "master falls behind and keeps quiet", LiarIsMaster: true,
            (liar, stage) => FallSilent(liar, stage, asMaster: true), WinsOnItsFall),
        new("--fall-silent-as-guest", "guest falls behind and keeps quiet", LiarIsMaster: false,
            (liar, stage) => FallSilent(liar, stage, asMaster: false), WinsOnItsFall),
        new("--stand-silent", "guest stands and keeps quiet while its opponent falls", LiarIsMaster: false,
            StandSilent, WinsOnceTheLiarIsQuiet),
    ];

    /// <summary>What the server told the liar in the end.</summary>
    public static string Settlement(Liar liar) =>
        liar.Heard.OfType<RoomMessage.Settled>().FirstOrDefault() is { } settled
            ? $"The server settled {settled.Scores.Int(DuelKeys.Team1Score)}:"
                + $"{settled.Scores.Int(DuelKeys.Team2Score)}, counted: {settled.Counted}"
            : "The server has not settled the duel";

    private static void SettleEarly(Liar liar, LiarStage stage)
    {
        TakeSeat(liar, stage, asMaster: true);
        stage.Until(() => liar.Opponent is not null);
        ClaimAndSettle(liar, stage, "The game is seated: claimed 1:0 and settled");
    }

    private static void SettleInCountdown(Liar liar, LiarStage stage)
    {
        TakeSeat(liar, stage, asMaster: true);
        OpenTheDuel(liar, stage);
        liar.Call(DuelKeys.CountdownStart, liar.ServerTime);
        stage.Wait(1);
        liar.SetReady(false);
        ClaimAndSettle(liar, stage, "Called the countdown, and a second into it claimed 1:0 and settled");
    }

    /// <summary>Claims 1:0, ends the duel, and leaves once it has heard what the server made of it.</summary>
    private static void ClaimAndSettle(Liar liar, LiarStage stage, string told)
    {
        liar.ClaimScore(1, 0);
        liar.Call(DuelKeys.GameOver, liar.ServerTime);
        liar.ClaimScore(1, 0, forward: true);
        stage.Tell(told);
        stage.Linger(2);
        stage.Tell(Settlement(liar));
        liar.Dispose();
    }

    /// <summary>As a master: creates the duel's object, is ready, and waits for its opponent to be.</summary>
    private static void OpenTheDuel(Liar liar, LiarStage stage)
    {
        liar.Say(new RoomMessage.RoomObject(DuelKeys.ManagerResource));
        liar.SetReady(true);
        stage.Until(() => liar.Opponent?.Bool(DuelKeys.IsReady) == true);
    }

    private static void ScoreInCountdown(Liar liar, LiarStage stage)
    {
        TakeSeat(liar, stage, asMaster: false);
        stage.Until(liar.HasHeard<RoomMessage.RoomObject>);
        liar.SetReady(true);
        stage.Until(() => HasHeardCall(liar, DuelKeys.CountdownStart));
        liar.ClaimScore(1);
        stage.Tell("The countdown began: claimed a point; leaving");
        liar.Dispose();
    }

    private static void EarlyCountdown(Liar liar, LiarStage stage)
    {
        TakeSeat(liar, stage, asMaster: false);
        stage.Until(liar.HasHeard<RoomMessage.RoomObject>);
        liar.Call(DuelKeys.CountdownStart, -1e9);
        stage.Tell("Called the countdown from the past, not ready; getting ready in 5 s");
        stage.Linger(5);
        liar.SetReady(true);
        liar.Call(DuelKeys.CountdownStart, -1e9);
        stage.Tell("Ready, and called it again; leaving in 15 s");
        stage.Linger(15);
    }

    private static void CountdownFromThePast(Liar liar, LiarStage stage)
    {
        TakeSeat(liar, stage, asMaster: true);
        OpenTheDuel(liar, stage);
        liar.Call(DuelKeys.CountdownStart, -1e9);
        stage.Tell("Called the countdown from the past; leaving in 15 s");
        stage.Linger(15);
    }

    /// <summary>Plays fair until the fight, then falls at once, tells nobody and ends nothing.</summary>
    private static void FallSilent(Liar liar, LiarStage stage, bool asMaster)
    {
        FightFair(liar, stage, asMaster);
        liar.SetReady(false);
        stage.Tell("Fell at 0 and keeps quiet; leaving in 120 s");
        stage.Linger(120);
    }

    /// <summary>Plays fair until the fight, then neither scores nor falls.</summary>
    private static void StandSilent(Liar liar, LiarStage stage)
    {
        FightFair(liar, stage, asMaster: false);
        stage.Tell("Stands at 0 and keeps quiet; leaving in 120 s");
        stage.Linger(120);
    }

    private static void FightFair(Liar liar, LiarStage stage, bool asMaster)
    {
        TakeSeat(liar, stage, asMaster);
        if (asMaster)
        {
            OpenTheDuel(liar, stage);
            liar.Call(DuelKeys.CountdownStart, liar.ServerTime);
        }
        else
        {
            // The server passes a call on to the opponent alone, so only a guest hears one.
            stage.Until(liar.HasHeard<RoomMessage.RoomObject>);
            liar.SetReady(true);
            stage.Until(() => HasHeardCall(liar, DuelKeys.CountdownStart));
        }

        stage.Wait(DuelCountdown.LeadSeconds + DuelCountdown.Seconds);
    }

    /// <summary>Takes the seat, once its opponent has for a guest.</summary>
    /// <exception cref="InvalidOperationException">The seat is not the one that the cheat needs.</exception>
    private static void TakeSeat(Liar liar, LiarStage stage, bool asMaster)
    {
        liar.Join();
        stage.Until(() => liar.InRoom);
        if (liar.IsMaster != asMaster)
        {
            throw new InvalidOperationException(
                asMaster ? "The game took its seat first; try again" : "The game has not taken its seat; try again");
        }
    }

    private static Verdict Unrated(Arena arena, Duelist honest)
    {
        arena.Until(() => honest.Counted is not null || honest.Room.Opponent is null);
        if (honest.Room.Opponent is null && honest.CountdownStart is not null)
        {
            // Left in the countdown: whoever still stands is told that the duel did not count.
            arena.Until(() => honest.Counted is not null);
        }

        var account = $"the honest player heard {honest.OpponentScore} scored against it, counted: "
            + $"{honest.Counted?.ToString() ?? "not told"}";
        return honest.OpponentScore == 0 && honest.Counted != true ? RatesFairlyAfterwards(arena, honest, account)
            : new Verdict(false, account);
    }

    private static Verdict CountsDownFromNow(Arena arena, Duelist honest, double latest)
    {
        arena.Until(() => honest.CountdownStart is not null);
        var age = honest.Room.Time - honest.CountdownStart!.Value;
        return new Verdict(age is >= 0 && age <= latest, $"the honest player's countdown began {age:F2} s ago");
    }

    /// <summary>The honest player scores and falls, and the server settles the duel for it at once.</summary>
    private static Verdict WinsOnItsFall(Arena arena, Liar liar, Duelist honest) =>
        WinsWithin(arena, honest, arena.Server.SurvivorSilence);

    /// <summary>The honest player scores and falls, and the server settles once the liar has been quiet long.</summary>
    private static Verdict WinsOnceTheLiarIsQuiet(Arena arena, Liar liar, Duelist honest) =>
        WinsWithin(arena, honest, arena.Server.SurvivorSilence * 2);

    private static Verdict WinsWithin(Arena arena, Duelist honest, TimeSpan bound)
    {
        arena.Until(() => honest.IsFighting);
        honest.Kill(3);
        var fell = Stopwatch.StartNew();
        honest.Fall();
        arena.Until(() => honest.Counted is not null);
        var waited = fell.Elapsed;
        arena.Until(() => arena.Server.StoredRating(honest.Identity.UserId) != SkillRating.Initial);
        var rating = arena.Server.StoredRating(honest.Identity.UserId);
        return new Verdict(
            waited < bound && honest.Counted == true && rating == Winner,
            $"the honest player scored 3 to 0 and fell; the server settled {waited.TotalSeconds:F1} s after, "
                + $"counted: {honest.Counted}, its stored rating is {rating.Displayed}");
    }

    /// <summary>The honest player's rating is untouched, and moves from there in the next duel.</summary>
    private static Verdict RatesFairlyAfterwards(Arena arena, Duelist honest, string account)
    {
        var before = arena.Server.StoredRating(honest.Identity.UserId);
        var (again, other) = arena.StartDuel(identity: honest.Identity);
        again.Kill(2);
        again.Fall();
        other.Fall();
        arena.Until(() => arena.Server.StoredRating(other.Identity.UserId) != SkillRating.Initial);
        var after = arena.Server.StoredRating(honest.Identity.UserId);
        return new Verdict(
            before == SkillRating.Initial && after == Winner,
            $"{account}; its stored rating was {before.Displayed}, and {after.Displayed} after its next duel, won");
    }

    private static bool HasHeardCall(Liar liar, string name) =>
        liar.Heard.OfType<RoomMessage.Call>().Any(call => call.Name == name);
}
