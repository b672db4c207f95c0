namespace Vorlakia.Net;

/// <summary>Everything that a client and the room server say to each other. See docs/duel-protocol.md.</summary>
public abstract partial record RoomMessage
{
    public sealed record Challenge(byte[] Nonce, double ServerTime) : RoomMessage;

    public sealed record Login(string Version, string User, string UserName, byte[] PublicKey, byte[] Signature)
        : RoomMessage;

    public sealed record Welcome(PropertyTable Answer) : RoomMessage;

    /// <summary>The request to enter the lobby, and its confirmation.</summary>
    public sealed record Lobby : RoomMessage;

    public sealed record JoinRoom(string Name) : RoomMessage;

    public sealed record RoomJoined(bool IsMaster) : RoomMessage;

    public sealed record JoinFailed(string Reason) : RoomMessage
    {
        /// <summary>The seat was given up because it was not taken in time.</summary>
        public const string CalledOff = "the duel was called off";
    }

    public sealed record OpponentJoined(string NickName, PropertyTable Properties) : RoomMessage;

    public sealed record OpponentLeft : RoomMessage;

    /// <summary>Changes to the sender's own table; from the server, to the opponent's.</summary>
    public sealed record PlayerProperties(PropertyTable Changes, bool Forward) : RoomMessage;

    public sealed record RoomProperties(PropertyTable Changes, bool Forward) : RoomMessage;

    public sealed record Call(string Name, double SentAt) : RoomMessage;

    /// <summary>The master gives its role away; from the server, the receiver has it now.</summary>
    public sealed record HandOverMaster : RoomMessage;

    public sealed record RoomObject(string Resource) : RoomMessage;

    /// <summary>The client sends its own time, and gets it back with the server's.</summary>
    public sealed record Clock(double ClientTime, double ServerTime) : RoomMessage;

    public sealed record Leave : RoomMessage;

    /// <summary>
    /// The duel's end as the server has it: the final scores, and whether the duel was fought, so that it counts.
    /// </summary>
    public sealed record Settled(PropertyTable Scores, bool Counted) : RoomMessage;

    /// <summary>A client's first word, which the server answers with its challenge.</summary>
    public sealed record Hello : RoomMessage;
}
