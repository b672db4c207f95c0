using System.Net;

namespace Vorlakia.Server;

/// <summary>
/// One room that the matchmaker issued, watched until its countdown begins. Each of the two must take the seat and say
/// that it is ready within a few seconds of its answer; whoever does not is a no-show, and the duel is called off.
/// </summary>
/// <remarks>
/// Where one of the two has shown up lately and the other has not, only the other is answered at first: the one who
/// plays is told of the room once the other sits in it ready, and until then it goes on waiting as if nothing had
/// happened, so that a seeker who never comes costs it next to nothing.
/// </remarks>
internal sealed class Seating
{
    // A game takes its seat as soon as it has the answer, a round trip later; on a bad line a lost message or two more.
    private const double SeatSeconds = 3;

    // Then it loads the duel scene, and says that it is ready once it has a character and the duel's object.
    private const double ReadySeconds = 6;

    // The guest can have the object only once the master has made it.
    private const double GuestReadySeconds = 3;

    // The master calls the countdown the moment it hears that the guest is ready, a round trip later.
    private const double CountdownSeconds = 3;

    private readonly string name;
    private readonly Room room;
    private readonly Seat[] seats;
    private double? objectSince;
    private double? bothReadySince;

    /// <param name="held">Answered once the first sits ready in the room; both at once without one.</param>
    public Seating(string name, Room room, Seeker first, Seeker second, bool held)
    {
        (this.name, this.room) = (name, room);
        seats = [new(first, IsTeam1: true), new(second, IsTeam1: false)];
        Answer(seats[0]);
        if (held)
            (second.HeldIn, second.Deadline) = (this, null);
        else
            Answer(seats[1]);
    }

    /// <summary>The one who waits until the other has come, while it does.</summary>
    public Seeker? Held => seats[1].AnsweredAt is null ? seats[1].Seeker : null;

    /// <summary>Takes the next step; false once the room is out of the matchmaker's hands.</summary>
    public bool Check(Attendance attendance, ServerOptions options)
    {
        var longWait = options.LongWait;
        if (room.IsCountingDown)
        {
            Array.ForEach(seats, seat => attendance.Show(seat.Address, ready: true));
            return false;
        }

        var now = ServerClock.Now;
        if (room.IsSettled)
        {
            // Ended before its countdown, as one who sits alone can: the one who waits for it need not wait longer.
            Release(longWait, now);
            return false;
        }

        if (room.HasObject)
            objectSince ??= now;
        bothReadySince = room.IsReady(isTeam1: true) && room.IsReady(isTeam1: false) ? bothReadySince ?? now : null;

        var late = seats.Where(seat => IsLate(seat, now)).ToList();
        var gaveUp = Held is { IsOpen: false };
        if (late.Count == 0 && !gaveUp)
        {
            if (Held is not null && room.IsMaster(seats[0].IsTeam1) && IsReady(seats[0]))
                Answer(seats[1]);
            return true;
        }

        foreach (var seat in seats)
        {
            if (late.Contains(seat))
            {
                attendance.NoShow(seat.Address);
                options.Log($"Called off a duel: {seat.Address} did not {Failure(seat)} in time");
            }
            else if (seat.AnsweredAt is not null && room.IsSeated(seat.IsTeam1))
            {
                attendance.Show(seat.Address, IsReady(seat));
            }
        }

        Release(longWait, now);
        room.CallOff();
        return false;
    }

    /// <summary>Puts the one who waits back in line, as it was.</summary>
    private void Release(TimeSpan longWait, double now)
    {
        if (Held is not { } held)
            return;

        held.HeldIn = null;
        held.Deadline = (now + longWait.TotalSeconds, CloseReason.Priority);
    }

    private bool IsLate(Seat seat, double now)
    {
        if (seat.AnsweredAt is not { } answeredAt)
            return false;
        if (!room.IsSeated(seat.IsTeam1))
            return now >= answeredAt + SeatSeconds;
        if (!room.IsMaster(seat.IsTeam1))
            return !room.IsReady(seat.IsTeam1) && now >= Math.Max(answeredAt + ReadySeconds, Guest());
        return IsReady(seat) ? now >= bothReadySince + CountdownSeconds : now >= answeredAt + ReadySeconds;

        double Guest() => (objectSince ?? double.PositiveInfinity) + GuestReadySeconds;
    }

    private string Failure(Seat seat) =>
        !room.IsSeated(seat.IsTeam1) ? "take its seat"
        : !IsReady(seat) ? "get ready"
        : "start the countdown";

    /// <summary>Whether the player sits ready in the room; a master must also have made the duel's object.</summary>
    private bool IsReady(Seat seat) =>
        room.IsReady(seat.IsTeam1) && (room.HasObject || !room.IsMaster(seat.IsTeam1));

    private void Answer(Seat seat)
    {
        seat.AnsweredAt = ServerClock.Now;
        seat.Seeker.HeldIn = null;
        seat.Seeker.Answer(new RoomAnswer(name, seat.IsTeam1));
    }

    private sealed record Seat(Seeker Seeker, bool IsTeam1)
    {
        public IPAddress Address { get; } = Seeker.Peer.Address;

        public double? AnsweredAt { get; set; }
    }
}
