namespace Vorlakia.Server;

/// <summary>
/// The two seats of one duel. A seat is taken once and for good, so that a player who walks out is still rated. A duel
/// counts only once it has been fought: both seated and ready, the master's countdown called, and its seconds run. Once
/// the countdown has been called the room settles by itself, whatever the players say or keep quiet about.
/// </summary>
internal sealed partial class Room
{
    private const int Seats = 2;

    // How much older than the server's clock a countdown's stamp may be: the way here, and a resend or two.
    private const double LatestStampSeconds = 1;

    // How far the clocks that the clients synchronise may stray from the server's.
    private const double ClockErrorSeconds = 0.1;

    private readonly List<Member> seated = [];
    private readonly HashSet<Member> fallen = [];
    private Member? master;
    private RoomMessage.RoomObject? roomObject;

    /// <summary>When the countdown runs out, on the server's clock.</summary>
    private double? fightFrom;

    /// <summary>When the first of the two left.</summary>
    private double? desertedAt;

    /// <summary>When the first of the two fell or left once the countdown had been called.</summary>
    private double? firstOutAt;

    /// <summary>When a score last rose.</summary>
    private double lastScoredAt;

    /// <summary>Whether the scores are final.</summary>
    public bool IsSettled { get; private set; }

    /// <summary>Whether the countdown has been called and the room has yet to settle.</summary>
    public bool IsUnderWay => fightFrom is not null && !IsSettled;

    /// <summary>Seats a member and tells it what it missed; otherwise gives the reason why not.</summary>
    public string? Join(Member member)
    {
        var first = seated.FirstOrDefault();
        if (calledOff)
            return RoomMessage.JoinFailed.CalledOff;
        if (seated.Count == Seats)
            return "the room is full";
        if (first is not null && first.Room != this)
            return "the opponent has left";
        if (first?.UserId == member.UserId)
            return "you cannot duel yourself";
        if (member.Properties.Bool(DuelKeys.IsTeam1) is not { } isTeam1 || first?.IsTeam1 == isTeam1)
            return "that team is taken";

        (member.Room, member.IsTeam1) = (this, isTeam1);
        seated.Add(member);
        master ??= member;
        member.Send(new RoomMessage.RoomJoined(IsMaster: member == master));
        if (first is not null)
            Introduce(first, member);
        return null;
    }

    public void Leave(Member member)
    {
        var now = ServerClock.Now;
        desertedAt ??= now;
        if (fightFrom is not null)
            firstOutAt ??= now;
        member.Room = null;
        master = OpponentOf(member);
        master?.Send(new RoomMessage.OpponentLeft());
    }

    public void Relay(Member sender, RoomMessage message)
    {
        if (!calledOff)
            OpponentOf(sender)?.Send(message);
    }

    /// <summary>Notes a fall: one who is no longer ready once the countdown has been called stays fallen.</summary>
    public void Changed(Member member)
    {
        if (fightFrom is null || IsReady(member) || !fallen.Add(member))
            return;

        firstOutAt ??= ServerClock.Now;
    }

    public void HandOverMaster(Member sender)
    {
        if (sender != master || OpponentOf(sender) is not { } opponent)
            return;

        master = opponent;
        opponent.Send(new RoomMessage.HandOverMaster());
    }

    public void CreateObject(Member sender, RoomMessage.RoomObject created)
    {
        if (sender != master || roomObject is not null)
            return;

        roomObject = created;
        Relay(sender, created);
    }

    /// <summary>
    /// Starts the countdown once, when the master calls it with both players ready. Gives the stamp to pass on,
    /// brought within the server's clock; null when the call does not count.
    /// </summary>
    public double? StartCountdown(Member sender, double stamp)
    {
        if (IsSettled || fightFrom is not null || sender != master || seated.Count < Seats
            || OpponentOf(sender) is not { } opponent || !IsReady(sender) || !IsReady(opponent))
        {
            return null;
        }

        var now = ServerClock.Now;
        stamp = Math.Clamp(stamp, now - LatestStampSeconds, now);
        fightFrom = DuelCountdown.FightFrom(stamp);
        return stamp;
    }

    /// <summary>
    /// Takes the sender's own score from the changes, if it rose during the fight while the sender stood, and nothing
    /// else.
    /// </summary>
    public void SetScore(Member sender, PropertyTable changes)
    {
        var now = ServerClock.Now;
        if (IsSettled || !(fightFrom - ClockErrorSeconds <= now) || fallen.Contains(sender)
            || changes.Int(DuelKeys.ScoreOf(sender.IsTeam1)) is not { } score || score <= sender.Score)
        {
            return;
        }

        (sender.Score, lastScoredAt) = (score, now);
        var news = ScoreNews(sender);
        Relay(sender, news);
        sender.Send(news);
    }

    /// <summary>Only the master ends a duel, and not while its opponent still stands.</summary>
    public bool MayEnd(Member sender) =>
        sender == master && OpponentOf(sender)?.Properties.Bool(DuelKeys.IsReady) != true;

    /// <summary>
    /// Whether the duel is over without anyone's word: both are out; one left before the fight began; or the one who
    /// still stands has gone quiet, or has fought on for as long as a duel may, since the other fell or left.
    /// </summary>
    public bool IsDue(double now, ServerOptions options)
    {
        if (!IsUnderWay)
            return false;
        if (desertedAt < fightFrom || !seated.Exists(member => member.Room == this && !fallen.Contains(member)))
            return true;

        return firstOutAt is { } outAt
            && (now >= outAt + options.SurvivorLimit.TotalSeconds
                || now >= Math.Max(outAt, lastScoredAt) + options.SurvivorSilence.TotalSeconds);
    }

    /// <summary>Settles at the master's word, when the master may end the duel.</summary>
    public (Member, Member)? Settle(Member sender) => MayEnd(sender) ? Settle() : null;

    /// <summary>
    /// Closes the scores, once, and tells those still here how it ended. Gives both sides when the duel was fought.
    /// </summary>
    public (Member, Member)? Settle()
    {
        if (IsSettled)
            return null;

        IsSettled = true;
        var now = ServerClock.Now;
        var wasFought = seated.Count == Seats && fightFrom <= now && fightFrom <= (desertedAt ?? now);
        var scores = new PropertyTable();
        foreach (var member in seated)
            scores[DuelKeys.ScoreOf(member.IsTeam1)] = member.Score;
        foreach (var member in seated.Where(member => member.Room == this))
            member.Send(new RoomMessage.Settled(scores, wasFought));
        return wasFought ? (seated[0], seated[1]) : null;
    }

    /// <summary>Whether the player walked out before the duel was settled.</summary>
    public bool HasLeft(Member member) => member.Room != this;

    private void Introduce(Member first, Member newcomer)
    {
        first.Send(new RoomMessage.OpponentJoined(newcomer.Name, newcomer.Properties));
        newcomer.Send(new RoomMessage.OpponentJoined(first.Name, first.Properties));
        if (roomObject is not null)
            newcomer.Send(roomObject);
    }

    private static bool IsReady(Member member) => member.Properties.Bool(DuelKeys.IsReady) == true;

    private Member? OpponentOf(Member member) => seated.Find(other => other != member && other.Room == this);

    private static RoomMessage.RoomProperties ScoreNews(Member member) =>
        new(new PropertyTable { [DuelKeys.ScoreOf(member.IsTeam1)] = member.Score }, Forward: false);
}
