using System.Net;
using LiteNetLib;
using Microsoft.Data.Sqlite;

namespace Vorlakia.Server;

/// <summary>Checks logins, seats players in their rooms, passes their messages on and rates their duels.</summary>
/// <param name="searches">Whether somebody at that address is at the matchmaker.</param>
internal sealed class RoomService(
    RoomDirectory rooms, RatingStore ratings, ServerOptions options, Func<IPAddress, bool> searches)
    : Service<Member>(Transport.RoomKey, options)
{
    // Rooms whose countdown has been called and which have yet to settle.
    private readonly HashSet<Room> underWay = [];

    public override void Tick()
    {
        base.Tick();
        var now = ServerClock.Now;
        foreach (var room in underWay)
        {
            if (room.IsDue(now, Options))
                Conclude(room);
        }

        underWay.RemoveWhere(room => !room.IsUnderWay);
    }

    // The challenge waits for the client's first word, so that a request from a forged address draws next to nothing.
    protected override Member Greet(NetPeer peer) => new(peer);

    protected override bool Handle(Member member, byte[] data)
    {
        try
        {
            return Handle(member, RoomMessage.Decode(data));
        }
        catch (SqliteException error)
        {
            // A full or failing disk must not end the duels that are being played.
            Options.Log($"The ratings cannot be read or written: {error.Message}");
            member.Close(CloseReason.ServerFault);
            return true;
        }
    }

    protected override void Forget(Member member)
    {
        if (member.Room is not { } room)
            return;

        room.Leave(member);
        ConcludeIfDue(room);
    }

    // Until its login it has a deadline; then it searches, or it plays in a duel whose countdown has been called. The
    // grace covers the moves in between: from the match to the seat, and from the seat to the countdown.
    protected override bool IsBusy(Member member) =>
        member.UserId is null || member.Room?.IsUnderWay == true || searches(member.Peer.Address);

    private bool Handle(Member member, RoomMessage? message)
    {
        switch (message)
        {
            case RoomMessage.Leave:
                member.Close(CloseReason.Bye);
                return true;
            case RoomMessage.Hello when !member.WasChallenged:
                member.WasChallenged = true;
                member.Send(new RoomMessage.Challenge(member.Challenge, ServerClock.Now));
                return true;
            case RoomMessage.Login login when member is { UserId: null, WasChallenged: true }:
                LogIn(member, login);
                return true;
            case not null when member.UserId is null:
                return false;
            case RoomMessage.Clock query:
                member.Send(query with { ServerTime = ServerClock.Now });
                return true;
            case RoomMessage.PlayerProperties properties when member.Change(properties.Changes):
                member.Room?.Relay(member, properties);
                member.Room?.Changed(member);
                ConcludeIfDue(member.Room);
                return true;
            case RoomMessage.Lobby when member.Room is null:
                member.Send(message);
                return true;
            case RoomMessage.JoinRoom join when member.Room is null:
                var refusal = rooms.Find(join.Name) is { } room ? room.Join(member) : "there is no such room";
                if (refusal is not null)
                    member.Send(new RoomMessage.JoinFailed(refusal));
                return true;
            default:
                return member.Room is not null && HandleInRoom(member, member.Room, message);
        }
    }

    private bool HandleInRoom(Member member, Room room, RoomMessage? message)
    {
        switch (message)
        {
            case RoomMessage.RoomProperties properties:
                room.SetScore(member, properties.Changes);
                if (properties.Forward)
                    End(member, room);
                return true;
            case RoomMessage.Call { Name: DuelKeys.GameOver } call:
                if (room.MayEnd(member))
                {
                    room.Relay(member, call with { SentAt = Math.Min(call.SentAt, ServerClock.Now) });
                    End(member, room);
                }

                return true;
            case RoomMessage.Call { Name: DuelKeys.CountdownStart } call:
                if (room.StartCountdown(member, call.SentAt) is { } stamp)
                {
                    room.Relay(member, call with { SentAt = stamp });
                    underWay.Add(room);
                }

                return true;
            case RoomMessage.Call call:
                // A stamp from the future would hold the opponent in its countdown.
                room.Relay(member, call with { SentAt = Math.Min(call.SentAt, ServerClock.Now) });
                return true;
            case RoomMessage.HandOverMaster:
                room.HandOverMaster(member);
                return true;
            case RoomMessage.RoomObject created:
                room.CreateObject(member, created);
                return true;
            default:
                return false;
        }
    }

    private void LogIn(Member member, RoomMessage.Login login)
    {
        if (login.Version != RoomClient.GameVersion)
        {
            Drop(member, CloseReason.WrongVersion);
        }
        else if (!PlayerIdentity.Verify(login.User, login.PublicKey, member.Challenge, login.Signature))
        {
            Drop(member, CloseReason.LoginRefused);
        }
        else
        {
            member.LogIn(login.User, login.UserName, ratings.Find(login.User));
            var answer = new LoginAnswer(member.Name, member.Skill) { WalkOuts = ratings.TakeWalkOuts(login.User) };
            member.Send(new RoomMessage.Welcome(answer.ToTable()));
        }
    }

    private void End(Member member, Room room)
    {
        if (room.Settle(member) is var (first, second))
            Rate(room, first, second);
    }

    private void ConcludeIfDue(Room? room)
    {
        if (room?.IsDue(ServerClock.Now, Options) == true)
            Conclude(room);
    }

    private void Conclude(Room room)
    {
        try
        {
            if (room.Settle() is var (first, second))
                Rate(room, first, second);
        }
        catch (SqliteException error)
        {
            Options.Log($"The ratings cannot be written: {error.Message}");
        }
    }

    private void Rate(Room room, Member first, Member second)
    {
        if (!SkillCalculator.IsRated(first.Score, second.Score))
            return;

        var (firstSkill, secondSkill) = (NewSkill(first, second), NewSkill(second, first));

        // One who walked out heard no verdict, and is told it at the next login, so that its game records it too.
        var walkOuts = new[] { (first, second), (second, first) }
            .Where(pair => room.HasLeft(pair.Item1))
            .Select(pair => (pair.Item1.UserId!, SkillCalculator.Outcome(pair.Item1.Score, pair.Item2.Score)))
            .ToArray();
        ratings.Save([(first.UserId!, firstSkill), (second.UserId!, secondSkill)], walkOuts);
        Options.Log($"{Describe(first, firstSkill)} against {Describe(second, secondSkill)}");
    }

    // One who walked out may have finished another duel since, so the own side comes from the store.
    private SkillRating NewSkill(Member own, Member other) =>
        SkillCalculator.Update(ratings.Find(own.UserId!), other.Skill, SkillCalculator.Outcome(own.Score, other.Score));

    private static string Describe(Member member, SkillRating skill) =>
        $"{member.Name} scored {member.Score} (now mu {skill.Mu:F3}, sigma {skill.Sigma:F3}, rating {skill.Displayed})";
}
