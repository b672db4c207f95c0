namespace Vorlakia.Server;

// How far the two have come before their duel begins, for the matchmaker, which calls it off when one does not come.
internal sealed partial class Room
{
    private bool calledOff;

    /// <summary>Whether the master has called the countdown with both ready.</summary>
    public bool IsCountingDown => fightFrom is not null;

    public bool HasObject => roomObject is not null;

    /// <summary>Whether that team's player sits in the room now.</summary>
    public bool IsSeated(bool isTeam1) => Seated(isTeam1) is not null;

    public bool IsReady(bool isTeam1) => Seated(isTeam1) is { } member && IsReady(member);

    public bool IsMaster(bool isTeam1) => master is { } member && member.Room == this && member.IsTeam1 == isTeam1;

    /// <summary>
    /// Ends a duel that never began: those in the room hear that their opponent has gone, nothing more passes between
    /// them, and nobody else may join.
    /// </summary>
    public void CallOff()
    {
        if (IsCountingDown || IsSettled)
            return;

        (calledOff, IsSettled) = (true, true);
        foreach (var member in seated.Where(member => member.Room == this))
            member.Send(new RoomMessage.OpponentLeft());
    }

    private Member? Seated(bool isTeam1) => seated.Find(member => member.Room == this && member.IsTeam1 == isTeam1);
}
