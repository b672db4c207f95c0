namespace Vorlakia.Server;

/// <summary>
/// The two seats of one duel. A seat is taken once and for good, so that a player who walks out is still rated.
/// </summary>
internal sealed class Room
{
    private const int Seats = 2;

    private readonly List<Member> seated = [];
    private Member? master;
    private RoomMessage.RoomObject? roomObject;
    private bool settled;

    /// <summary>Seats a member and tells it what it missed; otherwise gives the reason why not.</summary>
    public string? Join(Member member)
    {
        var first = seated.FirstOrDefault();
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
        member.Room = null;
        master = OpponentOf(member);
        master?.Send(new RoomMessage.OpponentLeft());
    }

    public void Relay(Member sender, RoomMessage message) => OpponentOf(sender)?.Send(message);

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

    /// <summary>Takes the sender's own score from the changes, if it rose, and nothing else.</summary>
    public void SetScore(Member sender, PropertyTable changes)
    {
        if (settled || changes.Int(DuelKeys.ScoreOf(sender.IsTeam1)) is not { } score || score <= sender.Score)
            return;

        sender.Score = score;
        var news = ScoreNews(sender);
        Relay(sender, news);
        sender.Send(news);
    }

    /// <summary>Only the master ends a duel, and not while its opponent still stands.</summary>
    public bool MayEnd(Member sender) =>
        sender == master && OpponentOf(sender)?.Properties.Bool(DuelKeys.IsReady) != true;

    /// <summary>Closes the scores and gives both sides, once.</summary>
    public (Member, Member)? Settle(Member sender)
    {
        if (settled || !MayEnd(sender) || seated is not [var first, var second])
            return null;

        settled = true;
        return (first, second);
    }

    private void Introduce(Member first, Member newcomer)
    {
        first.Send(new RoomMessage.OpponentJoined(newcomer.Name, newcomer.Properties));
        newcomer.Send(new RoomMessage.OpponentJoined(first.Name, first.Properties));
        if (first.Score > 0)
            newcomer.Send(ScoreNews(first));
        if (roomObject is not null)
            newcomer.Send(roomObject);
    }

    private Member? OpponentOf(Member member) => seated.Find(other => other != member && other.Room == this);

    private static RoomMessage.RoomProperties ScoreNews(Member member) =>
        new(new PropertyTable { [DuelKeys.ScoreOf(member.IsTeam1)] = member.Score }, Forward: false);
}
