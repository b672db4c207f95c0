using System.Security.Cryptography;
using System.Text;
using LiteNetLib;

namespace Vorlakia.Server;

/// <summary>A client of the <see cref="RoomService"/>: a stranger, then a player, then one side of a duel.</summary>
internal sealed class Member(NetPeer peer) : Client(peer)
{
    private const int ChallengeBytes = 32;
    private const int MaxProperties = 32;
    private const int MaxTextBytes = 64;

    public byte[] Challenge { get; } = RandomNumberGenerator.GetBytes(ChallengeBytes);

    /// <summary>Whether the client has asked for the challenge, and been sent it.</summary>
    public bool WasChallenged { get; set; }

    /// <summary>Null until the login has been checked.</summary>
    public string? UserId { get; private set; }

    public string Name { get; private set; } = "";

    /// <summary>The rating at login, which is the one that the opponent is shown.</summary>
    public SkillRating Skill { get; private set; }

    public PropertyTable Properties { get; } = [];

    public Room? Room { get; set; }

    public bool IsTeam1 { get; set; }

    public int Score { get; set; }

    public void LogIn(string userId, string name, SkillRating skill)
    {
        (UserId, Skill, Deadline) = (userId, skill, null);
        Name = string.Concat(name.Where(letter => !char.IsControl(letter)).Take(RoomClient.MaxNameLength));
        Properties[DuelKeys.Mu] = skill.Mu;
        Properties[DuelKeys.Sigma] = skill.Sigma;
        Properties[DuelKeys.Rating] = skill.Displayed;
    }

    /// <summary>Merges changes into the player's table; false when that makes it too big.</summary>
    public bool Change(PropertyTable changes)
    {
        // The opponent calculates its new rating from these, so they stay the server's word.
        changes.Remove(DuelKeys.Mu);
        changes.Remove(DuelKeys.Sigma);
        changes.Remove(DuelKeys.Rating);
        if (Properties.Keys.Union(changes.Keys).Count() > MaxProperties
            || changes.Any(change => IsTooLong(change.Key) || IsTooLong(change.Value as string)))
        {
            return false;
        }

        Properties.Merge(changes);
        return true;
    }

    public void Send(RoomMessage message) => Peer.Send(
        message.Encode(),
        message is RoomMessage.Clock ? DeliveryMethod.Unreliable : DeliveryMethod.ReliableOrdered);

    private static bool IsTooLong(string? text) => Encoding.UTF8.GetByteCount(text ?? "") > MaxTextBytes;
}
